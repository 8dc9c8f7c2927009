/*
 * Opens the take-over input window over a plain backdrop, types an address and a password once the
 * window is idle, and inspects the saved frame. The password's masking is checked twice: in the
 * text its label holds, and in the amount of dark pixels its field shows beside the address's. The
 * pixel boxes are fixed, so a change to the window's layout must be carried over to them.
 */
using Content;
using Engine;
using Engine.Tests.Desktop.Window;

namespace Game.Tests.UI.Window;

/// <summary>The take-over's input window in a real window: its panel, the typed address in plain and the password only as marks.</summary>
[Collection(WindowCollection.Name)]
public sealed class TakeOverWindowTests(WindowFixture fixture) : WindowGameTest("takeover")
{
    private const int CaptureFrame = 420;
    private const string Mail = "player@id.example";

    // The 820×520 panel in the middle of the 1280×720 window, and its two fields.
    private static readonly Rect PanelFace = new(250f, 110f, 780f, 20f);
    /// <summary>
    /// Both boxes have the same size, the second 80 pixels lower, so their ink counts can be
    /// compared directly.
    /// </summary>
    private static readonly Rect MailField = new(376f, 304f, 528f, 52f);
    private static readonly Rect PasswordField = new(376f, 384f, 528f, 52f);

    [WindowFact]
    public async Task TheInputWindowShowsTheAddressAndMasksThePassword()
    {
        TavrinIdTakeOverController? input = null;
        // The steps run in order, so input is already set when the second condition reads it;
        // typing waits for the idle state.
        var world = StartGame(Canvas,
            (() => true, () => input = (TavrinIdTakeOverController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.TavrinIdTakeOver)),
            (() => input!.IsUpdateState(UIWindowController.UpdateState.Idle), () =>
            {
                input!.window.entity!.m_MailInput!.inputField!.Text = Mail;
                input.window.entity.m_PasswordInput!.inputField!.Text = "secret-pass-1";
            }));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        // Stays null if the first step never ran, so this check comes before anything reads the
        // window and reports the log instead.
        Assert.True(input != null, $"the title was not reached: log {LastLog}");
        var shown = input!.window.entity!;
        // The label must hold one asterisk per typed character, 13 here, while the field itself
        // was given the plain text.
        Assert.Equal(new string('*', "secret-pass-1".Length), shown.m_PasswordInput!.inputField!.TextLabel!.Text);
        Assert.True(frame.IsNear((int)PanelFace.X + 20, (int)PanelFace.Y + 10, UiLook.Panel, 10), $"panel reads {frame.At((int)PanelFace.X + 20, (int)PanelFace.Y + 10)}");
        // Both fields are white with dark writing; the marks are fewer and narrower than the address's letters.
        int Ink(Rect box) => frame.Count(box, (x, y) => frame.MeanLevel(new Rect(x, y, 1, 1)) < 110);
        var mail = Ink(MailField);
        var password = Ink(PasswordField);
        // Samples (884, 330), near the field's right end and past the writing, where the bare
        // white face should show.
        Assert.True(frame.IsNear((int)(MailField.X + MailField.Width) - 20, (int)MailField.Y + 26, Color.White, 10), "the mail field is not drawn");
        Assert.True(mail > 300, $"the address has {mail} ink pixels");
        // The lower bound catches a field with no marks; the upper one is relative to the address,
        // drawn in the same frame.
        Assert.True(password > 30 && password < mail, $"the password marks have {password} ink pixels against {mail} for the address");
    }

    private static TemplateDocument Canvas(ComponentRegistry registry) =>
        Template.Create("ui_root", registry)
            .Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = new Color(0.2f, 0.3f, 0.5f)))
            .AsWindowCanvas()
            .Build();
}
