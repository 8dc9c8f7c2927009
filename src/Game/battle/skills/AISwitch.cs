namespace Game;

/// <summary>Whether an AI condition must hold or must not.</summary>
public enum AISwitch
{
    Equal = 0,
    NotEqual = 1,
}

/// <summary>Member names of <see cref="AISwitch"/>, exactly as written.</summary>
public static class AISwitchExtention
{
    private static readonly EnumNameTable<AISwitch> m_Dict = EnumNameTable<AISwitch>.FromMembers();

    public static string GetName(AISwitch value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static AISwitch GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
