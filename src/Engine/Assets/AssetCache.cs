using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// Decoded assets by name, so that loading a name twice gives the same object. Each entry is held
/// firmly until <see cref="ReleaseUnused"/>; after that only weakly: an asset the game still
/// references is found again (and held firmly once more), one nobody references is left to the
/// collector and decoded afresh when next asked for. Safe across threads: the textures that sprites
/// and materials refer to are cached from the workers that decode those.
/// </summary>
internal sealed class AssetCache
{
    private readonly Dictionary<string, Entry> _entries;

    public AssetCache(StringComparer comparer) => _entries = new Dictionary<string, Entry>(comparer);

    public bool TryGet(string name, [NotNullWhen(true)] out Asset? asset)
    {
        lock (_entries)
            return TryGetLocked(name, out asset);
    }

    /// <summary>Keeps a newly decoded asset, unless another load of the same name got there first: then that one is returned.</summary>
    public Asset GetOrAdd(string name, Asset decoded)
    {
        lock (_entries)
        {
            if (TryGetLocked(name, out var existing))
                return existing;
            _entries[name] = new Entry { Firm = decoded };
            return decoded;
        }
    }

    public void ReleaseUnused()
    {
        lock (_entries)
        {
            foreach (var (name, entry) in _entries.ToArray())
            {
                if (entry.Firm != null)
                {
                    entry.Weak = new WeakReference<Asset>(entry.Firm);
                    entry.Firm = null;
                }
                else if (entry.Weak == null || !entry.Weak.TryGetTarget(out _))
                {
                    _entries.Remove(name);
                }
            }
        }
    }

    /// <summary>Every cached asset still alive.</summary>
    public List<Asset> Alive()
    {
        lock (_entries)
        {
            var list = new List<Asset>(_entries.Count);
            foreach (var entry in _entries.Values)
            {
                if (entry.Firm != null)
                    list.Add(entry.Firm);
                else if (entry.Weak != null && entry.Weak.TryGetTarget(out var alive))
                    list.Add(alive);
            }
            return list;
        }
    }

    public void Clear()
    {
        lock (_entries)
            _entries.Clear();
    }

    private bool TryGetLocked(string name, [NotNullWhen(true)] out Asset? asset)
    {
        asset = null;
        if (!_entries.TryGetValue(name, out var entry))
            return false;
        if (entry.Firm == null)
        {
            if (entry.Weak == null || !entry.Weak.TryGetTarget(out var alive))
            {
                _entries.Remove(name);
                return false;
            }
            entry.Firm = alive;
            entry.Weak = null;
        }
        asset = entry.Firm;
        return true;
    }

    private sealed class Entry
    {
        public Asset? Firm;
        public WeakReference<Asset>? Weak;
    }
}
