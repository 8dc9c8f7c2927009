namespace Game;

/// <summary>The kinds of quest, as the server reports an interrupted one.</summary>
public enum QuestType
{
    Unknown = 0,
    Story = 1,
    Gargen = 2,
    Palace = 3,
    Tower = 4,
    Arena = 5,
    Event = 6,
    Tutorial = 7,
    Raid = 8,
}

/// <summary>The name table of <see cref="QuestType"/>.</summary>
public static class QuestTypeExtention
{
    public const int QuestTypeNum = 9;

    private static readonly EnumNameTable<QuestType> s_table = EnumNameTable<QuestType>.FromMembers();

    public static string GetName(QuestType value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static QuestType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
