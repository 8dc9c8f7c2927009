namespace Game;

/// <summary>Melee or ranged.</summary>
public enum RangeType
{
    Melee = 0,
    Range = 1,
}

/// <summary>Member names of <see cref="RangeType"/>, exactly as written.</summary>
public static class RangeTypeExtention
{
    public const int RangeTypeNum = 2;

    private static readonly EnumNameTable<RangeType> m_Dict = EnumNameTable<RangeType>.FromMembers();

    public static string GetName(RangeType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static RangeType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
