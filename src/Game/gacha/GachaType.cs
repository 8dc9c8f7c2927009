namespace Game;

/// <summary>The kind of a gacha.</summary>
public enum GachaType
{
    Point = 1,
    Rare = 2,
    RareTicket = 3,
    RareBox = 4,
    Tutorial = 5,
    RandomUnit = 6,
    RandomMagicGem = 7,
}

/// <summary>Member names of <see cref="GachaType"/>, exactly as written.</summary>
public abstract class GachaTypeExtention : EnumNames<GachaType>
{
    public const int GachaTypeNum = 7;
}
