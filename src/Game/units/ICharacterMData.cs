namespace Game;

/// <summary>
/// What a unit kind's and a summon's master records both give: the art, the class and AI role, and the stats
/// at level 1, at the top level and at the limit, which make a character's battle parameters.
/// </summary>
public interface ICharacterMData
{
    int resourceID { get; }

    string characterName { get; }

    ObjectType objectType { get; }

    UnitMotionType unitMotionType { get; }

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

    int country { get; }

    int maxLv { get; }

    int limitLv { get; }
}
