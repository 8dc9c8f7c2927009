namespace Game;

// The five ways a character's values are built: owned unit, enemy, unit pawn, enemy pawn and summon.
// Each sets its kind's fields, then looks up the records, then makes the search settings for its side.
public partial class CharacterParam
{
    private const float DefaultSkillMoveSpd = 0.05f;

    /// <summary>A unit given by a unit record: a party member, or with side Enemy an enemy built from one.</summary>
    public CharacterParam(IUnitData _unitData, CorpsType _corpsType)
        : this(_corpsType, CharacterType.Unit, _unitData.resourceID, _unitData.ultimateType)
    {
        var gem = _unitData.magicGemEffect.unit;
        charaName = _unitData.characterName;
        level = _unitData.level;
        maxHp = hp = _unitData.CalcHp() + Gem(gem.hp);
        atk = _unitData.CalcAtk() + Gem(gem.atk);
        def = _unitData.CalcDef() + Gem(gem.def);
        moveSpd = _unitData.CalcMoveSpd();
        motionSpd = _unitData.CalcMotionSpd() + Gem(gem.spd);
        criticalRate = _unitData.critical + Gem(gem.critical);
        criticalDamage = _unitData.criticalDamage + Gem(gem.criticalDamage);
        stealSp = _unitData.dropSp;
        skillMoveSpd = DefaultSkillMoveSpd;
        (damageR, attackR, searchR) = (_unitData.damageR, _unitData.attackR, _unitData.searchR);
        (unitType, actionPattern, rangeType) = (_unitData.unitType, _unitData.actionPattern, _unitData.rangeType);
        (damageType, bulletType) = (_unitData.damageType, _unitData.bulletType);
        skillType = _unitData.skillType;
        passiveSkillType = _unitData.passiveSkillType;
        awakeCount = _unitData.awakeNum;
        Finish(false);
        // A kind naming a special move without a record gets no AI pattern instead of failing.
        ultimateAiPattern = ultimateData?.aIPattern ?? AIPattern.None;
        SetUnitUltimateCost();
    }

    /// <summary>An enemy of a quest.</summary>
    public CharacterParam(IEnemyData _enemyData)
        : this(CorpsType.Enemy, CharacterType.Unit, _enemyData.resourceID, (UltimateType)_enemyData.ultimateType)
    {
        charaName = _enemyData.characterName ?? "";
        level = _enemyData.level;
        maxHp = hp = _enemyData.hp;
        atk = _enemyData.atk;
        def = _enemyData.def;
        moveSpd = _enemyData.moveSpd;
        motionSpd = _enemyData.motionSpd;
        criticalRate = _enemyData.critical;
        criticalDamage = _enemyData.criticalDamage;
        stealSp = _enemyData.dropSp;
        skillMoveSpd = DefaultSkillMoveSpd;
        (damageR, attackR, searchR) = (_enemyData.damageR, _enemyData.attackR, _enemyData.searchR);
        unitType = (UnitType)_enemyData.unitType;
        actionPattern = (ActionPattern)_enemyData.actionPattern;
        rangeType = (RangeType)_enemyData.rangeType;
        damageType = (DamageType)_enemyData.damageType;
        bulletType = (BulletType)_enemyData.bulletType;
        skillType = (SkillType)_enemyData.skillType;
        skillType2 = (SkillType)_enemyData.skillType2;
        passiveSkillType = (PassiveSkillType)_enemyData.passiveSkillType;
        ultimateAiPattern = (AIPattern)_enemyData.aIPattern;
        bossUnit = _enemyData.boss;
        Finish(true);
        SetEnemyUltimateCost();
    }

