namespace Game;

/// <summary>The passive skill records; members past those given are content ids of the master data.</summary>
public enum PassiveSkillType
{
    None = 0,
    Rare1AllenPassiveSkill = 1,
    Rare1DahliaPassiveSkill = 2,
    GolemPassiveSkillLv2 = 103,
    e1GeneralFighterPassiveSkill = 108,
    e3GeneralWandCPassiveSkill = 153,
    Rare2AllenPassiveSkill = 366,
    AlfredPassiveSkill = 459,
}

/// <summary>Member names of <see cref="PassiveSkillType"/>, exactly as written.</summary>
public static class PassiveSkillTypeExtention
{
    public const int PassiveSkillTypeNum = 8;

    private static readonly EnumNameTable<PassiveSkillType> m_Dict = EnumNameTable<PassiveSkillType>.FromMembers();

    public static string GetName(PassiveSkillType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static PassiveSkillType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
