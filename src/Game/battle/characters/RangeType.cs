namespace Game;

/// <summary>Melee or ranged.</summary>
public enum RangeType
{
    Melee = 0,
    Range = 1,
}

/// <summary>Member names of <see cref="RangeType"/>, exactly as written.</summary>
public abstract class RangeTypeExtention : EnumNames<RangeType>
{
    public const int RangeTypeNum = 2;
}
