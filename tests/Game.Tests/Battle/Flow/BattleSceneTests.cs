using Game.Tests.UI;

namespace Game.Tests.Battle.Flow;

/// <summary>Leaving the battle scene: the scene is let go only once its windows are closed and its assets released.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class BattleSceneTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void TheBattleSceneMayBeLeftOnceItsWindowsHaveClosedAndItsUnusedAssetsAreLetGo()
    {
        var dialog = _ui.OpenDialog(UIWindowType.CommonDialogOk);
        // Left before its first frame, as a scene whose battle never began.
        var scene = new BattleScene(_ui.Sequencer, _ui.World.CreateObject("battle_scene"));
        Assert.Null(scene.unloadUnusedAssetOperation);

        scene.AbortRequest();
        var unload = scene.unloadUnusedAssetOperation;
        Assert.NotNull(unload);
        // The dialog is closing (off the stack), so the assets are let go at once and the scene may be left.
        Assert.True(unload.IsDone);
        Assert.True(scene.IsEnableAbort());

        // A window opened on the way out holds the scene until it is closed.
        var late = _ui.OpenDialog(UIWindowType.CommonDialogOk);
        Assert.False(scene.IsEnableAbort());
        late.Close();
        Assert.True(scene.IsEnableAbort());
        _ui.Host.StepUntil(dialog.IsKilled, 120, "the first dialog to close");
    }
}
