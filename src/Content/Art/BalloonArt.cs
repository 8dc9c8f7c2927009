/*
 * Draws one small square picture for a given Mark. Draw lays down the balloon first and the mark
 * second, since the balloon's fill would cover anything drawn earlier; Friend alone skips the
 * balloon and returns with a tag of its own. The marks are built from fixed coordinates round the
 * balloon's centre at (64, 60), either by a method of their own or from shared pieces such as
 * Puffs and Lines. No state is kept between calls: place, ink and scale come in as arguments where
 * they vary.
 */
using SkiaSharp;

namespace Content.Art;

/// <summary>
/// The marks a character's balloon shows over its head: a white speech balloon, outlined, with the mark of the feeling
/// inside it in its own colour; and the friend mark of a borrowed unit. Drawn without the font (the talk figures show them
/// before anything is downloaded).
/// </summary>
public static class BalloonArt
{
    /// <summary>What a balloon shows.</summary>
    public enum Mark
    {
        Surprise,
        Question,
        Sweat,
        Shock,
        Heart,
        Gloom,
        Anger,
        Stomp,
        Cloud,
        Idea,
        Sleep,
        Note,
        Tangle,
        Silence,
        Friend,
    }

    public const int Size = 128;

    private static readonly SKColor Outline = new(28, 24, 36);

    public static byte[] Draw(Mark mark) => Picture.Draw(Size, Size, c =>
    {
        // Everything below is placed on a grid of 128, so Size can change without touching a
        // coordinate: at 256 the scale would be 2.
        c.Scale(Size / 128f);
        if (mark == Mark.Friend)
        {
            Friend(c);
            return;
        }
        Balloon(c, mark == Mark.Gloom ? new SKColor(214, 226, 250) : SKColors.White);
        // A mark without a case leaves the balloon empty, so a new member of Mark needs one here.
        switch (mark)
        {
            case Mark.Surprise:
                Exclamation(c, 64, new SKColor(230, 50, 50), 1f);
                break;
            case Mark.Question:
                Question(c);
                break;
            case Mark.Sweat:
                Drop(c, 60, 56, 26, new SKColor(90, 170, 240));
                break;
            case Mark.Shock:
                // At scale 0.8 each bar is 14.4 wide at the top, so the two at 50 and 78 stay 13.6
                // apart.
                Exclamation(c, 50, new SKColor(240, 120, 30), 0.8f);
                Exclamation(c, 78, new SKColor(240, 120, 30), 0.8f);
                Zigzag(c);
                break;
            case Mark.Heart:
                Heart(c, new SKColor(240, 80, 130));
                break;
            case Mark.Gloom:
                Gloom(c);
                break;
            case Mark.Anger:
                Anger(c);
                break;
            case Mark.Stomp:
                Puffs(c, new SKColor(150, 140, 130), [(40f, 70f, 14f), (62f, 60f, 18f), (86f, 70f, 14f)]);
                Lines(c, new SKColor(120, 110, 100), [(34f, 40f, 42f, 50f), (64f, 30f, 64f, 42f), (94f, 40f, 86f, 50f)]);
                break;
            case Mark.Cloud:
                Puffs(c, new SKColor(110, 116, 132), [(44f, 56f, 16f), (64f, 48f, 20f), (86f, 56f, 16f)]);
                Lines(c, new SKColor(80, 140, 220), [(48f, 76f, 44f, 88f), (64f, 76f, 60f, 88f), (80f, 76f, 76f, 88f)]);
                break;
            case Mark.Idea:
                Bulb(c);
                break;
            case Mark.Sleep:
                Zed(c, 46, 70, 22, new SKColor(90, 110, 200));
                Zed(c, 76, 46, 16, new SKColor(90, 110, 200));
                break;
            case Mark.Note:
                Note(c, new SKColor(60, 160, 90));
                break;
            case Mark.Tangle:
                Tangle(c);
                break;
            case Mark.Silence:
                Puffs(c, Outline, [(42f, 62f, 7f), (64f, 62f, 7f), (86f, 62f, 7f)]);
                break;
        }
    });

    // A round balloon with its tail to the lower left, toward the head it floats over.
    private static void Balloon(SKCanvas c, SKColor fill)
    {
        using var path = new SKPath();
        path.AddCircle(64, 60, 48);
        using var tail = new SKPath();
        tail.MoveTo(30, 86);
        tail.LineTo(16, 120);
        tail.LineTo(54, 100);
        tail.Close();
        // The union gives one outline round circle and tail; stroked apart, their borders would
        // cross inside the balloon. The tail's two base corners lie within the circle, so the
        // shapes join without a gap. If the operation yields null, the bare circle is drawn.
        using var shape = path.Op(tail, SKPathOp.Union) ?? path;
        using var paint = Picture.Fill(fill);
        using var edge = Picture.Stroke(Outline, 5);
        c.DrawPath(shape, paint);
        c.DrawPath(shape, edge);
    }

