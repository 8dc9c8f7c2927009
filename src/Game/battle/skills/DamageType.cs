namespace Game;

/// <summary>The damage kinds; members past the generic ones are content ids of the master data.</summary>
public enum DamageType
{
    None = 0,
    Melee = 1,
    Range = 2,
    Regeneration = 3,
    Heal = 4,
    Poison = 5,
    FixHeal = 6,
    Burning = 7,
    CleaveMelee = 8,
    Dot = 9,
    ExHeal = 10,
    ExKnockBack = 11,
    AllenSkill1Lv1 = 100010,
    HWFarfariaSkill1Lv1 = 100630,
    HWFarfariaSummonSkill1Lv1 = 100631,
    AllenNormal1Lv1 = 300001,
    ReneliusNormal1Lv1 = 300101,
    GriffonSnarePassiveSkill1 = 400038,
    GriffonSnarePassiveSkill２ = 400039,
    GriffonSnarePassiveSkill3 = 400040,
    Rare4FormilliaPassiveSkill1 = 500001,
    e2GeneralWandPassiveSkill1 = 600001,
    e1GeneralFighterNormal = 700001,
    e3RX4126ANormal = 700229,
    EneBuffSynergy1Skill = 800001,
    EneSnare1Skill = 800002,
    EneConflictKnockback1Skill = 800003,
    AllenUltimate1Lv1 = 2000011,
    AllenUltimate1Lv5 = 2000015,
    GnokeUltimate2Lv1 = 2000221,
    NamiUltimate7Lv1 = 2002601,
    UtsugiUltimate1Lv5 = 2005115,
}

/// <summary>Member names of <see cref="DamageType"/>, exactly as written.</summary>
public static class DamageTypeExtention
{
    public const int DamageTypeNum = 32;

    private static readonly EnumNameTable<DamageType> m_Dict = EnumNameTable<DamageType>.FromMembers();

    public static string GetName(DamageType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static DamageType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
