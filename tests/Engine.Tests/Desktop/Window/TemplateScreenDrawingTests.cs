/*
 * Builds a UI screen from a template document, runs it in a window and checks the pixels of a
 * captured frame. Screen describes the objects, with Toggle adding the three toggles; the test
 * instantiates the document, fills in the sprites, captures the frame and then samples points,
 * counts ink and compares columns. The sampled coordinates are worked out from the boxes in Screen
 * and Toggle, so moving or resizing a box there means changing the expected points too. Columns
 * and Near turn the frame's colour test into questions about where ink lies.
 */
using System.Numerics;

namespace Engine.Tests.Desktop.Window;

[Collection(WindowCollection.Name)]
public class TemplateScreenDrawingTests(WindowFixture fixture)
{
    private static readonly Color Magenta = new(1f, 0f, 1f);
    private static readonly Color Cyan = new(0f, 1f, 1f);
    private static readonly Color Yellow = new(1f, 1f, 0f);
    private static readonly Color Red = new(1f, 0.19f, 0.19f);
    private static readonly Color Blue = new(0.19f, 0.56f, 1f);
    /// <summary>
    /// Toggle repeats this grey and Yellow as literals, because it cannot reach these private
    /// fields; change both places together.
    /// </summary>
    private static readonly Color Off = new(0.35f, 0.35f, 0.35f);

    [WindowFact]
    public async Task ScreenFromATemplateDrawsSlicesImagesRichTextTogglesAndMaskedScrollContent()
    {
        // The component types must be registered before Screen runs, since the sketch asks the
        // registry for names and instances while it is being built.
        var world = new World();
        EngineComponents.RegisterAll(world.Templates.Registry);
        var screen = world.Templates.Instantiate(Screen(world.Templates.Registry));
        // Images take their sprites in code: a template field cannot hold a sprite.
        screen.Find("panel")!.GetComponent<Image>()!.Sprite = SlicedFrame();
        // RGBA bytes, top row first: red, green, then blue, yellow. Stretched to 200×200, a texel
        // covers 100×100 pixels, and the samples lie 25 pixels from the picture's edges, well away
        // from the seams in the middle where filtering could blend colours.
        screen.Find("picture")!.GetComponent<Image>()!.Sprite = Sprite.FromTexture(
            new Texture(2, 2, [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 0, 255]));
        var toggles = screen.Find("toggles")!.GetComponent<ToggleGroup>()!;

        var run = await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 3);
        var frame = FrameImage.Load(run.FramePath);

