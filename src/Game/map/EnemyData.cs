namespace Game;

/// <summary>An enemy of a quest as the quest start sends it; the battle finds it by enemy id.</summary>
public class EnemyData : IEnemyData, IKey
{
    private int m_EnemyId;
    private string? m_CharacterName;
    private int m_ResourceID;
    private int m_ObjectType;
    private int m_ActionPattern;
    private int m_UnitType;
    private int m_RangeType;
    private int m_Level;
    private int m_Hp;
    private int m_Atk;
    private int m_Def;
    private int m_MoveSpd;
    private int m_MotionSpd;
    private float m_DropSp;
    private int m_Critical;
    private int m_CriticalDamage;
    private float m_DamageR;
    private float m_AttackR;
    private float m_SearchR;
    private int m_DamageType;
    private int m_BulletType;
    private int m_SkillType;
    private int m_SkillType2;
    private int m_PassiveSkillType;
    private int m_UltimateType;
    private int m_PawnId;
    private int m_PawnNum;
    private int m_PawnHp;
    private int m_PawnAtk;
    private int m_PawnDef;
    private int m_PawnMoveSpd;
    private int m_PawnMotionSpd;
    private int m_PawnCritical;
    private int m_PawnCriticalDamage;
    private int m_EnemyPawnPassiveSkill;
    private int m_AIPattern;
    private bool m_Boss;

    public int enemyId { get => m_EnemyId; set => m_EnemyId = value; }

    public string? characterName { get => m_CharacterName; set => m_CharacterName = value; }

    public int resourceID { get => m_ResourceID; set => m_ResourceID = value; }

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

    public int key => m_EnemyId;
}
