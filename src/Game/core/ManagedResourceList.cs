namespace Game;

/// <summary>The handles a node owns, released together when the node goes.</summary>
internal struct ManagedResourceList
{
    // Shared scratch space: a release removes the handle from its owner, so the walk goes over a copy.
    [ThreadStatic]
    private static List<IManagedResource>? s_scratch;

    private List<IManagedResource>? _list;

    public readonly int Count => _list?.Count ?? 0;

    public bool IsLoadingDoneAll()
    {
        if (_list == null)
            return true;
        foreach (var r in _list)
        {
            if (!r.IsLoadingDone())
                return false;
        }
        return true;
    }

    public readonly bool Contain(IManagedResource resource) => _list != null && _list.Contains(resource);

    public void Add(IManagedResource resource)
    {
        _list ??= [];
        if (!_list.Contains(resource))
            _list.Add(resource);
    }

    public readonly void Remove(IManagedResource resource) => _list?.Remove(resource);

    /// <summary>Releases every handle once; a release that throws stops the walk and keeps both lists.</summary>
    public readonly void ReleaseAll()
    {
        if (_list == null || _list.Count == 0)
            return;
        var scratch = s_scratch ??= [];
        scratch.AddRange(_list);
        try
        {
            foreach (var r in scratch)
                r.Release();
            _list.Clear();
        }
        finally
        {
            // Never leave one node's handles in the shared list for the next node to release.
            scratch.Clear();
        }
    }
}
