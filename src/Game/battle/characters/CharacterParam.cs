namespace Game;

/// <summary>The battle values of one character.</summary>
public partial class CharacterParam
{
    public CharacterParam(CorpsType _corpsType, CharacterType _charaType)
    {
        corpsType = _corpsType;
        charaType = _charaType;
        searchParam = new SearchParam(targetCorpsType);
    }

    /// <summary>The side.</summary>
    public CorpsType corpsType { get; set; }

    /// <summary>The side it attacks.</summary>
    public CorpsType targetCorpsType => corpsType switch
    {
        CorpsType.Player => CorpsType.Enemy,
        CorpsType.Enemy => CorpsType.Player,
        _ => CorpsType.Both,
    };

    public CharacterType charaType { get; }

    public RangeType rangeType { get; set; }

    /// <summary>The lane given at deployment.</summary>
    public BattleLane firstLane { get; set; }

    /// <summary>The character's own weak reference; emptied when the character is destroyed.</summary>
    public WeakReference<Character>? characterRef { get; set; }

    /// <summary>The current attack target.</summary>
    public WeakReference<Character>? target { get; set; }

    /// <summary>The target before the current one.</summary>
    public WeakReference<Character>? preTarget { get; set; }

    /// <summary>The characters whose target this one is, newest first.</summary>
    public LinkedList<WeakReference<Character>> targetedList { get; } = new();

    /// <summary>The unit's pawns.</summary>
    public List<WeakReference<Character>> pawnList { get; } = new();

    public SearchParam searchParam { get; set; }

    /// <summary>The entry on the on-list of the route node under the character; the movement AI's.</summary>
    public LinkedListNode<WeakReference<Character>>? routeListNode { get; set; }

    /// <summary>The entry on the target list of the path's end node; the movement AI's.</summary>
    public LinkedListNode<WeakReference<Character>>? routeTargetListNode { get; set; }

    public int atk { get; set; }

    public int def { get; set; }

    public int hp { get; set; }

    public int maxHp { get; set; }

    public float sp { get; set; }

    /// <summary>HP as a percentage of max HP.</summary>
    public float GetHpRatio() => maxHp <= 0 ? 0f : (float)hp / maxHp * 100f;
}