        Assert.Equal(["a", "b", "c"], toggles.Toggles.Select(t => t.Owner.Name));
        Assert.Equal(["b"], toggles.ActiveToggles().Select(t => t.Owner.Name));
        // Points follow from the boxes: toggle b starts at 700 + 80 = 780 and its check at 795, 30
        // pixels wide, so x = 810 is its centre. The mask ends at y = 40 + 280 = 320 while the
        // cyan row runs from 240 to 440, so y = 300 shows cyan and y = 340 must be black.
        var expected = new (string What, int X, int Y, Color Color)[]
        {
            // The 300×200 panel from a 30-pixel frame sprite with 10-pixel borders: corners stay 10 pixels.
            ("panel top-left corner", 45, 45, Color.Red),
            ("panel bottom-right corner", 334, 234, Color.Red),
            ("panel top edge, where a stretched sprite would still be corner", 75, 45, Color.Green),
            ("panel left edge", 45, 140, Color.Green),
            ("panel right edge", 334, 140, Color.Green),
            ("panel bottom edge", 190, 234, Color.Green),
            ("panel centre", 190, 140, Color.Blue),
            ("panel centre near the corner", 75, 75, Color.Blue),
            ("picture top left", 425, 65, Color.Red),
            ("picture top right", 575, 65, Color.Green),
            ("picture bottom left", 425, 215, Color.Blue),
            ("picture bottom right", 575, 215, Yellow),
            ("toggle a is off", 705, 305, Off),
            ("toggle a shows no check", 730, 330, Off),
            ("toggle b shows its check", 810, 330, Yellow),
            ("toggle c shows no check", 890, 330, Off),
            ("scroll content's first row", 1100, 100, Magenta),
            ("scroll content's second row inside the mask", 1100, 300, Cyan),
            ("scroll content below the mask", 1100, 340, Color.Black),
        };
        var wrong = expected.Where(e => !frame.IsNear(e.X, e.Y, e.Color, 12))
            .Select(e => $"{e.What} at ({e.X},{e.Y}) is {frame.At(e.X, e.Y)}, expected {e.Color.ToHex()}")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));

        // Nothing of the content's lower rows outside the mask, whatever its colour.
        Assert.Equal(0, frame.Count(new Rect(960, 321, 280, 399), (x, y) => !frame.IsNear(x, y, Color.Black, 2)));

        // Rich text: the first run red and the second blue, side by side on one line.
        var line = new Rect(40, 400, 800, 70);
        var red = Columns(frame, line, Red);
        var blue = Columns(frame, line, Blue);
        // Also guards the next check: Max and Min throw on an empty list.
        Assert.True(red.Count > 60 && blue.Count > 60, $"Red ink in {red.Count} columns, blue in {blue.Count}.");
        Assert.True(red.Max() < blue.Min(), $"Red ink reaches x = {red.Max()}, blue starts at x = {blue.Min()}.");

        // Bold and outline: the bold title is inked heavier than the same text plain, inside a green outline that hugs it.
        var title = new Rect(40, 500, 500, 70);
        var plain = new Rect(40, 600, 500, 70);
        var titleInk = frame.Count(title, (x, y) => frame.IsNear(x, y, Color.White, 40));
        var plainInk = frame.Count(plain, (x, y) => frame.IsNear(x, y, Color.White, 40));
        Assert.True(titleInk > plainInk * 1.15, $"Bold ink {titleInk}, plain ink {plainInk}.");
        var outline = frame.Count(title, (x, y) => frame.IsNear(x, y, Color.Green, 60));
        // The outline is 3 pixels wide, so a green pixel with no white within 5 pixels does not
        // belong to the edge of a letter.
        var stray = frame.Count(title, (x, y) => frame.IsNear(x, y, Color.Green, 60) && !Near(frame, x, y, 5, Color.White));
        Assert.True(outline > 500 && stray == 0, $"{outline} outline pixels, {stray} of them away from the text.");
        Assert.Equal(0, frame.Count(plain, (x, y) => frame.IsNear(x, y, Color.Green, 60)));
    }

    /// <summary>
    /// A screen canvas with a nine-slice panel, a picture, rich text in two colours, a bold outlined title
    /// over the same text plain, a group of three toggles (b on), and a 280×280 masked scroll view over
    /// three 200-pixel rows (magenta, cyan, orange).
    /// </summary>
    private static TemplateDocument Screen(ComponentRegistry registry) => new TemplateSketch("screen", registry)
        .Object("screen", o => o.With<UiRect>().With<Canvas>().With<ResolutionScaler>())
        .Object("screen/panel", o => o.Box(40, 40, 300, 200).With<Image>(i => i.Mode = ImageMode.Sliced))
        .Object("screen/picture", o => o.Box(400, 40, 200, 200).With<Image>())
        .Object("screen/toggles", o => o.Box(700, 300, 240, 60).With<ToggleGroup>())
        .Toggle("a", 0, on: false)
        .Toggle("b", 80, on: true)
        .Toggle("c", 160, on: false)
        .Object("screen/scroll", o => o.Box(960, 40, 280, 280)
            .With<Image>(i => i.Color = Color.Black)
            .With<UiMask>()
            .With<ScrollView>(s => s.Horizontal = false)
            .Ref<UiRect>(nameof(ScrollView.Content), "screen/scroll/content"))
        .Object("screen/scroll/content", o => o.With<UiRect>(r =>
        {
            (r.AnchorMin, r.AnchorMax, r.Pivot) = (new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, 1f));
            // Width 0 is added to anchors spanning the view, giving its 280 pixels; height 600
            // holds three rows of 200, more than the 280 visible, so the mask has something to
            // cut.
            r.SizeDelta = new Vector2(0f, 600f);
        }))
        .Object("screen/scroll/content/first", o => o.Box(0, 0, 280, 200).With<Image>(i => i.Color = Magenta))
        .Object("screen/scroll/content/second", o => o.Box(0, 200, 280, 200).With<Image>(i => i.Color = Cyan))
        .Object("screen/scroll/content/third", o => o.Box(0, 400, 280, 200).With<Image>(i => i.Color = new Color(1f, 0.5f, 0f)))
        .Object("screen/text", o => o.Box(40, 400, 800, 70).With<Label>(l =>
        {
            l.FontSize = 40;
            l.Text = $"<color={Red.ToHex()}>赤い文字です</color><color={Blue.ToHex()}>青い文字です</color>";
        }))
        .Object("screen/title", o => o.Box(40, 500, 500, 70).With<Label>(l =>
        {
            (l.FontSize, l.Text, l.Bold) = (40, "太字の見出し", true);
            (l.OutlineColor, l.OutlineWidth) = (Color.Green, 3);
        }))
        .Object("screen/plain", o => o.Box(40, 600, 500, 70).With<Label>(l => (l.FontSize, l.Text) = (40, "太字の見出し")))
        .Build();

    /// <summary>A 30×30 frame: red 10-pixel corners, green edges, a blue centre.</summary>
    private static Sprite SlicedFrame()
    {
        var px = new byte[30 * 30 * 4];
        for (var y = 0; y < 30; y++)
        {
            for (var x = 0; x < 30; x++)
            {
                // Counts the directions in which the pixel lies in a border: (5, 25) gives 2, a
                // corner; (15, 5) gives 1, an edge; (15, 15) gives 0, the centre.
                var edges = (x is < 10 or >= 20 ? 1 : 0) + (y is < 10 or >= 20 ? 1 : 0);
                var c = edges == 2 ? Color.Red : edges == 1 ? Color.Green : Color.Blue;
                var i = (y * 30 + x) * 4;
                (px[i], px[i + 1], px[i + 2], px[i + 3]) = (Color.ToByte(c.R), Color.ToByte(c.G), Color.ToByte(c.B), 255);
            }
        }
        return new Sprite(new Texture(30, 30, px), new Rect(0, 0, 30, 30), border: new SpriteBorder(10, 10, 10, 10));
    }

    /// <summary>
    /// The x positions, in rising order, whose one-pixel-wide strip of the box holds at least one
    /// pixel close to the ink; empty when none does.
    /// </summary>
    private static List<int> Columns(FrameImage frame, Rect box, Color ink) =>
        Enumerable.Range((int)box.XMin, (int)box.Width)
            .Where(x => frame.Count(new Rect(x, box.Y, 1, box.Height), (px, py) => frame.IsNear(px, py, ink, 30)) > 0)
            .ToList();

    /// <summary>
    /// Scans the square around the pixel, 11×11 for radius 5, and stops at the first match. The
    /// tolerance of 80 is wider than in the ink counts, so blended letter edges can count as text
    /// too.
    /// </summary>
    private static bool Near(FrameImage frame, int x, int y, int radius, Color ink)
    {
        for (var dy = -radius; dy <= radius; dy++)
        {
            for (var dx = -radius; dx <= radius; dx++)
            {
                if (frame.IsNear(x + dx, y + dy, ink, 80))
                    return true;
            }
        }
        return false;
    }
}

/// <summary>The toggles of the test screen: a grey box with a yellow check in its middle, in the group.</summary>
file static class ToggleSketch
{
    /// <summary>
    /// The group must already be in the sketch, as the parent path is looked up at once; the check
    /// may follow the toggle, as references are resolved only in Build. A Ref belongs to the
    /// component added last before it, here Toggle, so keep both after that With call.
    /// </summary>
    public static TemplateSketch Toggle(this TemplateSketch sketch, string name, float x, bool on) => sketch
        .Object($"screen/toggles/{name}", o => o.Box(x, 0, 60, 60)
            .With<Image>(i => i.Color = new Color(0.35f, 0.35f, 0.35f))
            .With<Toggle>(t => t.IsOn = on)
            .Ref<ToggleGroup>(nameof(Engine.Toggle.Group), "screen/toggles")
            .Ref<Image>(nameof(Engine.Toggle.Checkmark), $"screen/toggles/{name}/check"))
        .Object($"screen/toggles/{name}/check", o => o.Box(15, 15, 30, 30).With<Image>(i => i.Color = new Color(1f, 1f, 0f)));
}
