namespace Game;

/// <summary>How a defence went, from the defender's side.</summary>
public enum ArenaHistoryResultType
{
    Win = 1,
    Draw = 2,
    LoseNoRevenge = 3,
    LoseRevengeSuccess = 4,
    LoseRevengeFailed = 5,
}

/// <summary>The name table of <see cref="ArenaHistoryResultType"/>.</summary>
public static class ArenaHistoryResultTypeExtention
{
    public const int ArenaHistoryResultTypeNum = 5;

    private static readonly EnumNameTable<ArenaHistoryResultType> s_table = EnumNameTable<ArenaHistoryResultType>.FromMembers();

    public static string GetName(ArenaHistoryResultType value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static ArenaHistoryResultType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
