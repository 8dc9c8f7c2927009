using Engine;

namespace Game.Tests.UI;

/// <summary>A scene's screens open under that scene's own window canvas, drawn under the screen effects.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class SceneWindowCanvasTests : IDisposable
{
    private readonly UiGameFixture _ui = new(windowCanvas: false);

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void AfterASceneChangeTheNewScenesWindowsAreUnderItsCanvasBelowTheConnectionIndicator()
    {
        var before = _ui.Windows.uiWindowCanvas;
        Assert.NotNull(before);

        // The new title loads while the old one stands: its canvas must win, and the old one's going must not undo that.
        _ui.Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Title });
        _ui.Host.StepUntil(() => _ui.Sequencer.IsWaitRequest(), 600, "the scene change");
        var scene = _ui.World.Scenes.Active;
        var canvas = _ui.Windows.uiWindowCanvas;
        Assert.NotNull(canvas);
        Assert.NotSame(before, canvas);
        Assert.Same(scene, canvas!.Owner.Scene);
        var title = ((TitleScene)_ui.Sequencer.currentScene!).titleController!;
        _ui.StepUntilIdle(title);
        // The title art goes into the scene's own place for it, under the layer that stacks the windows.
        Assert.Same(scene.Find(UIWindowManager.TitleRectPath), title.window.entity!.Owner.Parent);

        var dialog = _ui.OpenDialog(UIWindowType.CommonDialogOk, "上の窓");
        _ui.StepUntilShown(dialog);
        Assert.Same(canvas.defaultTransform, dialog.window.entity!.Owner.Parent);
        var connection = _ui.Effects.Create(ScreenEffectType.Connection, false, null)!;
        _ui.Host.StepUntil(connection.IsOpened, 60, "the indicator");
        _ui.Host.Step();

        // Drawn in order: the title art in the scene's place, the dialog over it, the indicator over everything.
        var texts = _ui.Host.DrawList.Commands.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text).ToList();
        var order = new[] { "ミレルカ", "上の窓", "通信中…" }.Select(t => texts.IndexOf(t)).ToArray();
        Assert.True(order.All(i => i >= 0) && order.SequenceEqual(order.Order()), $"drawn at {string.Join(", ", order)} of [{string.Join(" | ", texts)}]");
    }
}
