namespace Game;

/// <summary>Who is lit on a text row; −1 in a row means "as before".</summary>
public enum StoryCharacterActiveState
{
    Inactive = 0,
    Active = 1,
    ActiveSelfOnly = 2,
}

/// <summary>Member names of <see cref="StoryCharacterActiveState"/>.</summary>
public static class StoryCharacterActiveStateExtention
{
    private static readonly EnumNameTable<StoryCharacterActiveState> m_Dict = EnumNameTable<StoryCharacterActiveState>.FromMembers();

    public static string GetName(StoryCharacterActiveState value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static StoryCharacterActiveState GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
