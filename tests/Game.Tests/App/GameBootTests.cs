/*
 * Boots the complete game inside the test process and checks what start-up leaves behind: the
 * manager objects, the order of scenes and the release of an unreferenced asset. GameFixture does
 * the booting in its constructor; tests then advance frames through Host and read the result from
 * Game.Core. Core and the TimeData clock outlive a fixture, so both are reset before the start and
 * again on disposal.
 */
using Engine;

namespace Game.Tests.App;

/// <summary>
/// The whole game started headless in a fresh world, as the desktop host starts it: built-in content,
/// platform services, every manager, then the first scene. Core is process-wide: use the serial collection.
/// </summary>
internal sealed class GameFixture : IDisposable
{
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "game-tests-" + Guid.NewGuid().ToString("N"));

    public GameFixture()
    {
        // Cleared here as well as in Dispose, so that state left by an earlier test in the process
        // cannot reach this start.
        Game.Core.ResetForTests();
        TimeData.ResetClock();
        var world = Host.World;
        var resources = global::Content.GameContent.PrepareBuiltIn(world);
        var settings = GameSettings.FromValues(new Dictionary<string, string?>
        {
            ["Net:GameUrl"] = "http://127.0.0.1:9/",
            ["Net:AesKey"] = "0123456789abcdef0123456789abcdef",
            [GameStartup.AssetPasswordSetting] = "0123456789abcdef",
        });
        // Nothing here goes outside the process: the delegate for web requests yields null
        // whatever is asked, and the one for the opener only returns true.
        var services = new GameServices(
            settings,
            new DesktopAppInfo("game-tests", _dataFolder),
            new FakeWebRequests(world.MainThread, _ => null),
            new DesktopUrlOpener(world.Log, _ => true),
            resources);
        GameStartup.Start(world, services);
    }

    /// <summary>
    /// Created by its initializer, which runs before the constructor body, so the constructor can
    /// already use Host.World.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public SequenceManager Sequencer => Game.Core.sequenceManager;

    /// <summary>Steps until the sequencer has settled in the scene of that name.</summary>
    public void StepUntilIn(string scene, int maxFrames = 600) =>
        Host.StepUntil(() => Host.World.Scenes.Active.Name == scene && Sequencer.IsWaitRequest(), maxFrames, $"the scene {scene}");

    public void Dispose()
    {
        Game.Core.ResetForTests();
        TimeData.ResetClock();
        // The fixture itself never creates the folder, and Directory.Delete throws on a missing
        // path.
        if (Directory.Exists(_dataFolder))
            Directory.Delete(_dataFolder, recursive: true);
    }
}

/// <summary>The whole start-up, headless: every manager, then Boot, Logo and Title.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class GameBootTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new test class instance for each test, so each one boots its own game.
    /// </summary>
    private readonly GameFixture _game = new();
    private HeadlessHost Host => _game.Host;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void StartUpCreatesEveryManagerUnderVM1InOrder()
    {
        var vm1 = Host.World.Scenes.Persistent.Find("VM1")!;
        // The whole sequence is compared: a manager added, removed or moved under VM1 fails here
        // until the list follows.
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
        // Gives up after 300 frames. A name is noted only when it differs from the last one, so
        // Boot, Boot, Logo is kept as Boot, Logo.
        for (var i = 0; i < 300 && Host.World.Scenes.Active.Name != "Title"; i++)
        {
            Host.Step();
            var name = Host.World.Scenes.Active.Name;
            if (seen.Count == 0 || seen[^1] != name)
                seen.Add(name);
        }

        Assert.Equal(["Boot", "Logo", "Title"], seen.Where(n => !n.StartsWith('(')));
        // The title being the active scene does not yet mean that the sequencer has finished the
        // change.
        Host.StepUntil(() => Game.Core.sequenceManager.IsWaitRequest(), 120, "the sequencer to settle");
        Assert.IsType<TitleScene>(Game.Core.sequenceManager.currentScene);
        Assert.Empty(Game.Core.sequenceManager.sceneHistory.sceneTypeList);
    }

    [Fact]
    public void TheTitleLetsGoOfAssetsNothingReferencesBeforeItLogsIn()
    {
        // Loaded once and dropped, as the last scene's templates are when the title takes over.
        var dropped = LoadAndDrop(UIAssetPath.MagicGemWindowPath(UnitDetailMagicGemController.ItemTemplateName));

        // While no title controller exists the pattern sees null and is false, so the wait goes
        // on.
        Host.StepUntil(() => Game.Core.uiWindowManager?.controllerList.OfType<TitleController>().FirstOrDefault() is { idleState: > TitleController.IdleState.TitleArt }, 600, "the title past its art");
        // A weak reference is cleared only by a collection, so one is forced before the target is
        // looked at.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(dropped.TryGetTarget(out _));
    }

    /// <summary>
    /// Kept out of line so that the strong reference from Load ends with this call; inlined, it
    /// could stay alive in the test's own frame and keep the asset from being collected.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<Asset> LoadAndDrop(string path) => new(Host.World.Resources.Load<TemplateAsset>(path));
}
