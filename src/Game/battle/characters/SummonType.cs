namespace Game;

/// <summary>The summons; the key of the summon table.</summary>
public enum SummonType
{
    RX4126 = 0,
    RX4126_2 = 1,
    Skeleton = 2,
    Pumpkin = 3,
}

/// <summary>Member names of <see cref="SummonType"/>, exactly as written.</summary>
public static class SummonTypeExtention
{
    private static readonly EnumNameTable<SummonType> m_Dict = EnumNameTable<SummonType>.FromMembers();

    public static string GetName(SummonType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static SummonType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
