using SkiaSharp;

namespace Content.Art;

/// <summary>
/// Draws a picture with SkiaSharp and encodes it as PNG: anti-aliased shapes, gradients and text, drawn at
/// the size the screen shows it. The same drawing with the same font gives the same bytes.
/// </summary>
internal static class Picture
{
    /// <summary>A transparent canvas of the size, drawn on by <paramref name="draw"/>, as PNG bytes.</summary>
    public static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = Canvas(width, height, draw);
        return Encode(bitmap);
    }

    /// <summary>The drawn bitmap itself, for atlases that cut sprites out of it.</summary>
    public static SKBitmap Canvas(int width, int height, Action<SKCanvas> draw)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        return bitmap;
    }

    // One filter and a middling deflate: several times quicker than the default, for a few per cent more bytes; the
    // content is built at every server start.
    private static readonly SKPngEncoderOptions s_png = new(SKPngEncoderFilterFlags.Sub, 4);

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels?.Encode(s_png)
            ?? throw new InvalidOperationException($"SkiaSharp could not encode a {bitmap.Width}×{bitmap.Height} picture as PNG.");
        return data.ToArray();
    }

    public static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor colour, float width) =>
        new() { IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    /// <summary>A top-to-bottom blend over the rectangle.</summary>
    public static SKPaint Vertical(SKRect rect, SKColor top, SKColor bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom), [top, bottom], SKShaderTileMode.Clamp),
    };

    /// <summary>A blend from the top-left to the bottom-right corner of the rectangle.</summary>
    public static SKPaint Diagonal(SKRect rect, SKColor from, SKColor to) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right, rect.Bottom), [from, to], SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// One line of text centred in the box, shrunk until it fits the box's width, in <paramref name="ink"/> with an
    /// outline of <paramref name="edge"/> so it reads on any picture below.
    /// </summary>
    public static void Text(SKCanvas canvas, ArtFont font, string text, SKRect box, float size, SKColor ink, SKColor edge)
    {
        if (text.Length == 0)
            return;
        using var face = new SKFont(font.Typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        var width = face.MeasureText(text);
        var room = box.Width - size * 0.2f;
        if (width > room && width > 0)
        {
            face.Size = size * room / width;
            width = face.MeasureText(text);
        }
        face.GetFontMetrics(out var metrics);
        // Centre the glyphs' ink (ascent to descent) on the box's middle.
        var baseline = box.MidY - (metrics.Ascent + metrics.Descent) / 2f;
        var x = box.MidX;
        using var outline = Stroke(edge, Math.Max(2f, face.Size * 0.16f));
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, face, outline);
        using var fill = Fill(ink);
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, face, fill);
    }

    /// <summary>A rounded plate with a border, for labels and frames.</summary>
    public static void Plate(SKCanvas canvas, SKRect rect, float radius, SKColor fill, SKColor border, float borderWidth)
    {
        using var paint = Fill(fill);
        canvas.DrawRoundRect(rect, radius, radius, paint);
        if (borderWidth <= 0f)
            return;
        using var line = Stroke(border, borderWidth);
        var inset = SKRect.Inflate(rect, -borderWidth / 2f, -borderWidth / 2f);
        canvas.DrawRoundRect(inset, radius, radius, line);
    }
}
