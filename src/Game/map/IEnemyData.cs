/*
 * Gives the battle one enemy record through getters: identity, stats, ranges, skills and a second
 * set of stats for its pawns. The garden and palace views extend it without adding members, so a
 * reader written for this view takes them too.
 */
namespace Game;

/// <summary>An enemy record as the battle reads it.</summary>
public interface IEnemyData
{
    int enemyId { get; }

    string? characterName { get; }

    int resourceID { get; }

    int objectType { get; }

    int actionPattern { get; }

    /// <summary>
    /// A plain int here, while IDisplayEnemyData gives its unit type as the UnitType enum.
    /// </summary>
    int unitType { get; }

    int rangeType { get; }

    int level { get; }

    int hp { get; }

    int atk { get; }

    int def { get; }

    int moveSpd { get; }

    int motionSpd { get; }

    float dropSp { get; }

    int critical { get; }

    int criticalDamage { get; }

    float damageR { get; }

    float attackR { get; }

    float searchR { get; }

    int damageType { get; }

    int bulletType { get; }

    int skillType { get; }

    int skillType2 { get; }

    int passiveSkillType { get; }

    int ultimateType { get; }

    int pawnId { get; }

    int pawnNum { get; }

    int pawnHp { get; }

    int pawnAtk { get; }

    int pawnDef { get; }

    int pawnMoveSpd { get; }

    int pawnMotionSpd { get; }

    int pawnCritical { get; }

    int pawnCriticalDamage { get; }

    int enemyPawnPassiveSkill { get; }

    int aIPattern { get; }

    bool boss { get; }
}
