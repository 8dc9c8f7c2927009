namespace Game;

// The path search: an end cell in front of the target, then Dijkstra from it back to the mover inside a small window.
public partial class RouteGrid
{
    /// <summary>Fills the mover's path to a free cell in front of the target, or leaves it empty.</summary>
    public void SearchPath(Character _mover, Character _target)
    {
        if (_mover.ai is not { } ai)
            return;
        ai.InitSearchPath();
        var s = _mover.routePos;
        var g = _target.preRoutePos;
        var r = _mover.anime?.attackCircle.radious ?? 0f;
        var b = Math.Max(Nearest(r / m_GridData.cellWidth) - 2, 1);
        var c = Nearest(r / m_GridData.cellHeight);
        // A mover in the target's column approaches from the right.
        var dir = g.x - s.x >= 1 ? 1 : -1;
        var baseY = Math.Clamp(s.y, g.y - c, g.y + c);
        var up = g.y + c - baseY;
        var down = baseY - (g.y - c);
        var isPlayer = _mover.IsPlayer();
        var isPawn = _mover.IsPawn();
        if (!FindEndCell(_mover.param.rangeType == RangeType.Range, isPlayer, isPawn, g, b, dir, baseY, up, down, out var e))
            return;
        Search(ai, s, e);
    }

    /// <summary>Scans columns away from the target, and in each the rows around baseY; the first free cell wins.</summary>
    public bool SearchEndValue(bool _isPlayer, bool _isPawn, int _baseX, int _baseY, int _dir, int _wCount, int _upCount, int _downCount, out Vector2Int _result)
    {
        var count = Math.Max(_upCount, _downCount);
        for (var i = 0; i < _wCount; i++)
        {
            var x = _baseX - _dir * i;
            if (Test(_isPlayer, _isPawn, x, _baseY, out _result))
                return true;
            for (var j = 1; j < count; j++)
            {
                if (j < _upCount && Test(_isPlayer, _isPawn, x, _baseY + j, out _result))
                    return true;
                if (j < _downCount && Test(_isPlayer, _isPawn, x, _baseY - j, out _result))
                    return true;
            }
        }
        _result = default;
        return false;
    }

    /// <summary>The column scan of <see cref="SearchEndValue"/> for the single column baseX.</summary>
    public bool SearchEndValueH(bool _isPlayer, bool _isPawn, int _baseX, int _baseY, int _upCount, int _downCount, out Vector2Int _result) =>
        SearchEndValue(_isPlayer, _isPawn, _baseX, _baseY, 0, 1, _upCount, _downCount, out _result);

    /// <summary>Tests the row baseY in columns moving away from the target.</summary>
    public bool SearchEndValueW(bool _isPlayer, bool _isPawn, int _baseX, int _baseY, int _wCount, int _dir, out Vector2Int _result)
    {
        for (var i = 0; i < _wCount; i++)
        {
            if (Test(_isPlayer, _isPawn, _baseX - _dir * i, _baseY, out _result))
                return true;
        }
        _result = default;
        return false;
    }

    private bool FindEndCell(bool ranged, bool isPlayer, bool isPawn, Vector2Int g, int b, int dir, int baseY, int up, int down, out Vector2Int e)
    {
        if (ranged)
        {
            for (var k = 0; k < 3; k++)
            {
                if (SearchEndValueH(isPlayer, isPawn, g.x - (b + k) * dir, baseY, up, down, out e))
                    return true;
            }
            e = default;
            return false;
        }
        var column = g.x - b * dir;
        if (SearchEndValue(isPlayer, isPawn, column, baseY, dir, 2, Math.Min(3, up), Math.Min(3, down), out e))
            return true;
        var count = Math.Max(up, down);
        var found = false;
        e = default;
        for (var i = 3; i < count; i++)
        {
            if (i < up && SearchEndValueW(isPlayer, isPawn, column, baseY + i, 3, dir, out var upCell))
            {
                e = upCell;
                return true;
            }
            // A downward success is kept while the scan goes on, so the farthest one wins.
            if (i < down && SearchEndValueW(isPlayer, isPawn, column, baseY - i, 3, dir, out var downCell))
            {
                e = downCell;
                found = true;
            }
        }
        return found;
    }

    private bool Test(bool isPlayer, bool isPawn, int x, int y, out Vector2Int result)
    {
        result = default;
        var index = m_GridData.GetIndex(x, y);
        if (index == -1 || !stageNodeList[index].IsTargetEnable(isPlayer, isPawn))
            return false;
        result = new Vector2Int(x, y);
        return true;
    }

    private static int Nearest(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);
}
