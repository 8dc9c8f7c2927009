namespace Game;

/// <summary>Text ids of the Story text sheet; binders store the member names, so the names are data.</summary>
public enum StoryTextType
{
    None = 0,
    IsSkipStory = 1,
    Log = 2,
}

/// <summary>Member names of <see cref="StoryTextType"/>, exactly as written.</summary>
public static class StoryTextTypeExtention
{
    public const int StoryTextTypeNum = 3;

    private static readonly EnumNameTable<StoryTextType> m_Dict = EnumNameTable<StoryTextType>.FromMembers();

    public static string GetName(StoryTextType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static StoryTextType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
