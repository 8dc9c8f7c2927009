namespace Game;

/// <summary>The battle's characters: the side and unit lists every search walks, and the battle's grids.</summary>
public partial class BattleCharacterManager : RootBehaviour, IBattleCharacterManager
{
    private readonly LinkedList<WeakReference<Character>> m_CharacterList = new();
    private readonly LinkedList<WeakReference<Character>> m_UnitList = new();
    private readonly LinkedList<WeakReference<Character>> m_PlayerList = new();
    private readonly LinkedList<WeakReference<Character>> m_EnemyList = new();

    /// <summary>The collision grid of the battle scene.</summary>
    public StageGrid? collisionGrid { get; set; }

    /// <summary>The route graph of the battle scene; none when the stage has none.</summary>
    public RouteGrid? routeGrid { get; set; }

    public IReadOnlyCollection<WeakReference<Character>>? GetCharacterList(CorpsType _side) => _side switch
    {
        CorpsType.Player => m_PlayerList,
        CorpsType.Enemy => m_EnemyList,
        CorpsType.Both => m_CharacterList,
        _ => null,
    };

    public IReadOnlyCollection<WeakReference<Character>> GetUnitList() => m_UnitList;

    /// <summary>A new list of the side's living characters (Both: players then enemies), without pawns when asked.</summary>
    public List<Character> GetCharacterList(CorpsType _side, bool _isOnlyUnit)
    {
        var result = new List<Character>();
        if (_side is CorpsType.Player or CorpsType.Both)
            Collect(m_PlayerList, _isOnlyUnit, result);
        if (_side is CorpsType.Enemy or CorpsType.Both)
            Collect(m_EnemyList, _isOnlyUnit, result);
        return result;
    }

    /// <summary>Joins a character to the lists of its kind and side, with its one weak reference.</summary>
    public void RegistCharacter(Character _chara)
    {
        var reference = _chara.GetRef();
        m_CharacterList.AddLast(reference);
        if (_chara.IsUnit())
            m_UnitList.AddLast(reference);
        if (_chara.param.corpsType == CorpsType.Player)
            m_PlayerList.AddLast(reference);
        else if (_chara.param.corpsType == CorpsType.Enemy)
            m_EnemyList.AddLast(reference);
    }

    private static void Collect(LinkedList<WeakReference<Character>> _refs, bool _isOnlyUnit, List<Character> _result)
    {
        foreach (var reference in _refs)
        {
            if (reference.GetTarget() is not { } chara || chara.IsDead())
                continue;
            if (_isOnlyUnit && chara.IsPawn())
                continue;
            _result.Add(chara);
        }
    }
}
