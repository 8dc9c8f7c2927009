namespace Content.MasterData;

/// <summary>
/// The sample items. An item's id is its <see cref="ItemId"/> value, since the client names some items by that enumeration;
/// the growth, class-change and training tables point back at these ids.
/// </summary>
public static class SampleItems
{
    /// <summary>The atlas every sample item icon comes from (sprite name = <see cref="IconOf"/>).</summary>
    public const string Atlas = "UI/ItemIcon/Atlas/ItemIcon";

    /// <summary>The weapon classes in the order the gem ids run (slash, stab, impact, stellar, forbit).</summary>
    public static readonly UnitType[] GemClasses = [UnitType.Slash, UnitType.Stab, UnitType.Impact, UnitType.Stellar, UnitType.Forbit];

    // Names of the weapon classes in GemClasses order; declared first because the tables below read it.
    private static readonly string[] s_classNames = ["斬", "突", "打", "星", "禁"];

    /// <summary>Every sample item in display order (new records on each read).</summary>
    public static IReadOnlyList<ItemMData> All =>
    [
        Item(ItemId.HealPotion, "行動力の薬", ItemType.Heal, 2, "行動力を100回復する。"),
        Item(ItemId.BpPosition, "闘技の薬", ItemType.Arena, 2, "BPを全回復する。"),
        Item(ItemId.Medal, "闘技場メダル", ItemType.Arena, 3, "闘技場の交換所で使えるメダル。"),
        Item(ItemId.RebirthSeal, "転生の印", ItemType.Unit, 4, "ユニットの覚醒に使う印。"),
        .. Gems("S", ItemId.SlashGemS, 1, 10),
        .. Gems("M", ItemId.SlashGemM, 2, 20),
        .. Gems("L", ItemId.SlashGemL, 3, 30),
        .. Gems("XL", ItemId.SlashGemXL, 4, 40),
        Item(ItemId.Draft, "徴兵書", ItemType.Pawn, 2, "兵士を雇うための書状。"),
        .. PawnGems("S", ItemId.SlashPawnGemS, 2, 50),
        .. PawnGems("M", ItemId.SlashPawnGemM, 3, 60),
        Item(ItemId.KeyOfTraining, "修練の鍵", ItemType.Key, 3, "修練の庭の扉を開く鍵。"),
        Item(ItemId.KeyOfRebirth, "再誕の鍵", ItemType.Key, 4, "再誕の庭の扉を開く鍵。"),
        Item(ItemId.RandomUnit3, "星3ユニット召喚書", ItemType.RandomUnit, 3, "星3のユニットを1体呼び出す。"),
        Item(ItemId.RandomMagicGem3, "星3魔石の袋", ItemType.RandomMagicGem, 3, "星3の魔石を1つ得る。"),
        Item(ItemId.TrainingTimerS, "砂時計（小）", ItemType.Training, 1, "訓練の残り時間を1時間短くする。"),
        Item(ItemId.TrainingTimerM, "砂時計（中）", ItemType.Training, 2, "訓練の残り時間を3時間短くする。"),
        Item(ItemId.TrainingTimerL, "砂時計（大）", ItemType.Training, 3, "訓練の残り時間を8時間短くする。"),
        Item(ItemId.Coach, "教官", ItemType.Training, 3, "訓練で得るマナが2倍になる。"),
        Item(ItemId.OniCoach, "鬼教官", ItemType.Training, 4, "訓練で得るマナが3倍になる。"),
        Item(ItemId.BoxGachaTicket, "ボックス召喚券", ItemType.GachaTicket, 3, "ボックス召喚を1回引ける。"),
        Item(ItemId.RareGachaTicket, "レア召喚券", ItemType.GachaTicket, 4, "レア召喚を1回引ける。"),
        Item(ItemId.RareGachaTicket10, "レア召喚券10連", ItemType.GachaTicket, 5, "レア召喚を10回引ける。"),
    ];

    /// <summary>The icons of the point kinds shown like items.</summary>
    public static IReadOnlyList<ItemIconData> Icons =>
    [
        Icon(ItemIconType.ManaPoint, "マナ", "ユニットの強化に使うポイント。", "P"),
        Icon(ItemIconType.GachaPoint, "召喚P", "ポイント召喚に使うポイント。", "P"),
        Icon(ItemIconType.FreeCoin, "無償コイン", "無償で得たコイン。", "枚"),
        Icon(ItemIconType.PaidCoin, "有償コイン", "購入したコイン。", "枚"),
        Icon(ItemIconType.ArenaPoint, "闘技P", "闘技場で得たポイント。", "P"),
        Icon(ItemIconType.ActPoint, "行動力", "クエストに挑むための力。", ""),
    ];

