using System.Collections;

namespace Game;

/// <summary>A fixed ring of pre-loaded, inactive instances of one template, handed out in turn.</summary>
public class ManagedPrefabRingBuffer<T> : IEnumerable<ManagedPrefab<T>?> where T : Component
{
    private IBehaviour? parent;
    private IManagedResourceCollection? collection;
    private SceneObject? transform;
    private int poolSize;
    private int poolIndex;
    private string assetPath = "";
    private RingBuffer<ManagedPrefab<T>>? m_Pool;

    public ManagedPrefabRingBuffer(IBehaviour _behaviour, SceneObject? _trans, int _poolNum, string _assetPath) =>
        Setup(_behaviour, _behaviour, _trans, _poolNum, _assetPath);

    public RingBuffer<ManagedPrefab<T>>? pool => m_Pool;

    /// <summary>Makes an empty ring of the size and stores the settings; the position is kept.</summary>
    public void Setup(IBehaviour _parent, IManagedResourceCollection _collection, SceneObject? _trans, int _poolNum, string _assetPath)
    {
        m_Pool = new RingBuffer<ManagedPrefab<T>>(_poolNum);
        parent = _parent;
        collection = _collection;
        transform = _trans;
        poolSize = _poolNum;
        assetPath = _assetPath;
    }

    /// <summary>Fills the ring with loading handles; <paramref name="_localResource"/> loads a built-in template instead of a bundle's.</summary>
    public void CreatePool(bool _localResource = false)
    {
        if (m_Pool == null || collection == null)
            return;
        for (var i = 0; i < poolSize; i++)
        {
            var handle = new ManagedPrefab<T>(parent, true, transform) { localResoruce = _localResource };
            handle.LoadAsync(collection, assetPath);
            m_Pool.Add(handle);
        }
    }

    /// <summary>The instance at the ring position, inactive as made; null (and no move) while it still loads.</summary>
    public T? Next()
    {
        var handle = m_Pool?[poolIndex];
        if (handle == null || !handle.IsLoadingDone())
            return null;
        poolIndex = (poolIndex + 1) % poolSize;
        return handle.entity;
    }

    /// <summary>Every instance has loaded and is active (true for an empty ring).</summary>
    public bool IsActiveAll()
    {
        if (m_Pool == null)
            return true;
        // Indexed: the ring's enumerator is an iterator made on each call.
        for (var i = 0; i < m_Pool.GetEnableCount(); i++)
        {
            var handle = m_Pool[i];
            if (handle == null || !handle.IsLoadingDone() || handle.entity is not { Owner.ActiveSelf: true })
                return false;
        }
        return true;
    }

    public IEnumerator<ManagedPrefab<T>?> GetEnumerator() => ((IEnumerable<ManagedPrefab<T>?>?)m_Pool ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
