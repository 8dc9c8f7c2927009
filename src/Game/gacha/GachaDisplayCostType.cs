namespace Game;

/// <summary>Which cost a gacha's page shows.</summary>
public enum GachaDisplayCostType
{
    None = 1,
    Coin = 2,
    Point = 3,
    Item = 4,
    BoxGachaTicket = 5,
}

/// <summary>Member names of <see cref="GachaDisplayCostType"/>, exactly as written.</summary>
public static class GachaDisplayCostTypeExtention
{
    public const int GachaDisplayCostTypeNum = 5;

    private static readonly EnumNameTable<GachaDisplayCostType> m_Dict = EnumNameTable<GachaDisplayCostType>.FromMembers();

    public static string GetName(GachaDisplayCostType type) => m_Dict.GetName(type);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static GachaDisplayCostType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
