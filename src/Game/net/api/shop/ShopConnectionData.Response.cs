/*
 * Holds the shop list and the product records it is made of. ShopData is the root: its arrays
 * carry the products on sale and the passes held, and its plain numbers carry the player's
 * balances. Coin packs, item packages and mana products each keep their shared texts, price, limit
 * and period in a nested ProductData, while daily passes keep their own. The purchase answers
 * reuse these product records, so a change to one affects both the list and the answers.
 */
namespace Game;

public static partial class ShopConnectionData
{
    /// <summary>Response records of the shop family.</summary>
    public static partial class Response
    {
        /// <summary>The shop list: products, passes held, the act-point refill and the player's coins, mana and items.</summary>
        public sealed class ShopData
        {
            /// <summary>
            /// Each list is a separate nullable array; one that was not set is null, not empty, so
            /// check it before looping.
            /// </summary>
            private ProductCoin[]? m_CoinList;
            private ProductItemPackage[]? m_ItemList;
            private ProductMana[]? m_ManaList;
            private ProductDailyPass[]? m_DailyPassList;
            /// <summary>
            /// Passes held, apart from those on sale in m_DailyPassList. An entry has only a pass
            /// id and a remaining count, so its texts and icon have to be looked up elsewhere.
            /// </summary>
            private PurchasedDailyPass[]? m_PurchasedDailyPass;
            private ProductActPoint? m_ActPoint;
            /// <summary>
            /// Paid and free coins are separate balances and no sum is formed here: with 300 paid
            /// and 50 free coins, a reader that wants 350 must add them itself.
            /// </summary>
            private int m_PayCoin;
            private int m_FreeCoin;
            private int m_ManaPoint;
            private ItemUserData[]? m_UpdateItems;

            public ProductCoin[]? coinList { get => m_CoinList; set => m_CoinList = value; }

            public ProductItemPackage[]? itemList { get => m_ItemList; set => m_ItemList = value; }

            public ProductMana[]? manaList { get => m_ManaList; set => m_ManaList = value; }

            public ProductDailyPass[]? dailyPassList { get => m_DailyPassList; set => m_DailyPassList = value; }

            public PurchasedDailyPass[]? purchasedDailyPass { get => m_PurchasedDailyPass; set => m_PurchasedDailyPass = value; }

            public ProductActPoint? actPoint { get => m_ActPoint; set => m_ActPoint = value; }

            public int payCoin { get => m_PayCoin; set => m_PayCoin = value; }

            public int freeCoin { get => m_FreeCoin; set => m_FreeCoin = value; }

            public int manaPoint { get => m_ManaPoint; set => m_ManaPoint = value; }

            public ItemUserData[]? updateItems { get => m_UpdateItems; set => m_UpdateItems = value; }
        }

        /// <summary>The common part of a product: texts, price, limit, sale period and icon.</summary>
        public sealed class ProductData
        {
            /// <summary>
            /// ProductDailyPass does not use this record but repeats the texts, price and icon
            /// paths itself, so a field added here does not reach daily passes.
            /// </summary>
            private string? m_ProductName;
            private string? m_Description;
            private int m_Price;
            /// <summary>
            /// The type is a plain int and is read together with m_LimitAmount. Neither is applied
            /// here; this record only carries them, and both are 0 until set.
            /// </summary>
            private int m_LimitType;
            private int m_LimitAmount;
            /// <summary>
            /// Start and end are separate nullable values that are not compared here, so code that
            /// tests the sale period has to handle either one being null.
            /// </summary>
            private TimeData? m_StartDate;
            private TimeData? m_EndDate;
            private string? m_AtlasPath;
            private string? m_IconPath;

            public string? productName { get => m_ProductName; set => m_ProductName = value; }

            public string? description { get => m_Description; set => m_Description = value; }

            public int price { get => m_Price; set => m_Price = value; }

            public int limitType { get => m_LimitType; set => m_LimitType = value; }

            public int limitAmount { get => m_LimitAmount; set => m_LimitAmount = value; }

            public TimeData? startDate { get => m_StartDate; set => m_StartDate = value; }

            public TimeData? endDate { get => m_EndDate; set => m_EndDate = value; }

            public string? atlasPath { get => m_AtlasPath; set => m_AtlasPath = value; }

            public string? iconPath { get => m_IconPath; set => m_IconPath = value; }
        }

        /// <summary>A premium-coin pack.</summary>
        public sealed class ProductCoin
        {
            private int m_Id;
            /// <summary>
            /// A text id beside the numeric m_Id. ProductDailyPass has the same pair, while item
            /// packages and mana products have only the numeric id.
            /// </summary>
            private string? m_ProductId;
            /// <summary>
            /// The pack's two coin amounts are kept apart, in the same way as the player's balances
            /// in ShopData.
            /// </summary>
            private int m_Coin;
            private int m_FreeCoin;
            private ProductData? m_ProductData;

            public int id { get => m_Id; set => m_Id = value; }

            public string? productId { get => m_ProductId; set => m_ProductId = value; }

            public int coin { get => m_Coin; set => m_Coin = value; }

            public int freeCoin { get => m_FreeCoin; set => m_FreeCoin = value; }

            public ProductData? productData { get => m_ProductData; set => m_ProductData = value; }
        }

        /// <summary>An item package.</summary>
        public sealed class ProductItemPackage
        {
            private int m_Id;
            private ProductData? m_ProductData;
            /// <summary>
            /// A package can have several contents, so they form an array, with one reward in each
            /// entry; a mana product needs just a number.
            /// </summary>
            private ProductItem[]? m_ProductItemList;

            public int id { get => m_Id; set => m_Id = value; }

            public ProductData? productData { get => m_ProductData; set => m_ProductData = value; }

            public ProductItem[]? productItemList { get => m_ProductItemList; set => m_ProductItemList = value; }
        }

        /// <summary>A mana product.</summary>
        public sealed class ProductMana
        {
            private int m_Id;
            private ProductData? m_ProductData;
            private int m_Mana;

            public int id { get => m_Id; set => m_Id = value; }

            public ProductData? productData { get => m_ProductData; set => m_ProductData = value; }

            public int mana { get => m_Mana; set => m_Mana = value; }
        }

        /// <summary>A daily pass the player holds and the daily grants it still gives.</summary>
        public sealed class PurchasedDailyPass
        {
            private int m_PassId;
            /// <summary>
            /// Nothing counts this down here; it changes only when a new value is set.
            /// </summary>
            private int m_RemainingTimes;

            public int passId { get => m_PassId; set => m_PassId = value; }

            public int remainingTimes { get => m_RemainingTimes; set => m_RemainingTimes = value; }
        }

        /// <summary>The price of the act-point refill by coin.</summary>
        public sealed class ProductActPoint
        {
            private int m_Id;
            /// <summary>
            /// The refill keeps its price directly, without a ProductData, so it has no texts,
            /// limit or sale period to read.
            /// </summary>
            private int m_Price;

            public int id { get => m_Id; set => m_Id = value; }

            public int price { get => m_Price; set => m_Price = value; }
        }

        /// <summary>One content entry of a product.</summary>
        public sealed class ProductItem
        {
            /// <summary>
            /// Item packages and both content lists of a daily pass use this wrapper, and the
            /// pass's log text prints this value, so a change here reaches all of them.
            /// </summary>
            private RewardData? m_ItemData;

            public RewardData? itemData { get => m_ItemData; set => m_ItemData = value; }
        }
    }
}
