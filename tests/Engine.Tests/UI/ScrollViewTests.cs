/*
 * Checks scrolling of a 600-high column in a 200-high masked viewport by normalized position,
 * fling, elastic pull and wheel. The List helper builds the scene with a chosen movement mode, and
 * tests read the content's AnchoredPosition.Y: 0 at the top, 400 at the bottom, negative when
 * pulled down past the top.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class ScrollViewTests
{
    /// <summary>A 300×200 masked viewport at (100, 100) over a 300×600 column.</summary>
    private static (UiScene Scene, ScrollView View) List(ScrollMovement movement)
    {
        var scene = new UiScene();
        var viewport = scene.Panel("viewport", new Rect(100, 100, 300, 200));
        viewport.Owner.AddComponent<UiMask>();
        var content = scene.Box("content", new Rect(0, 0, 300, 600), viewport.Owner);
        content.AddComponent<Image>();
        var view = viewport.Owner.AddComponent<ScrollView>();
        view.Content = content.GetComponent<UiRect>();
        view.Horizontal = false;
        view.Movement = movement;
        return (scene, view);
    }

    /// <summary>
    /// The range is 600 − 200 = 400 and y is (1 − normalized) × 400, so 0.25 gives 300. Reading the
    /// property back must invert this.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 400f)]
    [InlineData(0.25f, 300f)]
    public void NormalizedPositionRunsFromTheBottomToTheTop(float normalized, float contentY)
    {
        var (_, view) = List(ScrollMovement.Clamped);
        view.VerticalNormalizedPosition = normalized;

        Assert.Equal(contentY, view.Content!.AnchoredPosition.Y, 3);
        Assert.Equal(normalized, view.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void AFlingCoastsAndSlowsToAStop()
    {
        var (scene, view) = List(ScrollMovement.Clamped);
        var changes = 0;
        view.ValueChanged.Add(_ => changes++);
        scene.Drag(new Vector2(200, 280), new Vector2(200, 260), new Vector2(200, 230), new Vector2(200, 200));
        // Drag has already stepped one frame past the release, so this baseline leaves only the
        // later coasting to measure.
        var atRelease = view.Content!.AnchoredPosition.Y;
        var speedAtRelease = view.Velocity.Y;

        scene.Host.StepUntil(() => view.Velocity == Vector2.Zero, 600, "the fling to stop");

        Assert.True(speedAtRelease > 0f);
        Assert.True(view.Content.AnchoredPosition.Y > atRelease + 10f);
        Assert.InRange(view.Content.AnchoredPosition.Y, 0f, 400f);
        Assert.True(changes > 5);
    }

    [Fact]
    public void PullingPastTheTopStretchesLessThanTheFingerAndSpringsBack()
    {
        var (scene, view) = List(ScrollMovement.Elastic);
        scene.Host.PointerDown(new Vector2(200, 150));
        scene.Host.Step();
        // The finger moves 100 down while held, so a stretch strictly between 0 and −100 shows
        // resistance. Drag is not used because it would release before the stretch could be read.
        scene.Host.PointerMove(new Vector2(200, 250));
        scene.Host.Step();
        var stretched = view.Content!.AnchoredPosition.Y;
        scene.Host.PointerUp();
        scene.Host.Step(60);

        Assert.InRange(stretched, -99f, -1f);
        Assert.Equal(0f, view.Content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void TheWheelScrollsWithinTheEdges()
    {
        var (scene, view) = List(ScrollMovement.Elastic);
        // The pointer must be over the viewport for the wheel to reach it. Three notches then move
        // the content 90, or 30 each.
        scene.Host.PointerMove(new Vector2(200, 200));
        scene.Host.Scroll(-3);
        scene.Host.Step();
        Assert.Equal(90f, view.Content!.AnchoredPosition.Y, 3);

        // Ten notches back would give 90 − 300 = −210; the wheel stops at 0 even in elastic mode.
        scene.Host.Scroll(10);
        scene.Host.Step();
        Assert.Equal(0f, view.Content.AnchoredPosition.Y, 3);
    }
}
