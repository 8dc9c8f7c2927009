namespace Engine;

/// <summary>An image in memory: RGBA bytes, row by row from the top. Backends upload it on first use.</summary>
public sealed class Texture : Asset
{
    public Texture(int width, int height, byte[] rgba, string name = "")
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}×{height}.");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"A {width}×{height} texture needs {width * height * 4} bytes, not {rgba.Length}.", nameof(rgba));
        Width = width;
        Height = height;
        Pixels = rgba;
        Name = name;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>
    /// Made to be drawn into by a camera or a snapshot. Its pixels start transparent; a backend that
    /// draws render requests keeps the drawn image on its side, one that does not shows it blank.
    /// </summary>
    public bool IsRenderTarget { get; private init; }

    /// <summary>Bumped when <see cref="Pixels"/> were changed, so a backend uploads them again.</summary>
    public int Version { get; private set; }

    /// <summary>Whatever the drawing backend keeps for this texture.</summary>
    internal object? BackendHandle { get; set; }

    internal int BackendVersion { get; set; } = -1;

    public void MarkChanged() => Version++;

    /// <summary>A texture for render requests to draw into.</summary>
    public static Texture CreateRenderTarget(int width, int height, string name = "") =>
        new(width, height, new byte[Math.Max(width, 0) * Math.Max(height, 0) * 4], name) { IsRenderTarget = true };

    /// <summary>A render target of half the screen's width and height, for snapshots behind windows.</summary>
    public static Texture CreateHalfScreen(ScreenInfo screen, string name = "") =>
        CreateRenderTarget(Math.Max(screen.Width / 2, 1), Math.Max(screen.Height / 2, 1), name);

    public static Texture Solid(int width, int height, Color color, string name = "")
    {
        var px = new byte[width * height * 4];
        var (r, g, b, a) = (Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
        for (var i = 0; i < px.Length; i += 4)
        {
            px[i] = r;
            px[i + 1] = g;
            px[i + 2] = b;
            px[i + 3] = a;
        }
        return new Texture(width, height, px, name);
    }
}