    /// <summary>The unit growth items: the seal awakens, the gems are material of their weapon class.</summary>
    public static IReadOnlyList<UnitEvoItemData> UnitEvoItems =>
    [
        new() { id = 1, itemId = ItemId.RebirthSeal, unitItemType = UnitItemType.AwakeItem, unitType = UnitType.None, gemSize = GemSize.None },
        .. GemClasses.SelectMany((type, i) => new[]
        {
            Evo(10 + i, ItemId.SlashGemS + i, type, GemSize.S),
            Evo(20 + i, ItemId.SlashGemM + i, type, GemSize.M),
            Evo(30 + i, ItemId.SlashGemL + i, type, GemSize.L),
            Evo(40 + i, ItemId.SlashGemXL + i, type, GemSize.XL),
        }),
    ];

    /// <summary>
    /// The pawn items: the draft hires, the pawn gems are class-change material of their weapon class.
    /// The class-change sizes run M and L where the items are named S and M: the smaller gem is the first size.
    /// </summary>
    public static IReadOnlyList<PawnCCItemData> PawnCCItems =>
    [
        new() { id = 1, itemId = ItemId.Draft, pawnItemType = PawnItemType.DraftItem, unitType = UnitType.None, cCGemSize = CCGemSize.None },
        .. GemClasses.SelectMany((type, i) => new[]
        {
            PawnGem(10 + i, ItemId.SlashPawnGemS + i, type, CCGemSize.M),
            PawnGem(20 + i, ItemId.SlashPawnGemM + i, type, CCGemSize.L),
        }),
    ];

    /// <summary>The training items: three time cuts and two instructors.</summary>
    public static IReadOnlyList<TrainingItemData> TrainingItems =>
    [
        Training(1, ItemId.TrainingTimerS, TrainingItemType.Time, hours: 1, increase: 0),
        Training(2, ItemId.TrainingTimerM, TrainingItemType.Time, hours: 3, increase: 0),
        Training(3, ItemId.TrainingTimerL, TrainingItemType.Time, hours: 8, increase: 0),
        Training(4, ItemId.Coach, TrainingItemType.Instructor, hours: 0, increase: 2),
        Training(5, ItemId.OniCoach, TrainingItemType.Instructor, hours: 0, increase: 3),
    ];

    /// <summary>The one-character name of a weapon class ("斬", "突", "打", "星", "禁").</summary>
    public static string ClassName(UnitType type)
    {
        var index = Array.IndexOf(GemClasses, type);
        return index < 0 ? "" : s_classNames[index];
    }

    /// <summary>The sprite name of an item's icon in <see cref="Atlas"/>.</summary>
    public static string IconOf(ItemId id) => "item_" + ((int)id).ToString("D3", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The gem of a weapon class and size.</summary>
    public static ItemId GemOf(UnitType type, GemSize size)
    {
        var first = size switch
        {
            GemSize.S => ItemId.SlashGemS,
            GemSize.M => ItemId.SlashGemM,
            GemSize.L => ItemId.SlashGemL,
            GemSize.XL => ItemId.SlashGemXL,
            _ => throw new ArgumentOutOfRangeException(nameof(size), size, "Gems come in sizes S to XL."),
        };
        var index = Array.IndexOf(GemClasses, type);
        if (index < 0)
            throw new ArgumentOutOfRangeException(nameof(type), type, "Gems exist for the five weapon classes only.");
        return first + index;
    }

    private static IEnumerable<ItemMData> Gems(string size, ItemId first, int rare, int sortBase) =>
        s_classNames.Select((name, i) => Item(first + i, $"{name}の魔晶{size}", ItemType.Unit, rare, $"{name}属性ユニットの進化素材。", sortBase + i));

    private static IEnumerable<ItemMData> PawnGems(string size, ItemId first, int rare, int sortBase) =>
        s_classNames.Select((name, i) => Item(first + i, $"{name}の兵晶{size}", ItemType.Pawn, rare, $"{name}属性の兵士の転職素材。", sortBase + i));

    private static ItemMData Item(ItemId id, string name, ItemType type, int rare, string description, int sort = 0) => new()
    {
        itemId = (int)id,
        itemName = name,
        itemType = type,
        rare = rare,
        itemDescription = description,
        sort = sort == 0 ? (int)id : sort,
        atlasPath = Atlas,
        iconPath = IconOf(id),
    };

    private static ItemIconData Icon(ItemIconType type, string name, string description, string denom) => new()
    {
        itemIconType = type,
        atlasPath = "UI/Coin/Atlas/Coin",
        iconPath = "point_" + ((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture),
        itemName = name,
        itemDescription = description,
        denom = denom,
    };

    private static UnitEvoItemData Evo(int id, ItemId item, UnitType type, GemSize size) =>
        new() { id = id, itemId = item, unitItemType = UnitItemType.Material, unitType = type, gemSize = size };

    private static PawnCCItemData PawnGem(int id, ItemId item, UnitType type, CCGemSize size) =>
        new() { id = id, itemId = item, pawnItemType = PawnItemType.Material, unitType = type, cCGemSize = size };

    private static TrainingItemData Training(int id, ItemId item, TrainingItemType type, int hours, int increase) =>
        new() { id = id, itemId = item, trainingItemType = type, hours = hours, pointIncrease = increase };
}
