using System.Buffers;

namespace Game;

/// <summary>
/// A minimum priority queue of node indices whose priorities live in an outside list.
/// Its two index arrays are rented and go back to the pool on Dispose.
/// </summary>
public sealed class IndexedPriorityQLow<T> : IDisposable where T : IComparable<T>
{
    private readonly IList<T> m_vecKeys;
    private int[] m_Heap;
    private int[] m_invHeap;
    private int m_iSize;
    private readonly int m_iMaxSize;

    public IndexedPriorityQLow(IList<T> _keys, int _maxSize)
    {
        m_vecKeys = _keys;
        m_iMaxSize = _maxSize;
        m_Heap = Rent(_maxSize + 1);
        m_invHeap = Rent(_maxSize + 1);
    }

    public bool empty() => m_iSize == 0;

    public void insert(int _index)
    {
        if (m_iSize >= m_iMaxSize)
            throw new InvalidOperationException($"The priority queue is full ({m_iMaxSize} entries).");
        m_iSize += 1;
        m_Heap[m_iSize] = _index;
        m_invHeap[_index] = m_iSize;
        ReorderUpwards(m_iSize);
    }

    /// <summary>Takes the index of the lowest priority.</summary>
    public int Pop()
    {
        if (m_iSize == 0)
            throw new InvalidOperationException("The priority queue is empty: check empty() before Pop.");
        Swap(1, m_iSize);
        ReorderDownwards(1, m_iSize - 1);
        m_iSize -= 1;
        return m_Heap[m_iSize + 1];
    }

    /// <summary>Moves the index up after its priority decreased; increases are not supported.</summary>
    public void ChangePriority(int _index) => ReorderUpwards(m_invHeap[_index]);

    public void Swap(int _a, int _b)
    {
        (m_Heap[_a], m_Heap[_b]) = (m_Heap[_b], m_Heap[_a]);
        m_invHeap[m_Heap[_a]] = _a;
        m_invHeap[m_Heap[_b]] = _b;
    }

    public void ReorderUpwards(int _p)
    {
        while (_p > 1 && Greater(_p / 2, _p))
        {
            Swap(_p / 2, _p);
            _p /= 2;
        }
    }

    public void ReorderDownwards(int _p, int _heapSize)
    {
        while (2 * _p <= _heapSize)
        {
            var child = 2 * _p;
            // On equal priorities the left child is taken.
            if (child < _heapSize && Greater(child, child + 1))
                child += 1;
            if (!Greater(_p, child))
                break;
            Swap(child, _p);
            _p = child;
        }
    }

    public void Dispose()
    {
        if (m_Heap.Length > 0)
            ArrayPool<int>.Shared.Return(m_Heap);
        if (m_invHeap.Length > 0)
            ArrayPool<int>.Shared.Return(m_invHeap);
        m_Heap = Array.Empty<int>();
        m_invHeap = Array.Empty<int>();
        m_iSize = 0;
    }

    private bool Greater(int a, int b) => m_vecKeys[m_Heap[a]].CompareTo(m_vecKeys[m_Heap[b]]) > 0;

    private static int[] Rent(int length)
    {
        var array = ArrayPool<int>.Shared.Rent(length);
        Array.Clear(array, 0, length);
        return array;
    }
}
