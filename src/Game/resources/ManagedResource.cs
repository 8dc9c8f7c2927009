namespace Game;

/// <summary>
/// A ref-counted handle of one cache entry, joined to the collection that owns it. Releasing it (the
/// owner does so when it goes) gives the reference back; the last reference unloads the asset.
/// </summary>
public class ManagedResource : IManagedResource
{
    private IManagedResourceCollection? parent;
    private Resource? m_Resource;
    private bool _missing;
    private bool _noStore;

    public ManagedResource() { }

    public ManagedResource(Resource _resource) => resource = _resource;

    /// <summary>Loading the path already held loads it again instead of re-applying it.</summary>
    public bool reloadable { get; set; }

    /// <summary>Load from the app's built-in resources instead of a bundle.</summary>
    public bool localResoruce { get; set; }

    /// <summary>The held entry; a new one is counted once, and replacing one releases the old first.</summary>
    public Resource? resource
    {
        get => m_Resource;
        set
        {
            if (ReferenceEquals(value, m_Resource))
                return;
            if (m_Resource != null)
                Release();
            m_Resource = value;
            if (value != null)
                value.refCount++;
        }
    }

    /// <summary>The owner collection while the handle holds a load.</summary>
    public IManagedResourceCollection? collection => parent;

    public void LoadAsync<T>(IManagedResourceCollection _collection, string _path, LoadType _loadType) =>
        LoadAsync<T>(_collection, PathUtility.Get(_path), _loadType);

    /// <summary>Starts loading the path into this handle; on a cache hit the asset is applied before this returns.</summary>
    public void LoadAsync<T>(IManagedResourceCollection _collection, PathUtility _path, LoadType _loadType)
    {
        var name = _path.GetResourceName();
        if (m_Resource != null)
        {
            if (!reloadable && string.Equals(m_Resource.name, name, StringComparison.Ordinal))
            {
                // A load still running applies itself when it finishes.
                if (m_Resource.IsLoadingDone())
                    OnReload(m_Resource);
                return;
            }
            RemoveLoadCallback(m_Resource);
            resource = null;
        }

        var flag = localResoruce ? ResourceFlag.LocalResource | ResourceFlag.Managed : ResourceFlag.Managed;
        var manager = LiveResourceManager();
        _missing = _noStore = false;
        var entry = manager?.LoadAsync<T>(_path, _loadType, flag, OnLoad);
        resource = entry;
        if (entry == null)
            ReportMissing(manager, name);
        _collection.Add(this);
        parent = _collection;
    }

    /// <summary>The held load finished; the base removes its callback so it runs once per load.</summary>
    public virtual void OnLoad(Resource _resource) => RemoveLoadCallback(_resource);

    /// <summary>Applies an entry again; nothing in the base.</summary>
    public virtual void OnReload(Resource _resource) { }

    /// <summary>
    /// The held load finished. A path the resource manager cannot serve holds nothing and is never done, so its
    /// owner never becomes ready; only in a world without any resource manager (tools and tests that run the
    /// logic without assets) is there nothing to wait for.
    /// </summary>
    public virtual bool IsLoadingDone() => m_Resource != null ? m_Resource.IsLoadingDone() : _noStore;

    /// <summary>The last load gave no asset: the path could not be served, or its load ended without one.</summary>
    public bool IsMissing() => _missing || (m_Resource != null && m_Resource.IsLoadingDone() && m_Resource.GetAssetPlain() == null);

    /// <summary>Leaves the owner collection and gives the held reference back.</summary>
    public virtual void Release()
    {
        parent?.Remove(this);
        parent = null;
        _missing = _noStore = false;
        var held = m_Resource;
        m_Resource = null;
        if (held == null)
            return;
        // Another holder may keep the entry loading; a released handle must not apply it when it lands.
        RemoveLoadCallback(held);
        LiveResourceManager()?.Unload(held);
    }

    public bool IsSameResource(string _path) => m_Resource != null && string.Equals(m_Resource.name, _path, StringComparison.Ordinal);

    public bool IsSameResource(PathUtility _path) => IsSameResource(_path.GetResourceName());

    public override string ToString() => m_Resource?.name ?? "not loaded";

    protected void RemoveLoadCallback(Resource _resource) => _resource.onLoadedEvent.RemoveListener(OnLoad);

    /// <summary>The engine world the assets live in.</summary>
    protected static World? LiveWorld() => LiveResourceManager()?.World;

    /// <summary>The resource manager, unless the process is ending and it is gone.</summary>
    private static ResourceManager? LiveResourceManager() =>
        Core.IsCreated && Core.main.resourceManager is { IsDestroyed: false } manager ? manager : null;

    private void ReportMissing(ResourceManager? manager, string name)
    {
        _missing = true;
        _noStore = manager == null;
        manager?.World.Log.Warning($"No asset can be loaded at '{name}'; the handle holds nothing and its owner will not become ready.");
    }
}
