using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Textures as a material shows them, worked out on the CPU (the window has no shader compiler):
/// the colour math of "grey" and "darklight", the blur of "blur", or the outline and glow of a picture.
/// Each is made once per texture, material and shown part, made again only when the texture's image, the
/// material's values or its shader changed, and released when no frame has drawn it for a while.
/// </summary>
internal sealed class MaterialTextures(GraphicsDevice device, TextureUploader textures) : IDisposable
{
    public const string BlurShader = "blur";

    private const int KeepUnusedFor = 300;
    private readonly Dictionary<(Texture Source, Material Material, Region Part), Entry> _entries = [];
    private readonly List<(Texture, Material, Region)> _stale = [];
    private int _render;

    /// <summary>Copies made since this renderer started (for tests: a cached copy is not made again).</summary>
    public int Made { get; private set; }

    /// <summary>The whole texture as the material shows it.</summary>
    public Texture2D Get(Texture source, Material material) => Get(source, material, Region.Whole(source));

    /// <summary>
    /// Only the part of the texture a quad shows (its <paramref name="uv"/>), as the material shows it, in a
    /// texture of its own; <paramref name="partUv"/> is where the quad's corners fall on that texture.
    /// </summary>
    public Texture2D GetPart(Texture source, Material material, Rect uv, out Rect partUv)
    {
        var part = Region.Of(uv, source);
        partUv = part.Map(uv, source);
        return Get(source, material, part);
    }

    private Texture2D Get(Texture source, Material material, Region part)
    {
        var version = textures.ContentVersion(source);
        if (!_entries.TryGetValue((source, material, part), out var entry))
        {
            entry = new Entry(new Texture2D(device, part.Width, part.Height, false, SurfaceFormat.Color));
            _entries.Add((source, material, part), entry);
        }
        if (!entry.Made || entry.SourceVersion != version || entry.MaterialVersion != material.Version || entry.Shader != material.Shader)
        {
            entry.Gpu.SetData(Shade(source, material, part));
            (entry.SourceVersion, entry.MaterialVersion, entry.Shader, entry.Made) = (version, material.Version, material.Shader, true);
            Made++;
        }
        entry.LastUsed = _render;
        return entry.Gpu;
    }

    /// <summary>Called once per rendered list: copies unused for long are released.</summary>
    public void EndRender()
    {
        _render++;
        _stale.Clear();
        foreach (var (key, entry) in _entries)
        {
            if (_render - entry.LastUsed > KeepUnusedFor)
                _stale.Add(key);
        }
        foreach (var key in _stale)
        {
            _entries.Remove(key, out var entry);
            entry!.Gpu.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Gpu.Dispose();
        _entries.Clear();
    }

    private byte[] Shade(Texture source, Material material, Region part)
    {
        var pixels = part.Crop(textures.ReadPremultiplied(source), source);
        if (string.Equals(material.Shader.Name, BlurShader, StringComparison.Ordinal))
        {
            var weights = material.GetFloatArray("Weights");
            if (weights.Count == 0)
                return pixels; // no kernel: the snapshot as it is
            var width = material.GetFloat("Width");
            var height = material.GetFloat("Height");
            // The kernel steps one texel of a Width × Height grid over the texture.
            var across = ImageBlur.OddOffsets(weights, width > 0f ? part.Width / width : 1f);
            var down = ImageBlur.OddOffsets(weights, height > 0f ? part.Height / height : 1f);
            ImageBlur.Apply(pixels, part.Width, part.Height, across, down);
        }
        else if (OutlineGlow.For(material) is { } outline)
        {
            outline.ApplyPremultiplied(pixels, part.Width, part.Height);
        }
        else
        {
            ColorShade.For(material)?.ApplyPremultiplied(pixels);
        }
        return pixels;
    }

    /// <summary>A rectangle of texels of a texture: all of it, or the part a quad's UVs cover (at least one texel).</summary>
    private readonly record struct Region(int X, int Y, int Width, int Height)
    {
        public static Region Whole(Texture t) => new(0, 0, t.Width, t.Height);

        public static Region Of(Rect uv, Texture t)
        {
            var x0 = Math.Clamp((int)MathF.Floor(MathF.Min(uv.XMin, uv.XMax) * t.Width), 0, t.Width - 1);
            var y0 = Math.Clamp((int)MathF.Floor(MathF.Min(uv.YMin, uv.YMax) * t.Height), 0, t.Height - 1);
            var x1 = Math.Clamp((int)MathF.Ceiling(MathF.Max(uv.XMin, uv.XMax) * t.Width), x0 + 1, t.Width);
            var y1 = Math.Clamp((int)MathF.Ceiling(MathF.Max(uv.YMin, uv.YMax) * t.Height), y0 + 1, t.Height);
            return new Region(x0, y0, x1 - x0, y1 - y0);
        }

        /// <summary>The UVs on the whole texture as UVs on this part (a flipped quad stays flipped).</summary>
        public Rect Map(Rect uv, Texture t) => new(
            (uv.X * t.Width - X) / Width, (uv.Y * t.Height - Y) / Height, uv.Width * t.Width / Width, uv.Height * t.Height / Height);

        /// <summary>This part's rows of the texture's RGBA pixels (the same array when it is the whole).</summary>
        public byte[] Crop(byte[] pixels, Texture t)
        {
            if (X == 0 && Y == 0 && Width == t.Width && Height == t.Height)
                return pixels;
            var part = new byte[Width * Height * 4];
            for (var row = 0; row < Height; row++)
                Array.Copy(pixels, ((Y + row) * t.Width + X) * 4, part, row * Width * 4, Width * 4);
            return part;
        }
    }

    private sealed class Entry(Texture2D gpu)
    {
        public Texture2D Gpu { get; } = gpu;

        public bool Made { get; set; }

        public int SourceVersion { get; set; }

        public int MaterialVersion { get; set; }

        public Shader? Shader { get; set; }

        public int LastUsed { get; set; }
    }
}
