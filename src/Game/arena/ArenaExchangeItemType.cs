namespace Game;

/// <summary>Which exchange menu lists an offer.</summary>
public enum ArenaExchangeItemType
{
    Unit = 1,
    NormalItem = 2,
    EvoItem = 3,
}

/// <summary>The name table of <see cref="ArenaExchangeItemType"/>.</summary>
public static class ArenaExchangeItemTypeExtention
{
    public const int ArenaExchangeItemTypeNum = 3;

    private static readonly EnumNameTable<ArenaExchangeItemType> s_table = EnumNameTable<ArenaExchangeItemType>.FromMembers();

    public static string GetName(ArenaExchangeItemType value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static ArenaExchangeItemType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
