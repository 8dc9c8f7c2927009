namespace Game;

/// <summary>The AI role of a character.</summary>
public enum ActionPattern
{
    Attacker = 0,
    Tank = 1,
    Healer = 2,
    Buffer = 3,
    Jammer = 4,
    Thief = 5,
}

/// <summary>Member names of <see cref="ActionPattern"/>, exactly as written.</summary>
public static class ActionPatternExtention
{
    public const int ActionPatternNum = 6;

    private static readonly EnumNameTable<ActionPattern> m_Dict = EnumNameTable<ActionPattern>.FromMembers();

    public static string GetName(ActionPattern value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static ActionPattern GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
