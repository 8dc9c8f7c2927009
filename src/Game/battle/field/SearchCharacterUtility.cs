namespace Game;

/// <summary>
/// Pickers that choose one character from the character manager's lists by a rule, for skill targeting and
/// passive skills. Random choices draw from the battle's own stream.
/// </summary>
public static partial class SearchCharacterUtility
{
    /// <summary>The stat a unit search ranks by.</summary>
    public enum FindType
    {
        HighHP = 0,
        LowHP = 1,
        HighSP = 2,
        LowSP = 3,
        HighDef = 4,
        LowDef = 5,
    }

    /// <summary>The distance rule of a range search.</summary>
    public enum FindRangeType
    {
        Near = 0,
        Far = 1,
    }

    /// <summary>True when the candidate (second) is preferred over the current choice (first).</summary>
    public delegate bool CompareCharacter(Character _choice, Character _candidate);

    /// <summary>The living unit of self's side (isFriend) or of the side it attacks that ranks best by the type.</summary>
    public static Character? FindUnit(Character _self, FindType _type, bool _isFriend, bool _includeSelf)
    {
        var compare = GetCompareMethod(_type);
        var side = _isFriend ? _self.param.corpsType : _self.param.targetCorpsType;
        Character? choice = null;
        foreach (var candidate in Candidates(_self, side))
        {
            if (Skip(_self, candidate, _isFriend, _includeSelf))
                continue;
            if (choice == null || compare(choice, candidate))
                choice = candidate;
        }
        return choice;
    }

    /// <summary>The farthest living unit; friends are looked for on self's own side.</summary>
    public static Character? FindSearchUnit(Character _self, FindRangeType _rangeType, bool _isFriend, bool _includeSelf)
    {
        // Friend searches take self's own side: the side self attacks holds no friend.
        var side = _isFriend ? _self.param.corpsType : _self.param.targetCorpsType;
        Character? choice = null;
        var best = 0f;
        foreach (var candidate in Candidates(_self, side))
        {
            if (Skip(_self, candidate, _isFriend, _includeSelf))
                continue;
            var range = CompareRange(_self, candidate);
            if (choice == null || range > best)
            {
                choice = candidate;
                best = range;
            }
        }
        return choice;
    }

    /// <summary>A character in self's search cells, uniformly at random, that does not already target self.</summary>
    public static Character? FindSearchRandomUnit(Character _self, bool _isFriend, bool _includeSelf)
    {
        var side = _isFriend ? _self.param.corpsType : _self.param.targetCorpsType;
        if (Manager(_self) is not { collisionGrid: { } grid } manager)
            return null;
        var gathered = manager.EmptySearchList();
        if (!grid.SearchAllTarget(_self, side, _self.searchGrid, gathered))
            return null;
        var kept = 0;
        for (var i = 0; i < gathered.Count; i++)
        {
            var c = gathered[i];
            if (!Skip(_self, c, _isFriend, _includeSelf) && c.param.target.GetTarget() != _self)
                gathered[kept++] = c;
        }
        gathered.RemoveRange(kept, gathered.Count - kept);
        return kept == 0 ? null : gathered[BattleRandom.Range(0, kept)];
    }

    public static Character? SearchNearEnemy(Character _self) => SearchNearUnit(_self, _self.param.targetCorpsType);

    public static Character? SearchFarEnemy(Character _self) => SearchFarUnit(_self, _self.param.targetCorpsType);

    /// <summary>The nearest enabled unit of the side on the ground plane.</summary>
    public static Character? SearchNearUnit(Character _self, CorpsType _side) => SearchByDistance(_self, _side, float.MaxValue, nearer: true);

    /// <summary>The farthest enabled unit of the side; one standing exactly on self is never chosen.</summary>
    public static Character? SearchFarUnit(Character _self, CorpsType _side) => SearchByDistance(_self, _side, 0f, nearer: false);

    /// <summary>The unit of the side preferred by the comparison (candidate first); of equals the later wins.</summary>
    public static Character? SearchUnit(Character _self, CorpsType _side, Func<CharacterParam, CharacterParam, bool> _compare)
    {
        var units = Manager(_self)?.GetUnitRefs();
        if (units == null)
            return null;
        Character? choice = null;
        foreach (var reference in units)
        {
            if (reference.GetTarget() is { } chara && chara.param.corpsType == _side && (choice == null || _compare(chara.param, choice.param)))
                choice = chara;
        }
        return choice;
    }

    /// <summary>The pawn of self's owner preferred by the comparison (candidate first); of equals the later wins.</summary>
    public static Character? SearchPawn(Character _self, Func<CharacterParam, CharacterParam, bool> _compare)
    {
        if (_self.GetOwner() is not { } owner)
            return null;
        Character? choice = null;
        foreach (var reference in owner.param.pawnList)
        {
            if (reference.GetTarget() is { } chara && (choice == null || _compare(chara.param, choice.param)))
                choice = chara;
        }
        return choice;
    }

    /// <summary>The straight-line distance between the two positions over all three axes.</summary>
    public static float CompareRange(Character _a, Character _b) => (_a.position - _b.position).Length();

    private static BattleCharacterManager? Manager(Character _self) => _self.parent as BattleCharacterManager;

    private static List<Character> Candidates(Character _self, CorpsType _side) =>
        Manager(_self)?.GetSearchList(_side, true) ?? [];

    private static bool Skip(Character _self, Character _candidate, bool _isFriend, bool _includeSelf) =>
        _candidate.IsDisable() || (!_includeSelf && _candidate == _self) || (_isFriend && !_self.IsFriend(_candidate));

    private static Character? SearchByDistance(Character _self, CorpsType _side, float _start, bool nearer)
    {
        var units = Manager(_self)?.GetUnitRefs();
        if (units == null)
            return null;
        Character? choice = null;
        var best = _start;
        foreach (var reference in units)
        {
            if (reference.GetTarget() is not { } chara || chara.IsDisable() || chara.param.corpsType != _side)
                continue;
            var sqr = CharacterUtility.CalcSqrDistance(_self, chara);
            if (nearer ? sqr < best : sqr > best)
            {
                choice = chara;
                best = sqr;
            }
        }
        return choice;
    }
}
