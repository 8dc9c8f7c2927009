namespace Game;

/// <summary>The formula that computes a hit's value.</summary>
public enum DamageCalc
{
    Add = 0,
    Mul = 1,
    MaxHP = 2,
    Heal = 3,
}

/// <summary>Member names of <see cref="DamageCalc"/>, exactly as written.</summary>
public static class DamageCalcExtention
{
    public const int DamageCalcNum = 4;

    private static readonly EnumNameTable<DamageCalc> m_Dict = EnumNameTable<DamageCalc>.FromMembers();

    public static string GetName(DamageCalc value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static DamageCalc GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
