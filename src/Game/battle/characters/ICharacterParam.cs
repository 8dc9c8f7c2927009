/*
 * Exposes identity, list membership, stats, ranges and skill kinds through getters alone.
 * Characters are held by weak reference, so a reader must resolve the target and cope with it
 * being gone.
 */
namespace Game;

/// <summary>Read-only view of a character's battle values, for readers that must not change them.</summary>
public interface ICharacterParam
{
    WeakReference<Character>? characterRef { get; }

    /// <summary>
    /// A linked-list node lets its list remove the entry directly, without a search; null when no
    /// node is held.
    /// </summary>
    LinkedListNode<WeakReference<Character>>? characterListNode { get; }

    LinkedListNode<WeakReference<Character>>? unitListNode { get; }

    LinkedListNode<WeakReference<Character>>? corpsListNode { get; }

    LinkedListNode<WeakReference<Character>>? routeListNode { get; }

    /// <summary>
    /// Only the property is read-only: the returned List can still be changed, so readers must
    /// leave its contents alone.
    /// </summary>
    List<WeakReference<Character>> pawnList { get; }

    List<WeakReference<Character>> summonList { get; }

    CorpsType corpsType { get; }

    CorpsType targetCorpsType { get; }

    CharacterType charaType { get; }

    AIPattern ultimateAiPattern { get; }

    int maxHp { get; }

    int hp { get; }

    int moveSpd { get; }

    int resourceId { get; }

    int fixedAtk { get; }

    int fixedDef { get; }

    int fixedSpd { get; }

    int fixedCtr { get; }

    int fixedCtd { get; }

    RewardData? dropItem { get; }

    int dropManaPoint { get; }

    float damageR { get; }

    float attackR { get; }

    float searchR { get; }

    UnitType unitType { get; }

    ActionPattern actionPattern { get; }

    RangeType rangeType { get; }

    DamageType damageType { get; }

    BulletType bulletType { get; }

    SkillType skillType { get; }

    SkillType skillType2 { get; }

    UltimateType ultimateType { get; }

    IUltimateData? ultimateData { get; }

    bool unitIllust { get; }
}
