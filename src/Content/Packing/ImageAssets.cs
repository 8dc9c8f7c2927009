namespace Content.Packing;

/// <summary>
/// The assets of a picture that the game loads as a sprite or a material: the document under the
/// asset name the game asks for, and the PNG it refers to beside it in the same bundle as "{name}.png".
/// </summary>
internal static class ImageAssets
{
    /// <summary>The materials' shader: the pictures are drawn as they are.</summary>
    public const string Shader = "default";

    public static string TextureName(string asset) => asset + ".png";

    /// <summary>A sprite of the whole picture, pivot in the centre.</summary>
    public static IReadOnlyList<BundleAsset> Sprite(string asset, byte[] png) =>
    [
        new(asset, AssetKinds.Sprite, SpriteDocument.Of(new AssetReference(TextureName(asset))).ToJson()),
        new(TextureName(asset), AssetKinds.Texture, png),
    ];

    /// <summary>A material whose main texture is the picture.</summary>
    public static IReadOnlyList<BundleAsset> Material(string asset, byte[] png) =>
    [
        new(asset, AssetKinds.Material, MaterialDocument.Of(Shader, new AssetReference(TextureName(asset))).ToJson()),
        new(TextureName(asset), AssetKinds.Texture, png),
    ];

    /// <summary>The material of an atlas: its main texture is the atlas's image, in the atlas's own bundle (a dependency).</summary>
    public static IReadOnlyList<BundleAsset> AtlasMaterial(string asset, string atlasBundle, string atlasAsset) =>
        [new(asset, AssetKinds.Material, MaterialDocument.Of(Shader, new AssetReference(atlasAsset, atlasBundle)).ToJson())];
}
