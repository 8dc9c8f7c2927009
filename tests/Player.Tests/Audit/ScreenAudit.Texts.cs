using System.Globalization;
using System.Numerics;
using Engine;

namespace Player.Tests;

// Texts: each fits its box (a button's one word on one line), reads against what is drawn behind it, and is
// neither covered by a drawing of its own window nor overlapping another text.
internal sealed partial class ScreenAudit
{
    // A drawing this much of the screen is a backdrop (a window's shade, a fade): what lies behind it is not read.
    private const float BackdropShare = 0.9f;

    // Share of a text's ink another drawing must cover to count: edges that touch do not.
    private const float CoverShare = 0.15f;

    private static readonly float[] Samples = [1f / 6f, 0.5f, 5f / 6f];

    private static void CheckTexts(World world, DrawnFrame frame, string screen, bool battle, SceneObject? front, List<AuditFault> faults)
    {
        var texts = ReadTexts(frame);
        foreach (var label in texts.Select(i => frame.Commands[i].Source!.GetComponent<Label>()).OfType<Label>().Distinct())
            CheckFit(world, label, screen, faults);
        foreach (var i in texts)
        {
            CheckContrast(frame, i, screen, battle, faults);
            CheckCovered(frame, i, screen, front, faults);
        }
        CheckOverlaps(frame, texts, screen, faults);
    }

    // The texts a person reads now: drawn, not fading with their group, in front of the last backdrop.
    private static List<int> ReadTexts(DrawnFrame frame)
    {
        var front = 0;
        for (var i = 0; i < frame.Commands.Count; i++)
        {
            var c = frame.Commands[i];
            if (c.Kind == DrawKind.Quad && IsBackdrop(frame, i) && (c.Color.A >= 0.3f || DrawnFrame.QuadColour(c, frame.Bounds(i).Center) == null))
                front = i;
        }
        var texts = new List<int>();
        for (var i = front; i < frame.Commands.Count; i++)
        {
            var c = frame.Commands[i];
            if (c is { Kind: DrawKind.Text, Source: { } source } && c.Color.A >= 0.1f && !string.IsNullOrWhiteSpace(c.Text)
                && frame.Bounds(i).Width > 0f && UiGroup.Resolve(source).Alpha >= 0.99f && !IsGuide(source))
                texts.Add(i);
        }
        return texts;
    }

    private static void CheckFit(World world, Label label, string screen, List<AuditFault> faults)
    {
        var box = label.Rect.Rect;
        // A label sized by its layout has no box of its own to fit.
        if (box.Width <= 0f || box.Height <= 0f)
            return;
        var layout = label.Layout();
        var text = string.Concat(layout.Runs.Select(r => r.Text));
        var name = NameOf(label.Owner);
        // Lines the text breaks itself are meant.
        if (layout.Lines.Count > 1 && !label.Text.Any(char.IsWhiteSpace) && InButton(label.Owner))
            faults.Add(new AuditFault(screen, name, "word broken", $"「{text}」 takes {layout.Lines.Count} lines in its button ({Size(box.Size)})"));
        // The space above a line's glyphs may stand out of the box; the glyphs may not.
        var leading = world.TextMeasurer.LineHeight(label.FontSize) - label.FontSize;
        if (layout.Height - leading > box.Height + 2f)
            faults.Add(new AuditFault(screen, name, "cut by its box", $"「{Short(text)}」 needs {layout.Height - leading:0} of height, its box has {box.Height:0}"));
        else if (!label.WordWrap && layout.Width > box.Width + 2f)
            faults.Add(new AuditFault(screen, name, "cut by its box", $"「{Short(text)}」 needs {layout.Width:0} of width, its box has {box.Width:0}"));
    }

    private static void CheckContrast(DrawnFrame frame, int i, string screen, bool battle, List<AuditFault> faults)
    {
        var c = frame.Commands[i];
        if (InDisabledControl(c.Source!))
            return;
        var ink = frame.Bounds(i);
        var worst = (Ratio: double.MaxValue, Text: c.Color, Behind: c.Color);
        foreach (var fy in Samples)
        {
            foreach (var fx in Samples)
            {
                var at = new Vector2(ink.X + ink.Width * fx, ink.Y + ink.Height * fy);
                if (HiddenAt(frame, i, at) || battle && OverStage(frame, i, at) || frame.ColourBelow(i, at) is not { } behind)
                    continue;
                var shown = DrawnFrame.Over(c.Color, behind);
                var ratio = Contrast.Ratio(shown, behind);
                if (c.OutlineWidth >= 1f && c.OutlineColor.A >= 0.5f)
                    ratio = Math.Max(ratio, Contrast.Ratio(shown, DrawnFrame.Over(c.OutlineColor, behind)));
                if (ratio < worst.Ratio)
                    worst = (ratio, shown, behind);
            }
        }
        if (worst.Ratio < Contrast.Minimum)
        {
            faults.Add(new AuditFault(screen, NameOf(c.Source!), "low contrast",
                string.Create(CultureInfo.InvariantCulture, $"「{Short(c.Text!)}」 {worst.Ratio:0.0}:1, {Hex(worst.Text)} on {Hex(worst.Behind)}")));
        }
    }

