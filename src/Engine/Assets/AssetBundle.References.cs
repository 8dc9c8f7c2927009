namespace Engine;

// Assets that others refer to: sprites and materials name a texture of their own bundle or of one it depends on.
public sealed partial class AssetBundle
{
    /// <summary>
    /// The image of a texture or atlas of this bundle, decoded and cached as a load of it would be, so
    /// a sprite shares the texture that the bundle hands out. Called from worker threads.
    /// </summary>
    internal Texture ResolveTexture(string name)
    {
        var file = _file ?? throw new AssetLoadException($"The asset bundle '{Name}' is unloaded, so its texture '{name}' cannot be used.");
        if (!file.TryGetEntry(name, out var entry))
            throw new AssetLoadException($"It refers to the texture '{name}', which the asset bundle '{Name}' does not have.");
        var type = _service.Codecs.GetAssetType(entry.Kind);
        if (type != typeof(Texture) && type != typeof(Atlas))
            throw new AssetLoadException($"It refers to '{entry.Name}' of the asset bundle '{Name}' as a texture, but that is of the kind '{entry.Kind}'.");
        var asset = Cached(entry) ?? _cache.GetOrAdd(entry.Name, _service.Codecs.Decode(file.GetData(entry), entry.Name));
        return asset is Atlas atlas ? atlas.Texture : (Texture)asset;
    }

    private BundleAssetResolver Resolver() => new(this, _service.Loaded);
}
