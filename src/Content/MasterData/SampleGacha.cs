namespace Content.MasterData;

/// <summary>
/// The sample gachas: a rare gacha paid with coins or tickets that fills the box-ticket gauge, a point gacha,
/// and a box gacha drawn without replacement. The server draws from these pools; the unit-list pages the
/// client shows are made from the same entries, so the stated rates are the rates drawn.
/// </summary>
public static class SampleGacha
{
    public const int RareGachaId = 1;
    public const int PointGachaId = 2;
    public const int BoxGachaId = 3;

    /// <summary>Rates are kept in thousandths of a percent, so every stated rate is an exact whole weight.</summary>
    public const int WeightPerPercent = 1000;

    /// <summary>One execute button: what a press costs and how many draws it makes.</summary>
    public sealed record Button(int Id, GachaCostType Cost, int Price, int Amount, string Text, string? Ribbon = null);

    /// <summary>One entry of a drawn pool: the reward, its rarity as the list shows it, its weight and a note.</summary>
    public sealed record Entry(RewardType Type, int ItemId, int Amount, int Rare, int Weight, string Note = "")
    {
        public RewardData Reward => new(Type, ItemId, Amount, 0, 0, 1);

        /// <summary>The stated rate in percent.</summary>
        public float RatePercent => (float)Weight / WeightPerPercent;
    }

    /// <summary>One kind of prize in a box and how many of it the full box holds.</summary>
    public sealed record BoxEntry(RewardType Type, int ItemId, int Amount, int Rare, int Count)
    {
        public RewardData Reward => new(Type, ItemId, Amount, 0, 0, 1);
    }

    /// <summary>One gacha; its title is what its banners say.</summary>
    public sealed record Gacha(
        int Id, GachaType Type, GachaDisplayCostType Display, string SelectButton, string MainBanner, Button[] Buttons, Entry[] Pool, BoxEntry[] Box, string Title);

    private static Entry U(int unitId, int rare, int weight) => new(RewardType.Unit, unitId, 1, rare, weight);

    private static Entry I(ItemId item, int amount, int rare, int weight) => new(RewardType.Item, (int)item, amount, rare, weight);

    public static readonly Gacha Rare = new(
        RareGachaId, GachaType.RareTicket, GachaDisplayCostType.Coin, "gacha_select_rare", "gacha_banner_rare",
        [
            new(101, GachaCostType.Coin, 50, 1, "1回召喚"),
            new(102, GachaCostType.Coin, 500, 10, "10回召喚", "10連"),
            new(103, GachaCostType.GachaTicket, 1, 1, "チケット召喚"),
            new(104, GachaCostType.GachaTicket10, 1, 10, "10連チケット召喚"),
        ],
        [U(111, 5, 3000), U(109, 4, 12000), U(107, 3, 20000), U(112, 3, 20000), U(105, 2, 25000), U(101, 1, 10000), U(103, 1, 10000)],
        [],
        "レア召喚");

    public static readonly Gacha Point = new(
        PointGachaId, GachaType.Point, GachaDisplayCostType.Point, "gacha_select_point", "gacha_banner_point",
        [
            new(201, GachaCostType.Point, 100, 1, "1回召喚"),
            new(202, GachaCostType.Point, 1000, 10, "10回召喚"),
        ],
        [U(105, 2, 10000), U(101, 1, 20000), U(103, 1, 20000), I(ItemId.HealPotion, 1, 2, 20000), I(ItemId.SlashGemS, 1, 1, 15000), I(ItemId.Draft, 1, 2, 15000)],
        [],
        "ポイント召喚");

    public static readonly Gacha Box = new(
        BoxGachaId, GachaType.RareBox, GachaDisplayCostType.BoxGachaTicket, "gacha_select_box", "gacha_banner_box",
        [new(301, GachaCostType.BoxGachaTicket, 1, 1, "ボックス召喚")],
        [],
        [
            new(RewardType.Unit, 111, 1, 5, 1),
            new(RewardType.Unit, 109, 1, 4, 2),
            new(RewardType.Unit, 107, 1, 3, 3),
            new(RewardType.Unit, 112, 1, 3, 2),
            new(RewardType.Unit, 105, 1, 2, 4),
            new(RewardType.Item, (int)ItemId.HealPotion, 1, 1, 8),
        ],
        "ボックス召喚");

    /// <summary>Every gacha on offer, in display order.</summary>
    public static readonly Gacha[] All = [Rare, Point, Box];

    public static Gacha? Find(int gachaId) => Array.Find(All, g => g.Id == gachaId);

    /// <summary>The gacha a button belongs to, with the button; none for an unknown id.</summary>
    public static (Gacha Gacha, Button Button)? FindButton(int buttonId)
    {
        foreach (var gacha in All)
        {
            if (Array.Find(gacha.Buttons, b => b.Id == buttonId) is { } button)
                return (gacha, button);
        }
        return null;
    }

    /// <summary>The gacha record the client shows: buttons and one unit-list page with the rates drawn.</summary>
    public static GachaMData Record(Gacha gacha)
    {
        var entries = gacha.Pool.Length > 0
            ? gacha.Pool.Select(e => (e.Reward, e.Rare, Rate: e.RatePercent)).ToArray()
            : BoxRates(gacha.Box);
        return new GachaMData
        {
            gachaMId = gacha.Id,
            selectButton = gacha.SelectButton,
            mainBanner = gacha.MainBanner,
            gachaType = gacha.Type,
            gachaDisplayCostType = gacha.Display,
            buttons = [.. gacha.Buttons.Select(b => new GachaButtonMData
            {
                buttonId = b.Id, costType = b.Cost, amount = b.Amount, buttonText = b.Text, ribbonText = b.Ribbon, cost = b.Price, pressable = true,
            })],
            gachaUnitListTabDatas =
            [
                new GachaUnitListTabData
                {
                    tabText = "提供割合",
                    probData = [.. entries.GroupBy(e => e.Rare).OrderByDescending(g => g.Key)
                        .Select(g => new GachaProbabilityTextData { rare = g.Key, rate = g.Sum(e => e.Rate) / 100f })],
                    items = [.. entries.Select(e => new GachaUnitItemMData { rewardData = e.Reward, rate = e.Rate, text = "" })],
                },
            ],
        };
    }

    private static (RewardData Reward, int Rare, float Rate)[] BoxRates(BoxEntry[] box)
    {
        var total = box.Sum(b => b.Count);
        return [.. box.Select(b => (b.Reward, b.Rare, 100f * b.Count / total))];
    }
}
