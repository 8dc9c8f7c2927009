namespace Game;

/// <summary>The text ids of the party text sheet.</summary>
public enum PartyTextType
{
    None = 0,
    LimitOver = 1,
    QuestParty = 2,
    ArenaParty = 3,
    RemoveParty = 4,
    NeedOneParty = 5,
}

public static class PartyTextTypeExtention
{
    public const int PartyTextTypeNum = 6;

    private static readonly EnumNameTable<PartyTextType> s_table = EnumNameTable<PartyTextType>.FromMembers();

    public static string GetName(PartyTextType type) => s_table.GetName(type);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static PartyTextType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