    private static void Exclamation(SKCanvas c, float x, SKColor ink, float scale)
    {
        // Scale narrows the bar and shrinks the dot but leaves the heights alone: the bar runs
        // from 28 to 72 and the dot is centred at 86 at any scale.
        using var paint = Picture.Fill(ink);
        using var bar = new SKPath();
        bar.MoveTo(x - 9 * scale, 28);
        bar.LineTo(x + 9 * scale, 28);
        bar.LineTo(x + 4 * scale, 72);
        bar.LineTo(x - 4 * scale, 72);
        bar.Close();
        c.DrawPath(bar, paint);
        c.DrawCircle(x, 86, 7 * scale, paint);
    }

    private static void Question(SKCanvas c)
    {
        var ink = new SKColor(50, 110, 220);
        // The hook is a thick stroke along two joined curves, not a filled shape, so its width is
        // the stroke's 13. The dot therefore needs a fill paint of its own.
        using var hook = Picture.Stroke(ink, 13);
        using var path = new SKPath();
        path.MoveTo(46, 46);
        path.CubicTo(46, 20, 86, 20, 84, 44);
        path.CubicTo(82, 60, 64, 58, 64, 74);
        c.DrawPath(path, hook);
        using var dot = Picture.Fill(ink);
        c.DrawCircle(64, 90, 8, dot);
    }

    private static void Drop(SKCanvas c, float x, float y, float r, SKColor ink)
    {
        // The drop reaches r to each side of x, 1.5r above y at the tip and 1.4r below it. For y
        // 56 and r 26 that is from 17 to 92.4.
        using var path = new SKPath();
        path.MoveTo(x, y - r * 1.5f);
        path.CubicTo(x + r * 0.4f, y - r * 0.6f, x + r, y - r * 0.1f, x + r, y + r * 0.4f);
        // The half circle starts at (x + r, y + 0.4r), just where the curve before it ended, and
        // sweeps clockwise through the bottom to the left side, so no joining line appears.
        path.ArcTo(new SKRect(x - r, y - r * 0.6f, x + r, y + r * 1.4f), 0, 180, false);
        path.CubicTo(x - r, y - r * 0.1f, x - r * 0.4f, y - r * 0.6f, x, y - r * 1.5f);
        path.Close();
        using var paint = Picture.Fill(ink);
        using var edge = Picture.Stroke(ArtPalette.Shade(ink, 0.6f), 3);
        c.DrawPath(path, paint);
        c.DrawPath(path, edge);
        using var shine = Picture.Fill(new SKColor(255, 255, 255, 200));
        c.DrawOval(new SKRect(x - r * 0.55f, y, x - r * 0.2f, y + r * 0.5f), shine);
    }

    private static void Zigzag(SKCanvas c)
    {
        // The two zigzags mirror each other about x 64: their x values add up to 128 point by
        // point, so they have to be moved together.
        using var line = Picture.Stroke(new SKColor(240, 120, 30), 4);
        using var left = new SKPath();
        left.MoveTo(24, 40);
        left.LineTo(32, 48);
        left.LineTo(24, 56);
        left.LineTo(32, 64);
        c.DrawPath(left, line);
        using var right = new SKPath();
        right.MoveTo(104, 40);
        right.LineTo(96, 48);
        right.LineTo(104, 56);
        right.LineTo(96, 64);
        c.DrawPath(right, line);
    }

    private static void Heart(SKCanvas c, SKColor ink)
    {
        using var path = new SKPath();
        // The second curve mirrors the first about x 64. The control points at 20 and 108 only
        // pull the curves; the heart itself spans about 35 to 93.
        path.MoveTo(64, 92);
        path.CubicTo(20, 64, 30, 26, 64, 44);
        path.CubicTo(98, 26, 108, 64, 64, 92);
        path.Close();
        using var paint = Picture.Fill(ink);
        c.DrawPath(path, paint);
    }

    private static void Gloom(SKCanvas c)
    {
        using var line = Picture.Stroke(new SKColor(60, 80, 170), 6);
        foreach (var x in new[] { 44f, 64f, 84f })
        {
            using var path = new SKPath();
            path.MoveTo(x, 30);
            // Control points 8 to the left and then 8 to the right bend the line into a slight S
            // that starts and ends at the same x.
            path.CubicTo(x - 8, 46, x + 8, 62, x, 90);
            c.DrawPath(path, line);
        }
    }

