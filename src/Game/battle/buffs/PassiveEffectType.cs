namespace Game;

/// <summary>The passive effect records; members past those given are content ids of the master data.</summary>
public enum PassiveEffectType
{
    None = 0,
    Rare1AllenPassiveSkill = 1,
    Rare1DahliaPassiveSkill = 2,
    Rare2DowserPassiveSkill1 = 33,
    Rare2DowserPassiveSkill2 = 34,
    BossPassiveSkill = 110,
    BossPassiveSkill2 = 111,
    BossPassiveSkill3 = 112,
    BossResistPassiveSkill1 = 113,
    GolemPassiveSkill1Lv2 = 115,
    e1GeneralFighterPassiveSkill = 133,
    e3GeneralWandCPassiveSkill = 178,
    Rare2AllenPassiveSkill = 377,
    AlfredPassiveSkill1 = 485,
    AlfredPassiveSkill2 = 486,
    AlfredPassiveSkill3 = 487,
}

/// <summary>Member names of <see cref="PassiveEffectType"/>, exactly as written. The count is the whole game's; the enumeration lists the members the code or the sample master data names.</summary>
public abstract class PassiveEffectTypeExtention : EnumNames<PassiveEffectType>
{
    public const int PassiveEffectTypeNum = 489;
}
