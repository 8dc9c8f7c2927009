namespace Engine;

/// <summary>
/// The world's named sorting layers; a layer's place in the table is its drawing order
/// (later layers draw above earlier ones).
/// </summary>
public sealed class SortingLayers
{
    public const string Default = "Default";

    private readonly List<string> _names = [Default, "ScreenEffect", "ErrorDialog"];
    private readonly Dictionary<string, int> _index = new(StringComparer.Ordinal);

    internal SortingLayers() => Reindex();

    public IReadOnlyList<string> Names => _names;

    /// <summary>Bumped whenever the table changes, so drawables can cache their layer index.</summary>
    public int Version { get; private set; }

    /// <summary>The layer's drawing order, or -1 for an unknown name.</summary>
    public int IndexOf(string name) => _index.GetValueOrDefault(name, -1);

    /// <summary>The layer's drawing order; an unknown name draws as "Default".</summary>
    public int Resolve(string? name) => name != null && _index.TryGetValue(name, out var i) ? i : _index[Default];

    /// <summary>Inserts a new layer at a place in the order (default: on top).</summary>
    public void Add(string name, int? index = null)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("A sorting layer needs a name.", nameof(name));
        if (_index.ContainsKey(name))
            throw new ArgumentException($"The sorting layer '{name}' exists already.", nameof(name));
        _names.Insert(Math.Clamp(index ?? _names.Count, 0, _names.Count), name);
        Reindex();
    }

    /// <summary>Replaces the whole table; it must contain "Default".</summary>
    public void Set(IEnumerable<string> names)
    {
        var list = names.ToList();
        if (!list.Contains(Default, StringComparer.Ordinal))
            throw new ArgumentException($"The sorting layer table must contain \"{Default}\".", nameof(names));
        if (list.Distinct(StringComparer.Ordinal).Count() != list.Count || list.Any(string.IsNullOrEmpty))
            throw new ArgumentException("Sorting layer names must be non-empty and unique.", nameof(names));
        _names.Clear();
        _names.AddRange(list);
        Reindex();
    }

    private void Reindex()
    {
        _index.Clear();
        for (var i = 0; i < _names.Count; i++)
            _index[_names[i]] = i;
        Version++;
    }
}
