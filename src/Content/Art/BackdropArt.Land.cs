/*
 * Paints natural landmarks onto a Skia canvas, one method for each, with fixed coordinates,
 * palette colours and y growing downwards. Shapes go down from back to front, so moving a draw
 * call changes what covers what. Plain, Hill, Forest and Lake also take the climate and pass it to
 * Tree, and the last three add details of their own for night or snow. Grass, flowers, lights and
 * snowflakes are placed by a Scatter that each call makes anew from a constant. Cave shapes both
 * its rock and its mouth through Arch.
 */
using SkiaSharp;

namespace Content.Art;

// The landmarks of open land: hills and paths, flowers and trees, cliffs, caves, passes, lakes and dens.
internal static partial class BackdropArt
{
    private static void Plain(SKCanvas c, PlacePalette p, PlaceLook.Climate weather)
    {
        using var near = Picture.Fill(ArtPalette.Shade(p.Near, 1.1f));
        // A low rise centred at Horizon + 30, with its top 30 above the horizon.
        c.DrawOval(new SKRect(300, Horizon - 30, 1000, Horizon + 90), near);
        Tree(c, p, weather, 930, Horizon + 40, 1.3f);
        Tree(c, p, weather, 250, Horizon + 70, 0.9f);
        using var grass = Picture.Stroke(ArtPalette.Shade(p.GroundTop, 0.75f), 3);
        var random = new Scatter(3);
        for (var i = 0; i < 40; i++)
        {
            // The tuple asks for x first and then y; swapping the two calls would hand the numbers
            // out differently and move the grass.
            var (x, y) = (random.Next(0, Width), random.Next(Horizon + 30, Height));
            // Two blades lean apart from one foot at (x, y). They are drawn after the trees, so
            // they can stand in front of the trunks.
            c.DrawLine(x, y, x - 6, y - 14, grass);
            c.DrawLine(x, y, x + 6, y - 12, grass);
        }
    }

    private static void Hill(SKCanvas c, PlacePalette p, PlaceLook.Climate weather)
    {
        using var hill = Picture.Vertical(new SKRect(0, 190, Width, Horizon + 80), ArtPalette.Shade(p.Near, 1.25f), p.Near);
        // The oval reaches down to Horizon + 260, so its widest part lies well below the top and
        // the sides look like gentle slopes.
        c.DrawOval(new SKRect(260, 190, 1020, Horizon + 260), hill);
        using var path = Picture.Stroke(p.Path, 16);
        using var road = new SKPath();
        road.MoveTo(640, Height);
        // The control points lie on either side of x = 640 and bend the road first left, then
        // right, up to 30 below the hill's top at 190.
        road.CubicTo(520, 560, 760, 380, 640, 220);
        c.DrawPath(road, path);
        Tree(c, p, weather, 700, 230, 1f);
        if (weather == PlaceLook.Climate.Night)
        {
            // Stars falling on the hill.
            using var trail = Picture.Stroke(new SKColor(255, 245, 200, 200), 3);
            // Each pair is a trail's upper right end; the line runs 90 left and 50 down from it.
            foreach (var (x, y) in new[] { (380f, 90f), (600f, 60f), (860f, 140f) })
                c.DrawLine(x, y, x - 90, y + 50, trail);
        }
    }

