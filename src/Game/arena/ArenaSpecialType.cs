namespace Game;

/// <summary>The special rules of a special arena.</summary>
public enum ArenaSpecialType
{
    SpeedUp = 1,
    ReduceHp = 2,
    HealUp = 3,
    LowRarityStatusUp = 4,
}

/// <summary>The name table of <see cref="ArenaSpecialType"/>.</summary>
public static class ArenaSpecialTypeExtention
{
    private static readonly EnumNameTable<ArenaSpecialType> s_table = EnumNameTable<ArenaSpecialType>.FromMembers();

    public static string GetName(ArenaSpecialType value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static ArenaSpecialType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
