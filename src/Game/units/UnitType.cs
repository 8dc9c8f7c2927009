namespace Game;

/// <summary>A unit's weapon class.</summary>
public enum UnitType
{
    None = 0,
    Slash = 1,
    Impact = 2,
    Stab = 3,
    Stellar = 4,
    Forbit = 5,
}

/// <summary>Member names of <see cref="UnitType"/>, exactly as written.</summary>
public static class UnitTypeExtention
{
    public const int UnitTypeNum = 6;

    private static readonly EnumNameTable<UnitType> m_Dict = EnumNameTable<UnitType>.FromMembers();

    public static string GetName(UnitType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static UnitType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
