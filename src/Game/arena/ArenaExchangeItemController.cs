namespace Game;

/// <summary>The item offers (and, as its own window type, the evolution-item offers).</summary>
public class ArenaExchangeItemController(IBehaviour? parent, SceneObject? transform)
    : ArenaExchangeListController<ArenaExchangeItemWindow, ArenaExchangeItem, OnPressBuyItems>(parent, transform, ArenaExchangeController.ItemTemplateName, ArenaExchangeController.ItemRowPath)
{
    public List<ArenaExchangeItemData> itemData => entries;

    public int itemCount => count;

    public OnPressBuyItems m_OnPressBuyItems => onPressBuy;
}
