namespace Game;

/// <summary>The summons; the key of the summon table.</summary>
public enum SummonType
{
    RX4126 = 0,
    RX4126_2 = 1,
    Skeleton = 2,
    Pumpkin = 3,
}

/// <summary>Member names of <see cref="SummonType"/>, exactly as written.</summary>
public abstract class SummonTypeExtention : EnumNames<SummonType>;
