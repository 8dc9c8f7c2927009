namespace Game;

/// <summary>
/// The breadth-first queue over grid cells: its nodes are made once and visited cells are marked with the
/// search number, so a search makes nothing and clears nothing.
/// </summary>
public class NoGCBfs<T>
{
    /// <summary>One pooled queue node.</summary>
    public class Queue
    {
        public T value = default!;
        public int no;
        public Queue? next;
    }

    private readonly int m_Count;

    public NoGCBfs(int _maxX, int _maxY)
    {
        m_Count = Math.Max(0, _maxX * _maxY);
        searched = new int[m_Count];
        // One node more than cells: a search that offers every cell still has its empty tail.
        queueList = new Queue[m_Count + 1];
        for (var i = 0; i < queueList.Length; i++)
            queueList[i] = new Queue();
    }

    /// <summary>The number of the current search; 0 before the first.</summary>
    public int no { get; set; }

    public int[] searched { get; set; }

    public Queue[] queueList { get; set; }

    public int queueCount { get; set; }

    public int findIndex { get; set; }

    public Queue? head { get; set; }

    public Queue? tail { get; set; }

    /// <summary>Starts a new search at the cell; false (and nothing changed) when the index is outside the grid.</summary>
    public bool Init(T _value, int _index)
    {
        if (_index < 0 || _index >= m_Count)
            return false;
        findIndex = 0;
        no += 1;
        if (no == int.MaxValue)
        {
            no = 1;
            Array.Clear(searched);
        }
        head = tail = FindEmptyQueue();
        Add(_value, _index);
        return true;
    }

    /// <summary>Offers a cell; ignored outside the grid or when already offered in this search.</summary>
    public void Add(T _value, int _index)
    {
        if (_index < 0 || _index >= m_Count || searched[_index] == no || tail == null)
            return;
        searched[_index] = no;
        tail.value = _value;
        tail.next = FindEmptyQueue();
        tail = tail.next;
    }

    /// <summary>Takes the next cell.</summary>
    public T Remove()
    {
        if (head == null || head == tail)
            throw new InvalidOperationException("The search queue is empty: check IsEnd before Remove.");
        var value = head.value;
        head = head.next;
        return value;
    }

    /// <summary>Whether nothing is left to take.</summary>
    public bool IsEnd() => head == tail;

    public Queue? FindEmptyQueue()
    {
        var start = findIndex;
        findIndex += 1;
        return FindEmptyQueue(start);
    }

    public Queue? FindEmptyQueue(int _start)
    {
        for (var i = _start; i < queueList.Length; i++)
        {
            if (TryTake(queueList[i]))
                return queueList[i];
        }
        return _FindEmptyQueue(Math.Min(_start, queueList.Length));
    }

    public Queue? _FindEmptyQueue(int _end)
    {
        for (var i = 0; i < _end; i++)
        {
            if (TryTake(queueList[i]))
                return queueList[i];
        }
        return null;
    }

    private bool TryTake(Queue node)
    {
        if (node.no == no && node.next != null)
            return false;
        node.no = no;
        node.next = null;
        return true;
    }
}
