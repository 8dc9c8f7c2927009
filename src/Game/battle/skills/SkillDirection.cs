namespace Game;

/// <summary>How a skill effect is turned.</summary>
public enum SkillDirection
{
    Default = 0,
    ToTarget = 1,
}

/// <summary>Member names of <see cref="SkillDirection"/>, exactly as written.</summary>
public static class SkillDirectionExtention
{
    public const int SkillDirectionNum = 2;

    private static readonly EnumNameTable<SkillDirection> m_Dict = EnumNameTable<SkillDirection>.FromMembers();

    public static string GetName(SkillDirection value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static SkillDirection GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
