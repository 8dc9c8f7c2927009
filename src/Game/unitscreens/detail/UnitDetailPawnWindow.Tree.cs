namespace Game;

// The class-change tree: the default kind at rank 1, its children at rank 2, the children of the selected branch's
// rank-2 kind at rank 3, with arrows from each parent's slot to its children's.
public partial class UnitDetailPawnWindow
{
    public PawnCCSelectItem? m_Rank1Button;
    public PawnCCSelectItem?[] m_Rank2Buttons = [];
    public PawnCCSelectItem?[] m_Rank3Buttons = [];
    public PawnCCCursorItem? m_Rank1To2Cursor;
    public PawnCCCursorItem? m_Rank2To3Cursor;

    /// <summary>Every button of the tree.</summary>
    public IEnumerable<PawnCCSelectItem> treeItems =>
        new[] { m_Rank1Button }.Concat(m_Rank2Buttons).Concat(m_Rank3Buttons).OfType<PawnCCSelectItem>();

    /// <summary>Builds the whole tree for the selected kind.</summary>
    public void SetupPawnTree(UnitDetailDispData _dispData, IPawnData _selected)
    {
        ArgumentNullException.ThrowIfNull(_dispData);
        ArgumentNullException.ThrowIfNull(_selected);
        var unit = _dispData.unitData;
        var rows = (Core.dataManager.pawnPathDatas?.Values ?? []).Where(r => r.baseUnitId == unit.baseUnitId).ToList();
        var path = GetActivePawnPath(rows, unit.defaultPawnId, _selected.pawnId);
        if (m_Rank1Button != null && Core.dataManager.pawnDatas?.GetValueOrDefault(unit.defaultPawnId) is { } root)
            m_Rank1Button.Setup(root, root.pawnId == unit.pawnId, root.pawnId == _selected.pawnId, false);
        UpdatePath(_dispData, _selected, path, PawnRank.Second, m_Rank2Buttons, m_Rank1To2Cursor);
        UpdatePath(_dispData, _selected, path, PawnRank.Third, m_Rank3Buttons, m_Rank2To3Cursor);
    }

    /// <summary>
    /// The rows of the selected branch: the selected kind's children, then its parent's, then its grandparent's
    /// (with the root selected, the branch of the root's first child).
    /// </summary>
    public static List<IPawnPathData> GetActivePawnPath(IReadOnlyList<IPawnPathData> _rows, int _rootPawnId, int _startPawnId)
    {
        ArgumentNullException.ThrowIfNull(_rows);
        var current = _startPawnId;
        if (current == _rootPawnId && _rows.FirstOrDefault(r => r.parent == _rootPawnId) is { } first)
            current = first.child;
        var path = new List<IPawnPathData>();
        for (var i = 0; i < 3; i++)
        {
            path.AddRange(_rows.Where(r => r.parent == current));
            if (_rows.FirstOrDefault(r => r.child == current) is not { } up)
                break;
            current = up.parent;
        }
        return path;
    }

    /// <summary>The order slots are filled in: from <paramref name="_start"/> rightwards, then leftwards from just before it.</summary>
    public static IEnumerable<int> GetSortedIndex(int _start, int _size)
    {
        for (var i = Math.Max(_start, 0); i < _size; i++)
            yield return i;
        for (var i = Math.Min(_start, _size) - 1; i >= 0; i--)
            yield return i;
    }

    /// <summary>Fills one rank under its parent's slot; the slot of the selected kind, or 1 when it is not on this rank.</summary>
    public int UpdatePath(UnitDetailDispData _dispData, IPawnData _selected, IReadOnlyList<IPawnPathData> _path, PawnRank _rank, PawnCCSelectItem?[] _buttons, PawnCCCursorItem? _cursor)
    {
        ArgumentNullException.ThrowIfNull(_dispData);
        ArgumentNullException.ThrowIfNull(_path);
        ArgumentNullException.ThrowIfNull(_buttons);
        var unit = _dispData.unitData;
        var rows = _path.Where(r => r.pawnRank == _rank).ToList();
        // A rank whose rows hang from different parents cannot be drawn under one slot: it stays as it was.
        if (rows.Count > 0 && rows.Exists(r => r.parent != rows[0].parent))
            return 1;
        var above = _path.Where(r => r.pawnRank == _rank - 1).ToList();
        var from = rows.Count == 0 ? 1 : 1 + Math.Max(0, above.FindIndex(r => r.child == rows[0].parent));
        var targets = new List<int>();
        var selectedSlot = 1;
        var next = 0;
        foreach (var slot in GetSortedIndex(from - 1, _buttons.Length))
        {
            if (_buttons[slot] is not { } button)
                continue;
            if (next >= rows.Count || Core.dataManager.pawnDatas?.GetValueOrDefault(rows[next].child) is not { } kind)
            {
                button.Owner.SetActive(false);
                continue;
            }
            var row = rows[next++];
            button.Owner.SetActive(true);
            var selected = kind.pawnId == _selected.pawnId;
            button.Setup(kind, kind.pawnId == unit.pawnId, selected, unit.GetPawnHistory(row.parent) == null);
            targets.Add(slot + 1);
            if (selected)
                selectedSlot = slot + 1;
        }
        _cursor?.Setup(from, [.. targets]);
        return selectedSlot;
    }
}
