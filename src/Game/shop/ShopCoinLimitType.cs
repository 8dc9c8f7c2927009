namespace Game;

/// <summary>The limit kinds of coin products.</summary>
public enum ShopCoinLimitType
{
    None = 1,
    TimeAndNumLimit = 2,
    NumLimit = 3,
    Limited = 4,
}

/// <summary>Member names of <see cref="ShopCoinLimitType"/>, exactly as written.</summary>
public static class ShopCoinLimitTypeExtention
{
    public const int ShopCoinLimitTypeNum = 4;

    private static readonly EnumNameTable<ShopCoinLimitType> m_Dict = EnumNameTable<ShopCoinLimitType>.FromMembers();

    public static string GetName(ShopCoinLimitType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static ShopCoinLimitType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
