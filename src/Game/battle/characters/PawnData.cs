/*
 * Holds one pawn kind's values in private fields, each read and written through a property that
 * checks no range. Choices such as object, range and bullet type are kept as ints and cast to
 * their enums on the way out, and text that was never set reads as empty. The record is its own
 * table entry: its key is the pawn id.
 */
namespace Game;

/// <summary>A pawn kind's master record.</summary>
public class PawnData : IPawnData, IKey
{
    private int m_PawnId;
    private int m_ResourceID;
    /// <summary>
    /// Kept as the raw number; the property's cast checks nothing, so a number with no enum member
    /// passes through unchanged.
    /// </summary>
    private int m_UnitMotionType;
    /// <summary>
    /// Null until set; the property reads null as an empty string, so callers need no null test.
    /// </summary>
    private string? m_CharacterName;
    private bool m_UserAvailable;
    private string? m_Description;
    /// <summary>
    /// A stored 10 reads as ObjectType.Mordred, and writing ObjectType.Golem stores 14; renumbering
    /// the enum would change what existing numbers mean.
    /// </summary>
    private int m_ObjectType;
    private int m_ActionPattern;
    private int m_UnitType;
    private int m_RangeType;
    private int m_DamageType;
    private int m_BulletType;
    private int m_PassiveSkillType;
    private int m_Hp;
    private int m_Atk;
    private int m_Def;
    private int m_MoveSpd;
    private int m_MotionSpd;
    private float m_DropSp;
    private int m_Critical;
    private int m_CriticalDamage;
    /// <summary>
    /// Stored independently of the maximum: setting one neither checks nor moves the other.
    /// </summary>
    private int m_PawnMinNum;
    private int m_PawnMaxNum;
    private float m_DamageR;
    private float m_AttackR;
    private float m_SearchR;
    private string? m_FormationPrefabName;

    public int pawnId { get => m_PawnId; set => m_PawnId = value; }

    public int resourceID { get => m_ResourceID; set => m_ResourceID = value; }

    public UnitMotionType unitMotionType { get => (UnitMotionType)m_UnitMotionType; set => m_UnitMotionType = (int)value; }

    public string characterName { get => m_CharacterName ?? ""; set => m_CharacterName = value; }

    public bool userAvailable { get => m_UserAvailable; set => m_UserAvailable = value; }

    public string description { get => m_Description ?? ""; set => m_Description = value; }

    public ObjectType objectType { get => (ObjectType)m_ObjectType; set => m_ObjectType = (int)value; }

    public ActionPattern actionPattern { get => (ActionPattern)m_ActionPattern; set => m_ActionPattern = (int)value; }

    public UnitType unitType { get => (UnitType)m_UnitType; set => m_UnitType = (int)value; }

    public RangeType rangeType { get => (RangeType)m_RangeType; set => m_RangeType = (int)value; }

    public DamageType damageType { get => (DamageType)m_DamageType; set => m_DamageType = (int)value; }

    public BulletType bulletType { get => (BulletType)m_BulletType; set => m_BulletType = (int)value; }

    public PassiveSkillType passiveSkillType { get => (PassiveSkillType)m_PassiveSkillType; set => m_PassiveSkillType = (int)value; }

    public int hp { get => m_Hp; set => m_Hp = value; }

    public int atk { get => m_Atk; set => m_Atk = value; }

    public int def { get => m_Def; set => m_Def = value; }

    public int moveSpd { get => m_MoveSpd; set => m_MoveSpd = value; }

    public int motionSpd { get => m_MotionSpd; set => m_MotionSpd = value; }

    public float dropSp { get => m_DropSp; set => m_DropSp = value; }

    public int critical { get => m_Critical; set => m_Critical = value; }

    public int criticalDamage { get => m_CriticalDamage; set => m_CriticalDamage = value; }

    public int pawnMinNum { get => m_PawnMinNum; set => m_PawnMinNum = value; }

    public int pawnMaxNum { get => m_PawnMaxNum; set => m_PawnMaxNum = value; }

    public float damageR { get => m_DamageR; set => m_DamageR = value; }

    public float attackR { get => m_AttackR; set => m_AttackR = value; }

    public float searchR { get => m_SearchR; set => m_SearchR = value; }

    public string formationPrefabName { get => m_FormationPrefabName ?? ""; set => m_FormationPrefabName = value; }

    /// <summary>
    /// Computed from the field on each read, so assigning pawnId changes the key at once; a
    /// dictionary already holding the record would still file it under the old one.
    /// </summary>
    public int key => m_PawnId;
}
