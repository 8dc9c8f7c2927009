namespace Game;

/// <summary>The facing a text row gives its character; 2 in a row means "as before".</summary>
public enum StoryCharaDirectionType
{
    Left = 0,
    Right = 1,
}

/// <summary>Member names of <see cref="StoryCharaDirectionType"/>.</summary>
public static class StoryCharaDirectionTypeExtention
{
    private static readonly EnumNameTable<StoryCharaDirectionType> m_Dict = EnumNameTable<StoryCharaDirectionType>.FromMembers();

    public static string GetName(StoryCharaDirectionType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static StoryCharaDirectionType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
