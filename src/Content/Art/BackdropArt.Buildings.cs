/*
 * Paints built landmarks onto a Skia canvas, one method for each, from fixed coordinates and the
 * colours of the palette passed in. Y grows downwards, and walls run a little past Horizon so that
 * they stand in the ground. Later shapes cover earlier ones, so the order of the draw calls is
 * part of each picture. Village places its houses through Hut; the other landmarks are drawn whole
 * in their own method. Paints and paths are disposed when their scope ends, and nothing is kept
 * between calls.
 */
using SkiaSharp;

namespace Content.Art;

// The landmarks people built: a fort, a gate, ruins, a village, a temple, a castle and a festival's stalls.
internal static partial class BackdropArt
{
    private static void Fort(SKCanvas c, PlacePalette p)
    {
        using var log = Picture.Fill(p.Wood);
        using var line = Picture.Stroke(ArtPalette.Shade(p.Wood, 0.6f), 3);
        // Logs are 30 wide and stand 34 apart, from x = 300 to a last one at 946.
        for (var x = 300f; x < 980f; x += 34f)
        {
            // Leaves out the logs at 606, 640 and 674 to make room for the gate, which spans 590
            // to 690.
            if (x is > 580f and < 700f)
                continue;
            // A stake with its point 20 above the shoulders at y = 300.
            Polygon(c, log, (x, Horizon + 40), (x, 300), (x + 15, 280), (x + 30, 300), (x + 30, Horizon + 40));
            c.DrawLine(x + 30, 300, x + 30, Horizon + 40, line);
        }
        // The gate and the watchtower with its flag.
        using var dark = Picture.Fill(ArtPalette.Shade(p.Wood, 0.45f));
        c.DrawRect(new SKRect(590, 310, 690, Horizon + 40), dark);
        // The tower ends at 300, the height of the logs' shoulders, and is drawn after them so
        // that it hides the points behind it.
        c.DrawRect(new SKRect(860, 170, 960, 300), log);
        // The roof's base lies 5 below the tower's top edge, so no seam shows between them.
        Polygon(c, dark, (845, 175), (910, 110), (975, 175));
        c.DrawRect(new SKRect(880, 200, 940, 240), dark);
        using var pole = Picture.Stroke(ArtPalette.Shade(p.Wood, 0.5f), 5);
        c.DrawLine(910, 110, 910, 40, pole);
        using var flag = Picture.Fill(p.Accent);
        Polygon(c, flag, (912, 42), (980, 58), (912, 76));
    }

    private static void Gate(SKCanvas c, PlacePalette p)
    {
        using var stone = Picture.Fill(p.Stone);
        using var shade = Picture.Fill(ArtPalette.Shade(p.Stone, 0.7f));
        c.DrawRect(new SKRect(470, 200, 560, Horizon + 60), stone);
        c.DrawRect(new SKRect(720, 200, 810, Horizon + 60), stone);
        c.DrawRect(new SKRect(440, 160, 840, 220), stone);
        // Drawn over both the beam's last 10 units and the top of the pillars, as a shadow under
        // the beam.
        c.DrawRect(new SKRect(440, 210, 840, 226), shade);
        using var arch = new SKPath();
        // Skia measures angles clockwise from the right, so starting at 180 and sweeping 180 takes
        // the oval's upper half. The fill closes it along the chord at y = 303, leaving the
        // opening free below; its ends touch the pillars' inner edges at 560 and 720.
        arch.AddArc(new SKRect(560, 226, 720, 380), 180, 180);
        c.DrawPath(arch, stone);
        // Sand drifting against the pillars.
        using var sand = Picture.Fill(ArtPalette.Shade(p.GroundTop, 1.1f));
        // The sand comes last because it has to cover the pillars' feet, which end at Horizon +
        // 60.
        c.DrawOval(new SKRect(400, Horizon + 30, 640, Horizon + 110), sand);
        c.DrawOval(new SKRect(680, Horizon + 40, 900, Horizon + 110), sand);
    }

