namespace Game;

/// <summary>The size of a unit growth gem.</summary>
public enum GemSize
{
    None = 0,
    S = 1,
    M = 2,
    L = 3,
    XL = 4,
}

/// <summary>Member names of <see cref="GemSize"/>, exactly as written.</summary>
public static class GemSizeExtention
{
    public const int GemSizeNum = 5;

    private static readonly EnumNameTable<GemSize> m_Dict = EnumNameTable<GemSize>.FromMembers();

    public static string GetName(GemSize value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static GemSize GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
