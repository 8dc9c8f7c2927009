/*
 * Paints a place's backdrop in layers from back to front, each covering part of the one before:
 * sky, far land, ground, landmark, then the name plate when there is a font. Draw picks the
 * palette from the place's weather once and hands it to the four scenery layers, so their colours
 * agree. The layers work in one fixed frame, with sky, far land and ground meeting at Horizon,
 * while a single scale on the canvas fits the result to the requested size. The stars come from a
 * fixed seed, so the same place gets the same sky each time.
 */
using SkiaSharp;

namespace Content.Art;

/// <summary>
/// A story's backdrop: the sky and far land of the place's weather, the ground, the landmark the place is named for
/// in the middle distance, and the place's name on a plate in the top left corner (where no button stands).
/// Drawn in a 1280×720 frame whatever the picture's size.
/// </summary>
internal static partial class BackdropArt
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
        // The casts matter: as integers, 640 / 1280 would be 0 and the drawing would vanish. A
        // 640×360 picture scales both axes by 0.5; another aspect ratio stretches the drawing,
        // since each axis has its own factor.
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
        // The text box below is the plate shrunk by 14 at each side and by 4 above and below, so
        // 392×60 leaves 364×52 for the name and keeps it off the border.
        Picture.Plate(c, PlateBox, 14, PlateFill, new SKColor(255, 236, 180, 200), 2.5f);
        Picture.Text(c, font, name, SKRect.Inflate(PlateBox, -14, -4), 34, SKColors.White, Edge);
    }

    private static void Sky(SKCanvas c, PlacePalette p, PlaceLook.Climate weather)
    {
        // The sky runs 20 below the horizon. Ground later paints over that strip, so no gap can
        // open where the two meet.
        var sky = new SKRect(0, 0, Width, Horizon + 20);
        using (var paint = Picture.Vertical(sky, p.SkyTop, p.SkyBottom))
            c.DrawRect(sky, paint);
        var light = weather == PlaceLook.Climate.Night ? new SKPoint(1010, 130) : new SKPoint(1060, 110);
        // The gradient's radius equals the circle's, so the glow has faded to nothing at the rim
        // and shows no edge.
        using (var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(light, 150, [p.Light.WithAlpha(120), p.Light.WithAlpha(0)], SKShaderTileMode.Clamp) })
            c.DrawCircle(light, 150, glow);
        using (var disc = Picture.Fill(p.Light))
            c.DrawCircle(light, weather == PlaceLook.Climate.Desert ? 58 : 44, disc);
        if (weather == PlaceLook.Climate.Night)
        {
            // A crescent: the sky's colour bites the moon.
            using var bite = Picture.Fill(p.SkyTop.WithAlpha(235));
            // The bite's centre lies about 20.6 from that of the moon, whose radius is 44. With
            // radius 40 it reaches past the upper right rim and leaves a crescent about 25 thick
            // at the lower left. It has to come after the disc.
            c.DrawCircle(light.X + 18, light.Y - 10, 40, bite);
            var random = new Scatter(7);
            using var star = Picture.Fill(new SKColor(255, 250, 220));
            // Each star takes three numbers from one sequence: x, y, then radius. An extra call or
            // another order would move the stars that follow.
            for (var i = 0; i < 70; i++)
                c.DrawCircle(random.Next(0, Width), random.Next(0, Horizon - 60), random.Next(0.8f, 2.4f), star);
            // Night has no clouds, so the rest is skipped.
            return;
        }
        using var cloud = Picture.Fill(new SKColor(255, 255, 255, weather == PlaceLook.Climate.Desert ? (byte)90 : (byte)170));
        // Each entry is a cloud's centre and scale. Its flat oval and the puff on top are both
        // translucent, so the part where they overlap looks denser.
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
        // In the desert four swells start at x 0, 320, 640 and 960 and end at the right edge. The
        // control point 70 above the horizon only pulls the curve, so a crest rises about 40, not
        // 70.
        if (weather == PlaceLook.Climate.Desert)
        {
            // Low dunes, one swell after another.
            for (var x = 0f; x < Width; x += 320f)
                path.QuadTo(x + 160, Horizon - 70, x + 320, Horizon - 10);
        }
        else
        {
            // Heights above the horizon, from left to right. The same list stands again at the
            // snow caps below, and the two must match or the caps leave their peaks.
            float[] peaks = [250, 190, 280, 150, 230, 170, 260, 200];
            for (var i = 0; i < peaks.Length; i++)
            {
                // Dividing by one less than the count puts the first peak at x 0 and the last at
                // 1280, about 183 apart. The shoulders, 60 to each side, stay under half that gap,
                // so neighbours don't cross. The peak of 280 has its tip at y 120 and its
                // shoulders at 246 and 232.
                var x = i * Width / (float)(peaks.Length - 1);
                path.LineTo(x - 60, Horizon - peaks[i] * 0.55f);
                path.LineTo(x, Horizon - peaks[i]);
                path.LineTo(x + 60, Horizon - peaks[i] * 0.6f);
            }
        }
        // Coming back to the horizon at the right edge lets the closing line run along it, which
        // gives the land a level base.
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
                // The cap starts at 82% of the height, where the flanks are about 24 and 27 away
                // from the peak's middle. The half width of 26 keeps it close to both.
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
        // The two mounds rise 50 and 40 above the horizon and run past the picture's sides, so
        // they break the straight horizon and hide the foot of the far land there.
        c.DrawOval(new SKRect(-200, Horizon - 50, 520, Horizon + 60), near);
        c.DrawOval(new SKRect(820, Horizon - 40, 1500, Horizon + 60), near);
    }

    private static void Landmark(SKCanvas c, PlacePalette p, PlaceLook look)
    {
        // Some landmarks take the weather as well; the others know it only through the palette. A
        // mark with no case here is drawn as Plain, so a new one needs its own case to show.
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

    /// <summary>A tree of the land: a round crown on green land, a palm in the desert, a snowy pine in the snow.</summary>
    private static void Tree(SKCanvas c, PlacePalette p, PlaceLook.Climate weather, float x, float foot, float size)
    {
        // The foot is the y of the ground under the trunk, and size scales each measure from
        // there. At size 1 the round tree stands 162 high and the pine 180.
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
                    // The five leaves fan from 189° to about 347°, which passes over the top since
                    // y grows downward. The added 30 lowers the tips: the middle one ends some 10
                    // above the stem's top, while the outermost two hang more than 20 below it.
                    var a = MathF.PI * (1.05f + i * 0.22f);
                    var tip = new SKPoint(x + 16 * size + 70 * size * MathF.Cos(a), foot - 130 * size + 40 * size * MathF.Sin(a) + 30 * size);
                    Polygon(c, crown, (x + 16 * size, foot - 136 * size), (tip.X, tip.Y), (x + 16 * size, foot - 124 * size));
                }
                break;
            case PlaceLook.Climate.Snow:
                c.DrawRect(new SKRect(x - 7 * size, foot - 30 * size, x + 7 * size, foot), trunk);
                for (var i = 0; i < 3; i++)
                {
                    // Tiers are 70 high but only 40 apart, so each overlaps the one below. Their
                    // half widths shrink from 55 to 43 to 31.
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
        // At least one point is needed, as the first is read before the loop. The outline closes
        // itself, so callers don't repeat the first point.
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
        /// <summary>
        /// Arithmetic on uint wraps round at 32 bits by default, and the generator relies on that
        /// here and in Next.
        /// </summary>
        private uint _state = seed * 2654435761u + 1u;

        public float Next(float from, float to)
        {
            _state = _state * 1664525u + 1013904223u;
            // Dropping the low 8 bits, the least random ones in such a generator, leaves 24, which
            // a float holds exactly. The fraction is at least 0 and below 1: a state of 2147483648
            // gives 0.5, so Next(0, 1280) would return 640.
            return from + (to - from) * ((_state >> 8) / (float)(1 << 24));
        }
    }
}
