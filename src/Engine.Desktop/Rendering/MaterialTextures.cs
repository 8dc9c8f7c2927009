using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Textures as a material shows them, worked out on the CPU (the window has no shader compiler):
/// the colour math of "grey" and "darklight", or the blur of "blur". Each is made once per texture and
/// material, made again only when the texture's image, the material's values or its shader changed,
/// and released when no frame has drawn it for a while.
/// </summary>
internal sealed class MaterialTextures(GraphicsDevice device, TextureUploader textures) : IDisposable
{
    public const string BlurShader = "blur";

    private const int KeepUnusedFor = 300;
    private readonly Dictionary<(Texture Source, Material Material), Entry> _entries = [];
    private readonly List<(Texture, Material)> _stale = [];
    private int _render;

    /// <summary>Copies made since this renderer started (for tests: a cached copy is not made again).</summary>
    public int Made { get; private set; }

    public Texture2D Get(Texture source, Material material)
    {
        var version = textures.ContentVersion(source);
        if (!_entries.TryGetValue((source, material), out var entry))
        {
            entry = new Entry(new Texture2D(device, source.Width, source.Height, false, SurfaceFormat.Color));
            _entries.Add((source, material), entry);
        }
        if (!entry.Made || entry.SourceVersion != version || entry.MaterialVersion != material.Version || entry.Shader != material.Shader)
        {
            entry.Gpu.SetData(Shade(source, material));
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

    private byte[] Shade(Texture source, Material material)
    {
        var pixels = textures.ReadPremultiplied(source);
        if (string.Equals(material.Shader.Name, BlurShader, StringComparison.Ordinal))
        {
            var weights = material.GetFloatArray("Weights");
            if (weights.Count == 0)
                return pixels; // no kernel: the snapshot as it is
            var width = material.GetFloat("Width");
            var height = material.GetFloat("Height");
            // The kernel steps one texel of a Width × Height grid over the texture.
            var across = ImageBlur.OddOffsets(weights, width > 0f ? source.Width / width : 1f);
            var down = ImageBlur.OddOffsets(weights, height > 0f ? source.Height / height : 1f);
            ImageBlur.Apply(pixels, source.Width, source.Height, across, down);
        }
        else
        {
            ColorShade.For(material)?.ApplyPremultiplied(pixels);
        }
        return pixels;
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
