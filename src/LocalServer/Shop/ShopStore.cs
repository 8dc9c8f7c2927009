/*
 * Builds the shop list and carries out the purchases paid with the player's coins. BuyItem and
 * BuyMana find the product, read how often the player bought it and hand both to Buy, which checks
 * the limits, takes the coins, counts the purchase and grants the rewards; the answer is then read
 * back from the database. Purchases paid through a store receipt run in PaymentStore, which calls
 * Unsold, Bought, CountPurchase, Coin and Pass from its own flow. Methods that take a connection
 * and a transaction work inside the caller's transaction, so that the check, the payment and the
 * count belong together.
 */
using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;
using Response = Game.ShopConnectionData.Response;

namespace LocalServer;

/// <summary>
/// The shop on the server: the products with the limits left to this player, and the coin-priced buys.
/// Prices, limits and terms are the server's own; a buy takes the coins before it grants, in one transaction.
/// </summary>
internal sealed class ShopStore(TimeProvider clock, PlayerStore players, PlayerGrants grants, HomeStore home)
{
    /// <summary>
    /// The kind is part of the key a purchase is counted under, so item 1 and mana 1 have separate
    /// counts. The text is stored in the rows: changing it would leave earlier purchases uncounted
    /// and open their limits again.
    /// </summary>
    public const string CoinKind = "coin";
    public const string ItemKind = "item";
    public const string ManaKind = "mana";

