namespace Game;

/// <summary>How a granted unit reached the player.</summary>
public enum ReceiveUnitType
{
    New = 1,
    Get = 2,
    Rebirth = 3,
    RebirthItem = 4,
}

/// <summary>The name table of <see cref="ReceiveUnitType"/>.</summary>
public static class ReceiveUnitTypeExtention
{
    public const int ReceiveUnitTypeNum = 4;

    private static readonly EnumNameTable<ReceiveUnitType> s_table = EnumNameTable<ReceiveUnitType>.FromMembers();

    public static string GetName(ReceiveUnitType value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static ReceiveUnitType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
