namespace Game;

/// <summary>The kind of a unit growth item.</summary>
public enum UnitItemType
{
    AwakeItem = 1,
    Material = 2,
}

/// <summary>Member names of <see cref="UnitItemType"/>, exactly as written.</summary>
public static class UnitItemTypeExtention
{
    public const int UnitItemTypeNum = 2;

    private static readonly EnumNameTable<UnitItemType> m_Dict = EnumNameTable<UnitItemType>.FromMembers();

    public static string GetName(UnitItemType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static UnitItemType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
