using System.Globalization;

namespace Game;

/// <summary>A bundle that finished loading, with its direct and dependency use counts.</summary>
public sealed class LoadedAssetbundle
{
    public LoadedAssetbundle(ILoadingAssetbundle _loading)
    {
        dispose = _loading;
        assetBundle = _loading.assetbundleCreateRequest?.Result;
        referencedCount = _loading.referenceCount;
        dependencyCount = _loading.dependencyCount;
    }

    /// <summary>The loading that produced the bundle, disposed at unload.</summary>
    public IDisposable? dispose { get; private set; }

    public AssetBundle? assetBundle { get; private set; }

    /// <summary>Set when an asset load out of this bundle starts.</summary>
    public bool isLoaded { get; set; }

    public int referencedCount { get; private set; }

    public int dependencyCount { get; private set; }

    public void IncRef(bool dependency)
    {
        if (dependency)
            dependencyCount++;
        else
            referencedCount++;
    }

    public void DecRef(bool dependency)
    {
        if (dependency)
            dependencyCount--;
        else
            referencedCount--;
    }

    public bool IsAlive() => referencedCount > 0 || dependencyCount > 0;

    public bool HasReferenced() => referencedCount > 0;

    public bool HasDependency() => dependencyCount > 0;

    /// <summary>Unloads the engine bundle with every object loaded from it, then disposes the loading once.</summary>
    public void Unload()
    {
        assetBundle?.Unload(true);
        assetBundle = null;
        dispose?.Dispose();
        dispose = null;
    }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "[LoadedAssetbundle: assetBundle={0} ref={1} dep={2}]", assetBundle, referencedCount, dependencyCount);
}
