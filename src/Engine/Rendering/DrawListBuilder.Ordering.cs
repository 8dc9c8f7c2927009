namespace Engine;

// Ordering: by sorting group (pass, layer, order), farther drawables first, then submission order;
// then, inside each group, commands that do not overlap are regrouped so that equal textures,
// materials and clips come together and batch. Sorting works on packed integer keys.
internal sealed partial class DrawListBuilder
{
    private const int MaxPackedKey = 0xFFFF;

    private readonly BatchGrid _grid = new();
    private int[] _order;
    private ulong[] _sortKeys;
    private int[] _groupStart = [];

    private void Finish(DrawList list)
    {
        if (_order.Length < _count)
        {
            _order = new int[_staged.Length];
            _sortKeys = new ulong[_staged.Length];
        }
        var groups = SortByGroup();
        for (var g = 0; g < groups; g++)
        {
            var start = _groupStart[g];
            var length = _groupStart[g + 1] - start;
            SortByDepth(start, length);
            Regroup(start, length);
        }
        var output = list.ResetCommands(_count);
        for (var i = 0; i < _count; i++)
            output[i] = _staged[_order[i]];
    }

    /// <summary>A stable counting sort by group (there are few): fills the order and each group's start.</summary>
    private int SortByGroup()
    {
        var groups = _groupValues.Count;
        Span<int> rankOf = groups <= 256 ? stackalloc int[groups] : new int[groups];
        Span<ulong> sorted = groups <= 256 ? stackalloc ulong[groups] : new ulong[groups];
        for (var g = 0; g < groups; g++)
            sorted[g] = _groupValues[g];
        sorted.Sort();
        for (var g = 0; g < groups; g++)
            rankOf[g] = sorted.BinarySearch(_groupValues[g]);

        if (_groupStart.Length < groups + 1)
            _groupStart = new int[groups + 1];
        Array.Clear(_groupStart, 0, groups + 1);
        for (var i = 0; i < _count; i++)
            _groupStart[rankOf[_group[i]] + 1]++;
        for (var g = 0; g < groups; g++)
            _groupStart[g + 1] += _groupStart[g];
        Span<int> next = groups <= 256 ? stackalloc int[groups] : new int[groups];
        _groupStart.AsSpan(0, groups).CopyTo(next);
        for (var i = 0; i < _count; i++)
            _order[next[rankOf[_group[i]]]++] = i;
        return groups;
    }

    /// <summary>Farther first where depths differ; equal depths keep submission order.</summary>
    private void SortByDepth(int start, int length)
    {
        var first = _depth[_order[start]];
        var varies = false;
        for (var i = start + 1; i < start + length && !varies; i++)
            varies = _depth[_order[i]] != first;
        if (!varies)
            return;
        for (var i = start; i < start + length; i++)
        {
            var index = _order[i];
            _sortKeys[i] = ((ulong)~Sortable(_depth[index]) << 32) | (uint)index;
        }
        _sortKeys.AsSpan(start, length).Sort(_order.AsSpan(start, length));
    }

    /// <summary>
    /// Gives each command a level: the lowest that keeps it above every earlier, overlapping command
    /// of another batch key (and not below one of its own key). Sorting by level, then key, keeps every
    /// overlapping pair in its order while drawing each key's commands of a level in one run.
    /// </summary>
    private void Regroup(int start, int length)
    {
        if (length < 2 || _keys.Count > MaxPackedKey)
            return;
        var firstKey = _key[_order[start]];
        var mixed = false;
        for (var i = start + 1; i < start + length && !mixed; i++)
            mixed = _key[_order[i]] != firstKey;
        if (!mixed)
            return;

        _grid.Begin(_target);
        for (var i = start; i < start + length; i++)
        {
            var index = _order[i];
            var level = _grid.Insert(_bounds[index], _key[index]);
            if (level > MaxPackedKey)
                return; // an extreme overdraw: keep plain order rather than overflow the key
            _sortKeys[i] = ((ulong)level << 48) | ((ulong)_key[index] << 32) | (uint)(i - start);
        }
        _sortKeys.AsSpan(start, length).Sort(_order.AsSpan(start, length));
    }

    /// <summary>The float's bits reordered so that unsigned comparison follows the float order.</summary>
    private static uint Sortable(float value)
    {
        var bits = BitConverter.SingleToUInt32Bits(value);
        return (bits & 0x80000000u) != 0 ? ~bits : bits | 0x80000000u;
    }
}
