namespace Content.Packing;

/// <summary>
/// One bundle of the site before packing: its name (the lower-cased resource path the game asks for),
/// its download tag, whether it is stored encrypted, the archive it travels in, the bundles it needs
/// and its assets.
/// </summary>
internal sealed record BundleSource(string Name, string Tag, bool Encrypt, string Zip, IReadOnlyList<string> Dependencies, IReadOnlyList<BundleAsset> Assets)
{
    /// <summary>A bundle of the one asset at a resource path, named as the game's resource layer maps that path.</summary>
    public static BundleSource ForPath(string resourcePath, string kind, byte[] bytes, string tag, string zip, bool encrypt = false, IReadOnlyList<string>? dependencies = null)
    {
        // A private instance: the shared ones of PathUtility.Get are not safe across threads.
        var path = new Game.PathUtility();
        path.Setup(resourcePath);
        return new BundleSource(path.GetAssetbundleName(), tag, encrypt, zip, dependencies ?? [], [new BundleAsset(path.GetAssetName(), kind, bytes)]);
    }
}
