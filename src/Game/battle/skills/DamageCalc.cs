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
public abstract class DamageCalcExtention : EnumNames<DamageCalc>
{
    public const int DamageCalcNum = 4;
}
