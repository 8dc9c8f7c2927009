namespace Game;

/// <summary>
/// The animator hash of each member's name, for an enumeration whose members name animator triggers or
/// parameters: every name is hashed once as the table is made, and read by value in frames.
/// </summary>
public sealed class AnimatorNameHashes<T> where T : struct, Enum
{
    private readonly EnumNameTable<T> _names;
    private readonly Dictionary<string, int> _hashes = new(StringComparer.Ordinal);

    public AnimatorNameHashes(EnumNameTable<T> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        _names = names;
        foreach (var name in names.Names)
            _hashes[name] = AnimatorHash.Of(name);
    }

    /// <summary>The hash of the value's name; a value outside the table is a key-not-found error.</summary>
    public int Of(T value) => _hashes[_names.GetName(value)];
}
