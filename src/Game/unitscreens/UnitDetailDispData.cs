namespace Game;

/// <summary>
/// The unit-detail screen's sandbox: a copy of one owned unit with copies of the mana and items its
/// growth uses, so growth can be checked and previewed before the server confirms it.
/// </summary>
public partial class UnitDetailDispData
{
    /// <summary>Builds the sandbox of the owned unit <paramref name="_id"/>.</summary>
    public UnitDetailDispData(int _id) => SetupData(_id);

    /// <summary>An empty sandbox that the growth rules' checks fill by hand.</summary>
    internal UnitDetailDispData()
    {
    }

    /// <summary>The copy of the shown unit; none when the id named no owned unit.</summary>
    public UnitData unitData { get; internal set; } = null!;

    /// <summary>The player's mana as the sandbox sees it.</summary>
    public int manaPoint { get; set; }

    /// <summary>The copy of the player's rebirth seals.</summary>
    public ItemUserData awakeItem { get; set; } = new((int)ItemId.RebirthSeal, 0);

    /// <summary>The copy of the player's draft items.</summary>
    public ItemUserData draftItem { get; set; } = new((int)ItemId.Draft, 0);

    /// <summary>Copies of the unit kind's evolution materials, one per item id.</summary>
    public List<ItemUserData> evoItemList { get; internal set; } = [];

    /// <summary>Copies of the class-change items of the unit's pawn tree, one per item id, in table order.</summary>
    public List<ItemUserData> ccItemList { get; internal set; } = [];

    /// <summary>
    /// Fills the sandbox from the player's state for the owned unit <paramref name="_id"/>; for an id the
    /// player does not own the unit stays empty and every holder fails on first use.
    /// </summary>
    public void SetupData(int _id)
    {
        var users = Core.userDataManager;
        unitData = users.DuplicateUnitDataByUnitDetail(_id)!;
        manaPoint = users.userData.manaPoint;
        awakeItem = Duplicate((int)ItemId.RebirthSeal);
        draftItem = Duplicate((int)ItemId.Draft);
        evoItemList.Clear();
        ccItemList.Clear();
        ClearMagicGemData();
        if (unitData == null)
            return;
        if (Core.dataManager.evoExpDatas is { } evo && evo.TryGetValue(unitData.unitId, out var row))
        {
            foreach (var (itemId, _) in UnitDataExtention.EvoMaterials(row))
                AddOnce(evoItemList, itemId);
        }
        if (Core.dataManager.pawnPathDatas is { } paths)
        {
            foreach (var edge in paths.Values)
            {
                if (edge.baseUnitId == unitData.baseUnitId)
                    AddOnce(ccItemList, edge.itemId);
            }
        }
    }

    private static void AddOnce(List<ItemUserData> list, int itemId)
    {
        if (!list.Exists(i => i.id == itemId))
            list.Add(Duplicate(itemId));
    }

    private static ItemUserData Duplicate(int itemId) =>
        Core.userDataManager.DuplicateItemData(itemId) ?? new ItemUserData(itemId, 0);
}
