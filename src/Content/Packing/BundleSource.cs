namespace Content.Packing;

/// <summary>
/// One bundle of the site before packing: its name (the lower-cased resource path the game asks for),
/// its download tag, whether it is stored encrypted, the archive it travels in, the bundles it needs
/// and its assets.
/// </summary>
internal sealed record BundleSource(string Name, string Tag, bool Encrypt, string Zip, IReadOnlyList<string> Dependencies, IReadOnlyList<BundleAsset> Assets)
{
    /// <summary>A bundle of the one asset at a resource path, named as the game's resource layer maps that path.</summary>
    public static BundleSource ForPath(string resourcePath, string kind, byte[] bytes, string tag, string zip, bool encrypt = false, IReadOnlyList<string>? dependencies = null) =>
        ForPath(resourcePath, asset => [new BundleAsset(asset, kind, bytes)], tag, zip, encrypt, dependencies);

    /// <summary>A bundle for a resource path whose assets are made from the asset name the game loads there.</summary>
    public static BundleSource ForPath(string resourcePath, Func<string, IReadOnlyList<BundleAsset>> assets, string tag, string zip, bool encrypt = false, IReadOnlyList<string>? dependencies = null)
    {
        var (bundle, asset) = NamesOf(resourcePath);
        return new BundleSource(bundle, tag, encrypt, zip, dependencies ?? [], assets(asset));
    }

    /// <summary>The bundle and asset names the game's resource layer maps a resource path to.</summary>
    public static (string Bundle, string Asset) NamesOf(string resourcePath)
    {
        // A private instance: the shared ones of PathUtility.Get are not safe across threads.
        var path = new Game.PathUtility();
        path.Setup(resourcePath);
        return (path.GetAssetbundleName(), path.GetAssetName());
    }
}