    // The four bulging corners of the anger mark.
    private static void Anger(SKCanvas c)
    {
        using var vein = Picture.Stroke(new SKColor(220, 40, 40), 9);
        foreach (var (sx, sy) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            using var path = new SKPath();
            path.MoveTo(64 + sx * 8, 60 + sy * 26);
            // The signs mirror one curve into four corners. For (-1, -1) it runs from (56, 34) to
            // (38, 52), pulled toward the centre by the control point (54, 50).
            path.QuadTo(64 + sx * 10, 60 + sy * 10, 64 + sx * 26, 60 + sy * 8);
            c.DrawPath(path, vein);
        }
    }

    private static void Puffs(SKCanvas c, SKColor ink, (float X, float Y, float R)[] puffs)
    {
        // One opaque ink lets overlapping circles merge into a single shape, as in Cloud. The dots
        // of Silence, 22 apart with radius 7, keep a gap of 8.
        using var paint = Picture.Fill(ink);
        foreach (var (x, y, r) in puffs)
            c.DrawCircle(x, y, r, paint);
    }

    private static void Lines(SKCanvas c, SKColor ink, (float X0, float Y0, float X1, float Y1)[] lines)
    {
        // The width is fixed at 5, so callers choose only place and colour.
        using var paint = Picture.Stroke(ink, 5);
        foreach (var (x0, y0, x1, y1) in lines)
            c.DrawLine(x0, y0, x1, y1, paint);
    }

    private static void Bulb(SKCanvas c)
    {
        using var glow = Picture.Fill(new SKColor(255, 230, 90));
        using var edge = Picture.Stroke(new SKColor(200, 150, 30), 4);
        c.DrawCircle(64, 52, 22, glow);
        c.DrawCircle(64, 52, 22, edge);
        using var socket = Picture.Fill(new SKColor(140, 140, 150));
        // The socket starts at 74, the lowest point of the bulb's circle, and is drawn after the
        // edge so that it covers the outer half of the outline there.
        c.DrawRect(new SKRect(54, 74, 74, 90), socket);
        Lines(c, new SKColor(240, 190, 40), [(30f, 40f, 38f, 44f), (98f, 40f, 90f, 44f), (64f, 18f, 64f, 24f)]);
    }

    private static void Zed(SKCanvas c, float x, float y, float s, SKColor ink)
    {
        // The stroke grows with the letter, at 0.28 of its side: about 6.2 for 22 and 4.5 for 16.
        // The path stays open, since closing it would add a second diagonal.
        using var line = Picture.Stroke(ink, s * 0.28f);
        using var path = new SKPath();
        path.MoveTo(x - s / 2, y - s / 2);
        path.LineTo(x + s / 2, y - s / 2);
        path.LineTo(x - s / 2, y + s / 2);
        path.LineTo(x + s / 2, y + s / 2);
        c.DrawPath(path, line);
    }

    private static void Note(SKCanvas c, SKColor ink)
    {
        using var paint = Picture.Fill(ink);
        using var stem = Picture.Stroke(ink, 6);
        c.DrawOval(new SKRect(38, 72, 58, 88), paint);
        c.DrawOval(new SKRect(70, 64, 90, 80), paint);
        // A stem at 55 that is 6 wide has its right side at 58, flush with the head's; the other
        // pair matches at 90 in the same way.
        c.DrawLine(55, 80, 55, 34, stem);
        c.DrawLine(87, 72, 87, 26, stem);
        using var beam = Picture.Stroke(ink, 10);
        // The beam slopes by 8 just as the stems' tops do, and its width of 10 covers their ends.
        c.DrawLine(55, 36, 87, 28, beam);
    }

    private static void Tangle(SKCanvas c)
    {
        using var line = Picture.Stroke(new SKColor(70, 64, 84), 5);
        using var path = new SKPath();
        path.MoveTo(34, 60);
        for (var i = 0; i < 6; i++)
        {
            var x = 40 + i * 9f;
            // Each pass starts where the last one ended, at (x + 4, 56), and moves on by only 9,
            // so the six loops overlap into one scribble.
            path.CubicTo(x - 10, 30, x + 24, 34, x + 10, 62);
            path.CubicTo(x, 84, x - 12, 70, x + 4, 56);
        }
        c.DrawPath(path, line);
    }

    // The borrowed unit's mark: a green tag with two heads side by side.
    private static void Friend(SKCanvas c)
    {
        Picture.Plate(c, new SKRect(10, 26, 118, 102), 22, new SKColor(60, 170, 90), new SKColor(255, 255, 255), 5);
        using var person = Picture.Fill(SKColors.White);
        foreach (var x in new[] { 48f, 80f })
        {
            c.DrawCircle(x, 52, 11, person);
            // The bodies span 31 to 65 and 63 to 97, so they overlap by 2 and read as a pair
            // standing shoulder to shoulder.
            c.DrawRoundRect(new SKRect(x - 17, 66, x + 17, 90), 12, 12, person);
        }
    }
}
