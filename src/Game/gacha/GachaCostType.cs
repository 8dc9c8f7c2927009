namespace Game;

/// <summary>What one press of a gacha's execute button costs.</summary>
public enum GachaCostType
{
    Coin = 1,
    PayCoin = 2,
    Point = 3,
    Item = 4,
    BoxGachaTicket = 5,
    GachaTicket = 6,
    GachaTicket10 = 7,
}

/// <summary>Member names of <see cref="GachaCostType"/>, exactly as written, and the ticket each ticket cost spends.</summary>
public abstract class GachaCostTypeExtention : EnumNames<GachaCostType>
{
    public const int GachaCostTypeNum = 7;

    /// <summary>The item a ticket cost spends; none for coins, points and plain items. The button's text and the server's charge both read it.</summary>
    public static ItemId? TicketItem(GachaCostType type) => type switch
    {
        GachaCostType.BoxGachaTicket => ItemId.BoxGachaTicket,
        GachaCostType.GachaTicket => ItemId.RareGachaTicket,
        GachaCostType.GachaTicket10 => ItemId.RareGachaTicket10,
        _ => null,
    };
}
