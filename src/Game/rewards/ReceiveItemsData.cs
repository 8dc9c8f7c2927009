/*
 * Holds the entries of one grant in a separate array per kind and offers them as counts, as
 * lookups by sort number, as a single icon view or as a flat reward list. ReceiveItemsOperator
 * reads the arrays to change the player's data, while ReceiveItemsDisplay uses Count and
 * GetItemParamForOneItem to choose and fill a window. A null array means that the kind was not
 * granted. A new kind has to be added to Count, GetItemParamForOneItem, ToRewardData and Entries
 * alike, or these views stop agreeing.
 */
namespace Game;

/// <summary>What one action granted the player, grouped by kind; every entry has a display sort number.</summary>
public sealed class ReceiveItemsData
{
    private ReceiveUnitData[]? m_UnitDatas;
    private AddItemData[]? m_AddItemDatas;
    private ReceiveManaPoints[]? m_ManaPoints;
    private ReceiveGachaPoints[]? m_GachaPoints;
    private ReceiveFreeCoinData[]? m_FreeCoinsData;
    private ReceivePayCoinData[]? m_PayCoinsData;
    private ReceiveArenaPoint[]? m_ArenaPointDatas;
    private ReceiveMagicGem[]? m_MagicGemDatas;
    private ReceiveActPoint[]? m_ActPoints;

    public ReceiveUnitData[]? receiveUnitData { get => m_UnitDatas; set => m_UnitDatas = value; }

    public AddItemData[]? addItemDatas { get => m_AddItemDatas; set => m_AddItemDatas = value; }

    public ReceiveManaPoints[]? manaPoints { get => m_ManaPoints; set => m_ManaPoints = value; }

    public ReceiveGachaPoints[]? gachaPoints { get => m_GachaPoints; set => m_GachaPoints = value; }

    public ReceiveFreeCoinData[]? freeCoinsData { get => m_FreeCoinsData; set => m_FreeCoinsData = value; }

    public ReceivePayCoinData[]? payCoinsData { get => m_PayCoinsData; set => m_PayCoinsData = value; }

    public ReceiveArenaPoint[]? arenaPointDatas { get => m_ArenaPointDatas; set => m_ArenaPointDatas = value; }

    public ReceiveMagicGem[]? magicGemDatas { get => m_MagicGemDatas; set => m_MagicGemDatas = value; }

    public ReceiveActPoint[]? actPoints { get => m_ActPoints; set => m_ActPoints = value; }

    /// <summary>Entries of every kind; a missing array counts as empty.</summary>
    public int Count() =>
        UnitCount() + ItemCount() + ManaPointCount() + GachaPointCount() + FreeCoinCount()
        + PayCoinCount() + ArenaPointCount() + MagicGemCount() + ActPointCount();

    public int UnitCount() => m_UnitDatas?.Length ?? 0;

    public int ItemCount() => m_AddItemDatas?.Length ?? 0;

    public int ManaPointCount() => m_ManaPoints?.Length ?? 0;

    public int GachaPointCount() => m_GachaPoints?.Length ?? 0;

    public int FreeCoinCount() => m_FreeCoinsData?.Length ?? 0;

    public int PayCoinCount() => m_PayCoinsData?.Length ?? 0;

    public int ArenaPointCount() => m_ArenaPointDatas?.Length ?? 0;

    public int MagicGemCount() => m_MagicGemDatas?.Length ?? 0;

    public int ActPointCount() => m_ActPoints?.Length ?? 0;

    /// <summary>Whether some unit entry has that sort number.</summary>
    public bool isUnit(int idx) => m_UnitDatas?.Any(u => u.sortId == idx) ?? false;

    /// <summary>The unit entry of that sort number, or none; two such entries are an error.</summary>
    public IReceiveUnitData? GetReceiveUnitData(int idx) => m_UnitDatas?.SingleOrDefault(u => u.sortId == idx);

    /// <summary>The item entry of that sort number, or none; two such entries are an error.</summary>
    public IAddItemData? GetReceiveAddItemData(int idx) => m_AddItemDatas?.SingleOrDefault(i => i.sortId == idx);

    /// <summary>The first entry of any kind with that sort number, kinds searched in the grant's order.</summary>
    public IReceiveData GetReceiveData(int idx) =>
        Entries().FirstOrDefault(e => e.sortId == idx) ?? throw new ArgumentException("存在しないソート番号", nameof(idx));

