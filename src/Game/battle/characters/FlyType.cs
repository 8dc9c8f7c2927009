namespace Game;

/// <summary>How a projectile flies.</summary>
public enum FlyType
{
    Straight = 0,
    Parabola = 1,
    Position = 2,
    Fastest = 3,
    Homing = 4,
}

/// <summary>Member names of <see cref="FlyType"/>, exactly as written.</summary>
public static class FlyTypeExtention
{
    public const int FlyTypeNum = 5;

    private static readonly EnumNameTable<FlyType> m_Dict = EnumNameTable<FlyType>.FromMembers();

    public static string GetName(FlyType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static FlyType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
