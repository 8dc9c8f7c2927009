using System.Globalization;

namespace Game;

/// <summary>A dictionary from the text form of a key to any value (null included).</summary>
public class Cache<T> : ICache<T> where T : notnull
{
    public Dictionary<string, object?> Caches { get; } = new(StringComparer.Ordinal);

    public void Set(T key, object? value) => Set(Text(key), value);

    public void Set(string key, object? value) => Caches[key] = value;

    public U? Get<U>(T key) where U : class => Get<U>(Text(key));

    /// <summary>The value when it is a <typeparamref name="U"/>; otherwise null, and the entry stays.</summary>
    public U? Get<U>(string key) where U : class => Caches.TryGetValue(key, out var v) ? v as U : null;

    public bool ContainsKey(T key) => ContainsKey(Text(key));

    public bool ContainsKey(string key) => Caches.ContainsKey(key);

    public bool GetBoolOnce(T key, bool _default) => Taken(key, GetBool(key, _default));

    public bool GetBool(T key, bool _default) => GetBool(Text(key), _default);

    /// <summary>The stored bool; a value of another kind (null included) is a programming fault.</summary>
    public bool GetBool(string key, bool _default) => Caches.TryGetValue(key, out var v) ? Cast<bool>(key, v) : _default;

    public int GetIntOnce(T key, int _default) => Taken(key, GetInt(key, _default));

    public int GetInt(T key, int _default) => GetInt(Text(key), _default);

    public int GetInt(string key, int _default) => Caches.TryGetValue(key, out var v) ? Cast<int>(key, v) : _default;

    public string? GetString(T key, string? _default) => GetString(Text(key), _default);

    public string? GetString(string key, string? _default)
    {
        if (!Caches.TryGetValue(key, out var v))
            return _default;
        return v switch
        {
            null => null,
            string s => s,
            _ => throw new InvalidCastException($"The blackboard entry '{key}' holds a {v.GetType().Name}, not a string."),
        };
    }

    public void Clear() => Caches.Clear();

    public void Remove(T key) => Remove(Text(key));

    public void Remove(string key) => Caches.Remove(key);

    // The value already read from the entry, which is then removed: a once-read flag or count is not seen twice.
    private V Taken<V>(T key, V value)
    {
        Remove(key);
        return value;
    }

    private static string Text(T key) => key is Enum e ? e.ToString() : Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";

    private static U Cast<U>(string key, object? value) where U : struct =>
        value is U u ? u : throw new InvalidCastException($"The blackboard entry '{key}' holds {(value == null ? "null" : "a " + value.GetType().Name)}, not a {typeof(U).Name}.");
}
