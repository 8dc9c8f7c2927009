namespace Game;

/// <summary>The screen shapes the layouts know.</summary>
public enum AspectType
{
    Aspect16x9 = 0,
    Aspect16x10 = 1,
    Aspect4x3 = 2,
    Aspect5x4 = 3,
    Aspect2x1 = 4,
}

/// <summary>The name table of <see cref="AspectType"/>.</summary>
public static class AspectTypeExtention
{
    public const int AspectTypeNum = 5;

    private static readonly EnumNameTable<AspectType> s_table = EnumNameTable<AspectType>.FromMembers();

    public static string GetName(AspectType _type) => s_table.GetName(_type);

    public static bool IsDefined(string _name) => s_table.IsDefined(_name);

    public static AspectType GetEnumByName(string _name) => s_table.GetEnumByName(_name);
}
