namespace Game;

/// <summary>Which player plays a story.</summary>
public enum StoryPlayType
{
    Story = 1,
    DramaStory = 2,
}

/// <summary>Member names of <see cref="StoryPlayType"/>, exactly as written.</summary>
public static class StoryPlayTypeExtention
{
    public const int StoryPlayTypeNum = 2;

    private static readonly EnumNameTable<StoryPlayType> m_Dict = EnumNameTable<StoryPlayType>.FromMembers();

    public static string GetName(StoryPlayType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static StoryPlayType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
