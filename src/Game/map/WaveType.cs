namespace Game;

/// <summary>The kind of an enemy wave.</summary>
public enum WaveType
{
    Default = 0,
    Boss = 1,
    BigBoss = 2,
}

/// <summary>The name table of <see cref="WaveType"/>.</summary>
public static class WaveTypeExtention
{
    public const int WaveTypeNum = 3;

    private static readonly EnumNameTable<WaveType> s_table = EnumNameTable<WaveType>.FromMembers();

    public static string GetName(WaveType value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static WaveType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
