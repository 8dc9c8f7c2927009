namespace Engine;

/// <summary>
/// An ordered list that tolerates removal while it is walked: removed entries leave a hole
/// that is closed after the walk. Each member remembers its slot so removal is O(1).
/// </summary>
internal sealed class SlotList<T> where T : class
{
    private readonly List<T?> _items = [];
    private readonly Func<T, int> _getSlot;
    private readonly Action<T, int> _setSlot;
    private int _holes;
    private int _walking;

    public SlotList(Func<T, int> getSlot, Action<T, int> setSlot)
    {
        _getSlot = getSlot;
        _setSlot = setSlot;
    }

    public int Count => _items.Count - _holes;

    public void Add(T item)
    {
        if (_getSlot(item) >= 0)
            return;
        _setSlot(item, _items.Count);
        _items.Add(item);
    }

    public void Remove(T item)
    {
        var slot = _getSlot(item);
        if (slot < 0)
            return;
        _items[slot] = null;
        _setSlot(item, -1);
        _holes++;
        if (_walking == 0)
            Compact();
    }

    /// <summary>Calls the action for each member present when the walk began and not removed since.</summary>
    public void ForEach(Action<T> action, Action<Exception> report)
    {
        _walking++;
        try
        {
            var count = _items.Count;
            for (var i = 0; i < count; i++)
            {
                var item = _items[i];
                if (item == null)
                    continue;
                try
                {
                    action(item);
                }
                catch (Exception e)
                {
                    report(e);
                }
            }
        }
        finally
        {
            _walking--;
            if (_walking == 0 && _holes > 0)
                Compact();
        }
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _items.Count; read++)
        {
            var item = _items[read];
            if (item == null)
                continue;
            _items[write] = item;
            _setSlot(item, write);
            write++;
        }
        _items.RemoveRange(write, _items.Count - write);
        _holes = 0;
    }
}
