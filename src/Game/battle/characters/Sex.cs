namespace Game;

/// <summary>The sex of a character's art.</summary>
public enum Sex
{
    Male = 0,
    Female = 1,
    Unknown = 2,
}

/// <summary>Member names of <see cref="Sex"/>, exactly as written.</summary>
public static class SexExtention
{
    private static readonly EnumNameTable<Sex> m_Dict = EnumNameTable<Sex>.FromMembers();

    public static string GetName(Sex value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static Sex GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
