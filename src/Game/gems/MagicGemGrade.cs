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
public abstract class MagicGemGradeExtention : EnumNames<MagicGemGrade>
{
    public const int MagicGemGradeNum = 5;
}
