using Engine;

namespace Game.Tests.App;

/// <summary>The whole start-up, headless: built-in content, every manager, then Boot, Logo and Title.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class GameBootTests : IDisposable
{
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "boot-tests-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host = new();

    public GameBootTests()
    {
        Game.Core.ResetForTests();
        var world = _host.World;
        var resources = global::Content.GameContent.PrepareBuiltIn(world);
        var settings = GameSettings.FromValues(new Dictionary<string, string?>
        {
            ["Net:GameUrl"] = "http://127.0.0.1:9/",
            ["Net:AesKey"] = "0123456789abcdef0123456789abcdef",
            [GameStartup.AssetPasswordSetting] = "0123456789abcdef",
        });
        var services = new GameServices(
            settings,
            new DesktopAppInfo("boot-tests", _dataFolder),
            new FakeWebRequests(world.MainThread, _ => null),
            new DesktopUrlOpener(world.Log, _ => true),
            resources);
        GameStartup.Start(world, services);
    }

    public void Dispose()
    {
        Game.Core.ResetForTests();
        if (Directory.Exists(_dataFolder))
            Directory.Delete(_dataFolder, recursive: true);
    }

    [Fact]
    public void StartUpCreatesEveryManagerUnderVM1InOrder()
    {
        var vm1 = _host.World.Scenes.Persistent.Find("VM1")!;
        Assert.Equal(
            [
                "Observer", "GlueContainer", "CoroutineDispatcher", "HttpManager", "SystemCamera", "AssetbundleManager",
                "ResourceManager", "PermanentResourceManager", "ScreenEffectManager", "AudioManager", "SequenceManager",
                "UIWindowManager", "BattleManager", "GameTimeManager", "TapEffectManager", "TutorialManager",
                "BackKeyManager", "ReviewManager", "FoxManager", "NotificationLocalManager", "FirebaseManager",
            ],
            vm1.Children.Select(c => c.Name));
        Assert.Equal(100, Game.Core.systemCamera.Depth);
        Assert.Same(Game.Core.main.cacheManager, Game.Core.cacheManager);
    }

    [Fact]
    public void TheGameBootsThroughLogoToTitle()
    {
        var seen = new List<string>();
        for (var i = 0; i < 300 && _host.World.Scenes.Active.Name != "Title"; i++)
        {
            _host.Step();
            var name = _host.World.Scenes.Active.Name;
            if (seen.Count == 0 || seen[^1] != name)
                seen.Add(name);
        }

        Assert.Equal(["Boot", "Logo", "Title"], seen.Where(n => !n.StartsWith('(')));
        _host.StepUntil(() => Game.Core.sequenceManager.IsWaitRequest(), 120, "the sequencer to settle");
        Assert.IsType<TitleScene>(Game.Core.sequenceManager.currentScene);
        Assert.Empty(Game.Core.sequenceManager.sceneHistory.sceneTypeList);
    }
}