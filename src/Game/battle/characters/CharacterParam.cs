using System.Globalization;
using System.Text;

namespace Game;

/// <summary>The battle values of one character.</summary>
public partial class CharacterParam : ICharacterParam
{
    /// <summary>Base walking speed per frame at time scale 1, scaled by <see cref="moveSpd"/> percent.</summary>
    public const float kBaseMoveSpd = 0.033f;

    private WeakReference<Character>? _characterRef;
    private WeakReference<Character>? _target;

    /// <summary>A bare set of values of a side and kind, with no master records; the stats start at 0.</summary>
    public CharacterParam(CorpsType _corpsType, CharacterType _charaType)
    {
        corpsType = _corpsType;
        charaType = _charaType;
        charaName = "";
        sex = Sex.Unknown;
        passiveSkillData = new CharacterPassiveData(null);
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

    /// <summary>The display name.</summary>
    public string charaName { get; set; }

    public int level { get; set; }

    /// <summary>The art id: animation template, icon and resource record.</summary>
    public int resourceId { get; set; }

    /// <summary>Which named character this is, from the resource record.</summary>
    public CharacterOrigin origin { get; set; }

    public Sex sex { get; set; }

    /// <summary>The animation of the normal attack.</summary>
    public UnitNewMotion attackPattern { get; set; }

    /// <summary>The resource record's illustration flag.</summary>
    public bool unitIllust { get; set; }

    /// <summary>Weapon class for weak points.</summary>
    public UnitType unitType { get; private set; }

    public ActionPattern actionPattern { get; private set; }

    public RangeType rangeType { get; set; }

    /// <summary>Awakenings of an owned unit.</summary>
    public int awakeCount { get; set; }

    /// <summary>True for a summoned character.</summary>
    public bool summonUnit { get; private set; }

    /// <summary>True for an enemy whose record marks it as a boss.</summary>
    public bool bossUnit { get; private set; }

    /// <summary>A boss shown on the boss gauge; the small HP gauge is then left alone.</summary>
    public bool bigBoss { get; set; }

    /// <summary>What an enemy drops when it dies.</summary>
    public RewardData? dropItem { get; set; }

    /// <summary>Mana an enemy drops.</summary>
    public int dropManaPoint { get; set; }

    /// <summary>The lane given at deployment.</summary>
    public BattleLane firstLane { get; set; }

    /// <summary>HP as a percentage of max HP; 0 for a character without max HP rather than not-a-number.</summary>
    public float GetHpRatio() => maxHp <= 0 ? 0f : (float)hp / maxHp * 100f;

    /// <summary>Counts one attack on every turn counter.</summary>
    public void IncTurn()
    {
        turn++;
        totalTurn++;
        ultimateTurn++;
    }

    /// <summary>Diagnostic text of the base values.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        var c = CultureInfo.InvariantCulture;
        text.AppendFormat(c, "名前   : {0} {1} {2} ", charaName, corpsType, charaType).Append('\n');
        text.AppendFormat(c, "maxHp : {0}", maxHp).Append('\n');
        text.AppendFormat(c, "atk : {0}", atk).Append('\n');
        text.AppendFormat(c, "def : {0}", def).Append('\n');
        text.AppendFormat(c, "moveSpd : {0}", moveSpd).Append('\n');
        text.AppendFormat(c, "motionSpd : {0}", motionSpd).Append('\n');
        text.AppendFormat(c, "criticalRate : {0}", criticalRate).Append('\n');
        text.AppendFormat(c, "criticalDamage : {0}", criticalDamage).Append('\n');
        return text.ToString();
    }
}
