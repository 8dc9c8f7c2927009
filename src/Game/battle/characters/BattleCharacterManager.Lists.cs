namespace Game;

// The list queries: live weak-reference lists for the army AI, new lists of characters for everyone else.
public partial class BattleCharacterManager
{
    public IReadOnlyCollection<WeakReference<Character>>? GetCharacterList(CorpsType _side) => GetCharacterRefs(_side);

    public IReadOnlyCollection<WeakReference<Character>> GetUnitList() => m_UnitList;

    // The same lists as they are, for the searches of a battle frame: walked through their own enumerator,
    // nothing is boxed. Callers only read them.
    internal LinkedList<WeakReference<Character>>? GetCharacterRefs(CorpsType _side) => _side switch
    {
        CorpsType.Player => m_PlayerList,
        CorpsType.Enemy => m_EnemyList,
        CorpsType.Both => m_CharacterList,
        _ => null,
    };

    internal LinkedList<WeakReference<Character>> GetUnitRefs() => m_UnitList;

    /// <summary>The living characters of the references, without pawns and summons when asked.</summary>
    public static List<Character> GetCharacterList(LinkedList<WeakReference<Character>> _refs, bool _isOnlyUnit) =>
        Collect(_refs, _isOnlyUnit, _withDead: false, new List<Character>());

    public List<Character> GetPlayerCharacterList(bool _isOnlyUnit) => GetCharacterList(m_PlayerList, _isOnlyUnit);

    public List<Character> GetEnemyCharacterList(bool _isOnlyUnit) => GetCharacterList(m_EnemyList, _isOnlyUnit);

    /// <summary>A new list of the side's living characters (Both: players then enemies); empty for any other side.</summary>
    public List<Character> GetCharacterList(CorpsType _side, bool _isOnlyUnit) => Fill(_side, _isOnlyUnit, new List<Character>());

    /// <summary>
    /// The side's living characters in the one list the manager keeps for searches, valid until the next call:
    /// for a loop that looks at each once and searches nothing else meanwhile.
    /// </summary>
    internal List<Character> GetSearchList(CorpsType _side, bool _isOnlyUnit)
    {
        m_SearchList.Clear();
        return Fill(_side, _isOnlyUnit, m_SearchList);
    }

    /// <summary>Appends the side's living characters, as the new list above has them, to a list the caller keeps.</summary>
    internal void AddCharacterList(CorpsType _side, bool _isOnlyUnit, List<Character> _into) => Fill(_side, _isOnlyUnit, _into);

    /// <summary>The same kept list, emptied, for a search that fills it itself.</summary>
    internal List<Character> EmptySearchList()
    {
        m_SearchList.Clear();
        return m_SearchList;
    }

    private readonly List<Character> m_SearchList = new();

    private List<Character> Fill(CorpsType _side, bool _isOnlyUnit, List<Character> result)
    {
        if (_side is CorpsType.Player or CorpsType.Both)
            Collect(m_PlayerList, _isOnlyUnit, false, result);
        if (_side is CorpsType.Enemy or CorpsType.Both)
            Collect(m_EnemyList, _isOnlyUnit, false, result);
        return result;
    }

    /// <summary>Like <see cref="GetCharacterList(LinkedList{WeakReference{Character}}, bool)"/>, but the dead stay.</summary>
    public static List<Character> GetIconCharacterList(LinkedList<WeakReference<Character>> _refs, bool _isOnlyUnit) =>
        Collect(_refs, _isOnlyUnit, _withDead: true, new List<Character>());

    /// <summary>The player's HUD icon row: units and pawns ever fielded that are not destroyed, dead or not.</summary>
    public List<Character> GetPlayerIsonCharacterList(bool _isOnlyUnit) => GetIconCharacterList(m_PlayerAllList, _isOnlyUnit);

    /// <summary>Adds hp and max HP of every existing character of the side to the totals, which the caller zeroes.</summary>
    public void CalcTotalHp(CorpsType _side, ref int _totalHp, ref int _totalMaxHp, bool _withoutSummon)
    {
        if (GetCharacterList(_side) is not { } refs)
            throw new ArgumentOutOfRangeException(nameof(_side), _side, "非対応 CorpsType");
        foreach (var reference in refs)
        {
            if (reference.GetTarget() is not { } chara || (_withoutSummon && chara.param.summonUnit))
                continue;
            _totalHp += chara.param.hp;
            _totalMaxHp += chara.param.maxHp;
        }
    }

    private static List<Character> Collect(LinkedList<WeakReference<Character>> _refs, bool _isOnlyUnit, bool _withDead, List<Character> _result)
    {
        foreach (var reference in _refs)
        {
            if (reference.GetTarget() is not { } chara || (!_withDead && chara.IsDead()))
                continue;
            if (_isOnlyUnit && chara.IsPawn())
                continue;
            _result.Add(chara);
        }
        return _result;
    }
}
