namespace Game;

/// <summary>How a battle ended, as the end requests report it.</summary>
public enum BattleResult
{
    Lose = 0,
    Win = 1,
    Draw = 2,
}

/// <summary>The name table of <see cref="BattleResult"/>.</summary>
public static class BattleResultExtention
{
    public const int BattleResultNum = 3;

    private static readonly EnumNameTable<BattleResult> s_table = EnumNameTable<BattleResult>.FromMembers();

    public static string GetName(BattleResult value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static BattleResult GetEnumByName(string name) => s_table.GetEnumByName(name);
}
