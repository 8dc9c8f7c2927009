using System.Numerics;
using Content;
using Engine;
using Game.Tests.App;

namespace Game.Tests.UI;

/// <summary>
/// The whole game started headless and settled in the title, with a window canvas in the scene (a green
/// backdrop on the default layer) as the scenes with screens carry. Core is process-wide: serial collection.
/// </summary>
internal sealed class UiGameFixture : IDisposable
{
    public static readonly Color Backdrop = new(0.1f, 0.7f, 0.2f);

    private readonly GameFixture _game = new();

    /// <param name="windowCanvas">Adds a window canvas to the scene.</param>
    /// <param name="quietTitle">Closes the title screen at once, so its log-in and windows stay out of a test of other screens.</param>
    public UiGameFixture(bool windowCanvas = true, bool quietTitle = true)
    {
        _game.StepUntilIn("Title");
        if (quietTitle && _game.Sequencer.currentScene is TitleScene { titleController: { } title } scene)
        {
            scene.titleController = null;
            title.Close(true);
            Host.StepUntil(title.IsKilled, 60, "the title screen to close");
        }
        if (!windowCanvas)
            return;
        // The test's window canvas stands in for the title's own, which would otherwise take the windows.
        World.Scenes.Active.Find("title_canvas")?.SetActive(false);
        var document = Template.Create("ui_root", World.Templates.Registry)
            .Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Backdrop))
            .AsWindowCanvas()
            .Build();
        Canvas = World.Templates.Instantiate(document).GetComponent<UIWindowCanvas>()!;
        Host.Step();
    }

    public HeadlessHost Host => _game.Host;

    public World World => Host.World;

    public UIWindowCanvas? Canvas { get; }

    public UIWindowManager Windows => Game.Core.uiWindowManager;

    public ScreenEffectManager Effects => Game.Core.screenEffectManager;

    public SequenceManager Sequencer => _game.Sequencer;

    public void StepUntilIn(string scene) => _game.StepUntilIn(scene);

    /// <summary>Opens a dialog on the stack with the main text and steps until it takes presses.</summary>
    public CommonDialogController OpenDialog(UIWindowType type, string text = "テスト", bool front = false)
    {
        var dialog = (CommonDialogController)(front ? Windows.CreateFrontWindowInstance(type) : Windows.CreateWindowInstance(type));
        dialog.Setup(new CommonDialogWindowData { mainText = text });
        StepUntilIdle(dialog);
        return dialog;
    }

    public void StepUntilIdle(UIWindowController controller) =>
        Host.StepUntil(() => controller.IsUpdateState(UIWindowController.UpdateState.Idle), 60, "the window to reach Idle");

    /// <summary>Steps until the window's opening animation has reached its idle state.</summary>
    public void StepUntilShown(CommonDialogController dialog) =>
        Host.StepUntil(() => dialog.window.entity?.IsAnimeIdle() == true, 120, "the dialog's open animation");

    /// <summary>The screen pixel at the centre of a UI object.</summary>
    public static Vector2 ScreenPoint(SceneObject obj) => Engine.Canvas.ScreenPointOf(obj);

    /// <summary>Presses and releases over a UI object across two frames, then one more for the end of the press.</summary>
    public void Click(SceneObject obj)
    {
        Host.Click(ScreenPoint(obj));
        Host.Step();
    }

    public void Dispose() => _game.Dispose();
}
