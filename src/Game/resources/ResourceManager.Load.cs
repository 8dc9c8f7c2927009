namespace Game;

// Where a path is loaded from: the cache, a running load, a bundle, or the built-in resources.
public partial class ResourceManager
{
    public Resource? LoadAsync<T>(string path, LoadType loadType, ResourceFlag flag, Action<Resource>? callback) =>
        LoadAsync<T>(PathUtility.Get(path), loadType, flag, callback);

    public Resource? LoadAsync<T>(PathUtility path, LoadType loadType, ResourceFlag flag, Action<Resource>? callback) =>
        LoadAsync(path, typeof(T), loadType, flag, callback);

    /// <summary>
    /// The entry of the path: a cached one answers at once (the callback runs before this returns), a
    /// loading one takes the callback as a listener, else a new load starts. Null when the path cannot be
    /// served: not in the bound catalogue, or several assets asked of a built-in resource.
    /// </summary>
    public Resource? LoadAsync(PathUtility path, Type type, LoadType loadType, ResourceFlag flag, Action<Resource>? callback)
    {
        var name = path.GetResourceName();
        if (m_Cache.GetCache(name) is { } cached)
        {
            CheckManagedResource(cached);
            callback?.Invoke(cached);
            return cached;
        }
        if (m_Cache.GetLoadingCache(name) is { } loading)
        {
            CheckManagedResource(loading);
            if (callback != null)
                loading.onLoadedEvent.AddListener(callback);
            return loading;
        }

        AddFlag(Flag.Dirty);
        var operation = StartLoad(path, type, loadType, flag);
        if (operation == null)
            return null;
        var entry = CreateResource(name, operation, flag, callback);
        m_Cache.AddCache(ref entry);
        return entry;
    }

    private AssetLoadOperation? StartLoad(PathUtility path, Type type, LoadType loadType, ResourceFlag flag)
    {
        var name = path.GetResourceName();
        if ((flag & ResourceFlag.LocalResource) != 0)
            return loadType == LoadType.Single ? new ResourceLoadOperation(World, name, type, loadType) : null;
        if (assetbundleManager is { } bundles && bundles.IsReady())
        {
            if (!bundles.FileExists(path.GetAssetbundleName()))
                return null;
            var operation = bundles.LoadAsset(path.GetAssetbundleName(), path.GetAssetName(), type, loadType);
            return new AssetbundleLoadOperationDecorator(operation);
        }
        // Before the catalogue and manifest are in, bundle paths fall back to the built-in copies.
        return loadType == LoadType.Single
            ? new ResourceLoadOperation(World, FileManager.PathCombine(FileManager.kAssetBundleDir, name), type, loadType)
            : null;
    }
}
