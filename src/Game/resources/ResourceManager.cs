namespace Game;

/// <summary>The resource cache: every asset loaded by path.</summary>
public partial class ResourceManager : Behaviour, IManager, IFrameUpdate
{
    [Flags]
    public enum Flag
    {
        None = 0,
        LoadingDone = 1,
        Dirty = 2,
        AssertOff = 4,
    }

    private readonly ResourceCache m_Cache = new();
    private new Flag m_Flag = Flag.LoadingDone;

    /// <summary>The bundle manager the loads go through, taken from the holder at Init.</summary>
    public AssetbundleManager? assetbundleManager { get; private set; }

    public void Init(VM _parent)
    {
        _parent.resourceManager = this;
        ManagerPlacement.UnderVM(this, _parent);
        assetbundleManager = _parent.assetbundleManager;
    }

    /// <summary>True when no load was asked for since the last frame step and none is running.</summary>
    public bool IsLoadingDone() => GetFlag(Flag.LoadingDone) && !GetFlag(Flag.Dirty);

    public bool HasGarbage() => m_Cache.HasGarbage();

    /// <summary>Drops every cache entry, permanent ones included.</summary>
    public void ClearAll() => m_Cache.ClearCache(true);

    /// <summary>Gives up one handle's reference; the last one drops the entry.</summary>
    public void Unload(Resource _resource)
    {
        _resource.refCount--;
        if (_resource.refCount > 0)
            return;
        if (_resource.refCount < 0)
            _resource.refCount = 0;
        m_Cache.DelCache(_resource);
    }

    public void CheckManagedResource(Resource _resource)
    {
        if (!_resource.HasFlag(ResourceFlag.Managed))
            _resource.AddFlag(ResourceFlag.ManagedByResourceManager);
    }

    /// <summary>A new entry; the callback runs at once when the operation is already done, else when it finishes.</summary>
    public Resource CreateResource(string _name, AssetLoadOperation _operation, ResourceFlag _flag, Action<Resource>? _callback)
    {
        if ((_flag & ResourceFlag.Managed) == 0)
            _flag |= ResourceFlag.ManagedByResourceManager;
        var entry = new Resource(_name, _operation, _flag);
        if (_callback != null)
        {
            if (_operation.IsDone())
                _callback(entry);
            else
                entry.onLoadedEvent.AddListener(_callback);
        }
        return entry;
    }

    public void AddFlag(Flag _flag) => m_Flag |= _flag;

    public void DelFlag(Flag _flag) => m_Flag &= ~_flag;

    public bool GetFlag(Flag _flag) => (m_Flag & _flag) != 0;

    public void SetFlag(Flag _flag, bool on) => EnumFlags.Set(ref m_Flag, _flag, on);

    public void Log(string text) => _ = text;

    public void LogFormat(string format, params object[] args) => _ = (format, args);

    public void LogError(string text) => _ = text;

    public void LogAssert(string text) => _ = text;

    void IFrameUpdate.OnFrame()
    {
        try
        {
            m_Cache.Update();
        }
        finally
        {
            // Also when a load callback threw: the step itself went through.
            SetFlag(Flag.LoadingDone, !m_Cache.HasLoading());
            DelFlag(Flag.Dirty);
        }
    }
}
