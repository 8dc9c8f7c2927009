namespace Game;

/// <summary>The stats a passive condition compares (its first parameter).</summary>
public enum ParamType
{
    MAX_HP = 0,
    HP = 1,
    HP_RATE = 2,
    ATK = 3,
    DEF = 4,
    SPD = 5,
    CTR = 6,
    CTD = 7,
}

/// <summary>Member names of <see cref="ParamType"/>, exactly as written.</summary>
public static class ParamTypeExtention
{
    public const int ParamTypeNum = 8;

    private static readonly EnumNameTable<ParamType> m_Dict = EnumNameTable<ParamType>.FromMembers();

    public static string GetName(ParamType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static ParamType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
