namespace Game;

// Gathering candidates from cells into the gather stack.
public partial class StageGrid
{
    /// <summary>Gathers the living, not yet gathered characters of the side (and lane) standing on one cell.</summary>
    public void PushTemporary(CorpsType _side, int _x, int _y, BattleLane _lane)
    {
        var index = m_GridData.GetIndex(_x, _y);
        if (index == -1)
            return;
        foreach (var reference in m_CollisionNodeList[index].charaList)
        {
            if (reference.GetTarget() is not { } chara || chara.IsDisable())
                continue;
            if (_lane != BattleLane.None && _lane != chara.param.firstLane)
                continue;
            if (m_TempStack.Contains(chara))
                continue;
            if (chara.param.corpsType == _side)
                m_TempStack.Push(chara);
        }
    }

    /// <summary>The start cell of an area walk: the centre, or the lowest in-grid row of the highest in-grid column.</summary>
    public Vector2Int SearchEnablePosition(RectInt _rect)
    {
        var result = _rect.center;
        if (m_GridData.GetIndex(result.x, result.y) != -1)
            return result;
        for (var x = _rect.xMin; x < _rect.xMax; x++)
        {
            for (var y = _rect.yMin; y < _rect.yMax; y++)
            {
                if (m_GridData.GetIndex(x, y) != -1)
                {
                    result.Set(x, y);
                    break;
                }
            }
        }
        return result;
    }

    /// <summary>Gathers the centre cell and the three cells in front of it; true when anyone was gathered.</summary>
    public bool PushFrontTarget(RectInt _rect, CorpsType _side, BattleLane _lane)
    {
        var before = m_TempStack.Count;
        var c = _rect.center;
        var f = _side != CorpsType.Player ? 1 : -1;
        PushTemporary(_side, c.x, c.y, _lane);
        PushTemporary(_side, c.x + f, c.y + 1, _lane);
        PushTemporary(_side, c.x + f, c.y, _lane);
        PushTemporary(_side, c.x + f, c.y - 1, _lane);
        return m_TempStack.Count > before;
    }

    /// <summary>Gathers the rectangle's cells by a breadth-first walk; true when any cell added someone.</summary>
    public bool PushInsideTarget(RectInt _rect, CorpsType _side, BattleLane _lane)
    {
        var start = SearchEnablePosition(_rect);
        if (!fastBfs.Init(start, m_GridData.GetIndex(start.x, start.y)))
            return false;
        var found = false;
        while (!fastBfs.IsEnd())
        {
            var c = fastBfs.Remove();
            var before = m_TempStack.Count;
            PushTemporary(_side, c.x, c.y, _lane);
            if (m_TempStack.Count > before)
                found = true;
            foreach (var offset in m_SearchList)
            {
                var n = c + offset;
                // Both ends included: the walk reaches one column and one row past the covered cells.
                if (n.x >= _rect.xMin && n.x <= _rect.xMax && n.y >= _rect.yMin && n.y <= _rect.yMax)
                    fastBfs.Add(n, m_GridData.GetIndex(n.x, n.y));
            }
        }
        return found;
    }
}
