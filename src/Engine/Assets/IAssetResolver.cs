namespace Engine;

/// <summary>Finds the assets a stored asset refers to while it decodes; called on worker threads.</summary>
public interface IAssetResolver
{
    /// <summary>The image of the referenced asset (a texture, or an atlas's image); an <see cref="AssetLoadException"/> when it is missing or holds none.</summary>
    Texture ResolveTexture(AssetReference reference);
}
