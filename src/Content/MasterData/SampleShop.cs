namespace Content.MasterData;

/// <summary>
/// The sample shop: coin packs and a daily pass sold through the store, item packages and mana for coins, and
/// the act-point refill. Limits count per player; the server keeps the counts and turns them into the
/// amounts still allowed.
/// </summary>
public static class SampleShop
{
    /// <summary>The coin price of one full act-point refill.</summary>
    public const int ActPointPrice = 50;

    public const int ActPointProductId = 1;

    /// <summary>A coin pack: the store's product id, paid and free coins, the price in yen and its limit.</summary>
    public sealed record CoinPack(int Id, string ProductId, string Name, int Coin, int FreeCoin, int Yen, ShopItemType Limit, int LimitCount);

    /// <summary>A package of items for coins.</summary>
    public sealed record ItemPack(int Id, string Name, string Description, int Price, ShopItemType Limit, int LimitCount, RewardData[] Items);

    public sealed record ManaPack(int Id, string Name, int Mana, int Price, ShopItemType Limit, int LimitCount);

    public sealed record DailyPass(int Id, string ProductId, string Name, string Description, int Yen, int Period, RewardData[] OnBuy, RewardData[] OnDay);

    public static readonly CoinPack[] Coins =
    [
        new(1, "coin_60", "コイン60枚", 60, 0, 120, ShopItemType.None, 0),
        new(2, "coin_300", "コイン300枚", 300, 20, 600, ShopItemType.None, 0),
        new(3, "coin_1200", "コイン1200枚", 1200, 150, 2400, ShopItemType.None, 0),
        new(4, "coin_beginner", "初心者応援パック", 500, 500, 480, ShopItemType.NumLimit, 1),
    ];

    public static readonly DailyPass[] Passes =
    [
        new(1, "daily_pass_30", "デイリーパス30日", "購入時とログインした日に毎日アイテムがもらえる。", 960, 30,
            [new(RewardType.FreeCoin, 0, 300, 0, 0, 1), new(RewardType.Item, (int)ItemId.RareGachaTicket, 1, 0, 0, 1)],
            [new(RewardType.FreeCoin, 0, 50, 0, 0, 1), new(RewardType.Item, (int)ItemId.HealPotion, 1, 0, 0, 1)]),
    ];

    public static readonly ItemPack[] Items =
    [
        new(1, "行動力の薬セット", "行動力の薬が3つ入ったセット。", 30, ShopItemType.None, 0,
            [new(RewardType.Item, (int)ItemId.HealPotion, 3, 0, 0, 1)]),
        new(2, "召喚券パック", "レア召喚券とボックス召喚券のセット。おひとり様2回まで。", 100, ShopItemType.NumLimit, 2,
            [new(RewardType.Item, (int)ItemId.RareGachaTicket, 1, 0, 0, 1), new(RewardType.Item, (int)ItemId.BoxGachaTicket, 1, 0, 0, 1)]),
        new(3, "育成応援セット", "魔石と徴兵書のセット。期間限定。", 80, ShopItemType.Limited, 0,
            [new(RewardType.Item, (int)ItemId.SlashGemS, 5, 0, 0, 1), new(RewardType.Item, (int)ItemId.Draft, 5, 0, 0, 1), new(RewardType.ManaPoint, 0, 5000, 0, 0, 1)]),
    ];

    public static readonly ManaPack[] Mana =
    [
        new(1, "マナ 10000", 10000, 20, ShopItemType.None, 0),
        new(2, "マナ 100000", 100000, 150, ShopItemType.NumLimit, 3),
    ];

    /// <summary>Days a date-limited product of the sample stays on sale, counted from the server's now.</summary>
    public const int LimitedDays = 7;

    /// <summary>Every store product id, coin packs first, as the shop registers them.</summary>
    public static IEnumerable<string> StoreProductIds => Coins.Select(c => c.ProductId).Concat(Passes.Select(p => p.ProductId));

    /// <summary>The local store's catalogue of the store products, priced in yen.</summary>
    public static IEnumerable<(string Id, string Title, int Yen)> StoreCatalogue =>
        Coins.Select(c => (c.ProductId, c.Name, c.Yen)).Concat(Passes.Select(p => (p.ProductId, p.Name, p.Yen)));
}
