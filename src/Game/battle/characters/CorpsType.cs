namespace Game;

/// <summary>A side of the battle.</summary>
public enum CorpsType
{
    Player = 0,
    Enemy = 1,
    Both = 2,
}

/// <summary>Member names of <see cref="CorpsType"/>, exactly as written.</summary>
public static class CorpsTypeExtention
{
    private static readonly EnumNameTable<CorpsType> m_Dict = EnumNameTable<CorpsType>.FromMembers();

    public static string GetName(CorpsType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static CorpsType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
