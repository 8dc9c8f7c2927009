/*
 * Maps master records and sprite names to the shape, colour and label of their icons. The two Of
 * overloads and Common are plain lookups that end in a silver disc when nothing matches. Sheets
 * walks the item, point and gem records in that order, works out a look for each and files it
 * through Add under sheet path and then sprite name. Add keeps the first look a sprite gets, so
 * the order of those passes decides which record wins when several name the same sprite.
 */
using Content.MasterData;

namespace Content.Art;

/// <summary>
/// Which look each sprite of the sample's icon sheets takes, from the master records that name it: items by their
/// kind, points by their type, magic gems by kind and grade, and the common atlas's cost and parameter marks.
/// </summary>
public static class ItemLooks
{
    /// <summary>
    /// Indexed by a gem's offset divided by five, so the order here must follow the order of the
    /// sizes in ItemId.
    /// </summary>
    private static readonly string[] s_sizes = ["S", "M", "L", "XL"];

    /// <summary>The look of the header's and the cost buttons' point icons.</summary>
    public static ItemLook Of(ItemIconType type) => type switch
    {
        ItemIconType.ManaPoint => new(ItemLook.Shape.Drop, ItemLook.Blue, "マナ"),
        ItemIconType.GachaPoint => new(ItemLook.Shape.Star, ItemLook.Pink, "召喚P"),
        ItemIconType.FreeCoin => new(ItemLook.Shape.Coin, ItemLook.Silver, "無償"),
        ItemIconType.PaidCoin => new(ItemLook.Shape.Coin, ItemLook.Gold, "有償"),
        ItemIconType.ArenaPoint => new(ItemLook.Shape.Flag, ItemLook.Red, "闘技P"),
        ItemIconType.ActPoint => new(ItemLook.Shape.Bolt, ItemLook.Green, "行動力"),
        _ => new(ItemLook.Shape.Disc, ItemLook.Silver, ""),
    };

    /// <summary>The look of an item record.</summary>
    public static ItemLook Of(ItemMData item)
    {
        // The cast checks nothing: a number with no named ItemId simply runs on to the last arm of
        // the switch below.
        var id = (ItemId)item.itemId;
        // Both gem ranges rely on the numbering of ItemId: sizes in rising order, each a run of
        // five ids in the order of GemClasses. An id inserted inside a range would shift the class
        // and size of those after it.
        if (id is >= ItemId.SlashGemS and <= ItemId.ForbitGemXL)
        {
            // Offset from the first gem: the remainder by five picks the class, the quotient the
            // size. For n = 7, 7 % 5 = 2 gives the third class and 7 / 5 = 1 gives "M".
            var n = id - ItemId.SlashGemS;
            var type = SampleItems.GemClasses[n % 5];
            return new(ItemLook.Shape.Gem, ArtPalette.Element(type), SampleItems.ClassName(type) + s_sizes[n / 5]);
        }
        if (id is >= ItemId.SlashPawnGemS and <= ItemId.ForbitPawnGemM)
        {
            // Same layout as the larger gems, counted from this range's own first id; the added
            // "兵" and the smaller shape keep the two families apart.
            var n = id - ItemId.SlashPawnGemS;
            var type = SampleItems.GemClasses[n % 5];
            return new(ItemLook.Shape.SmallGem, ArtPalette.Element(type), SampleItems.ClassName(type) + "兵" + s_sizes[n / 5]);
        }
        // Star labels count up from the id ending in 3, so those ids must be consecutive: an id
        // one above RandomUnit3 gives 3 + 1, "★4". An item without a case is labelled with its own
        // name, cut to four characters.
        return id switch
        {
            ItemId.HealPotion => new(ItemLook.Shape.Potion, ItemLook.Green, "行動力"),
            ItemId.BpPosition => new(ItemLook.Shape.Potion, ItemLook.Red, "BP"),
            ItemId.Medal => new(ItemLook.Shape.Medal, ItemLook.Bronze, "メダル"),
            ItemId.RebirthSeal => new(ItemLook.Shape.Seal, ItemLook.Gold, "覚醒"),
            ItemId.Draft => new(ItemLook.Shape.Scroll, new Color(0.93f, 0.85f, 0.65f), "徴兵"),
            ItemId.KeyOfTraining => new(ItemLook.Shape.Key, ItemLook.Silver, "修練"),
            ItemId.KeyOfRebirth => new(ItemLook.Shape.Key, ItemLook.Gold, "再誕"),
            ItemId.RandomUnit3 or ItemId.RandomUnit4 or ItemId.RandomUnit5 => new(ItemLook.Shape.Book, ItemLook.Violet, "★" + (3 + (id - ItemId.RandomUnit3))),
            ItemId.RandomMagicGem3 or ItemId.RandomMagicGem4 or ItemId.RandomMagicGem5 => new(ItemLook.Shape.Bag, ItemLook.Bronze, "★" + (3 + (id - ItemId.RandomMagicGem3))),
            ItemId.TrainingTimerS => new(ItemLook.Shape.Hourglass, ItemLook.Blue, "小"),
            ItemId.TrainingTimerM => new(ItemLook.Shape.Hourglass, ItemLook.Blue, "中"),
            ItemId.TrainingTimerL => new(ItemLook.Shape.Hourglass, ItemLook.Blue, "大"),
            ItemId.Coach => new(ItemLook.Shape.Person, ItemLook.Green, "教官"),
            ItemId.OniCoach => new(ItemLook.Shape.Person, ItemLook.Red, "鬼教官"),
            ItemId.BoxGachaTicket => Ticket("BOX"),
            ItemId.RareGachaTicket => Ticket("レア"),
            ItemId.RareGachaTicket10 => Ticket("10連"),
            _ => new(ItemLook.Shape.Disc, ItemLook.Silver, item.itemName.Length <= 4 ? item.itemName : item.itemName[..4]),
        };
    }

