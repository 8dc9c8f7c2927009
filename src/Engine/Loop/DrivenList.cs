namespace Engine;

/// <summary>
/// The enabled members a driver advances once a frame: each held once, and walked as they stood when the walk
/// began, so that one enabled or disabled meanwhile changes only the next frame's walk. The walk copies into a
/// buffer kept between frames, and lets go of each member as it is reached: walking makes no garbage.
/// </summary>
internal sealed class DrivenList<T> where T : class
{
    private readonly List<T> _members = [];
    private T[] _walk = [];

    public void Add(T member)
    {
        if (!_members.Contains(member))
            _members.Add(member);
    }

    public void Remove(T member) => _members.Remove(member);

    /// <summary>Makes room for that many members more than there are now, so that adding them allocates nothing.</summary>
    public void Reserve(int more)
    {
        var room = _members.Count + more;
        _members.EnsureCapacity(room);
        if (_walk.Length < room)
            _walk = new T[room];
    }

    /// <summary>The members as they stand now, to walk with <c>foreach</c>.</summary>
    public Walk Members()
    {
        var count = _members.Count;
        if (_walk.Length < count)
            _walk = new T[Math.Max(count, _walk.Length * 2)];
        _members.CopyTo(_walk);
        return new Walk(_walk, count);
    }

    public ref struct Walk
    {
        private readonly T[] _items;
        private readonly int _count;
        private int _next;

        internal Walk(T[] items, int count)
        {
            _items = items;
            _count = count;
            Current = null!;
        }

        public T Current { get; private set; }

        public readonly Walk GetEnumerator() => this;

        public bool MoveNext()
        {
            if (_next == _count)
                return false;
            Current = _items[_next];
            _items[_next++] = null!;
            return true;
        }
    }
}
