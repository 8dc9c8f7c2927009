namespace Game;

public static partial class ShopConnectionData
{
    /// <summary>Request records of the shop family.</summary>
    public static partial class Request
    {
        /// <summary>Buys an item package.</summary>
        public sealed class BuyItem
        {
            private int m_shop_id;

            public int shopId { get => m_shop_id; set => m_shop_id = value; }
        }

        /// <summary>Buys a mana product.</summary>
        public sealed class BuyMana
        {
            private int m_shop_mana_id;

            public int manaId { get => m_shop_mana_id; set => m_shop_mana_id = value; }
        }

        /// <summary>Refills act points with premium coins.</summary>
        public sealed class ActHealByCoin
        {
            private int amount;

            public int _amount { get => amount; set => amount = value; }
        }
    }
}
