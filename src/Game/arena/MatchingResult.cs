namespace Game;

/// <summary>An arena battle's outcome, numbered as the end report sends it.</summary>
public enum MatchingResult
{
    Lose = 0,
    Win = 1,
    Draw = 2,
}

/// <summary>The name table of <see cref="MatchingResult"/>.</summary>
public static class MatchingResultExtention
{
    private static readonly EnumNameTable<MatchingResult> s_table = EnumNameTable<MatchingResult>.FromMembers();

    public static string GetName(MatchingResult value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static MatchingResult GetEnumByName(string name) => s_table.GetEnumByName(name);
}
