namespace Content.Art;

/// <summary>
/// The placeholder pictures of the sample content: flat shapes on gradients, each tinted by its id or
/// name and stamped with its number, so two units never look alike. The same key always gives the
/// same bytes.
/// </summary>
internal static class PlaceholderArt
{
    public const int IconSize = 128;
    public const int PortraitWidth = 256;
    public const int PortraitHeight = 384;
    public const int BackgroundWidth = 640;
    public const int BackgroundHeight = 360;
    public const int AtlasCell = 64;
    public const int LogoWidth = 200;
    public const int LogoHeight = 64;

    private static readonly Color Ink = new(0.08f, 0.08f, 0.12f);

    /// <summary>A unit's face: a head and shoulders on its colour, framed, its resource id at the bottom.</summary>
    public static byte[] UnitIcon(int resourceId)
    {
        var hue = HueOf(resourceId);
        var canvas = new PixelCanvas(IconSize, IconSize);
        canvas.VerticalGradient(0, 0, IconSize, IconSize, FromHsv(hue, 0.35f, 0.95f), FromHsv(hue, 0.7f, 0.55f));
        canvas.FillDisc(IconSize / 2, 84 + 40, 44, FromHsv(hue, 0.5f, 0.35f));
        canvas.FillDisc(IconSize / 2, 50, 24, FromHsv(hue, 0.15f, 1f));
        Stamp(canvas, resourceId, 3, IconSize - 22);
        canvas.Frame(0, 0, IconSize, IconSize, 4, Ink);
        return PngEncoder.Encode(canvas);
    }

    /// <summary>A unit's standing picture: a taller figure on its colour, its resource id at the top.</summary>
    public static byte[] UnitPortrait(int resourceId)
    {
        var hue = HueOf(resourceId);
        var canvas = new PixelCanvas(PortraitWidth, PortraitHeight);
        canvas.VerticalGradient(0, 0, PortraitWidth, PortraitHeight, FromHsv(hue, 0.2f, 1f), FromHsv(hue, 0.6f, 0.45f));
        var body = FromHsv(hue, 0.55f, 0.3f);
        canvas.FillRect(PortraitWidth / 2 - 60, 190, 120, 150, body);
        canvas.FillDisc(PortraitWidth / 2, 190, 60, body);
        canvas.FillRect(PortraitWidth / 2 - 50, 340, 36, 44, body);
        canvas.FillRect(PortraitWidth / 2 + 14, 340, 36, 44, body);
        canvas.FillDisc(PortraitWidth / 2, 112, 42, FromHsv(hue, 0.12f, 1f));
        Stamp(canvas, resourceId, 6, 16);
        return PngEncoder.Encode(canvas);
    }

    /// <summary>A small wide plate tinted by the name, framed: an event's logo.</summary>
    public static byte[] Logo(string name)
    {
        var hue = HueOf(StableHash(name));
        var canvas = new PixelCanvas(LogoWidth, LogoHeight);
        canvas.DiagonalGradient(FromHsv(hue, 0.5f, 1f), FromHsv((hue + 60f) % 360f, 0.8f, 0.55f));
        canvas.FillDisc(LogoHeight / 2, LogoHeight / 2, LogoHeight / 2 - 8, FromHsv((hue + 180f) % 360f, 0.3f, 1f));
        canvas.Frame(0, 0, LogoWidth, LogoHeight, 3, Ink);
        return PngEncoder.Encode(canvas);
    }

    /// <summary>A landscape of bands under a sky blended along the diagonal, tinted by the name.</summary>
    public static byte[] Background(string name)
    {
        var hue = HueOf(StableHash(name));
        var canvas = new PixelCanvas(BackgroundWidth, BackgroundHeight);
        canvas.DiagonalGradient(FromHsv(hue, 0.3f, 1f), FromHsv((hue + 40f) % 360f, 0.6f, 0.6f));
        canvas.FillDisc(BackgroundWidth * 3 / 4, BackgroundHeight / 4, 36, FromHsv((hue + 180f) % 360f, 0.2f, 1f));
        for (var band = 0; band < 3; band++)
        {
            var top = BackgroundHeight * (6 + band) / 10;
            canvas.VerticalGradient(0, top, BackgroundWidth, BackgroundHeight - top, FromHsv(hue, 0.4f + 0.15f * band, 0.7f - 0.2f * band), FromHsv(hue, 0.7f, 0.25f));
        }
        return PngEncoder.Encode(canvas);
    }

