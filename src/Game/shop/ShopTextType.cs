namespace Game;

/// <summary>Text ids of the Shop text sheet; binders store the member names, so the names are data.</summary>
public enum ShopTextType
{
    None = 0,
    BuyCount = 1,
    EndDate = 2,
    EndDateZeroDay = 3,
    Coin = 4,
    Yen = 5,
    Beginner = 6,
    UseActHealFromItem = 7,
    UseActHealFromCoin = 8,
    ActHealCoinOrItem = 9,
    CoinItem = 10,
    ActHealItem = 11,
    ItemUse = 12,
    CoinUse = 13,
    ActHeal = 14,
    OnBuy = 15,
    OnDaily = 16,
    BuyCancel = 17,
    NotAvailable = 18,
    ItemLimit = 19,
    Purchased = 20,
    PurchasedDailyPass = 21,
    Remaining = 22,
    FailedSetupPurchaser = 23,
    PurchaseRecovery = 24,
    PurchaseConflict = 25,
}

/// <summary>Member names of <see cref="ShopTextType"/>, exactly as written.</summary>
public abstract class ShopTextTypeExtention : EnumNames<ShopTextType>
{
    public const int ShopTextTypeNum = 26;
}
