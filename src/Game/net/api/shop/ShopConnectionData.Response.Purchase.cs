/*
 * Holds the answers to shop purchases and act-point refills, one record for each kind of call.
 * Paid and free coins are kept apart and are totals, so a reader replaces its balances with them
 * instead of adding them. Purchase answers also carry the product's record, and the refills carry
 * the act points with their date. The records share no base type, so a field common to several of
 * them has to be changed in each.
 */
namespace Game;

public static partial class ShopConnectionData
{
    public static partial class Response
    {
        /// <summary>The answer of an item package purchase; the coins are totals after it.</summary>
        public sealed class BuyItem
        {
            /// <summary>
            /// Suppose a player has 100 paid coins and a purchase takes 30 of them: the value here
            /// is 70, not 30 or -30.
            /// </summary>
            private int payCoin;
            private int freeCoin;
            private ProductItemPackage? updateProduct;
            /// <summary>
            /// What the player received, kept apart from the product record in updateProduct. It is
            /// null until set, so test it before showing a grant.
            /// </summary>
            private ReceiveItemsData? m_ReceiveItems;

            public int _payCoin { get => payCoin; set => payCoin = value; }

            public int _freeCoin { get => freeCoin; set => freeCoin = value; }

            public ProductItemPackage? _updateProduct { get => updateProduct; set => updateProduct = value; }

            public ReceiveItemsData? receiveItems { get => m_ReceiveItems; set => m_ReceiveItems = value; }
        }

        /// <summary>The answer of a mana purchase; the coins are totals after it.</summary>
        public sealed class BuyMana
        {
            private int payCoin;
            private int freeCoin;
            private ProductMana? updateProduct;
            private ReceiveItemsData? m_ReceiveItems;

            public int _payCoin { get => payCoin; set => payCoin = value; }

            public int _freeCoin { get => freeCoin; set => freeCoin = value; }

            public ProductMana? _updataProduct { get => updateProduct; set => updateProduct = value; }

            public ReceiveItemsData? receiveItems { get => m_ReceiveItems; set => m_ReceiveItems = value; }
        }

        /// <summary>The answer of a coin purchase; the coins are totals after it.</summary>
        public sealed class BuyCoin
        {
            private int payCoin;
            private int freeCoin;
            /// <summary>
            /// This answer has no received-items field, unlike the other three purchase answers;
            /// the coins gained show only in the two totals above.
            /// </summary>
            private ProductCoin? updateProduct;

            public int _payCoin { get => payCoin; set => payCoin = value; }

            public int _freeCoin { get => freeCoin; set => freeCoin = value; }

            public ProductCoin? _updateProduct { get => updateProduct; set => updateProduct = value; }
        }

        /// <summary>The answer of a daily pass purchase; the coins are totals after it.</summary>
        public sealed class BuyDailyPass
        {
            private int payCoin;
            private int freeCoin;
            private ProductDailyPass? updateProduct;
            /// <summary>
            /// The pass as the player holds it, with its remaining daily grants, while
            /// updateProduct is the pass as it is sold. The two are separate references, and either
            /// can be null without the other.
            /// </summary>
            private PurchasedDailyPass? updatePurchased;
            private ReceiveItemsData? m_ReceiveItems;

            public int _payCoin { get => payCoin; set => payCoin = value; }

            public int _freeCoin { get => freeCoin; set => freeCoin = value; }

            public ProductDailyPass? _updateProduct { get => updateProduct; set => updateProduct = value; }

            public PurchasedDailyPass? _updatePurchased { get => updatePurchased; set => updatePurchased = value; }

            public ReceiveItemsData? receiveItems { get => m_ReceiveItems; set => m_ReceiveItems = value; }
        }

        /// <summary>The coins and act points after a refill by coin.</summary>
        public sealed class ActHealByCoin
        {
            private int payCoin;
            private int freeCoin;
            private int m_ActPoint;
            /// <summary>
            /// A raw long with no unit or time zone applied here, unlike the sale periods in
            /// ProductData, which use TimeData. It belongs with m_ActPoint, so take both from the
            /// same answer.
            /// </summary>
            private long m_ActPointDate;

            public int _payCoin { get => payCoin; set => payCoin = value; }

            public int _freeCoin { get => freeCoin; set => freeCoin = value; }

            public int actPoint { get => m_ActPoint; set => m_ActPoint = value; }

            public long actPointDate { get => m_ActPointDate; set => m_ActPointDate = value; }
        }

        /// <summary>The item stack and act points after a refill by item.</summary>
        public sealed class ActHealByItem
        {
            /// <summary>
            /// The stack takes the place of the coin totals, because this refill is paid with an
            /// item. The two act-point fields match those of ActHealByCoin, so a reader can apply
            /// them in the same way.
            /// </summary>
            private ItemUserData? m_UpdateItem;
            private int m_ActPoint;
            private long m_ActPointDate;

            public ItemUserData? updateItem { get => m_UpdateItem; set => m_UpdateItem = value; }

            public int actPoint { get => m_ActPoint; set => m_ActPoint = value; }

            public long actPointDate { get => m_ActPointDate; set => m_ActPointDate = value; }
        }
    }
}
