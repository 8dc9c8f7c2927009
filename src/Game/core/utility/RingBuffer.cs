using System.Collections;

namespace Game;

/// <summary>A fixed-size buffer keeping the latest entries; offset 0 is the newest.</summary>
public sealed class RingBuffer<T> : IEnumerable<T?>
{
    private readonly T?[] m_Items;
    private int m_HeadIndex;
    private int m_ItemCount;

    public RingBuffer(int capacity)
    {
        if (capacity < 1)
            throw new ArgumentOutOfRangeException(nameof(capacity), capacity, "A ring buffer holds at least one entry.");
        m_Items = new T?[capacity];
    }

    public T? this[int offset] => GetItem(offset);

    /// <summary>Writes at the head; when full the oldest entry is overwritten.</summary>
    public void Add(T item)
    {
        m_Items[m_HeadIndex] = item;
        m_HeadIndex = NumExtension.CalLimitLoop(m_HeadIndex + 1, 0, m_Items.Length);
        if (m_ItemCount < m_Items.Length)
            m_ItemCount++;
    }

    /// <summary>The entry at an offset from the newest; the default value outside 0..count−1.</summary>
    public T? GetItem(int offset)
    {
        if (offset < 0 || offset >= m_ItemCount)
            return default;
        return m_Items[NumExtension.CalLimitLoop(m_HeadIndex - 1 - offset, 0, m_Items.Length)];
    }

    public T? Head() => GetItem(0);

    public T? Tail() => GetItem(m_ItemCount - 1);

    public bool IsEnable() => m_ItemCount > 0;

    public int GetEnableCount() => m_ItemCount;

    /// <summary>Empties the buffer; the old contents stay in the array until overwritten.</summary>
    public void Reset()
    {
        m_HeadIndex = 0;
        m_ItemCount = 0;
    }

    public IEnumerator<T?> GetEnumerator()
    {
        var count = m_ItemCount;
        for (var i = 0; i < count; i++)
            yield return GetItem(i);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
