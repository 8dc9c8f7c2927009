namespace Game;

/// <summary>The cache entry of one resource name: its load operation, flags, handle count and load listeners.</summary>
public class Resource
{
    private ResourceOnLoadEvent? m_OnLoadedEvent;
    private ResourceFlag _flags;

    public Resource(string _name, AssetLoadOperation _operation, ResourceFlag _flag)
    {
        name = _name;
        operation = _operation;
        flag = _flag;
    }

    public ResourceFlag flag { get => _flags; set => _flags = value; }

    /// <summary>The number of managed handles holding the entry.</summary>
    public int refCount { get; set; }

    /// <summary>The path exactly as the caller passed it; the cache key.</summary>
    public string name { get; }

    public AssetLoadOperation operation { get; internal set; }

    public ResourceOnLoadEvent onLoadedEvent => m_OnLoadedEvent ??= new ResourceOnLoadEvent();

    /// <summary>Tells the listeners that the load finished.</summary>
    public virtual void OnLoad() => m_OnLoadedEvent?.Invoke(this);

    public bool HasFlag(ResourceFlag _flag) => (flag & _flag) != 0;

    public void AddFlag(ResourceFlag _flag) => flag |= _flag;

    public void DelFlag(ResourceFlag _flag) => flag &= ~_flag;

    public void DelFlagAll() => flag = ResourceFlag.None;

    public void SetFlag(ResourceFlag _flag, bool on) => EnumFlags.Set(ref _flags, _flag, on);

    public bool IsLoadingDone() => operation.IsDone();

    public void Unload() => operation.Unload();

    public void RemoveAllListeners() => m_OnLoadedEvent?.RemoveAllListeners();

    public Asset? GetAssetPlain() => operation.GetAssetPlain();

    public Asset[]? GetAssetPlains() => operation.GetAssetPlains();

    public T? GetAsset<T>() where T : class => operation.GetAsset<T>();

    public T[]? GetAssets<T>() where T : class => operation.GetAssets<T>();

    public override string ToString() => name;
}
