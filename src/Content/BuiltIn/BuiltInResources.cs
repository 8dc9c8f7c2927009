using System.Text;

namespace Content;

/// <summary>
/// Serves what Content builds, by path: templates and scenes as JSON documents, texts as UTF-8 and
/// data as raw bytes. Each asset is built on its first request, once, and safe to ask for from any thread.
/// </summary>
public sealed class BuiltInResources : IResourceSource
{
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly Lock _lock = new();

    /// <summary>Every path, in ordinal order.</summary>
    public IEnumerable<string> Paths
    {
        get
        {
            lock (_lock)
                return _entries.Keys.Order(StringComparer.Ordinal).ToArray();
        }
    }

    /// <summary>Adds a template; it must have exactly one root.</summary>
    public void AddTemplate(string path, Func<TemplateDocument> build) =>
        Add(path, TemplateDocument.AssetKind, () =>
        {
            var document = build();
            if (document.Roots.Count != 1)
                throw new TemplateException($"The template at '{path}' ('{document.Name}') has {document.Roots.Count} roots; a template has one.");
            return document.ToJson();
        });

    /// <summary>Adds a scene document (any number of roots).</summary>
    public void AddScene(string path, Func<TemplateDocument> build) =>
        Add(path, TemplateDocument.SceneAssetKind, () => build().ToJson());

    /// <summary>Adds a text asset, stored as UTF-8 without a byte-order mark.</summary>
    public void AddText(string path, Func<string> build) =>
        Add(path, AssetKinds.Text, () => Encoding.UTF8.GetBytes(build()));

    /// <summary>Adds a data asset of raw bytes.</summary>
    public void AddBytes(string path, Func<byte[]> build) =>
        Add(path, AssetKinds.Bytes, build);

    /// <summary>Adds an asset of any kind the engine decodes (a WAV clip, a PNG texture…).</summary>
    public void AddAsset(string path, string kind, Func<byte[]> build)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(kind);
        Add(path, kind, build);
    }

    public bool TryGet(string path, out AssetData data)
    {
        Entry? entry;
        lock (_lock)
            _entries.TryGetValue(path, out entry);
        if (entry == null)
        {
            data = default;
            return false;
        }
        data = new AssetData(entry.Kind, entry.Bytes.Value);
        return true;
    }

    private void Add(string path, string kind, Func<byte[]> build)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        ArgumentNullException.ThrowIfNull(build);
        lock (_lock)
        {
            if (!_entries.TryAdd(path, new Entry(kind, new Lazy<byte[]>(build, LazyThreadSafetyMode.ExecutionAndPublication))))
                throw new InvalidOperationException($"The built-in resource path '{path}' is already used by a {_entries[path].Kind} asset.");
        }
    }

    private sealed record Entry(string Kind, Lazy<byte[]> Bytes);
}
