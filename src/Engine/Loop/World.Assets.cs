namespace Engine;

// Assets: decoders by kind, built-in resources and loaded asset bundles.
public sealed partial class World
{
    private AssetCodecs? _codecs;
    private ResourceService? _resources;
    private AssetBundleService? _bundles;

    /// <summary>The decoders of stored assets by kind; new kinds are registered here before they are loaded.</summary>
    public AssetCodecs Codecs => _codecs ??= new AssetCodecs();

    /// <summary>Built-in resources by path.</summary>
    public ResourceService Resources => _resources ??= new ResourceService(this);

    /// <summary>Asset bundles: loading them and the loaded ones.</summary>
    public AssetBundleService Bundles => _bundles ??= new AssetBundleService(this);

    /// <summary>
    /// Lets go of decoded assets that nothing else references, from the built-in resources and every
    /// loaded bundle. Assets still referenced stay shared: loading them again gives the same object.
    /// </summary>
    public void UnloadUnusedAssets()
    {
        _resources?.ReleaseUnused();
        _bundles?.ReleaseUnused();
    }
}
