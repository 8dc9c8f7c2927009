namespace Game;

/// <summary>Read view of <see cref="UnitMData"/>.</summary>
public interface IUnitMData
{
    int unitId { get; }

    int baseUnitId { get; }

    int evoUnitId { get; }

    int resourceID { get; }

    UnitMotionType unitMotionType { get; }

    int rare { get; }

    int maxRare { get; }

    string characterName { get; }

    string cvName { get; }

    string description { get; }

    ObjectType objectType { get; }

    ActionPattern actionPattern { get; }

    UnitType unitType { get; }

    int defaultHp { get; }

    int defaultAtk { get; }

    int defaultDef { get; }

    int defaultMoveSpd { get; }

    int defaultMotionSpd { get; }

    float dropSp { get; }

    int critical { get; }

    int criticalDamage { get; }

    float damageR { get; }

    float attackR { get; }

    float searchR { get; }

    int maxHp { get; }

    int maxAtk { get; }

    int maxDef { get; }

    int maxMoveSpd { get; }

    int maxMotionSpd { get; }

    int limitHp { get; }

    int limitAtk { get; }

    int limitDef { get; }

    int limitMoveSpd { get; }

    int limitMotionSpd { get; }

    RangeType rangeType { get; }

    DamageType damageType { get; }

    BulletType bulletType { get; }

    SkillType skillType { get; }

    PassiveSkillType passiveSkillType { get; }

    UltimateType ultimateType { get; }

    int country { get; }

    int maxLv { get; }

    int limitLv { get; }

    int defaultPawnId { get; }
}
