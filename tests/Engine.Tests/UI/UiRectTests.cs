/*
 * Checks how anchors, pivot, offset and size place a rectangle, how children follow a resized
 * parent or screen, and how the resolution scaler sets the canvas scale. Anchors and offsets use y
 * up from the bottom left, while expected pixels use y down from the top left. Rectangles are read
 * straight after the properties change, with no host step, so placement must be current on
 * reading.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class UiRectTests
{
    // Parent: 400×200 at (100, 50) of the window. Expected: the child's pixels (x, y from the top left, w, h).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 40f, 250f, 130f, 100f, 40f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10f, -20f, 50f, 30f, 110f, 70f, 50f, 30f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 50f, 400f, 200f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 110f, 70f, 380f, 160f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 10f, 0f, 30f, 100f, 210f, 400f, 30f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -5f, -5f, 60f, 20f, 435f, 55f, 60f, 20f)]
    public void AnchorsPivotAndSizePlaceTheRectangleInItsParent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY,
        float x, float y, float w, float h)
    {
        var scene = new UiScene();
        var parent = scene.Box("parent", new Rect(100, 50, 400, 200));
        var child = scene.World.CreateObject("child", parent).AddComponent<UiRect>();
        // Size is the anchor span plus SizeDelta: full stretch with (−20, −40) gives 380×160,
        // centred at (110, 70). For the bottom strip, the parent ends at y = 250, so 10 up and 30
        // high puts its top at 210.
        child.AnchorMin = new Vector2(minX, minY);
        child.AnchorMax = new Vector2(maxX, maxY);
        child.Pivot = new Vector2(pivotX, pivotY);
        child.AnchoredPosition = new Vector2(posX, posY);
        child.SizeDelta = new Vector2(sizeX, sizeY);

        AssertRect(new Rect(x, y, w, h), UiScene.ScreenRect(child));
        Assert.Equal(new Vector2(w, h), child.RectSize);
    }

    [Fact]
    public void ChildrenFollowWhenTheParentOrTheScreenChanges()
    {
        var scene = new UiScene();
        var parent = scene.Box("parent", new Rect(0, 0, 400, 200));
        var child = scene.World.CreateObject("child", parent).AddComponent<UiRect>();
        child.Stretch(Vector2.Zero, Vector2.One, new Vector2(-20, -20));
        var right = scene.World.CreateObject("right", scene.CanvasObject).AddComponent<UiRect>();
        // Anchors and pivot together in the top right corner keep the box flush there: after the
        // resize x is 1920 − 100 = 1820.
        right.AnchorMin = right.AnchorMax = right.Pivot = Vector2.One;
        right.SizeDelta = new Vector2(100, 50);

        // The child is inset 10 on each side by its −20 size, so a 600×300 parent gives 580×280 at
        // (10, 10).
        parent.GetComponent<UiRect>()!.SizeDelta = new Vector2(600, 300);
        scene.World.Screen.Resize(1920, 1080);

        AssertRect(new Rect(10, 10, 580, 280), UiScene.ScreenRect(child));
        AssertRect(new Rect(1820, 0, 100, 50), UiScene.ScreenRect(right));
    }

    /// <summary>
    /// Scale 1 corresponds to 1280×720. Match 0 follows the width and 1 the height: 2560×1080 gives
    /// 2560 / 1280 = 2 or 1080 / 720 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 1f)]
    [InlineData(1920, 1080, 0f, 1.5f)]
    [InlineData(2560, 1080, 0f, 2f)]
    [InlineData(2560, 1080, 1f, 1.5f)]
    [InlineData(960, 720, 1f, 1f)]
    [InlineData(960, 720, 0f, 0.75f)]
    public void TheScalerFitsTheReferenceResolution(int width, int height, float match, float expectedScale)
    {
        var scene = new UiScene();
        scene.CanvasObject.AddComponent<ResolutionScaler>().Match = match;
        scene.World.Screen.Resize(width, height);
        var box = scene.Box("box", new Rect(100, 100, 200, 100));

        // The scale is window width over canvas width, as the canvas shrinks in its own units when
        // scaled up. An empty canvas yields 0, which fails the check.
        Assert.Equal(expectedScale, scene.Canvas.Rect.Rect.Width > 0 ? width / scene.Canvas.Rect.Rect.Width : 0f, 3);
        AssertRect(new Rect(100 * expectedScale, 100 * expectedScale, 200 * expectedScale, 100 * expectedScale), UiScene.ScreenRect(box.GetComponent<UiRect>()!));
        // The point is 50 right and 25 below the box's corner at (100, 100) in canvas units. The
        // pivot is that corner and local y points up, hence (50, −25) at any scale.
        Assert.True(box.GetComponent<UiRect>()!.ScreenToLocal(new Vector2(150 * expectedScale, 125 * expectedScale), null, out var local));
        Assert.Equal(new Vector2(50, -25), local);
    }

    /// <summary>
    /// Compares each side to two decimals, since scaling and anchor arithmetic leave small float
    /// errors.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
