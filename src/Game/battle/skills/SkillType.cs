namespace Game;

/// <summary>The skill kinds; members past those the code names are content ids of the master data.</summary>
public enum SkillType
{
    None = 0,
    AllenSkill = 1,
    DahliaSkill = 2,
    RX4126SummonSkill = 93,
    ReneliusSkill = 102,
    CleaveAttack = 103,
    HWFarfariaSummonSkill = 104,
    GolemSkill1 = 105,
    GolemSkill2 = 106,
    LamiaSkill1 = 107,
    LamiaSkill2 = 108,
    GriffonSkill1 = 109,
    GriffonSkill2 = 110,
    BossAura = 111,
    e3SofiaBPassiveSkill1 = 112,
    e3SeraphyBPassiveSkill1 = 121,
    BossWeedSkill = 122,
    BossAuraStunSkill = 123,
    GriffonSnarePassiveSkill = 124,
    BossAlnordPassiveSkill = 125,
    EneBuffSynergy1Skill = 126,
    EneSnare1Skill = 127,
    EneConflictKnockback1Skill1 = 128,
    EneConflictKnockback1Skill2 = 129,
    AlfredSkill1_Lv1 = 130,
    AlfredSkill1_Lv2 = 131,
    AlfredSkill1_Lv3 = 132,
    AlfredSkill2_Lv1 = 133,
    AlfredSkill2_Lv2 = 134,
    AlfredSkill2_Lv3 = 135,
}

/// <summary>Member names of <see cref="SkillType"/>, exactly as written. The count is the whole game's; the enumeration lists the members the code or the sample master data names.</summary>
public abstract class SkillTypeExtention : EnumNames<SkillType>
{
    public const int SkillTypeNum = 136;
}
