namespace Game;

/// <summary>Where the invoker walks before a skill.</summary>
public enum SkillMove
{
    None = 0,
    TargetFront = 1,
    TargetBack = 2,
}

/// <summary>Member names of <see cref="SkillMove"/>, exactly as written.</summary>
public static class SkillMoveExtention
{
    public const int SkillMoveNum = 3;

    private static readonly EnumNameTable<SkillMove> m_Dict = EnumNameTable<SkillMove>.FromMembers();

    public static string GetName(SkillMove value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static SkillMove GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
