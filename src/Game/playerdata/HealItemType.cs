namespace Game;

/// <summary>The kinds of point a healing item restores.</summary>
public enum HealItemType
{
    Act = 1,
    Bp = 2,
    Ep = 3,
}

/// <summary>Member names of <see cref="HealItemType"/>, exactly as written.</summary>
public static class HealItemTypeExtention
{
    public const int HealItemTypeNum = 3;

    private static readonly EnumNameTable<HealItemType> m_Dict = EnumNameTable<HealItemType>.FromMembers();

    public static string GetName(HealItemType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static HealItemType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
