using Engine;

namespace Game;

/// <summary>The item offers (and, as its own window type, the evolution-item offers); after an answer the shown offers take no presses until the list is rebuilt.</summary>
public class ArenaExchangeItemController(IBehaviour? parent, SceneObject? transform)
    : ArenaExchangeListController<ArenaExchangeItemWindow, ArenaExchangeItem, OnPressBuyItems>(parent, transform)
{
    public const string TemplateName = "arena_exchange_item_list_win";
    public const string ItemPathName = "UI/Arena/Prefabs/arena_exchange_item";

    public OnPressBuyItems m_OnPressBuyItems => onPressBuy;

    protected override string WindowPath => "UI/Arena/Prefabs/" + TemplateName;

    protected override string ItemPath => ItemPathName;

    public override void CompleteBuy()
    {
        var waiting = listState == State.BuyWait;
        base.CompleteBuy();
        if (waiting && windowEntity is { } shown)
        {
            foreach (var item in shown.scrollContent.Owner.GetComponentsInChildren<ArenaExchangeItem>())
            {
                if (item.m_ExchangeExecButton != null)
                    item.m_ExchangeExecButton.Interactable = false;
            }
        }
    }
}
