namespace Game;

/// <summary>
/// The name table behind every enumeration's <c>Extention</c> class: names by value from an explicit
/// list of rows, and values by exact, case-sensitive name.
/// </summary>
public sealed class EnumNameTable<T> where T : struct, Enum
{
    private readonly Dictionary<T, string> _names = [];
    private readonly Dictionary<string, T> _values = new(StringComparer.Ordinal);

    public EnumNameTable(params (T Value, string Name)[] rows)
    {
        foreach (var (value, name) in rows)
        {
            _names.TryAdd(value, name);
            _values[name] = value;
        }
    }

    /// <summary>A table of every member under its own name.</summary>
    public static EnumNameTable<T> FromMembers() =>
        new(Enum.GetValues<T>().Select(v => (v, Enum.GetName(v)!)).ToArray());

    /// <summary>The member name of a value; a value not in the table raises a key-not-found error.</summary>
    public string GetName(T value) =>
        _names.TryGetValue(value, out var n) ? n : throw new KeyNotFoundException($"{typeof(T).Name} has no member with the value {System.Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)}.");

    public bool IsDefined(string name) => _values.ContainsKey(name);

    /// <summary>The member of that name; callers test <see cref="IsDefined"/> first.</summary>
    public T GetEnumByName(string name) =>
        _values.TryGetValue(name, out var v) ? v : throw new ArgumentException($"{typeof(T).Name} has no member named '{name}'.", nameof(name));
}
