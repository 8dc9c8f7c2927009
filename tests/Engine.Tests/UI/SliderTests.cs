/*
 * Checks that pressing and dragging on a slider's track set its value, raise ValueChanged and move
 * the fill, and that a silent set raises nothing.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class SliderTests
{
    [Theory]
    [InlineData(SliderDirection.LeftToRight, false, 0.75f, 0.1f)]
    [InlineData(SliderDirection.RightToLeft, false, 0.25f, 0.9f)]
    [InlineData(SliderDirection.LeftToRight, true, 8f, 1f)]
    public void PressingAndDraggingSetTheValueAlongTheTrack(SliderDirection direction, bool wholeNumbers, float afterPress, float afterDrag)
    {
        var scene = new UiScene();
        var track = scene.Box("track", new Rect(100, 100, 200, 20));
        track.AddComponent<Image>();
        var slider = track.AddComponent<Slider>();
        slider.Direction = direction;
        slider.WholeNumbers = wholeNumbers;
        slider.Max = wholeNumbers ? 10f : 1f;
        slider.FillRect = scene.Box("fill", new Rect(0, 0, 0, 20), track).GetComponent<UiRect>();
        var values = new List<float>();
        slider.ValueChanged.Add(values.Add);

        // The track spans x 100 to 300, so 250 is 150 / 200 = 0.75 along it, or 0.25 from the
        // right. With whole numbers up to 10, 7.5 becomes 8. The later drag to 120 gives 0.1, 0.9
        // and 1.
        scene.Host.PointerDown(new Vector2(250, 110));
        scene.Host.Step();
        var pressed = slider.Value;
        scene.Drag(new Vector2(250, 110), new Vector2(120, 110));

        Assert.Equal(afterPress, pressed, 3);
        Assert.Equal(afterDrag, slider.Value, 3);
        Assert.Equal(afterDrag, values[^1], 3);
        var fill = slider.FillRect!;
        // A right-to-left fill stays attached to the right edge, so its maximum anchor remains 1
        // whatever the value.
        Assert.Equal(direction == SliderDirection.LeftToRight ? slider.NormalizedValue : 1f, fill.AnchorMax.X, 3);
        slider.SetValueSilently(0f);
        Assert.Equal(afterDrag, values[^1], 3);
    }
}
