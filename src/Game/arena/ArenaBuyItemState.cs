/*
 * Supplies the normal-item page to the flow in ArenaBuyStateBase, which calls CreateList, then
 * OnAnswer after a successful exchange, then CreateResult for the state OnAnswer named. The whole
 * answer is kept between the last two, because the state decides which of its three lists is read.
 */
namespace Game;

/// <summary>The item page: an exchange that grants a unit shows the unit, one that grants a gem the gem, else the item.</summary>
public class ArenaBuyItemState(ArenaExchangeController parent, SceneObject? transform, IList<ArenaExchangeItemData> items, IArenaData arenaData)
    : ArenaBuyStateBase(parent, transform, items, arenaData)
{
    public ArenaExchangeItemController? arenaExchangeItemController => listController as ArenaExchangeItemController;

    public ArenaExchangeExecResponse? receiveItems { get; private set; }

    protected override bool IsListed(ArenaExchangeItemData entry) => entry.arenaExchangeItemType == ArenaExchangeItemType.NormalItem;

    protected override UIWindowController CreateList(List<ArenaExchangeItemData> entries, SceneObject? place)
    {
        var list = (ArenaExchangeItemController)arenaExchangeController.CreateChildWindow(UIWindowType.ArenaExchangeItemWindow, place);
        list.Setup(entries, arenaExchangeController);
        list.m_OnPressBuyItems.Add(e => OnPressBuy(e.entry, e.count));
        return list;
    }

    protected override ItemBuyState? OnAnswer(ArenaExchangeExecResponse answer)
    {
        receiveItems = answer;
        var grant = answer.receiveItemsData;
        // The first match wins: a grant of one unit and two items shows only the unit, though the
        // base still applies the whole grant. A missing or empty grant fails all three tests, as
        // null > 0 is false, and the null result returns to the list without a window.
        return grant?.UnitCount() > 0 ? ItemBuyState.UnitResult
            : grant?.MagicGemCount() > 0 ? ItemBuyState.MagicGemResult
            : grant?.ItemCount() > 0 ? ItemBuyState.Result
            : null;
    }

    protected override UIWindowController CreateResult(ItemBuyState result)
    {
        // Both are present here, because OnAnswer names a state only when the grant exists and one
        // of its counts is above zero.
        var grant = receiveItems!.receiveItemsData!;
        var windows = Core.uiWindowManager;
        switch (result)
        {
            case ItemBuyState.UnitResult:
                var unit = (GetUnitWindowController)windows.CreateWindowInstance(UIWindowType.GetUnit);
                // Only the first entry is shown, here and in the other two cases.
                unit.Setup(grant.receiveUnitData![0], false);
                return unit;
            case ItemBuyState.MagicGemResult:
                var gem = (GetMagicGemWindowController)windows.CreateWindowInstance(UIWindowType.GetMagicGem);
                gem.Setup(grant.magicGemDatas![0]);
                return gem;
            // Stands for Result, the only other state OnAnswer can name.
            default:
                var item = (GetItemWindowController)windows.CreateWindowInstance(UIWindowType.GetItem);
                item.Setup(grant.addItemDatas![0]);
                return item;
        }
    }
}
