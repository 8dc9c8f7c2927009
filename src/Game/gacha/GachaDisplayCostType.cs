namespace Game;

/// <summary>Which cost a gacha's page shows.</summary>
public enum GachaDisplayCostType
{
    None = 1,
    Coin = 2,
    Point = 3,
    Item = 4,
    BoxGachaTicket = 5,
}

/// <summary>Member names of <see cref="GachaDisplayCostType"/>, exactly as written.</summary>
public abstract class GachaDisplayCostTypeExtention : EnumNames<GachaDisplayCostType>
{
    public const int GachaDisplayCostTypeNum = 5;
}
