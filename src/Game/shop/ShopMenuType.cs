namespace Game;

/// <summary>The menus of the shop's main menu; the store menus are <see cref="BuyCoin"/> and <see cref="BuyDailyPass"/>.</summary>
public enum ShopMenuType
{
    BuyCoin = 0,
    BuyItem = 1,
    BuyDailyPass = 2,
    BuyMana = 3,
    BuyActPoint = 4,
}
