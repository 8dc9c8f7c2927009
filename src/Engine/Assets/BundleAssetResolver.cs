namespace Engine;

/// <summary>
/// Resolves references of one load out of a bundle: a plain name in the bundle itself, a named bundle
/// among those loaded when the load started. Remembers the bundles it used, so the load can fail when
/// one of them is unloaded before it finishes.
/// </summary>
internal sealed class BundleAssetResolver(AssetBundle owner, IReadOnlyList<AssetBundle> loaded) : IAssetResolver
{
    private readonly List<AssetBundle> _used = [];

    /// <summary>The bundles references were resolved in; read it once the decodes are done.</summary>
    public IReadOnlyList<AssetBundle> Used => _used;

    public Texture ResolveTexture(AssetReference reference)
    {
        if (string.IsNullOrEmpty(reference.Asset))
            throw new AssetLoadException("It refers to a texture without naming it.");
        var bundle = string.IsNullOrEmpty(reference.Bundle) ? owner : Find(reference.Bundle)
            ?? throw new AssetLoadException($"It refers to the texture {reference}, which is not loaded; load the bundles it depends on first.");
        lock (_used)
        {
            if (!_used.Contains(bundle))
                _used.Add(bundle);
        }
        return bundle.ResolveTexture(reference.Asset);
    }

    private AssetBundle? Find(string name)
    {
        foreach (var b in loaded)
        {
            if (string.Equals(b.Name, name, StringComparison.OrdinalIgnoreCase))
                return b;
        }
        return null;
    }
}
