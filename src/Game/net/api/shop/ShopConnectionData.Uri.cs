namespace Game;

/// <summary>The shop family of the server API: the shop list, purchases and the act-point refill.</summary>
public static partial class ShopConnectionData
{
    /// <summary>The shop endpoints, built at first use.</summary>
    public static class Uri
    {
        private static Paths? s_paths;

        private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

        public static string ShopData => P.ShopData;

        public static string BuyItem => P.BuyItem;

        public static string BuyMana => P.BuyMana;

        public static string BuyCoin => P.BuyCoin;

        public static string BuyDailyPass => P.BuyDailyPass;

        public static string ActHealByCoin => P.ActHealByCoin;

        public static string ActHealByItem => P.ActHealByItem;

        private sealed class Paths(string host)
        {
            public readonly string ShopData = host + "app/shop";
            public readonly string BuyItem = host + "app/shop/buy_item";
            public readonly string BuyMana = host + "app/shop/buy_mana";
            public readonly string BuyCoin = host + "app/payment/googleplay_coin";
            public readonly string BuyDailyPass = host + "app/payment/googleplay_vip";
            public readonly string ActHealByCoin = host + "app/shop/heal_act_coin";
            public readonly string ActHealByItem = host + "app/shop/heal_act_item";
        }
    }
}
