namespace Game;

/// <summary>The expressions of a story figure.</summary>
public enum StoryCharacterExpression
{
    none = 0,
    Idle = 1,
    Laugh = 2,
    Angry = 3,
    Sollow = 4,
    Amaze = 5,
    Special_01 = 6,
    Special_02 = 7,
    Special_03 = 8,
    Special_04 = 9,
    Special_05 = 10,
    Special_06 = 11,
    Special_07 = 12,
    Special_08 = 13,
    Special_09 = 14,
    Special_10 = 15,
}

/// <summary>Member names of <see cref="StoryCharacterExpression"/>, exactly as written.</summary>
public abstract class StoryCharacterExpressionExtention : EnumNames<StoryCharacterExpression>;

/// <summary>The skeleton animation that shows each expression.</summary>
public static class ExpressionExtention
{
    private static readonly string[] s_names =
    [
        "01_idle", "01_idle", "02_laugh", "03_angry", "04_sollow", "05_amaze", "06_special", "07_special", "08_special",
        "09_special", "10_special", "11_special", "12_special", "13_special", "14_special", "15_special",
    ];

    /// <summary>The animation name; a value outside the table shows "01_idle".</summary>
    public static string GetAnimName(StoryCharacterExpression expression)
    {
        var i = (int)expression;
        return i >= 0 && i < s_names.Length ? s_names[i] : s_names[0];
    }
}
