using SkiaSharp;

namespace Content.Art;

/// <summary>
/// A story's backdrop: the sky and far land of the place's weather, the ground, the landmark the place is named for
/// in the middle distance, and the place's name on a plate in the top left corner (where no button stands).
/// Drawn in a 1280×720 frame whatever the picture's size.
/// </summary>
internal static class BackdropArt
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>Where the ground meets the far land.</summary>
    public const float Horizon = 400f;

    /// <summary>The name's plate: clear of the story window's buttons on the right and of its text box below.</summary>
    public static readonly SKRect PlateBox = new(28, 24, 420, 84);

    public static readonly SKColor PlateFill = new(14, 12, 22, 210);

    private static readonly SKColor Edge = new(10, 10, 16);

    /// <summary>The picture of the place; with a font, its name on the plate.</summary>
    public static byte[] Draw(ArtFont? font, PlaceLook look, int width = Width, int height = Height) => Picture.Draw(width, height, c =>
    {
        c.Scale(width / (float)Width, height / (float)Height);
        var p = PlacePalette.Of(look.Weather);
        Sky(c, p, look.Weather);
        FarLand(c, p, look.Weather);
        Ground(c, p);
        Landmark(c, p, look);
        if (font != null)
            NamePlate(c, font, look.Name);
    });

    private static void NamePlate(SKCanvas c, ArtFont font, string name)
    {
        Picture.Plate(c, PlateBox, 14, PlateFill, new SKColor(255, 236, 180, 200), 2.5f);
        Picture.Text(c, font, name, SKRect.Inflate(PlateBox, -14, -4), 34, SKColors.White, Edge);
    }

    private static void Sky(SKCanvas c, PlacePalette p, PlaceLook.Climate weather)
    {
        var sky = new SKRect(0, 0, Width, Horizon + 20);
        using (var paint = Picture.Vertical(sky, p.SkyTop, p.SkyBottom))
            c.DrawRect(sky, paint);
        var light = weather == PlaceLook.Climate.Night ? new SKPoint(1010, 130) : new SKPoint(1060, 110);
        using (var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(light, 150, [p.Light.WithAlpha(120), p.Light.WithAlpha(0)], SKShaderTileMode.Clamp) })
            c.DrawCircle(light, 150, glow);
        using (var disc = Picture.Fill(p.Light))
            c.DrawCircle(light, weather == PlaceLook.Climate.Desert ? 58 : 44, disc);
        if (weather == PlaceLook.Climate.Night)
        {
            // A crescent: the sky's colour bites the moon.
            using var bite = Picture.Fill(p.SkyTop.WithAlpha(235));
            c.DrawCircle(light.X + 18, light.Y - 10, 40, bite);
            var random = new Scatter(7);
            using var star = Picture.Fill(new SKColor(255, 250, 220));
            for (var i = 0; i < 70; i++)
                c.DrawCircle(random.Next(0, Width), random.Next(0, Horizon - 60), random.Next(0.8f, 2.4f), star);
            return;
        }
        using var cloud = Picture.Fill(new SKColor(255, 255, 255, weather == PlaceLook.Climate.Desert ? (byte)90 : (byte)170));
        foreach (var (x, y, s) in new[] { (180f, 120f, 1f), (520f, 70f, 0.7f), (760f, 160f, 0.85f) })
        {
            c.DrawOval(new SKRect(x - 90 * s, y - 22 * s, x + 90 * s, y + 22 * s), cloud);
            c.DrawOval(new SKRect(x - 40 * s, y - 46 * s, x + 50 * s, y + 10 * s), cloud);
        }
    }

    private static void FarLand(SKCanvas c, PlacePalette p, PlaceLook.Climate weather)
    {
        using var far = Picture.Fill(p.Far);
        using var path = new SKPath();
        path.MoveTo(0, Horizon);
        if (weather == PlaceLook.Climate.Desert)
        {
            // Low dunes, one swell after another.
            for (var x = 0f; x < Width; x += 320f)
                path.QuadTo(x + 160, Horizon - 70, x + 320, Horizon - 10);
        }
        else
        {
            float[] peaks = [250, 190, 280, 150, 230, 170, 260, 200];
            for (var i = 0; i < peaks.Length; i++)
            {
                var x = i * Width / (float)(peaks.Length - 1);
                path.LineTo(x - 60, Horizon - peaks[i] * 0.55f);
                path.LineTo(x, Horizon - peaks[i]);
                path.LineTo(x + 60, Horizon - peaks[i] * 0.6f);
            }
        }
        path.LineTo(Width, Horizon);
        path.Close();
        c.DrawPath(path, far);
        if (weather == PlaceLook.Climate.Snow)
        {
            // Snow on the far peaks.
            using var cap = Picture.Fill(new SKColor(250, 252, 255));
            float[] peaks = [250, 190, 280, 150, 230, 170, 260, 200];
            for (var i = 0; i < peaks.Length; i++)
            {
                var x = i * Width / (float)(peaks.Length - 1);
                Polygon(c, cap, (x - 26, Horizon - peaks[i] * 0.82f), (x, Horizon - peaks[i]), (x + 26, Horizon - peaks[i] * 0.82f));
            }
        }
    }

    private static void Ground(SKCanvas c, PlacePalette p)
    {
        var ground = new SKRect(0, Horizon, Width, Height);
        using (var paint = Picture.Vertical(ground, p.GroundTop, p.GroundBottom))
            c.DrawRect(ground, paint);
        using var near = Picture.Fill(p.Near);
        c.DrawOval(new SKRect(-200, Horizon - 50, 520, Horizon + 60), near);
        c.DrawOval(new SKRect(820, Horizon - 40, 1500, Horizon + 60), near);
    }

    private static void Landmark(SKCanvas c, PlacePalette p, PlaceLook look)
    {
        switch (look.Mark)
        {
            case PlaceLook.Landmark.Hill:
                Hill(c, p, look.Weather);
                break;
            case PlaceLook.Landmark.Path:
                Path(c, p);
                break;
            case PlaceLook.Landmark.Flowers:
                Flowers(c, p);
                break;
            case PlaceLook.Landmark.Forest:
                Forest(c, p, look.Weather);
                break;
            case PlaceLook.Landmark.Fort:
                Fort(c, p);
                break;
            case PlaceLook.Landmark.Gate:
                Gate(c, p);
                break;
            case PlaceLook.Landmark.Valley:
                Valley(c, p);
                break;
            case PlaceLook.Landmark.Ruins:
                Ruins(c, p);
                break;
            case PlaceLook.Landmark.Village:
                Village(c, p);
                break;
            case PlaceLook.Landmark.Temple:
                Temple(c, p);
                break;
            case PlaceLook.Landmark.Cave:
                Cave(c, p);
                break;
            case PlaceLook.Landmark.Pass:
                Pass(c, p);
                break;
            case PlaceLook.Landmark.Lake:
                Lake(c, p, look.Weather);
                break;
            case PlaceLook.Landmark.Den:
                Den(c, p);
                break;
            case PlaceLook.Landmark.Castle:
                Castle(c, p);
                break;
            case PlaceLook.Landmark.Festival:
                Festival(c, p);
                break;
            default:
                Plain(c, p, look.Weather);
                break;
        }
    }

    private static void Plain(SKCanvas c, PlacePalette p, PlaceLook.Climate weather)
    {
        using var near = Picture.Fill(ArtPalette.Shade(p.Near, 1.1f));
        c.DrawOval(new SKRect(300, Horizon - 30, 1000, Horizon + 90), near);
        Tree(c, p, weather, 930, Horizon + 40, 1.3f);
        Tree(c, p, weather, 250, Horizon + 70, 0.9f);
        using var grass = Picture.Stroke(ArtPalette.Shade(p.GroundTop, 0.75f), 3);
        var random = new Scatter(3);
        for (var i = 0; i < 40; i++)
        {
            var (x, y) = (random.Next(0, Width), random.Next(Horizon + 30, Height));
            c.DrawLine(x, y, x - 6, y - 14, grass);
            c.DrawLine(x, y, x + 6, y - 12, grass);
        }
    }

    private static void Hill(SKCanvas c, PlacePalette p, PlaceLook.Climate weather)
    {
        using var hill = Picture.Vertical(new SKRect(0, 190, Width, Horizon + 80), ArtPalette.Shade(p.Near, 1.25f), p.Near);
        c.DrawOval(new SKRect(260, 190, 1020, Horizon + 260), hill);
        using var path = Picture.Stroke(p.Path, 16);
        using var road = new SKPath();
        road.MoveTo(640, Height);
        road.CubicTo(520, 560, 760, 380, 640, 220);
        c.DrawPath(road, path);
        Tree(c, p, weather, 700, 230, 1f);
        if (weather == PlaceLook.Climate.Night)
        {
            // Stars falling on the hill.
            using var trail = Picture.Stroke(new SKColor(255, 245, 200, 200), 3);
            foreach (var (x, y) in new[] { (380f, 90f), (600f, 60f), (860f, 140f) })
                c.DrawLine(x, y, x - 90, y + 50, trail);
        }
    }

    private static void Path(SKCanvas c, PlacePalette p)
    {
        using var road = Picture.Fill(p.Path);
        using var path = new SKPath();
        path.MoveTo(480, Height);
        path.CubicTo(560, 600, 820, 520, 700, Horizon);
        path.LineTo(730, Horizon);
        path.CubicTo(880, 520, 700, 620, 820, Height);
        path.Close();
        c.DrawPath(path, road);
        using var post = Picture.Fill(p.Wood);
        using var rail = Picture.Stroke(p.Wood, 5);
        for (var i = 0; i < 6; i++)
        {
            var x = 360 + i * 42f;
            var top = 450 + i * 28f;
            c.DrawRect(new SKRect(x, top, x + 10, top + 60 - i * 4), post);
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
            var y = random.Next(Horizon + 10, Height);
            var x = random.Next(0, Width);
            var r = 3f + (y - Horizon) / 40f;
            using var petal = Picture.Fill(petals[i % petals.Length]);
            c.DrawCircle(x, y, r, petal);
            using var heart = Picture.Fill(new SKColor(255, 240, 120));
            c.DrawCircle(x, y, r * 0.35f, heart);
        }
        using var bush = Picture.Fill(ArtPalette.Shade(p.Foliage, 1.1f));
        foreach (var x in new[] { 180f, 1100f })
        {
            c.DrawCircle(x, Horizon + 10, 60, bush);
            c.DrawCircle(x + 50, Horizon + 20, 45, bush);
        }
    }

    private static void Forest(SKCanvas c, PlacePalette p, PlaceLook.Climate weather)
    {
        for (var i = 0; i < 10; i++)
        {
            var x = 40 + i * 135f;
            var size = 1.5f + (i * 7 % 4) * 0.25f;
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

    private static void Fort(SKCanvas c, PlacePalette p)
    {
        using var log = Picture.Fill(p.Wood);
        using var line = Picture.Stroke(ArtPalette.Shade(p.Wood, 0.6f), 3);
        for (var x = 300f; x < 980f; x += 34f)
        {
            if (x is > 580f and < 700f)
                continue;
            Polygon(c, log, (x, Horizon + 40), (x, 300), (x + 15, 280), (x + 30, 300), (x + 30, Horizon + 40));
            c.DrawLine(x + 30, 300, x + 30, Horizon + 40, line);
        }
        // The gate and the watchtower with its flag.
        using var dark = Picture.Fill(ArtPalette.Shade(p.Wood, 0.45f));
        c.DrawRect(new SKRect(590, 310, 690, Horizon + 40), dark);
        c.DrawRect(new SKRect(860, 170, 960, 300), log);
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
        c.DrawRect(new SKRect(440, 210, 840, 226), shade);
        using var arch = new SKPath();
        arch.AddArc(new SKRect(560, 226, 720, 380), 180, 180);
        c.DrawPath(arch, stone);
        // Sand drifting against the pillars.
        using var sand = Picture.Fill(ArtPalette.Shade(p.GroundTop, 1.1f));
        c.DrawOval(new SKRect(400, Horizon + 30, 640, Horizon + 110), sand);
        c.DrawOval(new SKRect(680, Horizon + 40, 900, Horizon + 110), sand);
    }

    private static void Valley(SKCanvas c, PlacePalette p)
    {
        using var rock = Picture.Vertical(new SKRect(0, 80, Width, Height), ArtPalette.Shade(p.Stone, 1.1f), ArtPalette.Shade(p.Stone, 0.65f));
        Polygon(c, rock, (0, Height), (0, 90), (180, 120), (300, 220), (430, 300), (520, Height));
        Polygon(c, rock, (Width, Height), (Width, 110), (1100, 150), (960, 240), (860, 320), (760, Height));
        // A temple that shimmers in the gap: the mirage.
        using var ghost = Picture.Fill(new SKColor(255, 255, 255, 80));
        c.DrawRect(new SKRect(580, 300, 700, 370), ghost);
        Polygon(c, ghost, (565, 300), (640, 262), (715, 300));
        using var haze = Picture.Stroke(new SKColor(255, 250, 235, 110), 3);
        for (var y = 330f; y < 420f; y += 14f)
        {
            using var wave = new SKPath();
            wave.MoveTo(520, y);
            for (var x = 520f; x < 780f; x += 40f)
                wave.QuadTo(x + 10, y - 5, x + 20, y);
            c.DrawPath(wave, haze);
        }
    }

    private static void Ruins(SKCanvas c, PlacePalette p)
    {
        using var stone = Picture.Fill(p.Stone);
        using var shade = Picture.Fill(ArtPalette.Shade(p.Stone, 0.7f));
        float[] heights = [210, 140, 250, 90, 190, 60];
        for (var i = 0; i < heights.Length; i++)
        {
            var x = 280 + i * 130f;
            var top = Horizon + 30 - heights[i];
            c.DrawRect(new SKRect(x, top, x + 52, Horizon + 30), stone);
            c.DrawRect(new SKRect(x + 36, top, x + 52, Horizon + 30), shade);
            // A broken top.
            Polygon(c, shade, (x, top), (x + 20, top - 16), (x + 34, top - 4), (x + 52, top - 12), (x + 52, top));
        }
        c.DrawRect(new SKRect(420, Horizon + 60, 560, Horizon + 96), stone);
        c.DrawRect(new SKRect(860, Horizon + 80, 940, Horizon + 110), shade);
        // A sandstorm's streaks.
        using var streak = Picture.Stroke(new SKColor(255, 230, 180, 120), 5);
        for (var i = 0; i < 9; i++)
            c.DrawLine(i * 160f - 80, 150 + i * 23 % 180, i * 160f + 120, 130 + i * 23 % 180, streak);
    }

    private static void Village(SKCanvas c, PlacePalette p)
    {
        foreach (var (x, w) in new[] { (180f, 150f), (380f, 120f), (860f, 130f), (1040f, 160f) })
            Hut(c, p, x, w);
        // The dry well in the middle.
        using var stone = Picture.Fill(p.Stone);
        using var dark = Picture.Fill(ArtPalette.Shade(p.Stone, 0.4f));
        c.DrawRect(new SKRect(580, 330, 700, Horizon + 40), stone);
        c.DrawOval(new SKRect(580, 316, 700, 344), dark);
        using var post = Picture.Stroke(p.Wood, 8);
        c.DrawLine(592, 330, 592, 240, post);
        c.DrawLine(688, 330, 688, 240, post);
        using var roof = Picture.Fill(p.Roof);
        Polygon(c, roof, (560, 250), (640, 200), (720, 250));
    }

    private static void Hut(SKCanvas c, PlacePalette p, float x, float w)
    {
        using var wall = Picture.Fill(ArtPalette.Shade(p.Stone, 1.1f));
        using var roof = Picture.Fill(p.Roof);
        using var door = Picture.Fill(ArtPalette.Shade(p.Wood, 0.5f));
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
        c.DrawCircle(640, 300, 160, glow);
    }

    private static void Cave(SKCanvas c, PlacePalette p)
    {
        using var rock = Picture.Vertical(new SKRect(0, 150, Width, Horizon + 80), ArtPalette.Shade(p.Stone, 1.15f), ArtPalette.Shade(p.Stone, 0.7f));
        using var mass = new SKPath();
        mass.MoveTo(220, Horizon + 80);
        mass.CubicTo(260, 120, 1020, 120, 1060, Horizon + 80);
        mass.Close();
        c.DrawPath(mass, rock);
        using var mouth = Picture.Fill(new SKColor(20, 24, 40));
        using var hole = new SKPath();
        hole.MoveTo(500, Horizon + 80);
        hole.CubicTo(510, 230, 770, 230, 780, Horizon + 80);
        hole.Close();
        c.DrawPath(hole, mouth);
        using var ice = Picture.Fill(new SKColor(215, 240, 255));
        for (var x = 515f; x < 770f; x += 26f)
            Polygon(c, ice, (x, 262 + Math.Abs(640 - x) * 0.25f), (x + 13, 262 + Math.Abs(640 - x) * 0.25f), (x + 6, 320 + (x * 13 % 40)));
    }

    private static void Pass(SKCanvas c, PlacePalette p)
    {
        using var rock = Picture.Fill(ArtPalette.Shade(p.Stone, 0.85f));
        using var snow = Picture.Fill(new SKColor(248, 250, 255));
        Polygon(c, rock, (-40, Horizon + 60), (260, 70), (560, Horizon + 60));
        Polygon(c, snow, (190, 150), (260, 70), (330, 150), (290, 135), (260, 160), (225, 138));
        Polygon(c, rock, (700, Horizon + 60), (1020, 50), (1320, Horizon + 60));
        Polygon(c, snow, (945, 140), (1020, 50), (1095, 140), (1050, 125), (1020, 150), (985, 128));
        using var road = Picture.Stroke(p.Path, 14);
        using var trail = new SKPath();
        trail.MoveTo(640, Height);
        trail.CubicTo(560, 560, 720, 460, 630, Horizon - 20);
        c.DrawPath(trail, road);
        // The blizzard.
        using var flake = Picture.Stroke(new SKColor(255, 255, 255, 190), 3);
        var random = new Scatter(13);
        for (var i = 0; i < 90; i++)
        {
            var (x, y) = (random.Next(0, Width), random.Next(0, Height));
            c.DrawLine(x, y, x - 22, y + 9, flake);
        }
    }

    private static void Lake(SKCanvas c, PlacePalette p, PlaceLook.Climate weather)
    {
        var water = new SKRect(160, Horizon + 10, 1120, Horizon + 200);
        using (var paint = Picture.Vertical(water, ArtPalette.Shade(p.Water, 1.2f), ArtPalette.Shade(p.Water, 0.8f)))
            c.DrawOval(water, paint);
        using var shine = Picture.Stroke(new SKColor(255, 255, 255, 150), 4);
        for (var i = 0; i < 5; i++)
        {
            var y = Horizon + 50 + i * 26f;
            c.DrawLine(460 + i * 30, y, 620 + i * 45, y, shine);
        }
        if (weather == PlaceLook.Climate.Night)
        {
            using var moon = Picture.Fill(new SKColor(255, 245, 200, 170));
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
            c.DrawLine(700, Horizon + 110, 760, Horizon + 160, crack);
        }
        Tree(c, p, weather, 130, Horizon + 40, 1.1f);
        Tree(c, p, weather, 1160, Horizon + 50, 1.2f);
    }

    private static void Den(SKCanvas c, PlacePalette p)
    {
        using var rock = Picture.Fill(ArtPalette.Shade(p.Stone, 0.9f));
        using var dark = Picture.Fill(new SKColor(24, 26, 38));
        foreach (var (x, y, r) in new[] { (420f, 360f, 110f), (600f, 320f, 150f), (820f, 350f, 120f), (960f, 390f, 80f) })
            c.DrawCircle(x, y, r, rock);
        c.DrawOval(new SKRect(540, 320, 680, Horizon + 40), dark);
        // Bones and paw prints in the snow before it.
        using var bone = Picture.Stroke(new SKColor(245, 240, 225), 7);
        c.DrawLine(430, Horizon + 110, 500, Horizon + 95, bone);
        c.DrawLine(760, Horizon + 130, 820, Horizon + 150, bone);
        using var paw = Picture.Fill(ArtPalette.Shade(p.GroundTop, 0.7f));
        for (var i = 0; i < 6; i++)
        {
            var (x, y) = (610 + i * 22f * (i % 2 == 0 ? 1 : -1) * 0.3f, Horizon + 80 + i * 40f);
            c.DrawOval(new SKRect(x - 9, y - 6, x + 9, y + 6), paw);
        }
    }

    private static void Castle(SKCanvas c, PlacePalette p)
    {
        using var wall = Picture.Vertical(new SKRect(0, 120, Width, Horizon + 40), ArtPalette.Shade(p.Stone, 1.15f), ArtPalette.Shade(p.Stone, 0.8f));
        using var roof = Picture.Fill(p.Roof);
        using var window = Picture.Fill(new SKColor(40, 50, 80));
        c.DrawRect(new SKRect(380, 300, 900, Horizon + 40), wall);
        for (var x = 380f; x < 900f; x += 40f)
            c.DrawRect(new SKRect(x, 284, x + 22, 302), wall);
        c.DrawRect(new SKRect(560, 170, 720, Horizon + 40), wall);
        Polygon(c, roof, (550, 172), (640, 70), (730, 172));
        foreach (var x in new[] { 360f, 880f })
        {
            c.DrawRect(new SKRect(x, 210, x + 60, Horizon + 40), wall);
            Polygon(c, roof, (x - 8, 212), (x + 30, 140), (x + 68, 212));
        }
        c.DrawRect(new SKRect(610, 330, 670, Horizon + 40), window);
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
            line.QuadTo(Width / 2f, y0 + 90, Width, y0);
            c.DrawPath(line, rope);
            for (var i = 1; i < 12; i++)
            {
                var t = i / 12f;
                var x = t * Width;
                var y = y0 + 180 * t * (1 - t) + 12;
                var at = new SKPoint(x, y);
                using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(at, 34, [lanterns[i % 4].WithAlpha(150), lanterns[i % 4].WithAlpha(0)], SKShaderTileMode.Clamp) };
                c.DrawCircle(at, 34, glow);
                using var lamp = Picture.Fill(lanterns[(i + row) % 4]);
                c.DrawOval(new SKRect(x - 11, y - 15, x + 11, y + 15), lamp);
            }
        }
        // Stalls under striped awnings.
        foreach (var x in new[] { 150f, 460f, 780f, 1060f })
        {
            using var booth = Picture.Fill(p.Wood);
            c.DrawRect(new SKRect(x, Horizon - 30, x + 130, Horizon + 60), booth);
            for (var s = 0; s < 5; s++)
            {
                using var stripe = Picture.Fill(s % 2 == 0 ? p.Accent : new SKColor(250, 245, 235));
                c.DrawRect(new SKRect(x - 10 + s * 30, Horizon - 70, x + 20 + s * 30, Horizon - 30), stripe);
            }
        }
    }

    /// <summary>A tree of the land: a round crown on green land, a palm in the desert, a snowy pine in the snow.</summary>
    private static void Tree(SKCanvas c, PlacePalette p, PlaceLook.Climate weather, float x, float foot, float size)
    {
        using var trunk = Picture.Fill(ArtPalette.Shade(p.Wood, 0.75f));
        using var crown = Picture.Fill(p.Foliage);
        using var light = Picture.Fill(ArtPalette.Shade(p.Foliage, 1.25f));
        switch (weather)
        {
            case PlaceLook.Climate.Desert:
                using (var stem = Picture.Stroke(ArtPalette.Shade(p.Wood, 0.8f), 10 * size))
                {
                    using var bent = new SKPath();
                    bent.MoveTo(x, foot);
                    bent.QuadTo(x - 10 * size, foot - 70 * size, x + 16 * size, foot - 130 * size);
                    c.DrawPath(bent, stem);
                }
                for (var i = 0; i < 5; i++)
                {
                    var a = MathF.PI * (1.05f + i * 0.22f);
                    var tip = new SKPoint(x + 16 * size + 70 * size * MathF.Cos(a), foot - 130 * size + 40 * size * MathF.Sin(a) + 30 * size);
                    Polygon(c, crown, (x + 16 * size, foot - 136 * size), (tip.X, tip.Y), (x + 16 * size, foot - 124 * size));
                }
                break;
            case PlaceLook.Climate.Snow:
                c.DrawRect(new SKRect(x - 7 * size, foot - 30 * size, x + 7 * size, foot), trunk);
                for (var i = 0; i < 3; i++)
                {
                    var y = foot - 30 * size - i * 40 * size;
                    Polygon(c, crown, (x - (55 - i * 12) * size, y), (x, y - 70 * size), (x + (55 - i * 12) * size, y));
                    using var snow = Picture.Fill(new SKColor(250, 252, 255));
                    Polygon(c, snow, (x - 16 * size, y - 50 * size), (x, y - 70 * size), (x + 16 * size, y - 50 * size));
                }
                break;
            default:
                c.DrawRect(new SKRect(x - 9 * size, foot - 70 * size, x + 9 * size, foot), trunk);
                c.DrawCircle(x, foot - 110 * size, 52 * size, crown);
                c.DrawCircle(x - 40 * size, foot - 82 * size, 36 * size, crown);
                c.DrawCircle(x + 40 * size, foot - 86 * size, 38 * size, crown);
                c.DrawCircle(x - 14 * size, foot - 128 * size, 22 * size, light);
                break;
        }
    }

    private static void Polygon(SKCanvas c, SKPaint paint, params (float X, float Y)[] points)
    {
        using var path = new SKPath();
        path.MoveTo(points[0].X, points[0].Y);
        foreach (var (x, y) in points.Skip(1))
            path.LineTo(x, y);
        path.Close();
        c.DrawPath(path, paint);
    }

    /// <summary>Positions spread over the picture, the same for the same seed.</summary>
    private sealed class Scatter(uint seed)
    {
        private uint _state = seed * 2654435761u + 1u;

        public float Next(float from, float to)
        {
            _state = _state * 1664525u + 1013904223u;
            return from + (to - from) * ((_state >> 8) / (float)(1 << 24));
        }
    }
}
