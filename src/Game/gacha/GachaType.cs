namespace Game;

/// <summary>The kind of a gacha.</summary>
public enum GachaType
{
    Point = 1,
    Rare = 2,
    RareTicket = 3,
    RareBox = 4,
    Tutorial = 5,
    RandomUnit = 6,
    RandomMagicGem = 7,
}

/// <summary>Member names of <see cref="GachaType"/>, exactly as written.</summary>
public static class GachaTypeExtention
{
    public const int GachaTypeNum = 7;

    private static readonly EnumNameTable<GachaType> m_Dict = EnumNameTable<GachaType>.FromMembers();

    public static string GetName(GachaType type) => m_Dict.GetName(type);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static GachaType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
