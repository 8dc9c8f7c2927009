namespace Game;

/// <summary>
/// An enemy being edited: its record, the enumeration-typed copies of its integer fields (for editing by name),
/// its icon and pawn name, and the formation flags ticked for it (three rows of four boxes).
/// </summary>
public class EditEnemyData : EnemyData
{
    /// <summary>The slot of each flag: the flags are read across the rows, the slots are counted down the columns.</summary>
    private static readonly int[] FormationPos = [0, 3, 6, 9, 1, 4, 7, 10, 2, 5, 8, 11];

    public Texture? m_UnitIcon;
    public string m_PawnName = "";
    public bool[] m_Formation = new bool[12];
    public ObjectType m_ObjectTypeStr;
    public ActionPattern m_ActionPatternStr;
    public UnitType m_UnitTypeStr;
    public RangeType m_RangeTypeStr;
    public DamageType m_DamageTypeStr;
    public BulletType m_BulletTypeStr;
    public SkillType m_SkillTypeStr;
    public SkillType m_SkillType2Str;
    public PassiveSkillType m_PassiveSkillTypeStr;
    public UltimateType m_UltimateTypeStr;
    public PassiveSkillType m_EnemyPawnPassiveSkillStr;
    public AIPattern m_AIPatternStr;
    public int[] m_FormationIndex = [];

    public EditEnemyData()
    {
    }

    /// <summary>A copy of every field of the record, the typed copies filled from the integer fields.</summary>
    public EditEnemyData(IEnemyData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        enemyId = _data.enemyId;
        characterName = _data.characterName;
        resourceID = _data.resourceID;
        objectType = _data.objectType;
        actionPattern = _data.actionPattern;
        unitType = _data.unitType;
        rangeType = _data.rangeType;
        level = _data.level;
        hp = _data.hp;
        atk = _data.atk;
        def = _data.def;
        moveSpd = _data.moveSpd;
        motionSpd = _data.motionSpd;
        dropSp = _data.dropSp;
        critical = _data.critical;
        criticalDamage = _data.criticalDamage;
        damageR = _data.damageR;
        attackR = _data.attackR;
        searchR = _data.searchR;
        damageType = _data.damageType;
        bulletType = _data.bulletType;
        skillType = _data.skillType;
        skillType2 = _data.skillType2;
        passiveSkillType = _data.passiveSkillType;
        ultimateType = _data.ultimateType;
        pawnId = _data.pawnId;
        pawnNum = _data.pawnNum;
        pawnHp = _data.pawnHp;
        pawnAtk = _data.pawnAtk;
        pawnDef = _data.pawnDef;
        pawnMoveSpd = _data.pawnMoveSpd;
        pawnMotionSpd = _data.pawnMotionSpd;
        pawnCritical = _data.pawnCritical;
        pawnCriticalDamage = _data.pawnCriticalDamage;
        enemyPawnPassiveSkill = _data.enemyPawnPassiveSkill;
        aIPattern = _data.aIPattern;
        boss = _data.boss;
        m_ObjectTypeStr = (ObjectType)objectType;
        m_ActionPatternStr = (ActionPattern)actionPattern;
        m_UnitTypeStr = (UnitType)unitType;
        m_RangeTypeStr = (RangeType)rangeType;
        m_DamageTypeStr = (DamageType)damageType;
        m_BulletTypeStr = (BulletType)bulletType;
        m_SkillTypeStr = (SkillType)skillType;
        m_SkillType2Str = (SkillType)skillType2;
        m_PassiveSkillTypeStr = (PassiveSkillType)passiveSkillType;
        m_UltimateTypeStr = (UltimateType)ultimateType;
        m_EnemyPawnPassiveSkillStr = (PassiveSkillType)enemyPawnPassiveSkill;
        m_AIPatternStr = (AIPattern)aIPattern;
    }

    /// <summary>The slot of the first ticked flag; 0 when none is ticked.</summary>
    public int GetFormationPos()
    {
        for (var i = 0; i < m_Formation.Length && i < FormationPos.Length; i++)
        {
            if (m_Formation[i])
                return FormationPos[i];
        }
        return 0;
    }
}
