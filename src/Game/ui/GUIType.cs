namespace Game;

/// <summary>The kinds of GUI window in the GUI type records.</summary>
public enum GUIType
{
    MenuDialog = 0,
    ErrorDialog = 1,
    YesNoDialog = 2,
}

/// <summary>The name table of <see cref="GUIType"/>.</summary>
public static class GUITypeExtention
{
    public const int GUITypeNum = 3;

    private static readonly EnumNameTable<GUIType> s_table = EnumNameTable<GUIType>.FromMembers();

    public static string GetName(GUIType _type) => s_table.GetName(_type);

    public static bool IsDefined(string _name) => s_table.IsDefined(_name);

    public static GUIType GetEnumByName(string _name) => s_table.GetEnumByName(_name);
}
