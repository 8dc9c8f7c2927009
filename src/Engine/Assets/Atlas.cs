namespace Engine;

/// <summary>
/// A texture with named sprites, its sub-assets (pivot in the centre, 100 pixels per unit, no
/// border); a sprite or material that names the atlas as its texture uses its image. Stored as:
/// magic "ATLS", version (u16), sprite count (u32), per sprite its name and x, y, width, height
/// (float32 pixels from the top-left), then the PNG (u32 length and bytes).
/// </summary>
public sealed class Atlas : Asset
{
    private const ushort FormatVersion = 1;
    private readonly Sprite[] _sprites;
    private readonly Dictionary<string, Sprite> _byName;

    private Atlas(Texture texture, IReadOnlyList<(string Name, Rect Rect)> sprites)
    {
        Texture = texture;
        _sprites = new Sprite[sprites.Count];
        _byName = new Dictionary<string, Sprite>(sprites.Count, StringComparer.Ordinal);
        for (var i = 0; i < sprites.Count; i++)
        {
            _sprites[i] = new Sprite(texture, sprites[i].Rect, name: sprites[i].Name);
            _byName[sprites[i].Name] = _sprites[i];
        }
    }

    public Texture Texture { get; }

    public IReadOnlyList<Sprite> Sprites => _sprites;

    public override IReadOnlyList<Asset> SubAssets => _sprites;

    /// <summary>The sprite of that name (exact case), or null.</summary>
    public Sprite? GetSprite(string name) => _byName.GetValueOrDefault(name);

    /// <summary>The stored form of an atlas made from a PNG and its sprite rectangles.</summary>
    public static byte[] Encode(ReadOnlySpan<byte> png, IEnumerable<(string Name, Rect Rect)> sprites)
    {
        var list = sprites.ToList();
        var names = new HashSet<string>(StringComparer.Ordinal);
        var w = new AssetBinaryWriter();
        w.WriteBytes("ATLS"u8);
        w.WriteUInt16(FormatVersion);
        w.WriteCount(list.Count);
        foreach (var (name, rect) in list)
        {
            if (string.IsNullOrEmpty(name) || !names.Add(name))
                throw new ArgumentException($"Sprite names of an atlas must be non-empty and unique; '{name}' is not.", nameof(sprites));
            w.WriteString(name);
            w.WriteSingle(rect.X);
            w.WriteSingle(rect.Y);
            w.WriteSingle(rect.Width);
            w.WriteSingle(rect.Height);
        }
        w.WriteCount(png.Length);
        w.WriteBytes(png);
        return w.ToArray();
    }

    internal static Atlas Decode(ReadOnlyMemory<byte> bytes)
    {
        var r = new AssetBinaryReader(bytes.Span, "The atlas");
        if (!r.ReadBytes(4, "magic").SequenceEqual("ATLS"u8))
            throw r.Fail("is not an atlas (wrong magic)");
        r.ReadVersion(FormatVersion);
        var count = r.ReadCount(18, "sprites");
        var sprites = new List<(string, Rect)>(count);
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var name = r.ReadString("sprite name");
            var rect = new Rect(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            if (name.Length == 0 || !names.Add(name))
                throw r.Fail($"has an empty or repeated sprite name '{name}'");
            sprites.Add((name, rect));
        }
        var pngLength = (int)Math.Min(r.ReadUInt32(), int.MaxValue);
        var start = r.Position;
        r.ReadBytes(pngLength, "image");
        var texture = PngDecoder.Decode(bytes.Slice(start, pngLength));
        foreach (var (name, rect) in sprites)
        {
            if (!(rect.X >= 0 && rect.Y >= 0 && rect.Width > 0 && rect.Height > 0 && rect.XMax <= texture.Width && rect.YMax <= texture.Height))
                throw r.Fail($"has the sprite '{name}' at {rect}, outside its {texture.Width}×{texture.Height} image");
        }
        return new Atlas(texture, sprites);
    }
}
