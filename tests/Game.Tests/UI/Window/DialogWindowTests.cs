using System.Numerics;
using Content;
using Engine;
using Engine.Tests.Desktop.Window;

namespace Game.Tests.UI.Window;

/// <summary>
/// The common dialogs in a real window with Japanese text: the error dialog above the fade that covers the
/// scene, and a yes/no dialog over the scene's blurred snapshot. Checked by pixels of the saved frame.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DialogWindowTests(WindowFixture fixture) : WindowGameTest("dialog")
{
    private const int CaptureFrame = 420;
    private static readonly Color Backdrop = new(0.1f, 0.7f, 0.2f);
    private static readonly Color Square = new(0.95f, 0.1f, 0.1f);

    // The 720×380 dialog panel in the middle of the 1280×720 window, and its parts.
    private static readonly Rect PanelFace = new(300f, 190f, 680f, 20f);
    private static readonly Rect MainText = new(330f, 215f, 620f, 190f);
    private static readonly Rect Corner = new(8f, 650f, 60f, 60f);

    [WindowFact]
    public async Task AnErrorDialogShowsItsJapaneseTextAboveTheFadeThatCoversTheScene()
    {
        CommonDialogController? dialog = null;
        IScreenEffect? fade = null;
        // The fade covers the scene first, as when a request fails behind it; its snapshot is what the dialog blurs.
        var world = StartGame(
            SceneCanvas,
            (() => true, () => fade = Game.Core.screenEffectManager.Create(ScreenEffectType.Fade, false, null)),
            (() => fade!.IsOpened(), () =>
            {
                dialog = (CommonDialogController)Game.Core.uiWindowManager.CreateFrontWindowInstance(UIWindowType.ErrorDialogOk);
                dialog.Setup(new CommonDialogWindowData { mainText = "通信エラーが発生しました。\nタイトルに戻ります。" });
            }));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        AssertShown(fade, world);
        Assert.True(fade!.IsOpened() && !fade.IsClosed(), "the fade should still cover the scene");
        Assert.True(dialog!.window.entity?.IsAnimeIdle() == true, "the dialog should be open");
        Assert.True(frame.MeanLevel(Corner) < 12, $"the faded scene shows through: mean level {frame.MeanLevel(Corner)}");
        AssertDialogDrawn(frame, ("OK", new Rect(560f, 460f, 160f, 52f)));
    }

    [WindowFact]
    public async Task AYesNoDialogShowsItsJapaneseTextAndButtonsOverTheBlurredScene()
    {
        CommonDialogController? dialog = null;
        var world = StartGame(SceneCanvas, (() => true, () =>
        {
            dialog = (CommonDialogController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogYesNo);
            dialog.Setup(new CommonDialogWindowData { mainText = "追加データをダウンロードしますか？" });
        }));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        AssertShown(dialog, world);
        Assert.True(dialog!.window.entity?.IsAnimeIdle() == true, "the dialog should be open");
        // The scene shows dimmed behind the dialog: green still leads, but darker than the backdrop.
        var (r, g, b) = frame.At(30, 680);
        Assert.True(g > r + 20 && g > b + 20 && g < 0.7f * 255f * 0.75f, $"the scene behind reads ({r},{g},{b})");
        // The square's sharp edge comes out soft in the blurred snapshot.
        var edge = new Rect(200f, 60f, 80f, 160f);
        Assert.True(frame.MaxNeighbourDifference(edge) < 40, $"the square's edge is sharp: {frame.MaxNeighbourDifference(edge)}");
        Assert.True(frame.Count(edge, (x, y) => frame.At(x, y).R > frame.At(x, y).G + 30) > 100, "the square is not in the snapshot");
        AssertDialogDrawn(frame, ("はい", new Rect(710f, 460f, 160f, 52f)), ("いいえ", new Rect(410f, 460f, 160f, 52f)));
    }

    private void AssertShown(object? shown, World world) =>
        Assert.True(shown != null, $"the title was not reached: scene {world.Scenes.Active.Name}, log: {LastLog}");

    private static void AssertDialogDrawn(FrameImage frame, params (string Label, Rect Box)[] buttons)
    {
        Assert.True(frame.IsNear((int)PanelFace.X + 20, (int)PanelFace.Y + 10, UiLook.Panel, 10), $"panel reads {frame.At((int)PanelFace.X + 20, (int)PanelFace.Y + 10)}");
        var ink = frame.Count(MainText, (x, y) => frame.MeanLevel(new Rect(x, y, 1, 1)) < 120);
        Assert.True(ink > 400, $"the main text has {ink} ink pixels");
        foreach (var (label, box) in buttons)
        {
            var white = frame.Count(box, (x, y) => frame.IsNear(x, y, Color.White, 40));
            Assert.True(white > 40, $"the button label {label} has {white} white pixels");
        }
    }

    private static TemplateDocument SceneCanvas(ComponentRegistry registry) =>
        Template.Create("ui_root", registry)
            .Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Backdrop))
            .Child("square", s => s
                .With<UiRect>(r =>
                {
                    r.AnchorMin = r.AnchorMax = new Vector2(0f, 1f);
                    r.Pivot = new Vector2(0f, 1f);
                    r.SizeDelta = new Vector2(200f, 200f);
                    r.AnchoredPosition = new Vector2(40f, -40f);
                })
                .With<Image>(i => i.Color = Square))
            .AsWindowCanvas()
            .Build();
}
