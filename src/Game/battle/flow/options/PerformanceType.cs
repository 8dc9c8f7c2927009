namespace Game;

/// <summary>The battle's performance level.</summary>
public enum PerformanceType
{
    Low = 0,
    Middle = 1,
    High = 2,
}

public static class PerformanceTypeExtention
{
    public const int PerformanceTypeNum = 3;

    private static readonly EnumNameTable<PerformanceType> s_table = EnumNameTable<PerformanceType>.FromMembers();

    public static string GetName(PerformanceType type) => s_table.GetName(type);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static PerformanceType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
