namespace Game;

/// <summary>What a text-story row does with the music.</summary>
public enum StoryBgmType
{
    none = 1,
    Play = 2,
    Stop = 3,
    FadeIn = 4,
    FadeOut = 5,
}

/// <summary>Member names of <see cref="StoryBgmType"/>, exactly as written.</summary>
public static class StoryBgmTypeExtention
{
    public const int StoryBgmTypeNum = 5;

    private static readonly EnumNameTable<StoryBgmType> m_Dict = EnumNameTable<StoryBgmType>.FromMembers();

    public static string GetName(StoryBgmType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static StoryBgmType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
