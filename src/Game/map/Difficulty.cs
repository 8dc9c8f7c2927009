namespace Game;

/// <summary>Story or hard mode of a stage.</summary>
public enum Difficulty
{
    Default = 1,
    Hard = 2,
}

/// <summary>Member names of <see cref="Difficulty"/>, exactly as written.</summary>
public static class DifficultyExtention
{
    public const int DifficultyNum = 2;

    private static readonly EnumNameTable<Difficulty> m_Dict = EnumNameTable<Difficulty>.FromMembers();

    public static string GetName(Difficulty value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static Difficulty GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
