namespace Game;

/// <summary>What rivals are matched by.</summary>
public enum MatchingType
{
    Lv = 1,
    Point = 2,
    Rank = 3,
}

/// <summary>The name table of <see cref="MatchingType"/>.</summary>
public static class MatchingTypeExtention
{
    private static readonly EnumNameTable<MatchingType> s_table = EnumNameTable<MatchingType>.FromMembers();

    public static string GetName(MatchingType value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static MatchingType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
