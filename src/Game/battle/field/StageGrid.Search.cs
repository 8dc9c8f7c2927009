namespace Game;

// The AI's target searches over the gathered characters.
public partial class StageGrid
{
    /// <summary>The AI's target search: a living forced target at once, else the best gathered candidate.</summary>
    public Character? SearchTarget(Character _src, ISearchParam _param)
    {
        m_TempStack.Clear();
        if (_param.forceTarget.GetTarget() is { } forced && !forced.IsDead())
            return forced;
        var rect = _src.searchGrid;
        var side = _param.searchCorpsType;
        var lane = _param.searchLane;
        if (_param.searchOption == SearchParam.SearchOption.PrioritizeRange)
        {
            // A hit in the front cells ends the gathering.
            if (!PushFrontTarget(rect, side, lane) && !PushInsideTarget(rect, side, lane))
                return null;
        }
        else if (!PushInsideTarget(rect, side, lane))
        {
            return null;
        }
        return _param.searchOption switch
        {
            SearchParam.SearchOption.PrioritizeRange => Nearest(_src, false),
            SearchParam.SearchOption.PrioritizeUnit => Nearest(_src, true) ?? Nearest(_src, false),
            SearchParam.SearchOption.PrioritizeHighAtk => Best(static (c, b) => c.param.atk > b.param.atk),
            SearchParam.SearchOption.PrioritizeLowHp => Best(static (c, b) => c.param.hp < b.param.hp),
            SearchParam.SearchOption.PrioritizeLowDef => Best(static (c, b) => c.param.def < b.param.def),
            _ => null,
        };
    }

    /// <summary>Everyone of the side in the rectangle, in reading order; none (not an empty list) when nobody.</summary>
    public List<Character>? SearchAllTarget(Character _src, CorpsType _side, RectInt _rect)
    {
        m_TempStack.Clear();
        if (!PushInsideTarget(_rect, _side, BattleLane.None))
            return null;
        return new List<Character>(m_TempStack);
    }

    /// <summary>Like <see cref="SearchAllTarget(Character, CorpsType, RectInt)"/>, into the caller's list (emptied first); false when nobody.</summary>
    public bool SearchAllTarget(Character _src, CorpsType _side, RectInt _rect, List<Character> _into)
    {
        _into.Clear();
        m_TempStack.Clear();
        if (!PushInsideTarget(_rect, _side, BattleLane.None))
            return false;
        foreach (var chara in m_TempStack)
            _into.Add(chara);
        return _into.Count > 0;
    }

    /// <summary>Whether anyone of the side stands in the rectangle.</summary>
    public bool HasTarget(Character _src, CorpsType _side, RectInt _rect)
    {
        m_TempStack.Clear();
        return PushInsideTarget(_rect, _side, BattleLane.None);
    }

    /// <summary>The nearest foe of the side in attack reach and within the 120-degree front, or none.</summary>
    public Character? FindAttackTarget(Character _src, CorpsType _side)
    {
        m_TempStack.Clear();
        PushInsideTarget(_src.attackGrid, _side, BattleLane.None);
        Character? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var chara in m_TempStack)
        {
            if (!CharacterUtility.InsertAttackRange(_src, chara, out var sqrDistance) || !CharacterUtility.InsertFanAngle(_src, chara, 120f))
                continue;
            if (sqrDistance < bestDistance)
            {
                bestDistance = sqrDistance;
                best = chara;
            }
        }
        return best;
    }

    private Character? Nearest(Character src, bool unitsOnly)
    {
        Character? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var chara in m_TempStack)
        {
            if (unitsOnly && !chara.IsUnit())
                continue;
            var distance = CharacterUtility.CalcSqrDistance(src, chara);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = chara;
            }
        }
        return best;
    }

    private Character? Best(Func<Character, Character, bool> replaces)
    {
        Character? best = null;
        foreach (var chara in m_TempStack)
        {
            if (best == null || replaces(chara, best))
                best = chara;
        }
        return best;
    }
}
