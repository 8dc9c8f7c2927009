namespace Game;

/// <summary>The point kinds shown like items.</summary>
public enum ItemIconType
{
    ManaPoint = 1,
    GachaPoint = 2,
    FreeCoin = 3,
    PaidCoin = 4,
    ArenaPoint = 5,
    ActPoint = 6,
}

/// <summary>Member names of <see cref="ItemIconType"/>, exactly as written.</summary>
public static class ItemIconTypeExtention
{
    private static readonly EnumNameTable<ItemIconType> m_Dict = EnumNameTable<ItemIconType>.FromMembers();

    public static string GetName(ItemIconType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static ItemIconType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
