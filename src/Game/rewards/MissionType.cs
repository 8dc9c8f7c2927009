namespace Game;

/// <summary>The kinds of mission.</summary>
public enum MissionType
{
    Daily = 1,
    Normal = 2,
}

/// <summary>The name table of <see cref="MissionType"/>.</summary>
public static class MissionTypeExtention
{
    public const int MissionTypeNum = 2;

    private static readonly EnumNameTable<MissionType> s_table = EnumNameTable<MissionType>.FromMembers();

    public static string GetName(MissionType value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static MissionType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
