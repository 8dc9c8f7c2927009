namespace Game;

/// <summary>Whose state a passive condition tests.</summary>
public enum PassiveTarget
{
    Self = 0,
    MyLeader = 1,
    AttackTarget = 2,
    Attacker = 3,
}

/// <summary>Member names of <see cref="PassiveTarget"/>, exactly as written.</summary>
public static class PassiveTargetExtention
{
    public const int PassiveTargetNum = 4;

    private static readonly EnumNameTable<PassiveTarget> m_Dict = EnumNameTable<PassiveTarget>.FromMembers();

    public static string GetName(PassiveTarget value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static PassiveTarget GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
