namespace Game;

/// <summary>How a projectile flies.</summary>
public enum FlyType
{
    Straight = 0,
    Parabola = 1,
    Position = 2,
    Fastest = 3,
    Homing = 4,
}

/// <summary>Member names of <see cref="FlyType"/>, exactly as written.</summary>
public abstract class FlyTypeExtention : EnumNames<FlyType>
{
    public const int FlyTypeNum = 5;
}
