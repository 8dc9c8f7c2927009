namespace Game;

/// <summary>The role of a summon; kept in its record only.</summary>
public enum SummonAIType
{
    Support = 0,
    Suicide = 1,
}

/// <summary>Member names of <see cref="SummonAIType"/>, exactly as written.</summary>
public static class SummonAITypeExtention
{
    private static readonly EnumNameTable<SummonAIType> m_Dict = EnumNameTable<SummonAIType>.FromMembers();

    public static string GetName(SummonAIType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static SummonAIType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
