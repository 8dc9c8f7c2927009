namespace Game;

/// <summary>Where a skill effect stands.</summary>
public enum SkillPos
{
    Self = 0,
    Target = 1,
}

/// <summary>Member names of <see cref="SkillPos"/>, exactly as written.</summary>
public static class SkillPosExtention
{
    public const int SkillPosNum = 2;

    private static readonly EnumNameTable<SkillPos> m_Dict = EnumNameTable<SkillPos>.FromMembers();

    public static string GetName(SkillPos value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static SkillPos GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
