namespace Game;

/// <summary>One entry per resource name: loaded ones, loading ones, and dropped loads awaiting their end.</summary>
public sealed class ResourceCache
{
    private readonly Dictionary<string, Resource> m_Cache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Resource> m_LoadingCache = new(StringComparer.Ordinal);
    private readonly List<Resource> m_Garbage = [];
    private readonly List<Resource> _finished = [];

    /// <summary>
    /// Files a new entry. A finished entry meeting a loading one of the same name hands that one its
    /// result and takes its place on the garbage list; the caller then holds the loading entry.
    /// </summary>
    public void AddCache(ref Resource entry)
    {
        if (!entry.IsLoadingDone())
        {
            m_LoadingCache[entry.name] = entry;
            return;
        }
        if (m_LoadingCache.TryGetValue(entry.name, out var loading))
        {
            (loading.operation, entry.operation) = (entry.operation, loading.operation);
            m_Garbage.Add(entry);
            m_LoadingCache.Remove(entry.name);
            entry = loading;
            m_Cache.TryAdd(entry.name, entry);
            entry.OnLoad();
            return;
        }
        m_Cache.TryAdd(entry.name, entry);
    }

    /// <summary>Drops an entry: a loading one is parked until its load ends, a loaded one is unloaded at once.</summary>
    public void DelCache(Resource entry)
    {
        if (m_LoadingCache.TryGetValue(entry.name, out var loading) && ReferenceEquals(loading, entry))
        {
            m_Garbage.Add(entry);
            m_LoadingCache.Remove(entry.name);
        }
        else if (m_Cache.TryGetValue(entry.name, out var cached) && ReferenceEquals(cached, entry))
        {
            entry.RemoveAllListeners();
            m_Cache.Remove(entry.name);
            entry.Unload();
        }
    }

    /// <summary>Moves finished loads into the cache and tells their listeners; true when nothing is loading.</summary>
    public bool Update()
    {
        _finished.Clear();
        foreach (var entry in m_LoadingCache.Values)
        {
            if (entry.IsLoadingDone())
                _finished.Add(entry);
        }
        // Filed before the listeners run: a listener may load or release, which changes the dictionaries.
        foreach (var entry in _finished)
        {
            m_LoadingCache.Remove(entry.name);
            m_Cache.TryAdd(entry.name, entry);
        }
        List<Exception>? failures = null;
        foreach (var entry in _finished)
        {
            try
            {
                entry.OnLoad();
            }
            catch (Exception e)
            {
                ListenerFailures.Add(ref failures, e);
            }
        }
        _finished.Clear();
        // Counted after the listeners, so a load one of them started keeps the manager busy.
        var result = m_LoadingCache.Count == 0;

        for (var i = 0; i < m_Garbage.Count;)
        {
            if (m_Garbage[i].IsLoadingDone())
            {
                var dropped = m_Garbage[i];
                m_Garbage.RemoveAt(i);
                dropped.Unload();
            }
            else
            {
                i++;
            }
        }
        ListenerFailures.ThrowIfAny(failures);
        return result;
    }

    /// <summary>Unloads every loaded entry and parks every loading one; permanent ones stay unless included.</summary>
    public void ClearCache(bool containPermanent)
    {
        foreach (var entry in m_Cache.Values.ToArray())
        {
            if (!containPermanent && entry.HasFlag(ResourceFlag.Permenent))
                continue;
            entry.Unload();
            entry.RemoveAllListeners();
            m_Cache.Remove(entry.name);
        }
        foreach (var entry in m_LoadingCache.Values)
        {
            if (containPermanent || !entry.HasFlag(ResourceFlag.Permenent))
                m_Garbage.Add(entry);
        }
        m_LoadingCache.Clear();
    }

    public bool Contains(string name) => m_Cache.ContainsKey(name);

    public bool IsLoading(string name) => m_LoadingCache.ContainsKey(name);

    public bool HasGarbage() => m_Garbage.Count > 0;

    /// <summary>Some entry's load is still running.</summary>
    public bool HasLoading() => m_LoadingCache.Count > 0;

    public Resource? GetCache(string name) => m_Cache.GetValueOrDefault(name);

    public Resource? GetLoadingCache(string name) => m_LoadingCache.GetValueOrDefault(name);

    /// <summary>Forgets the name's loaded entry without unloading anything.</summary>
    public void Unload(string name) => m_Cache.Remove(name);

    public void Log(string text) => _ = text;

    public void LogError(string text) => _ = text;
}