    /// <summary>The shop list with the player's coins, mana and the stacks the shop sells.</summary>
    public Response.ShopData List(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            var (pay, free) = PlayerGrants.Coins(connection, transaction, accountId);
            // Item and mana products past their term are left out, while sold-out ones stay in the
            // list with a limitAmount of 0. Coin packs and passes are listed without a term check.
            // A pass with no remaining times is not reported as purchased.
            return new Response.ShopData
            {
                coinList = [.. SampleShop.Coins.Select(c => Coin(connection, transaction, accountId, c))],
                itemList = [.. SampleShop.Items.Where(i => OnSale(connection, transaction, accountId, i.Limit)).Select(i => Item(connection, transaction, accountId, i))],
                manaList = [.. SampleShop.Mana.Where(m => OnSale(connection, transaction, accountId, m.Limit)).Select(m => Mana(connection, transaction, accountId, m))],
                dailyPassList = [.. SampleShop.Passes.Select(Pass)],
                purchasedDailyPass = [.. Read(connection, transaction,
                    "SELECT pass_id, remaining_times FROM player_daily_passes WHERE account_id = $account AND remaining_times > 0 ORDER BY pass_id",
                    r => new Response.PurchasedDailyPass { passId = r.GetInt32(0), remainingTimes = r.GetInt32(1) }, ("$account", accountId))],
                actPoint = new Response.ProductActPoint { id = SampleShop.ActPointProductId, price = SampleShop.ActPointPrice },
                payCoin = pay,
                freeCoin = free,
                manaPoint = PlayerGrants.Mana(connection, transaction, accountId),
                updateItems = [.. new[] { ItemId.HealPotion, ItemId.RareGachaTicket, ItemId.RareGachaTicket10, ItemId.BoxGachaTicket }
                    .Select(i => PlayerGrants.Stack(connection, transaction, accountId, (int)i))],
            };
        });

    /// <summary>Buys an item package with coins; refused when unknown, sold out, past its term or unaffordable.</summary>
    public Response.BuyItem BuyItem(long accountId, int packageId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            var pack = Array.Find(SampleShop.Items, i => i.Id == packageId) ?? throw new Refusal(ResponseStatus.SERVER_ERROR, $"no item package {packageId}");
            // Read before Buy adds this purchase, since Unsold compares the earlier purchases with
            // the limit.
            var bought = Bought(connection, transaction, accountId, ItemKind, pack.Id);
            var receive = Buy(connection, transaction, accountId, ItemKind, pack.Id, pack.Price, pack.Limit, pack.LimitCount, bought, pack.Items);
            // Read after Buy, because the price has been taken by then and the package's own
            // rewards may include coins. Item below also queries the count again, so the product
            // goes back with this purchase already deducted.
            var (pay, free) = PlayerGrants.Coins(connection, transaction, accountId);
            return new Response.BuyItem { _payCoin = pay, _freeCoin = free, _updateProduct = Item(connection, transaction, accountId, pack), receiveItems = receive };
        });

    /// <summary>Buys mana with coins; refused like an item package.</summary>
    public Response.BuyMana BuyMana(long accountId, int manaId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            var pack = Array.Find(SampleShop.Mana, m => m.Id == manaId) ?? throw new Refusal(ResponseStatus.SERVER_ERROR, $"no mana product {manaId}");
            var bought = Bought(connection, transaction, accountId, ManaKind, pack.Id);
            // Mana has no reward list of its own, so its amount is wrapped as a single reward and
            // takes the same path through Buy as an item package.
            var receive = Buy(connection, transaction, accountId, ManaKind, pack.Id, pack.Price, pack.Limit, pack.LimitCount, bought,
                [new RewardData(RewardType.ManaPoint, 0, pack.Mana, 0, 0, 1)]);
            var (pay, free) = PlayerGrants.Coins(connection, transaction, accountId);
            return new Response.BuyMana { _payCoin = pay, _freeCoin = free, _updataProduct = Mana(connection, transaction, accountId, pack), receiveItems = receive };
        });

    /// <summary>
    /// Refills the act points by their maximum for the server's price; the price the client names must be
    /// that price, and act points already full are refused.
    /// </summary>
    public Response.ActHealByCoin HealActByCoin(long accountId, int price) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            // The client's price is only compared, never trusted as the amount to charge: once it
            // equals the server's price, passing it to SpendCoins below charges the server's
            // price.
            if (price != SampleShop.ActPointPrice)
                throw new Refusal(ResponseStatus.SERVER_ERROR, $"the refill costs {SampleShop.ActPointPrice}, not {price}");
            // One clock reading serves both the check for full points and the change, so both are
            // worked out for the same moment.
            var now = clock.UnixNow();
            var (act, actMax, _) = ActPoints.At(connection, transaction, accountId, now);
            // Checked before SpendCoins, so that a player with full points is not charged.
            if (act >= actMax)
                throw new Refusal(ResponseStatus.SERVER_ERROR, "the act points are full");
            if (!PlayerGrants.SpendCoins(connection, transaction, accountId, price, paidOnly: false))
                throw new Refusal(ResponseStatus.SERVER_ERROR, "the player cannot pay the refill");
            // The amount added is the whole maximum, not just what is missing: at 30 of 100 points
            // it asks for 100 more, not 70. The date sent back is the one Change returns, which
            // need not be the current time.
            var (healed, _, time) = ActPoints.Change(connection, transaction, accountId, now, actMax)!.Value;
            var (pay, free) = PlayerGrants.Coins(connection, transaction, accountId);
            return new Response.ActHealByCoin { _payCoin = pay, _freeCoin = free, actPoint = healed, actPointDate = time };
        });

    /// <summary>Refills with one act potion, as the home's potion use does.</summary>
    public Response.ActHealByItem HealActByItem(long accountId)
    {
        // The potion use is left to the home store, which is given no connection from here; a null
        // result becomes the refusal.
        var used = home.UseActPotion(accountId, (int)ItemId.HealPotion, 1) ?? throw new Refusal(ResponseStatus.SERVER_ERROR, "the player holds no act potion");
        return new Response.ActHealByItem { updateItem = used.itemData, actPoint = used.act, actPointDate = used.actPointDate };
    }

    /// <summary>A coin pack as this player sees it: a limited pack shows the purchases still allowed.</summary>
    public Response.ProductCoin Coin(SqliteConnection connection, SqliteTransaction transaction, long accountId, SampleShop.CoinPack pack) => new()
    {
        id = pack.Id,
        productId = pack.ProductId,
        coin = pack.Coin,
        freeCoin = pack.FreeCoin,
        productData = Data(pack.Name, $"有償コイン{pack.Coin}枚" + (pack.FreeCoin > 0 ? $"＋無償コイン{pack.FreeCoin}枚" : ""), pack.Yen, pack.Limit,
            pack.LimitCount - Bought(connection, transaction, accountId, CoinKind, pack.Id), null, PointIcon(ItemIconType.PaidCoin)),
    };

    /// <summary>Counts one more purchase of a product.</summary>
    public static void CountPurchase(SqliteConnection connection, SqliteTransaction transaction, long accountId, string kind, int productId) =>
        Execute(connection, transaction,
            """
            INSERT INTO player_shop_purchases (account_id, kind, product_id, count) VALUES ($account, $kind, $product, 1)
            ON CONFLICT (account_id, kind, product_id) DO UPDATE SET count = count + 1
            """,
            ("$account", accountId), ("$kind", kind), ("$product", productId));

    /// <summary>
    /// Needs no account, because it describes the product alone. How many daily grants a player has
    /// left travels separately, as PurchasedDailyPass.
    /// </summary>
    public static Response.ProductDailyPass Pass(SampleShop.DailyPass pass) => new()
    {
        id = pass.Id,
        productId = pass.ProductId,
        productName = pass.Name,
        description = pass.Description,
        price = pass.Yen,
        period = pass.Period,
        atlasPath = PointIcon(ItemIconType.FreeCoin).Atlas,
        iconPath = PointIcon(ItemIconType.FreeCoin).Icon,
        itemListOnBuy = [.. pass.OnBuy.Select(r => new Response.ProductItem { itemData = r.DeepCopy() })],
        itemListOnDay = [.. pass.OnDay.Select(r => new Response.ProductItem { itemData = r.DeepCopy() })],
    };

    /// <summary>
    /// The order matters: the limits are checked before coins are spent, and the purchase is
    /// counted and granted only once the payment succeeded. The caller must pass a count read in
    /// this same transaction, since it is not read again here.
    /// </summary>
    private ReceiveItemsData Buy(
        SqliteConnection connection, SqliteTransaction transaction, long accountId, string kind, int productId, int price,
        ShopItemType limit, int limitCount, int bought, RewardData[] rewards)
    {
        // Unsold returns its refusal instead of throwing it, because PaymentStore has to record
        // the refusal before it throws; a coin-priced buy has nothing to record and throws at
        // once.
        if (Unsold(connection, transaction, accountId, limit, limitCount, bought) is { } refusal)
            throw refusal;
        if (!PlayerGrants.SpendCoins(connection, transaction, accountId, price, paidOnly: false))
            throw new Refusal(ResponseStatus.SERVER_ERROR, $"the player cannot pay {price} coins");
        CountPurchase(connection, transaction, accountId, kind, productId);
        return grants.Grant(connection, transaction, accountId, rewards, clock.UnixNow());
    }

    /// <summary>Why a product of that limit can be sold no more to the player, or none while it can.</summary>
    public Refusal? Unsold(SqliteConnection connection, SqliteTransaction transaction, long accountId, ShopItemType limit, int limitCount, int bought)
    {
        // The count holds the purchases already made: with a limit of 1, a count of 0 passes and a
        // count of 1 is refused. For products that are not count-limited, limitCount is ignored.
        if (ShopUtility.IsLimitCountProduct(limit) && bought >= limitCount)
            return new Refusal(ResponseStatus.ERROR_SHOP_ITEM_EXPIRED, "the product is sold out");
        // Needed although the list hides such products, since a client may hold an older list or
        // send the id itself. The status is the same as for a sold-out product; only the message
        // differs.
        if (!OnSale(connection, transaction, accountId, limit))
            return new Refusal(ResponseStatus.ERROR_SHOP_ITEM_EXPIRED, "the product's term is over");
        return null;
    }

    /// <summary>
    /// The count is queried on each call, so the same method serves the list and the answer after a
    /// buy. The end date is filled in for date-limited products only and is null for the rest.
    /// </summary>
    private Response.ProductItemPackage Item(SqliteConnection connection, SqliteTransaction transaction, long accountId, SampleShop.ItemPack pack) => new()
    {
        id = pack.Id,
        productData = Data(pack.Name, pack.Description, pack.Price, pack.Limit,
            pack.LimitCount - Bought(connection, transaction, accountId, ItemKind, pack.Id), ShopUtility.IsLimitDateProduct(pack.Limit) ? End(connection, transaction, accountId) : null, ItemIcon(pack.Items)),
        productItemList = [.. pack.Items.Select(r => new Response.ProductItem { itemData = r.DeepCopy() })],
    };

    private Response.ProductMana Mana(SqliteConnection connection, SqliteTransaction transaction, long accountId, SampleShop.ManaPack pack) => new()
    {
        id = pack.Id,
        mana = pack.Mana,
        productData = Data(pack.Name, $"マナを{pack.Mana}得る。", pack.Price, pack.Limit,
            pack.LimitCount - Bought(connection, transaction, accountId, ManaKind, pack.Id), ShopUtility.IsLimitDateProduct(pack.Limit) ? End(connection, transaction, accountId) : null, PointIcon(ItemIconType.ManaPoint)),
    };

    // Products show the icons the item and point records already name, so every sprite exists in the bundles.
    private static (string Atlas, string Icon) PointIcon(ItemIconType type) =>
        SampleItems.Icons.Where(i => i.itemIconType == type).Select(i => (i.atlasPath, i.iconPath)).First();

    /// <summary>
    /// The first reward of type Item gives the package its icon. A package without one, such as
    /// coins alone, shows the mana icon.
    /// </summary>
    private static (string Atlas, string Icon) ItemIcon(RewardData[] items) =>
        items.FirstOrDefault(i => i.rewardType == RewardType.Item) is { } item ? (SampleItems.Atlas, SampleItems.IconOf((ItemId)item.itemId)) : PointIcon(ItemIconType.ManaPoint);

    /// <summary>
    /// The amount left is clamped at zero: a limit of 1 with 3 purchases gives -2 and is sent as 0.
    /// It is computed for unlimited products as well, so it has to be read together with limitType.
    /// </summary>
    private static Response.ProductData Data(string name, string description, int price, ShopItemType limit, int left, TimeData? end, (string Atlas, string Icon) icon) => new()
    {
        productName = name,
        description = description,
        price = price,
        limitType = (int)limit,
        limitAmount = Math.Max(0, left),
        endDate = end,
        atlasPath = icon.Atlas,
        iconPath = icon.Icon,
    };

    // A date-limited product is sold until its end; past it the list leaves it out and a buy is refused.
    private bool OnSale(SqliteConnection connection, SqliteTransaction transaction, long accountId, ShopItemType limit) =>
        !ShopUtility.IsLimitDateProduct(limit) || End(connection, transaction, accountId) is not { } end || clock.UnixNow() < end.Timestamp;

    /// <summary>The end of this player's date-limited offers: a fixed number of days after the player began.</summary>
    private static TimeData? End(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        TimeData.CreateTimeData(Read(connection, transaction, "SELECT created_at FROM players WHERE account_id = $account", r => r.GetInt64(0), ("$account", accountId)).Single()
            + SampleShop.LimitedDays * 86400L);

    /// <summary>
    /// A product never bought has no row, and SingleOrDefault turns that into 0. More than one row
    /// would throw, but CountPurchase's upsert keeps one row for each account, kind and product.
    /// </summary>
    public static int Bought(SqliteConnection connection, SqliteTransaction transaction, long accountId, string kind, int productId) =>
        Read(connection, transaction, "SELECT count FROM player_shop_purchases WHERE account_id = $account AND kind = $kind AND product_id = $product",
            r => r.GetInt32(0), ("$account", accountId), ("$kind", kind), ("$product", productId)).SingleOrDefault();
}
