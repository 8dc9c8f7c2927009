using StbImageSharp;

namespace Engine.Tests.Desktop.Window;

/// <summary>A saved frame read back from its PNG file, for pixel checks.</summary>
internal sealed class FrameImage
{
    private readonly byte[] _rgba;

    private FrameImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public static FrameImage Load(string path)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        return new FrameImage(image.Width, image.Height, image.Data);
    }

    public (byte R, byte G, byte B) At(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
    }

    /// <summary>True when the pixel is within a few steps per channel of the colour (0..1 components).</summary>
    public bool IsNear(int x, int y, Color expected, int tolerance = 8)
    {
        var (r, g, b) = At(x, y);
        return Math.Abs(r - Color.ToByte(expected.R)) <= tolerance
            && Math.Abs(g - Color.ToByte(expected.G)) <= tolerance
            && Math.Abs(b - Color.ToByte(expected.B)) <= tolerance;
    }

    public int Count(Rect box, Func<int, int, bool> test)
    {
        var n = 0;
        for (var y = (int)box.YMin; y < (int)box.YMax; y++)
        {
            for (var x = (int)box.XMin; x < (int)box.XMax; x++)
            {
                if (test(x, y))
                    n++;
            }
        }
        return n;
    }

    /// <summary>The largest step of any channel between a pixel of the box and its right or lower neighbour.</summary>
    public int MaxNeighbourDifference(Rect box)
    {
        var max = 0;
        for (var y = (int)box.YMin; y < (int)box.YMax - 1; y++)
        {
            for (var x = (int)box.XMin; x < (int)box.XMax - 1; x++)
            {
                var here = At(x, y);
                max = Math.Max(max, Math.Max(Step(here, At(x + 1, y)), Step(here, At(x, y + 1))));
            }
        }
        return max;
    }

    /// <summary>The mean of the red, green and blue values over the box, 0..255.</summary>
    public double MeanLevel(Rect box)
    {
        long sum = 0;
        var n = 0;
        for (var y = (int)box.YMin; y < (int)box.YMax; y++)
        {
            for (var x = (int)box.XMin; x < (int)box.XMax; x++)
            {
                var (r, g, b) = At(x, y);
                sum += r + g + b;
                n += 3;
            }
        }
        return n == 0 ? 0 : (double)sum / n;
    }

    /// <summary>The box as a string of 0/1 per pixel: 1 where the pixel is near the colour.</summary>
    public string Mask(Rect box, Color ink) =>
        string.Concat(Enumerable.Range((int)box.YMin, (int)box.Height).SelectMany(y =>
            Enumerable.Range((int)box.XMin, (int)box.Width).Select(x => IsNear(x, y, ink, 60) ? '1' : '0')));

    private static int Step((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
}
