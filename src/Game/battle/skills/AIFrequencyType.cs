namespace Game;

/// <summary>How often a special move may fire.</summary>
public enum AIFrequencyType
{
    Count = 0,
    Rate = 1,
    Always = 2,
}

/// <summary>Member names of <see cref="AIFrequencyType"/>, exactly as written.</summary>
public static class AIFrequencyTypeExtention
{
    private static readonly EnumNameTable<AIFrequencyType> m_Dict = EnumNameTable<AIFrequencyType>.FromMembers();

    public static string GetName(AIFrequencyType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static AIFrequencyType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
