namespace Game;

/// <summary>The size of a pawn class-change gem.</summary>
public enum CCGemSize
{
    None = 0,
    M = 1,
    L = 2,
}

/// <summary>Member names of <see cref="CCGemSize"/>, exactly as written.</summary>
public static class CCGemSizeExtention
{
    public const int CCGemSizeNum = 3;

    private static readonly EnumNameTable<CCGemSize> m_Dict = EnumNameTable<CCGemSize>.FromMembers();

    public static string GetName(CCGemSize value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static CCGemSize GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
