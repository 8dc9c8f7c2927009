using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Game;

/// <summary>
/// A master table: records under their keys, in the order of the array they came in. The build makes it over
/// that array itself (the decoded container's, which nothing changes after) with an index of the keys beside it,
/// so a table costs a few bytes a record instead of a copy of every entry.
/// </summary>
public sealed class MasterDictionary<TValue> : IReadOnlyDictionary<int, TValue>
{
    private readonly TValue[] _values;
    private readonly MasterKeyIndex _index;
    private KeyView? _keys;
    private ValueView? _valueView;

    /// <summary>A table of the values under the keys of <paramref name="index"/>, position by position.</summary>
    internal MasterDictionary(TValue[] values, MasterKeyIndex index)
    {
        if (values.Length != index.Count)
            throw new ArgumentException($"{values.Length} values for {index.Count} keys.", nameof(values));
        _values = values;
        _index = index;
    }

    /// <summary>A table of nothing.</summary>
    public static MasterDictionary<TValue> Empty { get; } = new([], MasterKeyIndex.TryCreate([], out _)!);

    /// <summary>The keys in table order; a table of the same records wrapped can share it.</summary>
    internal MasterKeyIndex Index => _index;

    public int Count => _values.Length;

    public TValue this[int key] =>
        _index.Find(key) is var at and >= 0 ? _values[at] : throw new KeyNotFoundException($"The key {key} is not in the table.");

    public IEnumerable<int> Keys => _keys ??= new KeyView(_index);

    public IEnumerable<TValue> Values => _valueView ??= new ValueView(_values);

    public bool ContainsKey(int key) => _index.Find(key) >= 0;

    public bool TryGetValue(int key, [MaybeNullWhen(false)] out TValue value)
    {
        var at = _index.Find(key);
        if (at < 0)
        {
            value = default;
            return false;
        }
        value = _values[at];
        return true;
    }

    public IEnumerator<KeyValuePair<int, TValue>> GetEnumerator()
    {
        for (var i = 0; i < _values.Length; i++)
            yield return new KeyValuePair<int, TValue>(_index.KeyAt(i), _values[i]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // Read-only views in table order; lists, so that counting and copying them takes no walk.
    private sealed class KeyView(MasterKeyIndex index) : IReadOnlyList<int>
    {
        public int Count => index.Count;

        public int this[int position] => (uint)position < (uint)index.Count ? index.KeyAt(position) : throw new ArgumentOutOfRangeException(nameof(position));

        public IEnumerator<int> GetEnumerator()
        {
            for (var i = 0; i < index.Count; i++)
                yield return index.KeyAt(i);
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    private sealed class ValueView(TValue[] values) : IReadOnlyList<TValue>
    {
        public int Count => values.Length;

        public TValue this[int position] => (uint)position < (uint)values.Length ? values[position] : throw new ArgumentOutOfRangeException(nameof(position));

        public IEnumerator<TValue> GetEnumerator()
        {
            for (var i = 0; i < values.Length; i++)
                yield return values[i];
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
