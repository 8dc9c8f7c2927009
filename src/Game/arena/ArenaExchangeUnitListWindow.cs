using Engine;

namespace Game;

/// <summary>A plain list of unit offers: one entry per offer under its parent, no recycling; the exchange's unit page uses the recycling list.</summary>
public class ArenaExchangeUnitListWindow : UIWindow
{
    public TemplateDocument? m_UnitItemPrefab;
    public SceneObject? m_ItemParent;

    public IArenaExchangeItemData[] arenaExchangeItemDatas { get; private set; } = [];

    public void Setup(IBehaviour parent, IArenaExchangeItemData[] entries, Action<IArenaExchangeItemData> action)
    {
        Attach(parent);
        Open();
        arenaExchangeItemDatas = entries;
        ArenaExchangeItemListWindow.MakeEntries<ArenaExchangeUnitItem>(this, m_UnitItemPrefab, m_ItemParent, entries, action);
    }
}
