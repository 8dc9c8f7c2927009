namespace Game;

/// <summary>A quest story or an event story.</summary>
public enum StoryType
{
    Quest = 1,
    Event = 2,
}

/// <summary>Member names of <see cref="StoryType"/>, exactly as written.</summary>
public static class StoryTypeExtention
{
    public const int StoryTypeNum = 2;

    private static readonly EnumNameTable<StoryType> m_Dict = EnumNameTable<StoryType>.FromMembers();

    public static string GetName(StoryType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static StoryType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