    private static void Path(SKCanvas c, PlacePalette p)
    {
        using var road = Picture.Fill(p.Path);
        using var path = new SKPath();
        path.MoveTo(480, Height);
        // The outline goes up the left edge, 30 across at the horizon and down the right edge. It
        // narrows from 340 at the bottom to those 30, which gives the road its depth.
        path.CubicTo(560, 600, 820, 520, 700, Horizon);
        path.LineTo(730, Horizon);
        path.CubicTo(880, 520, 700, 620, 820, Height);
        path.Close();
        c.DrawPath(path, road);
        using var post = Picture.Fill(p.Wood);
        using var rail = Picture.Stroke(p.Wood, 5);
        // Each post stands 42 further right and 28 lower than the one before and is 4 shorter: the
        // first is 60 high at (360, 450), the last 40 high at (570, 590).
        for (var i = 0; i < 6; i++)
        {
            var x = 360 + i * 42f;
            var top = 450 + i * 28f;
            c.DrawRect(new SKRect(x, top, x + 10, top + 60 - i * 4), post);
            // Joins this post to the previous one, 10 below each top and at mid-width: x - 37 is
            // the previous x + 5, and top - 18 the previous top + 10. The first post has none
            // before it.
            if (i > 0)
                c.DrawLine(x - 37, top - 18, x + 5, top + 10, rail);
        }
        // Wind over the grass.
        using var wind = Picture.Stroke(new SKColor(255, 255, 255, 150), 4);
        foreach (var (x, y) in new[] { (200f, 230f), (420f, 300f), (880f, 250f), (1040f, 320f) })
        {
            using var gust = new SKPath();
            gust.MoveTo(x, y);
            gust.CubicTo(x + 60, y - 30, x + 120, y + 20, x + 180, y - 10);
            c.DrawPath(gust, wind);
        }
    }

    private static void Flowers(SKCanvas c, PlacePalette p)
    {
        SKColor[] petals = [new(250, 120, 150), new(255, 220, 90), new(255, 255, 255), new(180, 130, 240), new(255, 160, 70)];
        var random = new Scatter(11);
        for (var i = 0; i < 170; i++)
        {
            // Here y is asked for before x, and that order settles where the flowers fall.
            var y = random.Next(Horizon + 10, Height);
            var x = random.Next(0, Width);
            // Flowers grow towards the viewer: radius 3.25 at Horizon + 10, 8.25 at Horizon + 210.
            var r = 3f + (y - Horizon) / 40f;
            using var petal = Picture.Fill(petals[i % petals.Length]);
            c.DrawCircle(x, y, r, petal);
            using var heart = Picture.Fill(new SKColor(255, 240, 120));
            c.DrawCircle(x, y, r * 0.35f, heart);
        }
        using var bush = Picture.Fill(ArtPalette.Shade(p.Foliage, 1.1f));
        foreach (var x in new[] { 180f, 1100f })
        {
            // Two overlapping circles make one bush, drawn last so that it covers the flowers
            // behind it.
            c.DrawCircle(x, Horizon + 10, 60, bush);
            c.DrawCircle(x + 50, Horizon + 20, 45, bush);
        }
    }

