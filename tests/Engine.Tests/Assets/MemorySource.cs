/*
 * Serves resources to the tests from a dictionary keyed by path; Add and AddText fill it and
 * return the source itself, so calls can be chained in a field initializer.
 */
namespace Engine.Tests.Assets;

/// <summary>Built-in resources held in a dictionary, as Content serves them.</summary>
internal sealed class MemorySource : IResourceSource
{
    /// <summary>
    /// Ordinal comparison makes paths case-sensitive, which ExistsAsksTheSource relies on.
    /// </summary>
    private readonly Dictionary<string, AssetData> _items = new(StringComparer.Ordinal);

    public IEnumerable<string> Paths => _items.Keys;

    public MemorySource Add(string path, string kind, byte[] bytes)
    {
        // Adding a path again replaces its earlier entry.
        _items[path] = new AssetData(kind, bytes);
        return this;
    }

    public MemorySource AddText(string path, string text) => Add(path, AssetKinds.Text, System.Text.Encoding.UTF8.GetBytes(text));

    public bool TryGet(string path, out AssetData data) => _items.TryGetValue(path, out data);
}