    /// <summary>The sprites of the sheets the item and point records name, each with its look, by sheet path.</summary>
    public static SortedDictionary<string, SortedDictionary<string, ItemLook>> Sheets(ConnectionMasterData data)
    {
        // Sheet paths that differ only in case share one entry, while sprite names inside a sheet
        // stay case-sensitive. Sorting makes the order of enumeration independent of the order of
        // the records.
        var sheets = new SortedDictionary<string, SortedDictionary<string, ItemLook>>(StringComparer.OrdinalIgnoreCase);
        // A missing record array counts as empty here and in the passes below.
        foreach (var item in data.itemMDatas ?? [])
            Add(sheets, item.atlasPath, item.iconPath, Of(item));
        foreach (var icon in data.itemIconDatas ?? [])
            Add(sheets, icon.atlasPath, icon.iconPath, Of(icon.itemIconType));
        // Magic gems: one picture per kind and grade, the grade written on it.
        var kinds = data.magicGemMDatas ?? [];
        // The class comes from the record's position, not from an id, so reordering the records
        // recolours the gems. The remainder wraps round when there are more records than classes:
        // with five classes, k = 5 takes the first colour again.
        for (var k = 0; k < kinds.Length; k++)
        {
            var colour = ArtPalette.Element(SampleItems.GemClasses[k % SampleItems.GemClasses.Length]);
            // Grades start at 1 and include the maximum.
            for (var grade = 1; grade <= ConstDefines.MaxMagicGemGrade; grade++)
            {
                var look = new ItemLook(ItemLook.Shape.Gem, colour, "G" + grade.ToString(System.Globalization.CultureInfo.InvariantCulture));
                // The paths are format strings that take the grade as argument 0. One without a
                // placeholder gives the same name for each grade, and the sprite then keeps the
                // "G1" look.
                Add(sheets, kinds[k].iconAtlasPath, string.Format(System.Globalization.CultureInfo.InvariantCulture, kinds[k].iconPath, grade), look);
                Add(sheets, kinds[k].imageAtlasPath, string.Format(System.Globalization.CultureInfo.InvariantCulture, kinds[k].imagePath, grade), look);
            }
        }
        return sheets;
    }

    /// <summary>The common atlas's marks: the costs on the execute buttons and coin pages, and the four parameters.</summary>
    public static ItemLook Common(string sprite) => sprite switch
    {
        "coin_icon_small" => Of(ItemIconType.PaidCoin) with { Label = "コイン" },
        "gacha_pt_icon_small" => Of(ItemIconType.GachaPoint),
        "boxticket" => Ticket("BOX"),
        "rareticket" => Ticket("レア"),
        "rareticket10" => Ticket("10連"),
        "param_atk" => new(ItemLook.Shape.Sword, ItemLook.Red, "攻撃"),
        "param_def" => new(ItemLook.Shape.Shield, ItemLook.Blue, "防御"),
        "param_hp" => new(ItemLook.Shape.Heart, ItemLook.Green, "HP"),
        "param_power" => new(ItemLook.Shape.Fist, ItemLook.Gold, "戦力"),
        _ => new(ItemLook.Shape.Disc, ItemLook.Silver, ""),
    };

    /// <summary>
    /// Shared by Of and Common, so a ticket looks the same as an item and as a mark in the common
    /// atlas.
    /// </summary>
    private static ItemLook Ticket(string label) => new(ItemLook.Shape.Ticket, ItemLook.Pink, label);

    private static void Add(SortedDictionary<string, SortedDictionary<string, ItemLook>> sheets, string atlas, string sprite, ItemLook look)
    {
        // A record with an empty sheet or sprite name has nothing to file, so it leaves no entry.
        if (atlas.Length == 0 || sprite.Length == 0)
            return;
        // A sheet is created only when a sprite is about to go in, so the result holds no empty
        // sheets.
        if (!sheets.TryGetValue(atlas, out var sheet))
            sheets[atlas] = sheet = new SortedDictionary<string, ItemLook>(StringComparer.Ordinal);
        // A repeated sprite name is no error: the earlier look stays and the later one is dropped.
        sheet.TryAdd(sprite, look);
    }
}
