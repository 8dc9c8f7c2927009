namespace Game;

/// <summary>A lane of the battlefield; None admits every lane.</summary>
public enum BattleLane
{
    None = 0,
    Top = 1,
    Center = 2,
    Bottom = 3,
}

/// <summary>Member names of <see cref="BattleLane"/>, exactly as written.</summary>
public static class BattleLaneExtention
{
    private static readonly EnumNameTable<BattleLane> m_Dict = EnumNameTable<BattleLane>.FromMembers();

    public static string GetName(BattleLane value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static BattleLane GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
