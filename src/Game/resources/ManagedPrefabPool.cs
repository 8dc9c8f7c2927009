namespace Game;

/// <summary>A fixed number of pre-loaded instances of one template; hands out the first free one.</summary>
public class ManagedPrefabPool<T> where T : Component
{
    private IBehaviour? parent;
    private IManagedResourceCollection? collection;
    private SceneObject? transform;
    private int poolSize;
    private string assetPath = "";
    private bool active;
    private List<ManagedPrefab<T>>? m_Pool = [];

    /// <summary>A pool owned by the node, which also holds the handles.</summary>
    public ManagedPrefabPool(IBehaviour _behaviour, SceneObject? _trans, int _poolNum, string _assetPath, bool _active) =>
        Setup(_behaviour, _behaviour, _trans, _poolNum, _assetPath, _active);

    public IReadOnlyList<ManagedPrefab<T>> pool => m_Pool ?? [];

    /// <summary>Stores the settings; makes no instance.</summary>
    public void Setup(IBehaviour _parent, IManagedResourceCollection _collection, SceneObject? _trans, int _poolNum, string _assetPath, bool _active)
    {
        parent = _parent;
        collection = _collection;
        transform = _trans;
        poolSize = _poolNum;
        assetPath = _assetPath;
        active = _active;
    }

    /// <summary>Starts loading <c>poolSize</c> more instances; instances not meant active start inactive.</summary>
    public void CreatePool()
    {
        if (m_Pool == null || collection == null)
            return;
        for (var i = 0; i < poolSize; i++)
        {
            var handle = new ManagedPrefab<T>(parent, !active, transform);
            handle.LoadAsync(collection, assetPath);
            m_Pool.Add(handle);
        }
    }

    /// <summary>The first instance that is not in use, once its handle has loaded; null when none is free.</summary>
    public T? Find()
    {
        if (m_Pool == null)
            return null;
        foreach (var handle in m_Pool)
        {
            if (handle.entity is { IsActiveAndEnabled: true })
                continue;
            return handle.IsLoadingDone() ? handle.entity : null;
        }
        return null;
    }

    /// <summary>Forgets the handles and settings; the handles stay with the owner and go with it.</summary>
    public void Clear()
    {
        m_Pool?.Clear();
        m_Pool = null;
        parent = null;
        collection = null;
        transform = null;
    }
}
