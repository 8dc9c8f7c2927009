namespace Game;

// Master records are fixed once the constructor has looked them up.
public partial class CharacterParam
{
    private const int MaxAwakeIndex = 4;

    /// <summary>The damage record type of the normal attack.</summary>
    public DamageType damageType { get; private set; }

    public IDamageData? damageData { get; private set; }

    /// <summary>Projectile of a ranged attack; None for none.</summary>
    public BulletType bulletType { get; private set; }

    public SkillType skillType { get; private set; }

    public ISkillData? skillData { get; private set; }

    /// <summary>The second skill of an enemy.</summary>
    public SkillType skillType2 { get; private set; }

    public ISkillData? skillData2 { get; private set; }

    public PassiveSkillType passiveSkillType { get; private set; }

    /// <summary>This character's own running state of its passive skill (one per character, empty without a record).</summary>
    public CharacterPassiveData passiveSkillData { get; private set; }

    /// <summary>The special move; None for pawns and summons.</summary>
    public UltimateType ultimateType { get; init; }

    public IUltimateData? ultimateData { get; private set; }

    /// <summary>When the automatic special-move user fires it.</summary>
    public AIPattern ultimateAiPattern { get; private set; }

    /// <summary>Target-search settings.</summary>
    public SearchParam searchParam { get; set; }

    /// <summary>Sets the normal-attack animation and the illustration flag from the resource record.</summary>
    public void SetAttackPattern(int _resourceId)
    {
        if (FindResource(_resourceId) is not { } resource)
        {
            attackPattern = UnitNewMotion.unit_attack01;
            return;
        }
        // The master data keeps attackAnime at 1 or 2; anything else plays the first attack.
        attackPattern = resource.attackAnime == 2 ? UnitNewMotion.unit_attack02 : UnitNewMotion.unit_attack01;
        unitIllust = resource.hasillust;
    }

    /// <summary>Sets origin and sex from the resource record, Unknown for both without one.</summary>
    public void SetCharacterOrigin(int _resourceId)
    {
        if (FindResource(_resourceId) is { } resource)
        {
            sex = resource.sex;
            origin = resource.characterOrigin;
        }
        else
        {
            origin = CharacterOrigin.Unknown;
            sex = Sex.Unknown;
        }
    }

    // Fills the records of the types the kind's fields already hold.
    private void LookUpRecords(bool _withSecondSkill)
    {
        damageData = UnitDataExtention.GetDamageData(damageType);
        skillData = UnitDataExtention.GetSkillData(skillType);
        if (_withSecondSkill)
            skillData2 = UnitDataExtention.GetSkillData(skillType2);
        ultimateData = UnitDataExtention.GetUltimateData(ultimateType);
        passiveSkillData = new CharacterPassiveData(UnitDataExtention.GetPassiveSkillData(passiveSkillType));
    }

    // A unit pays the cost of its awakening stage; an index past the last stage pays the last.
    private void SetUnitUltimateCost()
    {
        if (ultimateType == UltimateType.None || ultimateData is not { } u)
            return;
        int[] costs = [u.consumeSP, u.consumeSP1, u.consumeSP2, u.consumeSP3, u.consumeSP4];
        maxSp = costs[Math.Clamp(awakeCount, 0, MaxAwakeIndex)];
    }

    private void SetEnemyUltimateCost()
    {
        if (ultimateType != UltimateType.None && ultimateData is { } u)
            maxSp = u.consumeSP;
    }

    private static IUnitResourceData? FindResource(int _resourceId) =>
        Core.dataManager.unitResourceDatas is { } table && table.TryGetValue(_resourceId, out var row) ? row : null;

    // The gem bonus is rounded down on its own before it joins the integer stat.
    private static int Gem(float _bonus) => (int)MathF.Floor(_bonus);
}
