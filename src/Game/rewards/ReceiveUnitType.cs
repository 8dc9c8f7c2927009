namespace Game;

/// <summary>How a granted unit reached the player.</summary>
public enum ReceiveUnitType
{
    New = 1,
    Get = 2,
    Rebirth = 3,
    RebirthItem = 4,
}

/// <summary>The name table of <see cref="ReceiveUnitType"/>.</summary>
public abstract class ReceiveUnitTypeExtention : EnumNames<ReceiveUnitType>
{
    public const int ReceiveUnitTypeNum = 4;
}
