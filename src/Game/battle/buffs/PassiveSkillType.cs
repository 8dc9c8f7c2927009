namespace Game;

/// <summary>The passive skill records; members past those given are content ids of the master data.</summary>
public enum PassiveSkillType
{
    None = 0,
    Rare1AllenPassiveSkill = 1,
    Rare1DahliaPassiveSkill = 2,
    GolemPassiveSkillLv2 = 103,
    e1GeneralFighterPassiveSkill = 108,
    e1GeneralAxePassiveSkill = 109,
    e1GeneralMonkPassiveSkill = 110,
    e1GeneralArcherPassiveSkill = 111,
    e1GeneralGunnerPassiveSkill = 112,
    e1GeneralLancerPassiveSkill = 113,
    e1GeneralShielderPassiveSkill = 114,
    e1GeneralStaffPassiveSkill = 115,
    e1GeneralThiefPassiveSkill = 117,
    e2GeneralFighterPassiveSkill = 118,
    e2GeneralMonkPassiveSkill = 120,
    e2GeneralArcherPassiveSkill = 121,
    e2GeneralLancerPassiveSkill = 123,
    e2GeneralShielderPassiveSkill = 124,
    e2GeneralStaffPassiveSkill = 125,
    e2GeneralWandPassiveSkill = 126,
    e2GeneralThiefPassiveSkill = 127,
    e3GeneralWandCPassiveSkill = 153,
    Rare2AllenPassiveSkill = 366,
    EneDebuffPowerUp1PassiveSkill = 452,
    EneDebuffPowerUp2PassiveSkill = 453,
    EneBuffSynergy2PassiveSkill = 454,
    EneTaunt1PassiveSkill = 455,
    EneTaunt3PassiveSkill = 457,
    EneKnockBack1PassiveSkill = 458,
    AlfredPassiveSkill = 459,
}

/// <summary>Member names of <see cref="PassiveSkillType"/>, exactly as written. The count is the whole game's; the enumeration lists the members the code or the sample master data names.</summary>
public abstract class PassiveSkillTypeExtention : EnumNames<PassiveSkillType>
{
    public const int PassiveSkillTypeNum = 460;
}