    /// <summary>One pawn of an owned unit: the pawn record's fixed stats plus the leader's pawn gem bonus.</summary>
    public CharacterParam(IUnitData _parentData, IPawnData _pawnData, CorpsType _corpsType)
        : this(_corpsType, CharacterType.Pawn, _pawnData.resourceID, UltimateType.None)
    {
        var gem = _parentData.magicGemEffect.pawn;
        charaName = _pawnData.characterName;
        level = _parentData.level;
        maxHp = hp = _pawnData.hp + Gem(gem.hp);
        atk = _pawnData.atk + Gem(gem.atk);
        def = _pawnData.def + Gem(gem.def);
        moveSpd = _pawnData.moveSpd;
        motionSpd = _pawnData.motionSpd + Gem(gem.spd);
        criticalRate = _pawnData.critical + Gem(gem.critical);
        criticalDamage = _pawnData.criticalDamage + Gem(gem.criticalDamage);
        SetPawnRecord(_pawnData);
        passiveSkillType = _pawnData.passiveSkillType;
        Finish(false);
    }

    /// <summary>One pawn of an enemy: the enemy record's pawn stats on the pawn record's art and attack.</summary>
    public CharacterParam(IEnemyData _enemyData, IPawnData _pawnData)
        : this(CorpsType.Enemy, CharacterType.Pawn, _pawnData.resourceID, UltimateType.None)
    {
        charaName = _pawnData.characterName;
        level = _enemyData.level;
        maxHp = hp = _enemyData.pawnHp;
        atk = _enemyData.pawnAtk;
        def = _enemyData.pawnDef;
        moveSpd = _enemyData.pawnMoveSpd;
        motionSpd = _enemyData.pawnMotionSpd;
        criticalRate = _enemyData.pawnCritical;
        criticalDamage = _enemyData.pawnCriticalDamage;
        SetPawnRecord(_pawnData);
        passiveSkillType = (PassiveSkillType)_enemyData.enemyPawnPassiveSkill;
        ultimateAiPattern = (AIPattern)_enemyData.aIPattern;
        Finish(false);
    }

    /// <summary>A summon: the summoner's side, name and level, the record's stats at that level.</summary>
    public CharacterParam(CharacterParam _parentParam, ISummonMData _summon)
        : this(_parentParam.corpsType, CharacterType.Pawn, _summon.resourceID, UltimateType.None)
    {
        var s = _summon;
        charaName = _parentParam.charaName;
        level = _parentParam.level;
        maxHp = hp = SummonDataUtility.CalcHp(s, level);
        atk = SummonDataUtility.CalcAtk(s, level);
        def = SummonDataUtility.CalcDef(s, level);
        moveSpd = SummonDataUtility.CalcMoveSpd(s, level);
        motionSpd = SummonDataUtility.CalcMotionSpd(s, level);
        criticalRate = s.critical;
        criticalDamage = s.criticalDamage;
        stealSp = s.dropSp;
        (damageR, attackR, searchR) = (s.damageR, s.attackR, s.searchR);
        (unitType, actionPattern, rangeType) = (s.unitType, s.actionPattern, s.rangeType);
        (damageType, bulletType) = (s.damageType, s.bulletType);
        skillType = s.skillType;
        passiveSkillType = s.passiveSkillType;
        summonUnit = true;
        Finish(false);
    }

    // The steps every record constructor shares before its kind's fields.
    private CharacterParam(CorpsType _corpsType, CharacterType _charaType, int _resourceId, UltimateType _ultimateType)
    {
        corpsType = _corpsType;
        charaType = _charaType;
        charaName = "";
        resourceId = _resourceId;
        ultimateType = _ultimateType;
        SetAttackPattern(_resourceId);
        SetCharacterOrigin(_resourceId);
        passiveSkillData = null!; // made by Finish
        searchParam = null!;
    }

    private void SetPawnRecord(IPawnData _pawnData)
    {
        stealSp = _pawnData.dropSp;
        skillMoveSpd = DefaultSkillMoveSpd;
        (damageR, attackR, searchR) = (_pawnData.damageR, _pawnData.attackR, _pawnData.searchR);
        (unitType, actionPattern, rangeType) = (_pawnData.unitType, _pawnData.actionPattern, _pawnData.rangeType);
        (damageType, bulletType) = (_pawnData.damageType, _pawnData.bulletType);
    }

    private void Finish(bool _withSecondSkill)
    {
        LookUpRecords(_withSecondSkill);
        searchParam = new SearchParam(targetCorpsType);
    }
}
