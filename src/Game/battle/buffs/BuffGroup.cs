namespace Game;

/// <summary>The category of a buff.</summary>
public enum BuffGroup
{
    Unknown = 0,
    Buff = 1,
    Debuff = 2,
    GoodEffect = 3,
    BadEffect = 4,
    Ability = 5,
}

/// <summary>Member names of <see cref="BuffGroup"/>, exactly as written.</summary>
public static class BuffGroupExtention
{
    public const int BuffGroupNum = 6;

    private static readonly EnumNameTable<BuffGroup> m_Dict = EnumNameTable<BuffGroup>.FromMembers();

    public static string GetName(BuffGroup value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static BuffGroup GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