    private static void Ruins(SKCanvas c, PlacePalette p)
    {
        using var stone = Picture.Fill(p.Stone);
        using var shade = Picture.Fill(ArtPalette.Shade(p.Stone, 0.7f));
        // Pillar heights above the foot at Horizon + 30. The loop takes its count from here, so
        // another entry adds a pillar 130 further right.
        float[] heights = [210, 140, 250, 90, 190, 60];
        for (var i = 0; i < heights.Length; i++)
        {
            var x = 280 + i * 130f;
            var top = Horizon + 30 - heights[i];
            c.DrawRect(new SKRect(x, top, x + 52, Horizon + 30), stone);
            // Darkens the right 16 of the pillar's 52 units, so it must follow the full-width
            // stone.
            c.DrawRect(new SKRect(x + 36, top, x + 52, Horizon + 30), shade);
            // A broken top.
            Polygon(c, shade, (x, top), (x + 20, top - 16), (x + 34, top - 4), (x + 52, top - 12), (x + 52, top));
        }
        c.DrawRect(new SKRect(420, Horizon + 60, 560, Horizon + 96), stone);
        c.DrawRect(new SKRect(860, Horizon + 80, 940, Horizon + 110), shade);
        // A sandstorm's streaks.
        using var streak = Picture.Stroke(new SKColor(255, 230, 180, 120), 5);
        // Each streak is 200 long and rises 20 to the right; starts are 160 apart, so neighbours
        // overlap by 40 across. The remainder wraps the height: i = 7 starts at 150 + 161 = 311, i
        // = 8 at 150 + 4 = 154.
        for (var i = 0; i < 9; i++)
            c.DrawLine(i * 160f - 80, 150 + i * 23 % 180, i * 160f + 120, 130 + i * 23 % 180, streak);
    }

    private static void Village(SKCanvas c, PlacePalette p)
    {
        // Pairs of left edge and width, leaving the middle free for the well at 580 to 700.
        foreach (var (x, w) in new[] { (180f, 150f), (380f, 120f), (860f, 130f), (1040f, 160f) })
            Hut(c, p, x, w);
        // The dry well in the middle.
        using var stone = Picture.Fill(p.Stone);
        using var dark = Picture.Fill(ArtPalette.Shade(p.Stone, 0.4f));
        c.DrawRect(new SKRect(580, 330, 700, Horizon + 40), stone);
        // Centred on the stone's top edge at 330 and drawn over it, so that it reads as the well's
        // opening.
        c.DrawOval(new SKRect(580, 316, 700, 344), dark);
        using var post = Picture.Stroke(p.Wood, 8);
        c.DrawLine(592, 330, 592, 240, post);
        c.DrawLine(688, 330, 688, 240, post);
        using var roof = Picture.Fill(p.Roof);
        // The roof's base at 250 covers the posts' tops at 240, so it is drawn after them.
        Polygon(c, roof, (560, 250), (640, 200), (720, 250));
    }

    private static void Hut(SKCanvas c, PlacePalette p, float x, float w)
    {
        using var wall = Picture.Fill(ArtPalette.Shade(p.Stone, 1.1f));
        using var roof = Picture.Fill(p.Roof);
        using var door = Picture.Fill(ArtPalette.Shade(p.Wood, 0.5f));
        // Heights follow the width: for w = 150 the wall rises 67.5 above Horizon, the roof
        // another 67.5, and the door is 30 wide and 37.5 above Horizon. The eaves' 16 and the
        // foot's 20 stay fixed.
        var top = Horizon - w * 0.45f;
        c.DrawRect(new SKRect(x, top, x + w, Horizon + 20), wall);
        Polygon(c, roof, (x - 16, top), (x + w / 2, top - w * 0.45f), (x + w + 16, top));
        c.DrawRect(new SKRect(x + w * 0.4f, Horizon - w * 0.25f, x + w * 0.6f, Horizon + 20), door);
    }

