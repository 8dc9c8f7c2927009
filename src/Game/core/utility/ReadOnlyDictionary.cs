/*
 * Wraps a dictionary so that callers see its values as a wider type without copying it.
 * IReadOnlyDictionary is not covariant in its value type, so a plain cast would not do; each read
 * here goes to the wrapped dictionary and converts the value on the way out. Later changes to that
 * dictionary therefore show through, except in the list made by ToList.
 */
using System.Collections;

namespace Game;

/// <summary>A live read-only view of a dictionary whose values are seen through the interface <typeparamref name="I"/>.</summary>
public class ReadOnlyDictionary<K, V, I> : IEnumerable<KeyValuePair<K, I>>
    where K : notnull
    where V : I
{
    private readonly IReadOnlyDictionary<K, V> m_Dictionary;

    public ReadOnlyDictionary(IReadOnlyDictionary<K, V> dictionary) => m_Dictionary = dictionary;

    public I this[K key] => m_Dictionary[key];

    public int Count => m_Dictionary.Count;

    public bool ContainsKey(K key) => m_Dictionary.ContainsKey(key);

    public bool TryGetValue(K key, out I? value)
    {
        if (m_Dictionary.TryGetValue(key, out var v))
        {
            value = v;
            return true;
        }
        value = default;
        return false;
    }

    public List<I> ToList()
    {
        // A snapshot: the list is separate from the dictionary, though reference-type values in it
        // are still the same objects.
        var list = new List<I>(m_Dictionary.Count);
        foreach (var v in m_Dictionary.Values)
            list.Add(v);
        return list;
    }

    public IEnumerator<KeyValuePair<K, I>> GetEnumerator()
    {
        foreach (var (k, v) in m_Dictionary)
            yield return new KeyValuePair<K, I>(k, v);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
