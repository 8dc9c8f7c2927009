namespace Game;

/// <summary>The category of a saved party, stored as an int in its party type.</summary>
public enum PartyCategory
{
    Story = 1,
    PVP = 2,
}

public static class PartyCategoryExtention
{
    public const int PartyCategoryNum = 2;

    private static readonly EnumNameTable<PartyCategory> s_table = EnumNameTable<PartyCategory>.FromMembers();

    public static string GetName(PartyCategory type) => s_table.GetName(type);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static PartyCategory GetEnumByName(string name) => s_table.GetEnumByName(name);
}