    /// <summary>An atlas of one symbol per name (disc, diamond, square in turn), in a square grid of cells.</summary>
    public static byte[] SymbolAtlas(IReadOnlyList<string> spriteNames)
    {
        var (canvas, rects) = Grid(spriteNames, AtlasCell);
        for (var i = 0; i < spriteNames.Count; i++)
        {
            var r = rects[i].Rect;
            var (x, y, half) = ((int)r.X, (int)r.Y, AtlasCell / 2);
            var color = FromHsv(HueOf(StableHash(spriteNames[i])), 0.65f, 0.9f);
            canvas.FillRect(x + 2, y + 2, AtlasCell - 4, AtlasCell - 4, color.WithAlpha(0.25f));
            switch (i % 3)
            {
                case 0:
                    canvas.FillDisc(x + half, y + half, half - 8, color);
                    break;
                case 1:
                    canvas.FillDiamond(x + half, y + half, half - 6, color);
                    break;
                default:
                    canvas.FillRect(x + 12, y + 12, AtlasCell - 24, AtlasCell - 24, color);
                    break;
            }
            canvas.Frame(x + 2, y + 2, AtlasCell - 4, AtlasCell - 4, 2, Ink);
        }
        return Atlas.Encode(PngEncoder.Encode(canvas), rects);
    }

    /// <summary>An atlas of icon-sized frames, one colour per name, clear inside.</summary>
    public static byte[] FrameAtlas(IReadOnlyList<string> spriteNames)
    {
        var (canvas, rects) = Grid(spriteNames, IconSize);
        for (var i = 0; i < spriteNames.Count; i++)
        {
            var r = rects[i].Rect;
            var color = FromHsv(HueOf(StableHash(spriteNames[i])), 0.7f, 0.85f);
            canvas.Frame((int)r.X, (int)r.Y, IconSize, IconSize, 8, color);
            canvas.Frame((int)r.X + 8, (int)r.Y + 8, IconSize - 16, IconSize - 16, 2, Ink);
        }
        return Atlas.Encode(PngEncoder.Encode(canvas), rects);
    }

    private static (PixelCanvas Canvas, List<(string Name, Rect Rect)> Rects) Grid(IReadOnlyList<string> names, int cell)
    {
        var (width, height, cells) = AtlasGrid.Lay(names, cell);
        return (new PixelCanvas(width, height), cells);
    }

    private static void Stamp(PixelCanvas canvas, int number, int scale, int y)
    {
        var x = (canvas.Width - PixelCanvas.NumberWidth(number, scale)) / 2;
        canvas.FillRect(x - scale, y - scale, PixelCanvas.NumberWidth(number, scale) + 2 * scale, 7 * scale, Color.White);
        canvas.DrawNumber(x, y, number, scale, Ink);
    }

    // Spreads neighbouring ids around the colour wheel.
    private static float HueOf(int key) => (uint)key * 137.508f % 360f;

    /// <summary>FNV-1a of the name's characters; string hash codes change from run to run.</summary>
    private static int StableHash(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name)
            hash = (hash ^ c) * 16777619u;
        return (int)(hash & 0x7FFFFFFF);
    }

    private static Color FromHsv(float hue, float saturation, float value)
    {
        var c = value * saturation;
        var h = hue / 60f;
        var x = c * (1f - Math.Abs(h % 2f - 1f));
        var (r, g, b) = (int)h switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        var m = value - c;
        return new Color(r + m, g + m, b + m);
    }
}
