namespace Game;

/// <summary>A unit's weapon class.</summary>
public enum UnitType
{
    None = 0,
    Slash = 1,
    Impact = 2,
    Stab = 3,
    Stellar = 4,
    Forbit = 5,
}

/// <summary>Member names of <see cref="UnitType"/>, exactly as written.</summary>
public abstract class UnitTypeExtention : EnumNames<UnitType>
{
    public const int UnitTypeNum = 6;
}
