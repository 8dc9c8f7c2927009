/*
 * Checks that ScreenUtility keeps the width and height it was initialised with, while its safe
 * area follows the ScreenInfo behind it. The size lives in static state, so each test first calls
 * Screen to install a fresh ScreenInfo, and Dispose puts the earlier size back. The component
 * tests then activate prepared objects and compare the anchors and sizes they end up with.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.UI;

/// <summary>The kept screen size, the aspect test, and the components that read the current screen. The size is process-wide.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class ScreenUtilityTests : IDisposable
{
    private readonly UiKitScene _scene = new();
    /// <summary>
    /// Read before the test body runs, so it holds the size from before Screen replaces it.
    /// </summary>
    private readonly (int W, int H) _saved = (ScreenUtility.width, ScreenUtility.height);

    public void Dispose()
    {
        var screen = new ScreenInfo();
        screen.Resize(_saved.W, _saved.H);
        ScreenUtility.Initialize(screen);
    }

    private static ScreenInfo Screen(int width, int height)
    {
        var screen = new ScreenInfo();
        screen.Resize(width, height);
        ScreenUtility.Initialize(screen);
        return screen;
    }

    [Theory]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 960, true)]
    [InlineData(1280, 800, false)]
    [InlineData(1280, 720, false)]
    public void Is4x3AllowsAHundredthOfSlack(int width, int height, bool expected)
    {
        Screen(width, height);
        Assert.Equal(expected, ScreenUtility.Is4x3());
    }

    [Fact]
    public void TheKeptSizeSurvivesALaterResolutionChange()
    {
        var screen = Screen(2560, 1440);
        screen.Resize(1280, 720);

        Assert.Equal((2560, 1440), (ScreenUtility.width, ScreenUtility.height));
        // Without cut-outs the safe area is the screen as it is now.
        Assert.Equal(new Rect(0, 0, 1280, 720), ScreenUtility.GetSafeArea());
    }

    [Theory]
    [InlineData(2340, 1080, true)]
    [InlineData(1920, 1080, false)]
    [InlineData(1024, 768, false)]
    public void BgImageFitterStretchesAcrossTheLongSide(int width, int height, bool wide)
    {
        Screen(width, height);
        // Created inactive so that the rect and the fitter are both in place before SetActive lets
        // the fitter run.
        var rt = _scene.World.CreateObject("bg", _scene.CanvasObject, active: false).AddComponent<UiRect>();
        rt.Owner.AddComponent<BgImageFitter>();
        rt.Owner.SetActive(true);

        Assert.Equal(wide, BgImageFitter.IsWidthLong());
        // 2340x1080 is about 2.17 to 1 and counts as wide, while 1920x1080 at about 1.78 does not.
        // The stretched axis has anchors 0 to 1 and a size delta of 0, so it matches the parent;
        // the other axis gets 10000.
        var expected = wide
            ? (new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0f, 10000f))
            : (new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(10000f, 0f));
        Assert.Equal(expected, (rt.AnchorMin, rt.AnchorMax, rt.SizeDelta));
    }

    [Fact]
    public void TheBoundComponentsFollowTheScreenOnceWhenCreated()
    {
        var screen = Screen(1600, 900);
        var obj = _scene.World.CreateObject("bounds", _scene.CanvasObject, active: false);
        var rt = obj.AddComponent<UiRect>();
        obj.AddComponent<ScreenSizeBounds>();
        var safe = _scene.World.CreateObject("safe", _scene.CanvasObject, active: false);
        var safeRect = safe.AddComponent<UiRect>();
        safe.AddComponent<SafeAreaBounds>();
        obj.SetActive(true);
        safe.SetActive(true);
        // The resize comes after activation, so the 1600x900 expected below shows that the bounds
        // do not follow it.
        screen.Resize(800, 600);

        Assert.Equal((new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f)), (rt.Pivot, rt.AnchorMin, rt.AnchorMax));
        Assert.Equal(new Vector2(1600f, 900f), rt.SizeDelta);
        // Without cut-outs the safe area covers the whole screen, hence anchors from zero to one.
        Assert.Equal((Vector2.Zero, Vector2.One), (safeRect.AnchorMin, safeRect.AnchorMax));
    }
}
