namespace Game;

/// <summary>The shop family of the server API: the shop list, purchases and the act-point refill.</summary>
public static partial class ShopConnectionData
{
    /// <summary>The shop endpoints, built at first use.</summary>
    public static class Uri
    {
        private static readonly ApiTable s_table = new();

        public static string ShopData => s_table.Get("app/shop");

        public static string BuyItem => s_table.Post("app/shop/buy_item");

        public static string BuyMana => s_table.Post("app/shop/buy_mana");

        public static string BuyCoin => s_table.Post("app/payment/googleplay_coin");

        public static string BuyDailyPass => s_table.Post("app/payment/googleplay_vip");

        public static string ActHealByCoin => s_table.Post("app/shop/heal_act_coin");

        public static string ActHealByItem => s_table.Get("app/shop/heal_act_item");
    }
}
