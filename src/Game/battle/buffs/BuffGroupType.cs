namespace Game;

/// <summary>The buff groups of the master data.</summary>
public enum BuffGroupType
{
    BossArmor1 = 1,
    BossArmor2 = 2,
    GriffonPassiveSkill1 = 3,
    GriffonPassiveSkill1Lv2 = 4,
    LamiaPassiveSkill1 = 5,
    GolemPassiveSkill1 = 6,
    e3FiorinaCPassiveSkill = 7,
    e3MilikaBPassiveSkill = 8,
    e3MilikaCPassiveSkill = 9,
    BossArmorSP = 10,
    UltimateRecover = 11,
    RandomDebuff = 12,
    e3WeissAPassiveSkill = 13,
    DaphnePassiveSkill = 14,
}

/// <summary>Member names of <see cref="BuffGroupType"/>, exactly as written.</summary>
public abstract class BuffGroupTypeExtention : EnumNames<BuffGroupType>
{
    public const int BuffGroupTypeNum = 14;
}