    private static void Temple(SKCanvas c, PlacePalette p)
    {
        using var stone = Picture.Fill(p.Stone);
        using var shade = Picture.Fill(ArtPalette.Shade(p.Stone, 0.72f));
        using var gold = Picture.Fill(p.Accent);
        c.DrawRect(new SKRect(330, Horizon + 10, 950, Horizon + 40), shade);
        // The upper step overlaps the lower one by 2 units to hide the joint, and its top at
        // Horizon - 20 is where the columns end.
        c.DrawRect(new SKRect(360, Horizon - 20, 920, Horizon + 12), stone);
        for (var i = 0; i < 6; i++)
        {
            var x = 390 + i * 96f;
            c.DrawRect(new SKRect(x, 200, x + 46, Horizon - 20), stone);
            c.DrawRect(new SKRect(x + 32, 200, x + 46, Horizon - 20), shade);
        }
        c.DrawRect(new SKRect(370, 180, 910, 204), stone);
        Polygon(c, stone, (360, 182), (640, 90), (920, 182));
        c.DrawCircle(640, 148, 18, gold);
        // The amber glow inside.
        using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(640, 300), 160, [p.Accent.WithAlpha(150), p.Accent.WithAlpha(0)], SKShaderTileMode.Clamp) };
        // Drawn last so that it tints the columns too. The gradient reaches zero alpha at 160, the
        // circle's own radius, so no rim shows.
        c.DrawCircle(640, 300, 160, glow);
    }

    private static void Castle(SKCanvas c, PlacePalette p)
    {
        // One paint serves the wall, battlements, keep and towers, with its gradient set from y =
        // 120 to their common foot.
        using var wall = Picture.Vertical(new SKRect(0, 120, Width, Horizon + 40), ArtPalette.Shade(p.Stone, 1.15f), ArtPalette.Shade(p.Stone, 0.8f));
        using var roof = Picture.Fill(p.Roof);
        using var window = Picture.Fill(new SKColor(40, 50, 80));
        c.DrawRect(new SKRect(380, 300, 900, Horizon + 40), wall);
        // Battlements 22 wide with gaps of 18; they reach 2 units into the wall's top at 300 to
        // leave no seam.
        for (var x = 380f; x < 900f; x += 40f)
            c.DrawRect(new SKRect(x, 284, x + 22, 302), wall);
        c.DrawRect(new SKRect(560, 170, 720, Horizon + 40), wall);
        Polygon(c, roof, (550, 172), (640, 70), (730, 172));
        // Each tower is 60 wide and straddles an end of the wall, at 380 and 900.
        foreach (var x in new[] { 360f, 880f })
        {
            c.DrawRect(new SKRect(x, 210, x + 60, Horizon + 40), wall);
            Polygon(c, roof, (x - 8, 212), (x + 30, 140), (x + 68, 212));
        }
        c.DrawRect(new SKRect(610, 330, 670, Horizon + 40), window);
        // The first pair lies evenly about the keep's middle at x = 640; the other two are centred
        // in the corner towers, so they move with them.
        foreach (var (x, y) in new[] { (600f, 210f), (660f, 210f), (380f, 250f), (900f, 250f) })
            c.DrawRect(new SKRect(x, y, x + 20, y + 30), window);
        using var flag = Picture.Fill(p.Accent);
        using var pole = Picture.Stroke(ArtPalette.Shade(p.Stone, 0.5f), 4);
        c.DrawLine(640, 70, 640, 20, pole);
        Polygon(c, flag, (642, 22), (700, 34), (642, 48));
    }

    private static void Festival(SKCanvas c, PlacePalette p)
    {
        SKColor[] lanterns = [new(255, 120, 90), new(255, 210, 90), new(255, 150, 200), new(150, 220, 255)];
        using var rope = Picture.Stroke(new SKColor(60, 40, 40), 3);
        for (var row = 0; row < 2; row++)
        {
            var y0 = 160f + row * 90f;
            using var line = new SKPath();
            line.MoveTo(0, y0);
            // The control point hangs 90 below the ends, which makes the rope sag half of that,
            // 45, in the middle.
            line.QuadTo(Width / 2f, y0 + 90, Width, y0);
            c.DrawPath(line, rope);
            // Runs from 1 to 11, leaving the rope's two ends without a lantern.
            for (var i = 1; i < 12; i++)
            {
                var t = i / 12f;
                var x = t * Width;
                // Follows the same curve as the rope, 2t(1 - t) times 90, plus 12 to hang below
                // it: at t = 0.5 that is y0 + 45 + 12. A change to the rope's sag has to be made
                // here as well.
                var y = y0 + 180 * t * (1 - t) + 12;
                var at = new SKPoint(x, y);
                using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(at, 34, [lanterns[i % 4].WithAlpha(150), lanterns[i % 4].WithAlpha(0)], SKShaderTileMode.Clamp) };
                c.DrawCircle(at, 34, glow);
                // Adding the row shifts the colours by one, so lamps above one another differ.
                using var lamp = Picture.Fill(lanterns[(i + row) % 4]);
                c.DrawOval(new SKRect(x - 11, y - 15, x + 11, y + 15), lamp);
            }
        }
        // Stalls under striped awnings.
        foreach (var x in new[] { 150f, 460f, 780f, 1060f })
        {
            using var booth = Picture.Fill(p.Wood);
            c.DrawRect(new SKRect(x, Horizon - 30, x + 130, Horizon + 60), booth);
            // Five stripes of 30 run from x - 10 to x + 140, overhanging the 130-wide booth by 10
            // on both sides; the even ones take the accent colour.
            for (var s = 0; s < 5; s++)
            {
                using var stripe = Picture.Fill(s % 2 == 0 ? p.Accent : new SKColor(250, 245, 235));
                c.DrawRect(new SKRect(x - 10 + s * 30, Horizon - 70, x + 20 + s * 30, Horizon - 30), stripe);
            }
        }
    }
}
