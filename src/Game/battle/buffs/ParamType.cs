namespace Game;

/// <summary>The stats a passive condition compares (its first parameter).</summary>
public enum ParamType
{
    MAX_HP = 0,
    HP = 1,
    HP_RATE = 2,
    ATK = 3,
    DEF = 4,
    SPD = 5,
    CTR = 6,
    CTD = 7,
}

/// <summary>Member names of <see cref="ParamType"/>, exactly as written.</summary>
public abstract class ParamTypeExtention : EnumNames<ParamType>
{
    public const int ParamTypeNum = 8;
}
