namespace Game;

/// <summary>Where an automatic special move is aimed.</summary>
public enum AITo
{
    AttackTarget = 0,
    FindTarget = 1,
}

/// <summary>Member names of <see cref="AITo"/>, exactly as written.</summary>
public static class AIToExtention
{
    private static readonly EnumNameTable<AITo> m_Dict = EnumNameTable<AITo>.FromMembers();

    public static string GetName(AITo value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static AITo GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
