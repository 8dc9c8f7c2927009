namespace Engine;

/// <summary>
/// A parsed bundle file. The whole file is checked when it is read (magic, version, checksum,
/// table), so a truncated or corrupt file fails here with an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class AssetBundleReader
{
    private readonly ReadOnlyMemory<byte> _data;
    private readonly Dictionary<string, AssetBundleEntry> _byName;

    /// <param name="file">The whole file; it is kept, not copied, so it must not change afterwards.</param>
    /// <param name="source">Where the bytes came from, for messages (a path, or "memory").</param>
    public AssetBundleReader(ReadOnlyMemory<byte> file, string source = "memory")
    {
        var what = $"The asset bundle '{source}'";
        var span = file.Span;
        if (span.Length < AssetBundleFormat.PreambleLength || !span[..4].SequenceEqual(AssetBundleFormat.Magic))
            throw new InvalidDataException($"{what} is not an asset bundle (it does not start with the bundle header).");
        var reader = new AssetBinaryReader(span, what, 4);
        reader.ReadVersion(AssetBundleFormat.Version);
        var checksum = reader.ReadUInt32();
        if (BundleChecksum.Compute(span[AssetBundleFormat.PreambleLength..]) != checksum)
            throw reader.Fail("is truncated or corrupt (its checksum does not match)");

        BundleName = reader.ReadString("bundle name");
        if (BundleName.Length == 0)
            throw reader.Fail("has an empty bundle name");
        var count = reader.ReadCount(AssetBundleFormat.MinEntryLength, "assets");
        var entries = new AssetBundleEntry[count];
        _byName = new Dictionary<string, AssetBundleEntry>(count, StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < count; i++)
        {
            var name = reader.ReadString("asset name");
            var kind = reader.ReadString("asset kind");
            var offset = reader.ReadUInt32();
            var length = reader.ReadUInt32();
            if (name.Length == 0 || kind.Length == 0)
                throw reader.Fail($"has an asset with an empty name or kind (entry {i})");
            entries[i] = new AssetBundleEntry(name, kind, (int)Math.Min(offset, int.MaxValue), (int)Math.Min(length, int.MaxValue));
            if (!_byName.TryAdd(name, entries[i]))
                throw reader.Fail($"names the asset '{name}' twice");
        }
        var dataStart = reader.Position;
        var dataLength = span.Length - dataStart;
        foreach (var e in entries)
        {
            if ((long)e.Offset + e.Length > dataLength)
                throw reader.Fail($"has the asset '{e.Name}' at bytes {e.Offset}..{(long)e.Offset + e.Length} outside its {dataLength} bytes of data");
        }
        Entries = entries;
        _data = file[dataStart..];
    }

    public string BundleName { get; }

    /// <summary>The table in file order (sorted by name).</summary>
    public IReadOnlyList<AssetBundleEntry> Entries { get; }

    /// <summary>Finds an asset by name, ignoring letter case.</summary>
    public bool TryGetEntry(string name, out AssetBundleEntry entry) => _byName.TryGetValue(name, out entry);

    public bool Contains(string name) => _byName.ContainsKey(name);

    /// <summary>The kind and bytes of an entry of this file.</summary>
    public AssetData GetData(AssetBundleEntry entry) => new(entry.Kind, _data.Slice(entry.Offset, entry.Length));
}
