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

    /// <summary>The box as a string of 0/1 per pixel: 1 where the pixel is near the colour.</summary>
    public string Mask(Rect box, Color ink) =>
        string.Concat(Enumerable.Range((int)box.YMin, (int)box.Height).SelectMany(y =>
            Enumerable.Range((int)box.XMin, (int)box.Width).Select(x => IsNear(x, y, ink, 60) ? '1' : '0')));
}
