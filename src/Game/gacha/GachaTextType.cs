namespace Game;

/// <summary>Text ids of the Gacha text sheet; binders store the member names, so the names are data.</summary>
public enum GachaTextType
{
    None = 0,
    HowIsGachaTicket = 1,
    HowIsGachaTicketNotice = 2,
    GachaNotice = 3,
    GachaProbability = 4,
    GachaUnitList = 5,
    GachaTicketInfo = 6,
    BoxGachaInfoTitle = 7,
    GachaBoxNotice = 8,
    Pay = 9,
    Free = 10,
    BoxGachaTicket = 11,
    Coin = 12,
    GoShopScene = 13,
    ExecGacha = 14,
    RareGachaTicket = 15,
    RareGachaTicket10 = 16,
    BoxGachaResetButtonText = 17,
    ExecReset = 18,
    CompleteReset = 19,
    CostPayCoin = 20,
    CostFreeCoin = 21,
    CostTicket = 22,
    CostPoint = 23,
    EmptyBox = 24,
}

/// <summary>Member names of <see cref="GachaTextType"/>, exactly as written.</summary>
public abstract class GachaTextTypeExtention : EnumNames<GachaTextType>
{
    public const int GachaTextTypeNum = 25;
}
