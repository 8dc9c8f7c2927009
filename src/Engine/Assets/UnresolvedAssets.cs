namespace Engine;

/// <summary>The resolver of decodes outside a bundle: every reference fails, saying why.</summary>
internal sealed class UnresolvedAssets : IAssetResolver
{
    public static readonly UnresolvedAssets Instance = new();

    public Texture ResolveTexture(AssetReference reference) =>
        throw new AssetLoadException($"It refers to the texture {reference}, and references between assets are resolved only when loading from an asset bundle.");
}
