using Content;
using Content.MasterData;
using Engine;
using Engine.Tests.Desktop.Window;

namespace Game.Tests.UI.Window;

/// <summary>
/// The tutorial in a real window: the first home step's finger on the home screen's party button, the only
/// button left usable, the others greyed; the name entry with a typed name. Checked by pixels of the saved frame.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TutorialWindowTests(WindowFixture fixture) : WindowGameTest("tutorial")
{
    private const int CaptureFrame = 360;

    // The finger's tip, the hub's own button colour, and the grey of a switched-off button.
    private static readonly Color Finger = new(1f, 0.86f, 0.3f);
    private static readonly Color Hub = new(0.3f, 0.36f, 0.55f);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    [WindowFact]
    public async Task TheFirstHomeStepPointsAtThePartyButtonAndGreysTheOthers()
    {
        HomeTopController? top = null;
        Tutorial1Home? step = null;
        var world = StartGame(WindowGame.WindowCanvas,
            (() => true, () =>
            {
                LoadSampleMasterData();
                top = (HomeTopController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.HomeTop);
                top.Setup(new HomeTopViewData(), [], new ProfileArenaData());
            }),
            (() => top?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, () =>
            {
                step = new Tutorial1Home(Game.Core.sequenceManager.currentScene!, null);
                step.state.SetState((int)Tutorial1Home.Step.ClickPartyButton, true);
            }));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        var party = top?.window.entity?.m_FormationButton;
        Assert.True(party != null && step?.tutorialTarget == party.Owner, $"the step points at {step?.tutorialTarget?.Name}: {LastLog}");
        // The party button (second of the hub's bottom row) in its own colour, the finger's tip under its middle, touching
        // its lower edge, where nothing else stands.
        Assert.True(frame.IsNear(270, 600, Hub, 14), $"the party button reads {frame.At(270, 600)}");
        Assert.True(frame.IsNear(340, 654, Finger, 20), $"the finger reads {frame.At(340, 654)}");
        // The training and event buttons beside it are switched off.
        Assert.True(frame.IsNear(490, 600, Grey, 14), $"the training button reads {frame.At(490, 600)}");
        Assert.True(frame.IsNear(750, 600, Grey, 14), $"the event button reads {frame.At(750, 600)}");
    }
    // The name window over the scene: its panel, the white field holding the typed name in ink, the orange OK.
    [WindowFact]
    public async Task TheNameEntryShowsItsFieldWithTheTypedNameAndTheOkButton()
    {
        UserNameInputDialogController? dialog = null;
        var world = StartGame(WindowGame.WindowCanvas,
            (() => true, () =>
            {
                dialog = (UserNameInputDialogController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.TutorialInputUserName);
                dialog.Setup();
            }),
            (() => dialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, () => dialog!.window.entity!.m_InputField!.SetTextSilently("はじめの一歩")));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(dialog?.window.entity?.m_InputField?.Text == "はじめの一歩", $"the field holds \"{dialog?.window.entity?.m_InputField?.Text}\": {LastLog}");
        Assert.True(frame.IsNear(640, 250, UiLook.Panel, 14), $"the panel reads {frame.At(640, 250)}");
        Assert.True(frame.IsNear(400, 340, Color.White, 10), $"the field's left end reads {frame.At(400, 340)}");
        // The name is drawn in ink across the field's middle; the OK button below it in the decide colour.
        var ink = frame.Count(new Rect(460f, 320f, 360f, 40f), (x, y) => frame.IsNear(x, y, UiLook.Ink, 40));
        Assert.True(ink > 40, $"{ink} ink pixels in the field");
        Assert.True(frame.IsNear(560, 470, UiLook.Decide, 14), $"the OK button reads {frame.At(560, 470)}");
    }
}
