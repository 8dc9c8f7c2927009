using System.Collections;

namespace Content.Battle;

/// <summary>
/// A sorted set of what a fight used, kept in one list made big enough at the start: a kind seen for the first time
/// mid-fight is inserted in place, not given a node of its own, so recording it allocates nothing.
/// </summary>
internal sealed class SortedTally<T>(int _capacity, IComparer<T>? _comparer = null) : IReadOnlyCollection<T>
{
    private readonly List<T> _items = new(_capacity);
    private readonly IComparer<T> _comparer = _comparer ?? Comparer<T>.Default;

    public int Count => _items.Count;

    public void Add(T _item)
    {
        var at = _items.BinarySearch(_item, _comparer);
        if (at < 0)
            _items.Insert(~at, _item);
    }

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
