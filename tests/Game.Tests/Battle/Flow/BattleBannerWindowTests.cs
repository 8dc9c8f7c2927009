using Content;
using Engine;
using Engine.Tests.Desktop.Window;
using Game.Tests.UI.Window;

namespace Game.Tests.Battle.Flow;

/// <summary>The boss wave's banner drawn by the real backend over a scene: a red band with its gold edges and its word across the middle, the scene showing above and below.</summary>
[Collection(WindowCollection.Name)]
public sealed class BattleBannerWindowTests(WindowFixture fixture) : WindowGameTest("banner")
{
    private const int CaptureFrame = 420;
    private static readonly Color Backdrop = new(0.1f, 0.7f, 0.2f);

    [WindowFact]
    public async Task TheBossBannerCrossesTheMiddleAndLeavesTheSceneAboveAndBelow()
    {
        IScreenEffect? banner = null;
        var world = StartGame(Canvas, (() => true, () => banner = Game.Core.screenEffectManager.Create(ScreenEffectType.BossAppear, false, null)));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(banner is { } b && b.IsOpened() && !b.IsClosed(), $"the banner should stand open: {banner?.IsOpened()} {banner?.IsClosed()} {banner?.IsKilled()} {world.Time.FrameCount}; {LastLog}");
        // The band: 180 pixels high around the middle row, its face a deep red over the scene.
        var face = new Color(0.45f * 0.8f + 0.1f * 0.2f, 0.7f * 0.2f, 0.02f * 0.8f + 0.2f * 0.2f);
        Assert.True(frame.IsNear(60, 300, face, 24), $"band face {frame.At(60, 300)}");
        Assert.True(frame.IsNear(60, 274, new Color(1f, 0.75f, 0.1f), 24), $"top edge {frame.At(60, 274)}");
        Assert.True(frame.IsNear(60, 446, new Color(1f, 0.75f, 0.1f), 24), $"bottom edge {frame.At(60, 446)}");
        // "WARNING" in white across the middle.
        var ink = frame.Count(new Engine.Rect(440f, 300f, 400f, 90f), (x, y) => frame.IsNear(x, y, Color.White, 40));
        Assert.True(ink > 400, $"only {ink} white pixels of the word");
        Assert.True(frame.IsNear(640, 120, Backdrop, 12) && frame.IsNear(640, 620, Backdrop, 12), $"scene {frame.At(640, 120)} / {frame.At(640, 620)}");
    }

    private static TemplateDocument Canvas(ComponentRegistry registry) =>
        Template.Create("ui_root", registry)
            .Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Backdrop))
            .AsWindowCanvas()
            .Build();
}
