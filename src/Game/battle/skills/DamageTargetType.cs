namespace Game;

/// <summary>The shape of a queued hit.</summary>
public enum DamageTargetType
{
    One = 0,
    Box = 1,
    Fan = 2,
    Circle = 3,
}

/// <summary>Member names of <see cref="DamageTargetType"/>, exactly as written.</summary>
public static class DamageTargetTypeExtention
{
    public const int DamageTargetTypeNum = 4;

    private static readonly EnumNameTable<DamageTargetType> m_Dict = EnumNameTable<DamageTargetType>.FromMembers();

    public static string GetName(DamageTargetType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static DamageTargetType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
