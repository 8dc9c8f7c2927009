namespace Engine;

/// <summary>
/// Resolves the references of a built-in resource among the built-in resources: a sprite or material names its
/// texture by the texture's own path. A reference into a bundle has no place here and fails.
/// </summary>
internal sealed class BuiltInAssetResolver(IResourceSource source, AssetCodecs codecs) : IAssetResolver
{
    public Texture ResolveTexture(AssetReference reference)
    {
        if (!string.IsNullOrEmpty(reference.Bundle))
            throw new AssetLoadException($"It refers to the texture {reference}; a built-in resource can refer only to other built-in resources.");
        if (string.IsNullOrEmpty(reference.Asset) || !source.TryGet(reference.Asset, out var data))
            throw new AssetLoadException($"It refers to the texture {reference}, which is no built-in resource.");
        return codecs.Decode(data, reference.Asset) as Texture
            ?? throw new AssetLoadException($"It refers to the texture {reference}, which is a {data.Kind} resource.");
    }
}