    /// <summary>The icon view of a grant of exactly one entry that is not a unit; amounts are the gained ones.</summary>
    public IItemParam GetItemParamForOneItem()
    {
        // Checked before the unit test, so a unit together with an item is reported as several
        // entries, not as a unit.
        if (Count() > 1)
            throw new InvalidCastException("複数のアイテムを取得している場合単一のItemParamには出来ません");
        if (UnitCount() >= 1)
            throw new InvalidCastException("ユニットはItemParamを取得できない");
        // The pattern matches an array of exactly one element and fails on null. As Count is at
        // most 1 here, no more than one of these tests can match, and their order does not affect
        // the result.
        if (m_AddItemDatas is [var item])
            return new ItemParam(item);
        // Uses the gained amount, not overWriteManaPoint, which is the new total: a gain of 50
        // that brings the player to 1050 is shown as x50.
        if (m_ManaPoints is [var mana])
            return new PointParam(ItemIconType.ManaPoint, mana.manaPoint);
        if (m_GachaPoints is [var gacha])
            return new PointParam(ItemIconType.GachaPoint, gacha.gachaPoint);
        if (m_FreeCoinsData is [var free])
            return new PointParam(ItemIconType.FreeCoin, free.freeCoin);
        if (m_PayCoinsData is [var paid])
            return new PointParam(ItemIconType.PaidCoin, paid.payCoin);
        // An entry without arena data still gives a view, with amount 0.
        if (m_ArenaPointDatas is [var arena])
            return new PointParam(ItemIconType.ArenaPoint, arena.arenaPointData?.arenaPoint ?? 0);
        if (m_ActPoints is [var act])
            return new PointParam(ItemIconType.ActPoint, act.actPoint);
        if (m_MagicGemDatas is [var gem])
        {
            var g = gem.magicGemData;
            // A gem goes through RewardData because its own id, rarity and grade matter as well as
            // its kind; the amount is 1, since an entry stands for one gem.
            return new RewardParam(new RewardData(RewardType.MagicGem, g?.magicGemId ?? 0, 1, g?.id ?? 0, g?.rare ?? 0, g?.grade ?? 0));
        }
        // Reached only by an empty grant, as a single entry of any kind has returned or thrown
        // above.
        throw new InvalidCastException("アイテムがありません");
    }

    /// <summary>Every entry as a plain reward, kind by kind; the grant is not changed.</summary>
    public RewardData[] ToRewardData()
    {
        // Count gives the exact final size, because each entry yields one reward, so the list
        // never has to grow.
        var result = new List<RewardData>(Count());
        // A unit becomes one reward with its master id as item id; a missing unit record gives id
        // 0 instead of an error.
        foreach (var u in m_UnitDatas ?? [])
            result.Add(new RewardData(RewardType.Unit, u.unitData?.unitMId ?? 0, 1, 0, 0, 1));
        // An item with id 12 and num 3 becomes an Item reward with item id 12, amount 3 and grade
        // 1.
        foreach (var i in m_AddItemDatas ?? [])
            result.Add(new RewardData(RewardType.Item, i.id, i.num, 0, 0, 1));
        foreach (var m in m_ManaPoints ?? [])
            result.Add(new RewardData(RewardType.ManaPoint, 0, m.manaPoint, 0, 0, 1));
        foreach (var g in m_GachaPoints ?? [])
            result.Add(new RewardData(RewardType.GachaPoint, 0, g.gachaPoint, 0, 0, 1));
        foreach (var f in m_FreeCoinsData ?? [])
            result.Add(new RewardData(RewardType.FreeCoin, 0, f.freeCoin, 0, 0, 1));
        foreach (var p in m_PayCoinsData ?? [])
            result.Add(new RewardData(RewardType.PaidCoin, 0, p.payCoin, 0, 0, 1));
        // Unlike the other point kinds, which pass 0, arena points put their arena id in the item
        // id, so that rewards of different arenas can be told apart.
        foreach (var a in m_ArenaPointDatas ?? [])
            result.Add(new RewardData(RewardType.ArenaPoint, a.arenaPointData?.arenaId ?? 0, a.arenaPointData?.arenaPoint ?? 0, 0, 0, 1));
        foreach (var gem in m_MagicGemDatas ?? [])
        {
            var g = gem.magicGemData;
            // Same mapping as in GetItemParamForOneItem; keep the two in step so that a gem looks
            // the same in both views.
            result.Add(new RewardData(RewardType.MagicGem, g?.magicGemId ?? 0, 1, g?.id ?? 0, g?.rare ?? 0, g?.grade ?? 0));
        }
        foreach (var act in m_ActPoints ?? [])
            result.Add(new RewardData(RewardType.ActPoint, 0, act.actPoint, 0, 0, 1));
        return [.. result];
    }

    /// <summary>
    /// Chains the arrays lazily, without copying, and treats null as empty. The cast gives the
    /// chain the common interface type that the other kinds are joined to. The order decides what
    /// GetReceiveData finds when kinds share a sort number: if a unit and an item both have 3, it
    /// returns the unit.
    /// </summary>
    private IEnumerable<IReceiveData> Entries() =>
        ((IEnumerable<IReceiveData>?)m_UnitDatas ?? [])
            .Concat(m_AddItemDatas ?? [])
            .Concat(m_ManaPoints ?? [])
            .Concat(m_GachaPoints ?? [])
            .Concat(m_FreeCoinsData ?? [])
            .Concat(m_PayCoinsData ?? [])
            .Concat(m_ArenaPointDatas ?? [])
            .Concat(m_MagicGemDatas ?? [])
            .Concat(m_ActPoints ?? []);
}
