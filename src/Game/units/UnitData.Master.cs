/*
 * Forwards the kind's values to its master record, so the unit satisfies IUnitMData without
 * copying them. Each getter goes through unitMData, which looks the record up by unitMId on first
 * use and keeps it until unitMId changes or another record is set. A read can therefore throw an
 * ArgumentException when the kind has no record, and after a change of kind the same getters give
 * the new kind's values.
 */
namespace Game;

// The kind's master values, each read through the cached master record.
public sealed partial class UnitData
{
    /// <summary>
    /// Comes from the master record; the lookup itself uses unitMId, and the owned unit is
    /// identified by id.
    /// </summary>
    public int unitId => unitMData.unitId;

    public int baseUnitId => unitMData.baseUnitId;

    public int evoUnitId => unitMData.evoUnitId;

    public int resourceID => unitMData.resourceID;

    public UnitMotionType unitMotionType => unitMData.unitMotionType;

    public int rare => unitMData.rare;

    public int maxRare => unitMData.maxRare;

    public string characterName => unitMData.characterName;

    public string cvName => unitMData.cvName;

    public string description => unitMData.description;

    public ObjectType objectType => unitMData.objectType;

    public ActionPattern actionPattern => unitMData.actionPattern;

    public UnitType unitType => unitMData.unitType;

    /// <summary>
    /// The level 1 end of the hp line, which runs to maxHp at maxLv and then to limitHp at limitLv.
    /// With 100, 200 and 260 at levels 1, 11 and 21, level 16 gives 200 + 5 * 60 / 10 = 230.
    /// </summary>
    public int defaultHp => unitMData.defaultHp;

    public int defaultAtk => unitMData.defaultAtk;

    public int defaultDef => unitMData.defaultDef;

    public int defaultMoveSpd => unitMData.defaultMoveSpd;

    public int defaultMotionSpd => unitMData.defaultMotionSpd;

    public float dropSp => unitMData.dropSp;

    /// <summary>
    /// In CalcPower a critical of 5, gem bonus included, adds nothing; each point above or below
    /// shifts the sum by 10.
    /// </summary>
    public int critical => unitMData.critical;

    public int criticalDamage => unitMData.criticalDamage;

    public float damageR => unitMData.damageR;

    public float attackR => unitMData.attackR;

    public float searchR => unitMData.searchR;

    public int maxHp => unitMData.maxHp;

    public int maxAtk => unitMData.maxAtk;

    public int maxDef => unitMData.maxDef;

    public int maxMoveSpd => unitMData.maxMoveSpd;

    public int maxMotionSpd => unitMData.maxMotionSpd;

    public int limitHp => unitMData.limitHp;

    public int limitAtk => unitMData.limitAtk;

    public int limitDef => unitMData.limitDef;

    public int limitMoveSpd => unitMData.limitMoveSpd;

    public int limitMotionSpd => unitMData.limitMotionSpd;

    public RangeType rangeType => unitMData.rangeType;

    public DamageType damageType => unitMData.damageType;

    public BulletType bulletType => unitMData.bulletType;

    public SkillType skillType => unitMData.skillType;

    public PassiveSkillType passiveSkillType => unitMData.passiveSkillType;

    public UltimateType ultimateType => unitMData.ultimateType;

    public int country => unitMData.country;

    public int maxLv => unitMData.maxLv;

    public int limitLv => unitMData.limitLv;

    /// <summary>
    /// Sets the pawn a newly built unit starts with; the pawn it leads now is pawnId.
    /// </summary>
    public int defaultPawnId => unitMData.defaultPawnId;
}
