using System.Runtime.InteropServices;

namespace Content.Art;

/// <summary>
/// An RGBA image drawn in code: fills, gradients, frames, discs and digits. Pixels are straight
/// (not premultiplied) alpha, rows top to bottom, and each shape replaces what lies under it.
/// </summary>
internal sealed class PixelCanvas
{
    // One RGBA pixel per element, red in the lowest byte, so whole runs fill at once.
    private readonly uint[] _pixels;

    public PixelCanvas(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        _pixels = new uint[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels, four bytes each (red, green, blue, alpha).</summary>
    public ReadOnlySpan<byte> Pixels => MemoryMarshal.AsBytes(_pixels.AsSpan());

    public void Fill(Color color) => FillRect(0, 0, Width, Height, color);

    public void FillRect(int x, int y, int width, int height, Color color)
    {
        var (x0, y0, x1, y1) = Clip(x, y, width, height);
        var packed = Pack(color);
        for (var py = y0; py < y1; py++)
            Row(py, x0, x1).Fill(packed);
    }

    /// <summary>A top-to-bottom blend from one colour to another over the rectangle.</summary>
    public void VerticalGradient(int x, int y, int width, int height, Color top, Color bottom)
    {
        var (x0, y0, x1, y1) = Clip(x, y, width, height);
        for (var py = y0; py < y1; py++)
        {
            var t = height <= 1 ? 0f : (float)(py - y) / (height - 1);
            Row(py, x0, x1).Fill(Pack(Color.Lerp(top, bottom, t)));
        }
    }

    /// <summary>A blend along the diagonal from the top-left to the bottom-right corner of the canvas.</summary>
    public void DiagonalGradient(Color topLeft, Color bottomRight)
    {
        var span = Math.Max(1, Width + Height - 2);
        var steps = new uint[span + 1];
        for (var i = 0; i <= span; i++)
            steps[i] = Pack(Color.Lerp(topLeft, bottomRight, (float)i / span));
        for (var py = 0; py < Height; py++)
            steps.AsSpan(py, Width).CopyTo(Row(py, 0, Width));
    }

    /// <summary>A border of the given thickness just inside the rectangle.</summary>
    public void Frame(int x, int y, int width, int height, int thickness, Color color)
    {
        FillRect(x, y, width, thickness, color);
        FillRect(x, y + height - thickness, width, thickness, color);
        FillRect(x, y, thickness, height, color);
        FillRect(x + width - thickness, y, thickness, height, color);
    }

    public void FillDisc(int centreX, int centreY, int radius, Color color)
    {
        var packed = Pack(color);
        for (var dy = -radius; dy <= radius; dy++)
        {
            var half = (int)Math.Sqrt(radius * radius - dy * dy);
            FillRun(centreY + dy, centreX - half, centreX + half + 1, packed);
        }
    }

    /// <summary>A square turned by 45 degrees.</summary>
    public void FillDiamond(int centreX, int centreY, int radius, Color color)
    {
        var packed = Pack(color);
        for (var dy = -radius; dy <= radius; dy++)
        {
            var half = radius - Math.Abs(dy);
            FillRun(centreY + dy, centreX - half, centreX + half + 1, packed);
        }
    }

    /// <summary>The decimal digits of a number in a blocky 3×5 font, each cell <paramref name="scale"/> pixels.</summary>
    public void DrawNumber(int x, int y, int number, int scale, Color color)
    {
        var text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var c in text)
        {
            var rows = c == '-' ? DigitFont.Minus : DigitFont.Digits[c - '0'];
            for (var row = 0; row < 5; row++)
            {
                for (var col = 0; col < 3; col++)
                {
                    if ((rows[row] & (4 >> col)) != 0)
                        FillRect(x + col * scale, y + row * scale, scale, scale, color);
                }
            }
            x += 4 * scale;
        }
    }

    /// <summary>The pixel width <see cref="DrawNumber"/> takes for the number.</summary>
    public static int NumberWidth(int number, int scale) =>
        (4 * number.ToString(System.Globalization.CultureInfo.InvariantCulture).Length - 1) * scale;

    private Span<uint> Row(int y, int x0, int x1) => _pixels.AsSpan(y * Width + x0, x1 - x0);

    /// <summary>Fills the pixels x0..x1 (exclusive) of a row, clipped to the canvas.</summary>
    private void FillRun(int y, int x0, int x1, uint packed)
    {
        if (y < 0 || y >= Height)
            return;
        x0 = Math.Max(0, x0);
        x1 = Math.Min(Width, x1);
        if (x1 > x0)
            Row(y, x0, x1).Fill(packed);
    }

    private static uint Pack(Color c) =>
        Color.ToByte(c.R) | ((uint)Color.ToByte(c.G) << 8) | ((uint)Color.ToByte(c.B) << 16) | ((uint)Color.ToByte(c.A) << 24);

    /// <summary>The rectangle inside the canvas; an empty one has X1 == X0 or Y1 == Y0.</summary>
    private (int X0, int Y0, int X1, int Y1) Clip(int x, int y, int width, int height)
    {
        var (x0, y0) = (Math.Clamp(x, 0, Width), Math.Clamp(y, 0, Height));
        return (x0, y0, Math.Clamp(x + width, x0, Width), Math.Clamp(y + height, y0, Height));
    }

    private static class DigitFont
    {
        // Each digit is five rows of three bits, the left column in the high bit.
        public static readonly byte[][] Digits =
        [
            [7, 5, 5, 5, 7], [2, 6, 2, 2, 7], [7, 1, 7, 4, 7], [7, 1, 7, 1, 7], [5, 5, 7, 1, 1],
            [7, 4, 7, 1, 7], [7, 4, 7, 5, 7], [7, 1, 1, 1, 1], [7, 5, 7, 5, 7], [7, 5, 7, 1, 7],
        ];

        public static readonly byte[] Minus = [0, 0, 7, 0, 0];
    }
}
