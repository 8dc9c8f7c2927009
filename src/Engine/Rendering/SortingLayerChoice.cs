namespace Engine;

/// <summary>
/// A sorting layer chosen by name, with its place in the world's table kept until the table changes.
/// Held in a field (not a read-only one), so reading the index can refresh what is kept.
/// </summary>
internal struct SortingLayerChoice
{
    private string? _name;

    // The table's versions start at 1, so a new choice resolves at its first read.
    private int _version;
    private int _index;

    /// <summary>The layer's name; "Default" until one is chosen.</summary>
    public string Name
    {
        readonly get => _name ?? SortingLayers.Default;
        set
        {
            _name = value;
            _version = 0;
        }
    }

    /// <summary>The layer's place in the table; an unknown name draws as "Default".</summary>
    public int IndexIn(SortingLayers table)
    {
        if (_version != table.Version)
        {
            _index = table.Resolve(Name);
            _version = table.Version;
        }
        return _index;
    }
}
