namespace Game;

/// <summary>What ends or switches a buff.</summary>
public enum BuffCondition
{
    Time = 0,
    HpMore = 1,
    HpLess = 2,
    Wave = 3,
    Battle = 4,
    Instant = 5,
    Attack = 6,
    Damage = 7,
    AttackDifferentEnemy = 8,
    TeamNumMore = 9,
    TeamNumLess = 10,
    TeamNum = 11,
}

/// <summary>Member names of <see cref="BuffCondition"/>, exactly as written.</summary>
public static class BuffConditionExtention
{
    public const int BuffConditionNum = 12;

    private static readonly EnumNameTable<BuffCondition> m_Dict = EnumNameTable<BuffCondition>.FromMembers();

    public static string GetName(BuffCondition value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static BuffCondition GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
