namespace Game;

/// <summary>The shape of a queued hit.</summary>
public enum DamageTargetType
{
    One = 0,
    Box = 1,
    Fan = 2,
    Circle = 3,
}

/// <summary>Member names of <see cref="DamageTargetType"/>, exactly as written.</summary>
public abstract class DamageTargetTypeExtention : EnumNames<DamageTargetType>
{
    public const int DamageTargetTypeNum = 4;
}