    private static void Forest(SKCanvas c, PlacePalette p, PlaceLook.Climate weather)
    {
        for (var i = 0; i < 10; i++)
        {
            var x = 40 + i * 135f;
            // The remainder runs 0, 3, 2, 1 and repeats, so sizes go 1.5, 2.25, 2, 1.75 without a
            // random draw.
            var size = 1.5f + (i * 7 % 4) * 0.25f;
            // Every second tree stands 30 lower, which breaks up the row.
            Tree(c, p, weather, x, Horizon + 30 + (i % 2) * 30, size);
        }
        if (weather != PlaceLook.Climate.Night)
            return;
        // Fairy lights between the trees.
        var random = new Scatter(5);
        for (var i = 0; i < 26; i++)
        {
            var at = new SKPoint(random.Next(0, Width), random.Next(200, Horizon + 200));
            using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(at, 16, [new SKColor(200, 255, 190, 230), new SKColor(200, 255, 190, 0)], SKShaderTileMode.Clamp) };
            c.DrawCircle(at, 16, glow);
        }
    }

    private static void Valley(SKCanvas c, PlacePalette p)
    {
        using var rock = Picture.Vertical(new SKRect(0, 80, Width, Height), ArtPalette.Shade(p.Stone, 1.1f), ArtPalette.Shade(p.Stone, 0.65f));
        // The two cliffs leave a gap from about 430 to 860 at y = 300, narrowing to 520 to 760 at
        // the bottom; the mirage has to fit in it.
        Polygon(c, rock, (0, Height), (0, 90), (180, 120), (300, 220), (430, 300), (520, Height));
        Polygon(c, rock, (Width, Height), (Width, 110), (1100, 150), (960, 240), (860, 320), (760, Height));
        // A temple that shimmers in the gap: the mirage.
        using var ghost = Picture.Fill(new SKColor(255, 255, 255, 80));
        // The body and the gable meet only along y = 300. The paint is translucent, so an overlap
        // would show as a brighter band.
        c.DrawRect(new SKRect(580, 300, 700, 370), ghost);
        Polygon(c, ghost, (565, 300), (640, 262), (715, 300));
        using var haze = Picture.Stroke(new SKColor(255, 250, 235, 110), 3);
        // Seven wavy lines, 14 apart from 330 to 414, run across the temple's lower part and below
        // it.
        for (var y = 330f; y < 420f; y += 14f)
        {
            using var wave = new SKPath();
            wave.MoveTo(520, y);
            // Each curve starts where the last one ended: the first hump is 20 long, from 520 to
            // 540, the others 40, up to 780. The control point lies 5 above the line, so a hump
            // rises 2.5.
            for (var x = 520f; x < 780f; x += 40f)
                wave.QuadTo(x + 10, y - 5, x + 20, y);
            c.DrawPath(wave, haze);
        }
    }

    private static void Cave(SKCanvas c, PlacePalette p)
    {
        using var rock = Picture.Vertical(new SKRect(0, 150, Width, Horizon + 80), ArtPalette.Shade(p.Stone, 1.15f), ArtPalette.Shade(p.Stone, 0.7f));
        Arch(c, rock, 220, 1060, 40, 120);
        using var mouth = Picture.Fill(new SKColor(20, 24, 40));
        // The mouth stands on the same foot line as the rock and is drawn over it, narrower and
        // lower.
        Arch(c, mouth, 500, 780, 10, 230);
        using var ice = Picture.Fill(new SKColor(215, 240, 255));
        // Ten icicles whose roots sink with the distance from x = 640, following the mouth's
        // curve: 293.25 at x = 515, 263.25 at x = 645. The tips lie from 320 to under 360 by a
        // remainder, 335 for x = 515, so they stay below the roots.
        for (var x = 515f; x < 770f; x += 26f)
            Polygon(c, ice, (x, 262 + Math.Abs(640 - x) * 0.25f), (x + 13, 262 + Math.Abs(640 - x) * 0.25f), (x + 6, 320 + (x * 13 % 40)));
    }

    // An arch standing below the horizon from left to right, its shoulders drawn up towards top: the cave's rock and its mouth.
    private static void Arch(SKCanvas c, SKPaint paint, float left, float right, float shoulder, float top)
    {
        using var arch = new SKPath();
        arch.MoveTo(left, Horizon + 80);
        // Both control points lie at top, but the curve gets only three quarters of the way there
        // from its foot. Its highest point is 0.75 * top plus a quarter of Horizon + 80, so top is
        // not the arch's real height.
        arch.CubicTo(left + shoulder, top, right - shoulder, top, right, Horizon + 80);
        arch.Close();
        c.DrawPath(arch, paint);
    }

    private static void Pass(SKCanvas c, PlacePalette p)
    {
        using var rock = Picture.Fill(ArtPalette.Shade(p.Stone, 0.85f));
        using var snow = Picture.Fill(new SKColor(248, 250, 255));
        Polygon(c, rock, (-40, Horizon + 60), (260, 70), (560, Horizon + 60));
        // The cap shares its peak with the rock beneath, so both must be moved together; its lower
        // edge zigzags between 135 and 160.
        Polygon(c, snow, (190, 150), (260, 70), (330, 150), (290, 135), (260, 160), (225, 138));
        Polygon(c, rock, (700, Horizon + 60), (1020, 50), (1320, Horizon + 60));
        Polygon(c, snow, (945, 140), (1020, 50), (1095, 140), (1050, 125), (1020, 150), (985, 128));
        using var road = Picture.Stroke(p.Path, 14);
        using var trail = new SKPath();
        trail.MoveTo(640, Height);
        // The trail ends at x = 630, between the mountains' feet at 560 and 700.
        trail.CubicTo(560, 560, 720, 460, 630, Horizon - 20);
        c.DrawPath(trail, road);
        // The blizzard.
        using var flake = Picture.Stroke(new SKColor(255, 255, 255, 190), 3);
        var random = new Scatter(13);
        // Drawn last and over the whole canvas, so that the snow blows in front of the mountains
        // and the trail.
        for (var i = 0; i < 90; i++)
        {
            var (x, y) = (random.Next(0, Width), random.Next(0, Height));
            c.DrawLine(x, y, x - 22, y + 9, flake);
        }
    }

    private static void Lake(SKCanvas c, PlacePalette p, PlaceLook.Climate weather)
    {
        // The same rectangle bounds the gradient and the oval, so the shading spans exactly the
        // water's height.
        var water = new SKRect(160, Horizon + 10, 1120, Horizon + 200);
        using (var paint = Picture.Vertical(water, ArtPalette.Shade(p.Water, 1.2f), ArtPalette.Shade(p.Water, 0.8f)))
            c.DrawOval(water, paint);
        using var shine = Picture.Stroke(new SKColor(255, 255, 255, 150), 4);
        for (var i = 0; i < 5; i++)
        {
            var y = Horizon + 50 + i * 26f;
            // The glints shift right and lengthen from 160 to 220 towards the viewer, the lowest
            // at Horizon + 154, still above the water's lower edge.
            c.DrawLine(460 + i * 30, y, 620 + i * 45, y, shine);
        }
        if (weather == PlaceLook.Climate.Night)
        {
            using var moon = Picture.Fill(new SKColor(255, 245, 200, 170));
            // Flattened to 80 by 24 to lie on the water as the moon's reflection.
            c.DrawOval(new SKRect(960, Horizon + 60, 1040, Horizon + 84), moon);
        }
        if (weather == PlaceLook.Climate.Snow)
        {
            // Ice floes and cracks on the frozen water.
            using var ice = Picture.Fill(new SKColor(240, 248, 255, 210));
            c.DrawOval(new SKRect(300, Horizon + 80, 420, Horizon + 110), ice);
            c.DrawOval(new SKRect(820, Horizon + 120, 980, Horizon + 150), ice);
            using var crack = Picture.Stroke(new SKColor(150, 180, 210), 2);
            c.DrawLine(520, Horizon + 150, 700, Horizon + 110, crack);
            // Starts at the end of the first crack, so the two read as one broken line.
            c.DrawLine(700, Horizon + 110, 760, Horizon + 160, crack);
        }
        // The trees stand just outside the water's ends at 160 and 1120.
        Tree(c, p, weather, 130, Horizon + 40, 1.1f);
        Tree(c, p, weather, 1160, Horizon + 50, 1.2f);
    }

    private static void Den(SKCanvas c, PlacePalette p)
    {
        using var rock = Picture.Fill(ArtPalette.Shade(p.Stone, 0.9f));
        using var dark = Picture.Fill(new SKColor(24, 26, 38));
        // The circles overlap and share one opaque colour, so they merge into a single mound.
        foreach (var (x, y, r) in new[] { (420f, 360f, 110f), (600f, 320f, 150f), (820f, 350f, 120f), (960f, 390f, 80f) })
            c.DrawCircle(x, y, r, rock);
        // The opening lies within the second circle's width, 450 to 750, and must be drawn after
        // the rock.
        c.DrawOval(new SKRect(540, 320, 680, Horizon + 40), dark);
        // Bones and paw prints in the snow before it.
        using var bone = Picture.Stroke(new SKColor(245, 240, 225), 7);
        c.DrawLine(430, Horizon + 110, 500, Horizon + 95, bone);
        c.DrawLine(760, Horizon + 130, 820, Horizon + 150, bone);
        using var paw = Picture.Fill(ArtPalette.Shade(p.GroundTop, 0.7f));
        for (var i = 0; i < 6; i++)
        {
            // Prints alternate about x = 610, each 6.6 * i away and 40 lower than the last: 610,
            // 603.4, 623.2, 590.2 and so on, so the track widens towards the viewer.
            var (x, y) = (610 + i * 22f * (i % 2 == 0 ? 1 : -1) * 0.3f, Horizon + 80 + i * 40f);
            c.DrawOval(new SKRect(x - 9, y - 6, x + 9, y + 6), paw);
        }
    }
}
