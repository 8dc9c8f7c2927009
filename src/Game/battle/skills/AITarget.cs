namespace Game;

/// <summary>The candidate sets of special-move AI conditions.</summary>
public enum AITarget
{
    None = 0,
    Self = 1,
    MyParty = 2,
    FriendUnit = 3,
    Friend = 4,
    FriendAll = 5,
    EnemyUnit = 6,
    Enemy = 7,
}

/// <summary>Member names of <see cref="AITarget"/>, exactly as written.</summary>
public static class AITargetExtention
{
    private static readonly EnumNameTable<AITarget> m_Dict = EnumNameTable<AITarget>.FromMembers();

    public static string GetName(AITarget value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static AITarget GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
