namespace Game;

/// <summary>How often a gacha may be drawn.</summary>
public enum GachaLimitType
{
    None = 1,
    Daily = 2,
    TermOnce = 3,
}

/// <summary>Member names of <see cref="GachaLimitType"/>, exactly as written.</summary>
public static class GachaLimitTypeExtention
{
    public const int GachaLimitTypeNum = 3;

    private static readonly EnumNameTable<GachaLimitType> m_Dict = EnumNameTable<GachaLimitType>.FromMembers();

    public static string GetName(GachaLimitType type) => m_Dict.GetName(type);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static GachaLimitType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
