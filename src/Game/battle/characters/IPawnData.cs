/*
 * Groups a pawn's identity, kinds, stats, ranges and formation name behind getters, so holders of
 * this view cannot assign them. The strings are declared non-nullable, so an implementer must
 * supply a value for each.
 */
namespace Game;

/// <summary>Read view of <see cref="PawnData"/>.</summary>
public interface IPawnData
{
    int pawnId { get; }

    int resourceID { get; }

    UnitMotionType unitMotionType { get; }

    string characterName { get; }

    bool userAvailable { get; }

    string description { get; }

    ObjectType objectType { get; }

    ActionPattern actionPattern { get; }

    UnitType unitType { get; }

    RangeType rangeType { get; }

    DamageType damageType { get; }

    BulletType bulletType { get; }

    PassiveSkillType passiveSkillType { get; }

    int hp { get; }

    int atk { get; }

    int def { get; }

    int moveSpd { get; }

    int motionSpd { get; }

    /// <summary>
    /// A float, unlike the integer stats around it, so fractional amounts are kept.
    /// </summary>
    float dropSp { get; }

    int critical { get; }

    int criticalDamage { get; }

    int pawnMinNum { get; }

    int pawnMaxNum { get; }

    float damageR { get; }

    float attackR { get; }

    float searchR { get; }

    string formationPrefabName { get; }
}
