namespace Game;

/// <summary>The tests of special-move AI conditions.</summary>
public enum AIConditionType
{
    None = 0,
    Turn = 1,
    HP = 2,
    HPLessThan = 3,
    AliveUnit = 4,
    AliveUnitLessThan = 5,
    Buff = 6,
    BuffNumMoreThan = 7,
}

/// <summary>Member names of <see cref="AIConditionType"/>, exactly as written.</summary>
public static class AIConditionTypeExtention
{
    private static readonly EnumNameTable<AIConditionType> m_Dict = EnumNameTable<AIConditionType>.FromMembers();

    public static string GetName(AIConditionType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static AIConditionType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
