namespace Game;

/// <summary>The arena's kinds.</summary>
public enum ArenaType
{
    Normal = 1,
    Special = 2,
}

/// <summary>The name table of <see cref="ArenaType"/>.</summary>
public static class ArenaTypeExtention
{
    private static readonly EnumNameTable<ArenaType> s_table = EnumNameTable<ArenaType>.FromMembers();

    public static string GetName(ArenaType value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static ArenaType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
