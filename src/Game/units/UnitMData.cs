/*
 * Holds one unit kind's master row: identity, texts, three tiers of stats, combat types and level
 * caps. Enum columns are stored as integers and cast in their properties. Other code reads the row
 * through IUnitMData: UnitParam takes its figures from the default or the limit tier, LevelCap
 * works from maxLv and limitLv, and the lookups in UnitDataExtention follow its ids into other
 * tables. The setters check nothing, so agreement between the columns rests on the data.
 */
namespace Game;

/// <summary>A unit kind's master record.</summary>
public class UnitMData : IUnitMData, IKey
{
    private int m_UnitId;
    private int m_BaseUnitId;
    private int m_EvoUnitId;
    private int m_ResourceID;
    private int m_UnitMotionType;
    private int m_Rare;
    private int m_MaxRare;
    private string? m_CharacterName;
    private string? m_CvName;
    private string? m_Description;
    private int m_ObjectType;
    private int m_ActionPattern;
    private int m_UnitType;
    private int m_DefaultHp;
    private int m_DefaultAtk;
    private int m_DefaultDef;
    private int m_DefaultMoveSpd;
    private int m_DefaultMotionSpd;
    private float m_DropSp;
    private int m_Critical;
    private int m_CriticalDamage;
    private float m_DamageR;
    private float m_AttackR;
    private float m_SearchR;
    private int m_MaxHp;
    private int m_MaxAtk;
    private int m_MaxDef;
    private int m_MaxMoveSpd;
    private int m_MaxMotionSpd;
    private int m_LimitHp;
    private int m_LimitAtk;
    private int m_LimitDef;
    private int m_LimitMoveSpd;
    private int m_LimitMotionSpd;
    private int m_RangeType;
    private int m_DamageType;
    private int m_BulletType;
    private int m_SkillType;
    private int m_PassiveSkillType;
    private int m_UltimateType;
    private int m_Country;
    private int m_MaxLv;
    private int m_LimitLv;
    private int m_DefaultPawnId;

    public int unitId { get => m_UnitId; set => m_UnitId = value; }

    public int baseUnitId { get => m_BaseUnitId; set => m_BaseUnitId = value; }

    /// <summary>
    /// GetEvoUnitData looks this id up in unitMDatas; an id without a row there gives null, which
    /// is how a final form is recognised.
    /// </summary>
    public int evoUnitId { get => m_EvoUnitId; set => m_EvoUnitId = value; }

    public int resourceID { get => m_ResourceID; set => m_ResourceID = value; }

    public UnitMotionType unitMotionType { get => (UnitMotionType)m_UnitMotionType; set => m_UnitMotionType = (int)value; }

    public int rare { get => m_Rare; set => m_Rare = value; }

    public int maxRare { get => m_MaxRare; set => m_MaxRare = value; }

    /// <summary>
    /// A null is stored as given but read back as an empty string, as with the other two texts, so
    /// UnitRewardData.GetName can return it unchecked.
    /// </summary>
    public string characterName { get => m_CharacterName ?? ""; set => m_CharacterName = value; }

    public string cvName { get => m_CvName ?? ""; set => m_CvName = value; }

    public string description { get => m_Description ?? ""; set => m_Description = value; }

    public ObjectType objectType { get => (ObjectType)m_ObjectType; set => m_ObjectType = (int)value; }

    public ActionPattern actionPattern { get => (ActionPattern)m_ActionPattern; set => m_ActionPattern = (int)value; }

    public UnitType unitType { get => (UnitType)m_UnitType; set => m_UnitType = (int)value; }

    /// <summary>
    /// The default tier is what UnitParam shows for a kind at level 1; at limitLv it shows the
    /// limit tier instead.
    /// </summary>
    public int defaultHp { get => m_DefaultHp; set => m_DefaultHp = value; }

    public int defaultAtk { get => m_DefaultAtk; set => m_DefaultAtk = value; }

    public int defaultDef { get => m_DefaultDef; set => m_DefaultDef = value; }

    public int defaultMoveSpd { get => m_DefaultMoveSpd; set => m_DefaultMoveSpd = value; }

    /// <summary>
    /// Motion speed, not move speed, is the figure UnitParam shows as spd.
    /// </summary>
    public int defaultMotionSpd { get => m_DefaultMotionSpd; set => m_DefaultMotionSpd = value; }

    public float dropSp { get => m_DropSp; set => m_DropSp = value; }

    public int critical { get => m_Critical; set => m_Critical = value; }

    public int criticalDamage { get => m_CriticalDamage; set => m_CriticalDamage = value; }

    public float damageR { get => m_DamageR; set => m_DamageR = value; }

    public float attackR { get => m_AttackR; set => m_AttackR = value; }

    public float searchR { get => m_SearchR; set => m_SearchR = value; }

    public int maxHp { get => m_MaxHp; set => m_MaxHp = value; }

    public int maxAtk { get => m_MaxAtk; set => m_MaxAtk = value; }

    public int maxDef { get => m_MaxDef; set => m_MaxDef = value; }

    public int maxMoveSpd { get => m_MaxMoveSpd; set => m_MaxMoveSpd = value; }

    public int maxMotionSpd { get => m_MaxMotionSpd; set => m_MaxMotionSpd = value; }

    public int limitHp { get => m_LimitHp; set => m_LimitHp = value; }

    public int limitAtk { get => m_LimitAtk; set => m_LimitAtk = value; }

    public int limitDef { get => m_LimitDef; set => m_LimitDef = value; }

    public int limitMoveSpd { get => m_LimitMoveSpd; set => m_LimitMoveSpd = value; }

    public int limitMotionSpd { get => m_LimitMotionSpd; set => m_LimitMotionSpd = value; }

    public RangeType rangeType { get => (RangeType)m_RangeType; set => m_RangeType = (int)value; }

    public DamageType damageType { get => (DamageType)m_DamageType; set => m_DamageType = (int)value; }

    public BulletType bulletType { get => (BulletType)m_BulletType; set => m_BulletType = (int)value; }

    public SkillType skillType { get => (SkillType)m_SkillType; set => m_SkillType = (int)value; }

    /// <summary>
    /// When GetPassiveSkillData finds no row for this value, UnitParam shows an empty passive name.
    /// </summary>
    public PassiveSkillType passiveSkillType { get => (PassiveSkillType)m_PassiveSkillType; set => m_PassiveSkillType = (int)value; }

    public UltimateType ultimateType { get => (UltimateType)m_UltimateType; set => m_UltimateType = (int)value; }

    public int country { get => m_Country; set => m_Country = value; }

    /// <summary>
    /// The cap before any awakening. LevelCap adds the whole step (limitLv - maxLv) /
    /// UNIT_MAX_AWAKE for each awakening: with 40, 82 and 4 the step is 10, so the cap ends at 80,
    /// not 82.
    /// </summary>
    public int maxLv { get => m_MaxLv; set => m_MaxLv = value; }

    public int limitLv { get => m_LimitLv; set => m_LimitLv = value; }

    /// <summary>
    /// Must name a row of pawnDatas: GetDispUnitDataFromMData throws KeyNotFoundException without
    /// one, and takes the preview's pawn count from that row's pawnMinNum.
    /// </summary>
    public int defaultPawnId { get => m_DefaultPawnId; set => m_DefaultPawnId = value; }

    /// <summary>
    /// The kind's own id, the number by which evolutions and unit rewards look up unitMDatas;
    /// baseUnitId plays no part.
    /// </summary>
    public int key => m_UnitId;
}
