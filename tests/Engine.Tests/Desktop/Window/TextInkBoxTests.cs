/*
 * Draws one line of text in a window, measures the same text with the world's TextMeasurer and
 * compares the drawn pixels with the measured box. The paint callback and the measuring calls take
 * the same text, size and bold flag, and must go on doing so for the comparison to mean anything.
 */
using System.Numerics;

namespace Engine.Tests.Desktop.Window;

/// <summary>The box a line of text inks, which batching trusts: every drawn pixel lies inside it, and it is shorter than the line.</summary>
[Collection(WindowCollection.Name)]
public class TextInkBoxTests(WindowFixture fixture)
{
    private static readonly Color Background = new(0.1f, 0.1f, 0.3f);

    public static TheoryData<string, float, bool> Lines => new()
    {
        { "Ágjy|", 48f, false },
        { "Unit 12 Lv.99", 16f, true },
        { "日本語のテキスト", 32f, false },
        { "...", 40f, true },
    };

    [WindowTheory]
    [MemberData(nameof(Lines))]
    public async Task EveryInkedPixelLiesInsideTheInkBox(string text, float size, bool bold)
    {
        var at = new Vector2(200, 200);
        var world = new World();
        world.CreateObject("paint").AddComponent<PaintComponent>().Paint = list =>
        {
            list.ClearColor = Background;
            list.Add(new DrawCommand { Kind = DrawKind.Text, Text = text, TopLeft = at, FontSize = size, Bold = bold, Color = Color.White });
        };

        var run = await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 3, name: $"TextInkBox-{size}");
        var frame = FrameImage.Load(run.FramePath);
        var ink = world.TextMeasurer.InkBox(text, size, bold);
        var box = new Rect(at.X + ink.X, at.Y + ink.Y, ink.Width, ink.Height);
        bool Inked(int x, int y) => !frame.IsNear(x, y, Background, 24);

        // Searches 40 pixels beyond the line on all sides, so ink that escapes the box is seen.
        var around = new Rect(at.X - 40, at.Y - 40, world.TextMeasurer.Width(text, size, bold) + 80, world.TextMeasurer.LineHeight(size) + 80);
        // A pixel counts as inside by its centre: pixel 200 is tested at 200.5.
        var outside = frame.Count(around, (x, y) => Inked(x, y) && !box.Contains(new Vector2(x + 0.5f, y + 0.5f)));
        Assert.Equal(0, outside);
        // Without this a blank frame would pass the check above.
        Assert.True(frame.Count(box, Inked) > 0, "Nothing was drawn in the ink box.");
        Assert.True(ink.Height < world.TextMeasurer.LineHeight(size), $"The ink box is {ink.Height} high, the line {world.TextMeasurer.LineHeight(size)}.");
    }
}
