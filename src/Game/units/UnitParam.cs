namespace Game;

/// <summary>The numbers a unit view shows: of an owned unit, of a kind's master record, or the gem bonuses added to each stat.</summary>
public sealed class UnitParam
{
    public int level;
    public int maxLevel;
    public int power;
    public int hp;
    public int atk;
    public int def;
    public int spd;
    public int ctr;
    public int ctd;
    public int awakeNum;
    public string passiveName = "";
    public int rare;
    public int maxRare;

    /// <summary>All zero, no passive name.</summary>
    public UnitParam()
    {
    }

    /// <summary>The unit at its level: its own stats (no gem or pawn part) and its total power.</summary>
    public UnitParam(IUnitData _unitData)
    {
        level = _unitData.level;
        maxLevel = _unitData.GetCurrentMaxLv();
        power = _unitData.CalcTotalPower();
        hp = _unitData.CalcHp();
        atk = _unitData.CalcAtk();
        def = _unitData.CalcDef();
        spd = _unitData.CalcMotionSpd();
        awakeNum = _unitData.awakeNum;
        SetKindFigures(_unitData);
    }

    /// <summary>The unit's gem bonuses, each cut toward zero; everything else 0.</summary>
    public UnitParam(MagicGemDataEntity _entity)
    {
        var bonus = _entity.unit;
        hp = (int)bonus.hp;
        atk = (int)bonus.atk;
        def = (int)bonus.def;
        spd = (int)bonus.spd;
        ctr = (int)bonus.critical;
        ctd = (int)bonus.criticalDamage;
    }

    /// <summary>
    /// A kind not necessarily owned, at level 1 or at its limit level; it shows full awakening and no
    /// power either way.
    /// </summary>
    public UnitParam(IUnitMData _unitMData, bool _isMaxLevel)
    {
        if (_isMaxLevel)
        {
            level = maxLevel = _unitMData.limitLv;
            hp = _unitMData.limitHp;
            atk = _unitMData.limitAtk;
            def = _unitMData.limitDef;
            spd = _unitMData.limitMotionSpd;
        }
        else
        {
            level = 1;
            maxLevel = _unitMData.maxLv;
            hp = _unitMData.defaultHp;
            atk = _unitMData.defaultAtk;
            def = _unitMData.defaultDef;
            spd = _unitMData.defaultMotionSpd;
        }
        SetKindFigures(_unitMData);
        awakeNum = Core.dataManager.GetGamePreferenceValue(PreferenceKey.UNIT_MAX_AWAKE);
    }

    // What a kind shows at any level: its critical numbers, its rarities and its passive's name
    // (none when the passive record is missing).
    private void SetKindFigures(IUnitMData kind)
    {
        ctr = kind.critical;
        ctd = kind.criticalDamage;
        rare = kind.rare;
        maxRare = kind.maxRare;
        passiveName = UnitDataExtention.GetPassiveSkillData(kind.passiveSkillType)?.passiveSkillName ?? "";
    }
}
