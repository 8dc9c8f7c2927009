namespace Engine;

/// <summary>The asset kinds the engine decodes itself; other kinds are registered on <see cref="AssetCodecs"/>.</summary>
public static class AssetKinds
{
    /// <summary>UTF-8 text, read as a <see cref="TextAsset"/>.</summary>
    public const string Text = "text";

    /// <summary>Raw bytes, read as a <see cref="DataAsset"/>.</summary>
    public const string Bytes = "bytes";

    /// <summary>A PNG image, read as a <see cref="Texture"/>.</summary>
    public const string Texture = "texture";

    public const string Template = TemplateDocument.AssetKind;

    public const string Scene = TemplateDocument.SceneAssetKind;

    /// <summary>An image with named rectangles, read as an <see cref="Atlas"/>.</summary>
    public const string Atlas = "atlas";

    /// <summary>A <see cref="SpriteDocument"/>, read as a <see cref="Engine.Sprite"/> of a texture it refers to.</summary>
    public const string Sprite = "sprite";

    /// <summary>A PNG read as a <see cref="Engine.Sprite"/> of the whole picture, pivot in the centre: a sprite that needs no other asset.</summary>
    public const string SpriteImage = "sprite-image";

    /// <summary>A <see cref="MaterialDocument"/>, read as a <see cref="Engine.Material"/>.</summary>
    public const string Material = "material";

    /// <summary>The dependency graph of every bundle, read as an <see cref="AssetBundleManifest"/>.</summary>
    public const string Manifest = "manifest";
}
