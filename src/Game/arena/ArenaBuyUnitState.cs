/*
 * Supplies the unit-specific steps of the buying flow: it picks the offers whose reward is a unit,
 * opens their list and forwards a pressed offer with its count to OnPressBuy. OnAnswer stores the
 * first received unit and CreateResult reads it, so a result window may only be created after an
 * answer that gave Result.
 */
namespace Game;

/// <summary>The unit page: the unit offers, the received unit shown after each exchange.</summary>
public class ArenaBuyUnitState(ArenaExchangeController parent, SceneObject? transform, IList<ArenaExchangeItemData> items, IArenaData arenaData)
    : ArenaBuyStateBase(parent, transform, items, arenaData)
{
    public ArenaExchangeUnitController? arenaExchangeUnitController => listController as ArenaExchangeUnitController;

    public ReceiveUnitData? receiveItems { get; private set; }

    protected override bool IsListed(ArenaExchangeItemData entry) => entry.rewardType == RewardType.Unit;

    protected override UIWindowController CreateList(List<ArenaExchangeItemData> entries, SceneObject? place)
    {
        var list = (ArenaExchangeUnitController)arenaExchangeController.CreateChildWindow(UIWindowType.ArenaExchangeUnitWindow, place);
        list.Setup(entries, arenaExchangeController);
        list.m_OnPressBuyUnit.Add(e => OnPressBuy(e.entry, e.count));
        return list;
    }

    protected override ItemBuyState? OnAnswer(ArenaExchangeExecResponse answer)
    {
        receiveItems = answer.receiveItemsData?.receiveUnitData?.FirstOrDefault();
        // An answer without a unit gives null instead of Result; this is what lets CreateResult
        // use receiveItems without a null check.
        return receiveItems == null ? null : ItemBuyState.Result;
    }

    protected override UIWindowController CreateResult(ItemBuyState result)
    {
        var window = (GetUnitWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GetUnit);
        window.Setup(receiveItems!, false);
        return window;
    }
}
