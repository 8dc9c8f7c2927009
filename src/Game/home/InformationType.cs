namespace Game;

/// <summary>The five tabs of the notices, as the server numbers a notice's kind.</summary>
public enum InformationType
{
    Topic = 1,
    Maintenance = 2,
    Event = 3,
    Obstacle = 4,
    Important = 5,
}

/// <summary>Member names of <see cref="InformationType"/>, exactly as written.</summary>
public static class InformationTypeExtention
{
    public const int InformationTypeNum = 5;

    private static readonly EnumNameTable<InformationType> s_table = EnumNameTable<InformationType>.FromMembers();

    public static string GetName(InformationType type) => s_table.GetName(type);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static InformationType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
