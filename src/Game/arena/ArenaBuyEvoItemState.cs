/*
 * Fills in the evolution-item parts of the exchange flow that ArenaBuyStateBase drives. The base
 * calls CreateList for the filtered offers, OnAnswer once an exchange succeeds, and CreateResult
 * when a result state is entered; receiveItems carries the granted item between the last two.
 */
namespace Game;

/// <summary>The evolution-item page: the item list of its own window type, the added item shown after each exchange.</summary>
public class ArenaBuyEvoItemState(ArenaExchangeController parent, SceneObject? transform, IList<ArenaExchangeItemData> items, IArenaData arenaData)
    : ArenaBuyStateBase(parent, transform, items, arenaData)
{
    public ArenaExchangeItemController? arenaExchangeEvoItemController => listController as ArenaExchangeItemController;

    public AddItemData? receiveItems { get; private set; }

    protected override bool IsListed(ArenaExchangeItemData entry) => entry.arenaExchangeItemType == ArenaExchangeItemType.EvoItem;

    protected override UIWindowController CreateList(List<ArenaExchangeItemData> entries, SceneObject? place)
    {
        var list = (ArenaExchangeItemController)arenaExchangeController.CreateChildWindow(UIWindowType.ArenaExchangeEvoItemWindow, place);
        list.Setup(entries, arenaExchangeController);
        // OnPressBuy ignores the event unless the page is in Select, so a second press during an
        // exchange sends nothing.
        list.m_OnPressBuyItems.Add(e => OnPressBuy(e.entry, e.count));
        return list;
    }

    protected override ItemBuyState? OnAnswer(ArenaExchangeExecResponse answer)
    {
        receiveItems = answer.receiveItemsData?.addItemDatas?.FirstOrDefault();
        // Null sends the base straight back to the list. Result is named only for a present item,
        // which is what lets CreateResult use receiveItems without a check.
        return receiveItems == null ? null : ItemBuyState.Result;
    }

    protected override UIWindowController CreateResult(ItemBuyState result)
    {
        var window = (GetItemWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GetItem);
        window.Setup(receiveItems!);
        return window;
    }
}
