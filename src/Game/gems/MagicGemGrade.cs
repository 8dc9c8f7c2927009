namespace Game;

/// <summary>The grade of a magic gem, 1 to 5; each kind has one picture per grade.</summary>
public enum MagicGemGrade
{
    Common = 1,
    Uncommon = 2,
    Rare = 3,
    Epic = 4,
    Legend = 5,
}

/// <summary>Member names of <see cref="MagicGemGrade"/>, exactly as written.</summary>
public static class MagicGemGradeExtention
{
    public const int MagicGemGradeNum = 5;

    private static readonly EnumNameTable<MagicGemGrade> m_Dict = EnumNameTable<MagicGemGrade>.FromMembers();

    public static string GetName(MagicGemGrade value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static MagicGemGrade GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
