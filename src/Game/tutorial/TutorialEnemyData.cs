namespace Game;

/// <summary>One enemy of a tutorial battle, read by the battle like any enemy master record.</summary>
public sealed class TutorialEnemyData : ITutorialEnemyData, IKey
{
    public int m_EnemyId;
    public string? m_CharacterName;
    public int m_ResourceID;
    public int m_ObjectType;
    public int m_ActionPattern;
    public int m_UnitType;
    public int m_RangeType;
    public int m_Level;
    public int m_Hp;
    public int m_Atk;
    public int m_Def;
    public int m_MoveSpd;
    public int m_MotionSpd;
    public float m_DropSp;
    public int m_Critical;
    public int m_CriticalDamage;
    public float m_DamageR;
    public float m_AttackR;
    public float m_SearchR;
    public int m_DamageType;
    public int m_BulletType;
    public int m_SkillType;
    public int m_SkillType2;
    public int m_PassiveSkillType;
    public int m_UltimateType;
    public int m_PawnId;
    public int m_PawnNum;
    public int m_PawnHp;
    public int m_PawnAtk;
    public int m_PawnDef;
    public int m_PawnMoveSpd;
    public int m_PawnMotionSpd;
    public int m_PawnCritical;
    public int m_PawnCriticalDamage;
    public int m_EnemyPawnPassiveSkill;
    public int m_AIPattern;
    public bool m_Boss;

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
