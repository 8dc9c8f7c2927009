namespace Engine;

/// <summary>
/// Builds a bundle file. Entries are written sorted by name, so the same assets give the same bytes
/// whatever order they were added in.
/// </summary>
public sealed class AssetBundleWriter
{
    private readonly SortedDictionary<string, (string Name, string Kind, byte[] Data)> _entries = new(StringComparer.OrdinalIgnoreCase);

    public AssetBundleWriter(string bundleName)
    {
        ArgumentException.ThrowIfNullOrEmpty(bundleName);
        BundleName = bundleName;
    }

    /// <summary>The name the bundle is known by once loaded.</summary>
    public string BundleName { get; }

    /// <summary>Adds an asset; names are unique ignoring letter case.</summary>
    public AssetBundleWriter Add(string name, string kind, ReadOnlySpan<byte> data)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentException.ThrowIfNullOrEmpty(kind);
        if (_entries.TryGetValue(name, out var taken))
            throw new ArgumentException($"The bundle '{BundleName}' already has an asset '{taken.Name}'; names differ by more than letter case.", nameof(name));
        _entries.Add(name, (name, kind, data.ToArray()));
        return this;
    }

    public byte[] ToArray()
    {
        var body = new AssetBinaryWriter();
        body.WriteString(BundleName);
        body.WriteCount(_entries.Count);
        long offset = 0;
        foreach (var (name, kind, data) in _entries.Values)
        {
            body.WriteString(name);
            body.WriteString(kind);
            body.WriteUInt32((uint)offset);
            body.WriteUInt32((uint)data.Length);
            offset += data.Length;
        }
        if (body.Length + offset > int.MaxValue - AssetBundleFormat.PreambleLength)
            throw new InvalidOperationException($"The bundle '{BundleName}' would exceed 2 GiB; split it.");
        foreach (var entry in _entries.Values)
            body.WriteBytes(entry.Data);

        var bodyBytes = body.ToArray();
        var file = new AssetBinaryWriter();
        file.WriteBytes(AssetBundleFormat.Magic);
        file.WriteUInt16(AssetBundleFormat.Version);
        file.WriteUInt32(BundleChecksum.Compute(bodyBytes));
        file.WriteBytes(bodyBytes);
        return file.ToArray();
    }

    public void WriteTo(Stream stream) => stream.Write(ToArray());
}
