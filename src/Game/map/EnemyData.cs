/*
 * Holds one enemy's values as plain fields behind matching properties, with no checks or
 * conversions on the way in or out. BattleConnectionUtility puts the enemies of a start answer
 * into a table by enemy id, and EditEnemyData extends the record with enum-typed copies for
 * editing. A field added here must also be added to EditEnemyData's copying constructor, which
 * lists them one by one, or the copy loses it.
 */
namespace Game;

/// <summary>
/// An enemy of a quest as the quest start sends it; the battle finds it by enemy id. The garden, palace and event
/// enemy records are this record under their own names: its fields are theirs, in the same order.
/// </summary>
public class EnemyData : IEnemyData, IKey
{
    /// <summary>
    /// Identifies the enemy within a battle: it must be unique in one start answer, because the
    /// enemy table is built with it as key.
    /// </summary>
    protected int m_EnemyId;
    /// <summary>
    /// Stays null until set, unlike the numeric fields, which start at 0.
    /// </summary>
    protected string? m_CharacterName;
    protected int m_ResourceID;
    /// <summary>
    /// Kept as a plain integer, like the other kind and pattern fields; EditEnemyData casts it to
    /// ObjectType. The cast does not check the range, so an unknown number survives unchanged.
    /// </summary>
    protected int m_ObjectType;
    protected int m_ActionPattern;
    protected int m_UnitType;
    protected int m_RangeType;
    protected int m_Level;
    protected int m_Hp;
    protected int m_Atk;
    protected int m_Def;
    protected int m_MoveSpd;
    protected int m_MotionSpd;
    /// <summary>
    /// One of four fractional values, with the three ending in R below; the remaining numbers are
    /// whole.
    /// </summary>
    protected float m_DropSp;
    protected int m_Critical;
    protected int m_CriticalDamage;
    protected float m_DamageR;
    protected float m_AttackR;
    protected float m_SearchR;
    protected int m_DamageType;
    protected int m_BulletType;
    protected int m_SkillType;
    /// <summary>
    /// Read with the same SkillType enum as the first skill, so a number means the same in both
    /// fields.
    /// </summary>
    protected int m_SkillType2;
    protected int m_PassiveSkillType;
    protected int m_UltimateType;
    /// <summary>
    /// From here to the pawn passive skill, the fields describe the enemy's pawn and repeat many of
    /// the enemy's own stats under separate values; changing one side does not affect the other.
    /// </summary>
    protected int m_PawnId;
    protected int m_PawnNum;
    protected int m_PawnHp;
    protected int m_PawnAtk;
    protected int m_PawnDef;
    protected int m_PawnMoveSpd;
    protected int m_PawnMotionSpd;
    protected int m_PawnCritical;
    protected int m_PawnCriticalDamage;
    /// <summary>
    /// Shares the PassiveSkillType enum with the enemy's own passive skill.
    /// </summary>
    protected int m_EnemyPawnPassiveSkill;
    protected int m_AIPattern;
    protected bool m_Boss;

    public int enemyId { get => m_EnemyId; set => m_EnemyId = value; }

    public string? characterName { get => m_CharacterName; set => m_CharacterName = value; }

    public int resourceID { get => m_ResourceID; set => m_ResourceID = value; }

    /// <summary>
    /// Setting this later does not refresh the typed copy in EditEnemyData, which is taken once in
    /// its constructor; the same holds for the other fields that have one.
    /// </summary>
    public int objectType { get => m_ObjectType; set => m_ObjectType = value; }

    public int actionPattern { get => m_ActionPattern; set => m_ActionPattern = value; }

    public int unitType { get => m_UnitType; set => m_UnitType = value; }

    public int rangeType { get => m_RangeType; set => m_RangeType = value; }

    public int level { get => m_Level; set => m_Level = value; }

    public int hp { get => m_Hp; set => m_Hp = value; }

    public int atk { get => m_Atk; set => m_Atk = value; }

    public int def { get => m_Def; set => m_Def = value; }

    public int moveSpd { get => m_MoveSpd; set => m_MoveSpd = value; }

    public int motionSpd { get => m_MotionSpd; set => m_MotionSpd = value; }

    public float dropSp { get => m_DropSp; set => m_DropSp = value; }

    public int critical { get => m_Critical; set => m_Critical = value; }

    public int criticalDamage { get => m_CriticalDamage; set => m_CriticalDamage = value; }

    public float damageR { get => m_DamageR; set => m_DamageR = value; }

    public float attackR { get => m_AttackR; set => m_AttackR = value; }

    public float searchR { get => m_SearchR; set => m_SearchR = value; }

    public int damageType { get => m_DamageType; set => m_DamageType = value; }

    public int bulletType { get => m_BulletType; set => m_BulletType = value; }

    public int skillType { get => m_SkillType; set => m_SkillType = value; }

    public int skillType2 { get => m_SkillType2; set => m_SkillType2 = value; }

    public int passiveSkillType { get => m_PassiveSkillType; set => m_PassiveSkillType = value; }

    public int ultimateType { get => m_UltimateType; set => m_UltimateType = value; }

    public int pawnId { get => m_PawnId; set => m_PawnId = value; }

    public int pawnNum { get => m_PawnNum; set => m_PawnNum = value; }

    public int pawnHp { get => m_PawnHp; set => m_PawnHp = value; }

    public int pawnAtk { get => m_PawnAtk; set => m_PawnAtk = value; }

    public int pawnDef { get => m_PawnDef; set => m_PawnDef = value; }

    public int pawnMoveSpd { get => m_PawnMoveSpd; set => m_PawnMoveSpd = value; }

    public int pawnMotionSpd { get => m_PawnMotionSpd; set => m_PawnMotionSpd = value; }

    public int pawnCritical { get => m_PawnCritical; set => m_PawnCritical = value; }

    public int pawnCriticalDamage { get => m_PawnCriticalDamage; set => m_PawnCriticalDamage = value; }

    public int enemyPawnPassiveSkill { get => m_EnemyPawnPassiveSkill; set => m_EnemyPawnPassiveSkill = value; }

    public int aIPattern { get => m_AIPattern; set => m_AIPattern = value; }

    public bool boss { get => m_Boss; set => m_Boss = value; }

    /// <summary>
    /// Follows enemyId directly, so changing the id of an enemy already in a table leaves it filed
    /// under the old key.
    /// </summary>
    public int key => m_EnemyId;
}