    // A text is covered when a graphic of its own window comes over a good part of it; a window in front covers what is
    // behind it by right, but not the window being pressed in; a text hidden whole (an opaque lock over a control) is
    // not seen at all.
    private static void CheckCovered(DrawnFrame frame, int i, string screen, SceneObject? front, List<AuditFault> faults)
    {
        var source = frame.Commands[i].Source!;
        var ink = frame.Bounds(i);
        var window = WindowOf(source);
        if (Samples.All(fy => Samples.All(fx => HiddenAt(frame, i, new Vector2(ink.X + ink.Width * fx, ink.Y + ink.Height * fy)))))
            return;
        for (var j = i + 1; j < frame.Commands.Count; j++)
        {
            var c = frame.Commands[j];
            // Figures standing on a stage over its marks are the stage's, not elements of the screen.
            if (c.Kind != DrawKind.Quad || c.Color.A < 0.5f || c.Source is not { } over || over.GetComponent<UiGraphic>() == null || IsGuide(over) || IsBackdrop(frame, j)
                || Area(ink.Intersect(frame.Bounds(j))) < CoverShare * Area(ink) || WindowOf(over) != window && window != front || Within(source, over))
                continue;
            faults.Add(new AuditFault(screen, NameOf(source), "covered", $"「{Short(frame.Commands[i].Text!)}」 is under {NameOf(over)}"));
            return;
        }
    }

    private static void CheckOverlaps(DrawnFrame frame, List<int> texts, string screen, List<AuditFault> faults)
    {
        for (var a = 0; a < texts.Count; a++)
        {
            for (var b = a + 1; b < texts.Count; b++)
            {
                var (i, j) = (texts[a], texts[b]);
                var (first, second) = (frame.Commands[i], frame.Commands[j]);
                if (first.Source == second.Source)
                    continue;
                var (x, y) = (frame.Bounds(i), frame.Bounds(j));
                var both = x.Intersect(y);
                // Lines set close share a little of their line boxes; glyphs that really overlap share more.
                if (both.Width < 0.25f * MathF.Min(x.Width, y.Width) || both.Height < 0.4f * MathF.Min(x.Height, y.Height) || HiddenAt(frame, i, both.Center))
                    continue;
                faults.Add(new AuditFault(screen, NameOf(first.Source!), "texts overlap", $"「{Short(first.Text!)}」 and 「{Short(second.Text!)}」 ({NameOf(second.Source!)})"));
            }
        }
    }

    // An opaque drawing after the text at the point hides it there.
    private static bool HiddenAt(DrawnFrame frame, int i, Vector2 at)
    {
        for (var j = i + 1; j < frame.Commands.Count; j++)
        {
            var c = frame.Commands[j];
            if (c.Kind == DrawKind.Quad && !IsGuide(c.Source) && frame.Covers(j, at) && (DrawnFrame.QuadColour(c, at)?.A ?? c.Color.A) >= 0.9f)
                return true;
        }
        return false;
    }

    // Behind the text at the point lies the battle's stage: the world (no screen canvas) or the cameras' clear colour.
    private static bool OverStage(DrawnFrame frame, int i, Vector2 at)
    {
        for (var j = i - 1; j >= 0; j--)
        {
            var c = frame.Commands[j];
            if (c.Kind == DrawKind.Quad && frame.Covers(j, at))
                return c.Source?.GetComponent<UiGraphic>()?.Rect.RootCanvas is not { Mode: CanvasMode.ScreenSpace };
        }
        return true;
    }

    private static bool IsBackdrop(DrawnFrame frame, int i) =>
        Area(frame.Bounds(i)) >= BackdropShare * Area(frame.Screen);

    private static bool InButton(SceneObject obj)
    {
        for (var o = obj; o != null && o.GetComponent<Game.UIWindow>() == null; o = o.Parent)
        {
            if (o.GetComponent<Control>() is Button or Toggle or Game.ButtonEx)
                return true;
        }
        return false;
    }

    private static bool InDisabledControl(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o.GetComponent<Control>() is { } control && !control.IsInteractable())
                return true;
        }
        return false;
    }

    private static float Area(Rect r) => r.Width * r.Height;

    private static string Size(Vector2 size) => string.Create(CultureInfo.InvariantCulture, $"{size.X:0}×{size.Y:0}");

    private static string Hex(Color c) => c.ToHex()[..7];

    private static string Short(string text) => text.Length <= 24 ? text : text[..24] + "…";
}
