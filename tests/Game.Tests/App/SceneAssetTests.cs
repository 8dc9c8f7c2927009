using Engine;

namespace Game.Tests.App;

/// <summary>An asset a scene loads for itself: held while the scene lives, shared with its controller's load, given back when it is killed.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class SceneAssetTests : IDisposable
{
    private readonly GameFixture _game = new();

    public SceneAssetTests() => _game.StepUntilIn("Title");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(SceneType.Tower, "Tower/Prefabs/ViduvizUvedu")]
    [InlineData(SceneType.Party, "Party/Prefabs/party_root")]
    public void TheSceneIsReadyOnceItsTemplateIsLoadedAndReleasesItWhenKilled(SceneType type, string path)
    {
        var scene = _game.Sequencer.CreateSceneState(type);
        // Off the tree: only the scene's own load runs, not its flow.
        scene.Detach();
        Assert.False(scene.IsLoadingDoneAll());
        if (type == SceneType.Tower)
            Assert.False(scene.IsSetupReady());

        _game.Host.StepUntil(scene.IsLoadingDoneAll, 120, "the scene's template");
        if (type == SceneType.Tower)
            Assert.True(scene.IsSetupReady());

        // A controller loading the same template takes the scene's entry, not a second copy.
        var owner = _game.Host.World.CreateObject("probe").AddComponent<ProbeOwner>();
        var view = new ManagedPrefab(null) { localResoruce = true };
        view.LoadAsync(owner, path);
        var entry = view.resource!;
        Assert.Equal(2, entry.refCount);
        Assert.NotNull(view.entity);

        scene.ExecKill();
        Assert.Equal(1, entry.refCount);
        view.Release();
        Assert.Equal(0, entry.refCount);
    }

    private sealed class ProbeOwner : RootBehaviour
    {
    }
}
