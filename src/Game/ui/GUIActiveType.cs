namespace Game;

/// <summary>How a GUI window of the GUI type records stays active.</summary>
public enum GUIActiveType
{
    Single = 0,
    SingleKill = 1,
    Multi = 2,
}

/// <summary>The name table of <see cref="GUIActiveType"/>.</summary>
public static class GUIActiveTypeExtention
{
    public const int GUIActiveTypeNum = 3;

    private static readonly EnumNameTable<GUIActiveType> s_table = EnumNameTable<GUIActiveType>.FromMembers();

    public static string GetName(GUIActiveType _type) => s_table.GetName(_type);

    public static bool IsDefined(string _name) => s_table.IsDefined(_name);

    public static GUIActiveType GetEnumByName(string _name) => s_table.GetEnumByName(_name);
}
