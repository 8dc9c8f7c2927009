namespace Game;

/// <summary>The item list from the home menu: a tab of ordinary items and a tab of unit-growth items.</summary>
public class ItemListWindow : UIWindow
{
    /// <summary>The template of one list row, loaded with the list panel.</summary>
    public const string ItemRowPath = "UI/Home/Prefabs/item_scroll_list_ui_item";

    public WindowAnimController? m_Anime;
    public SceneObject? m_ItemListParent;
    public ToggleEx? m_ItemTab;
    public ToggleEx? m_AwakeTab;
    public ButtonEx? m_CloseButton;

    private readonly ManagedResource m_ItemListRes = new();
    private readonly ManagedResource m_ItemRowRes = new();
    private List<IItemUserData> itemDatas = [];
    private ItemScrollListWindow? m_NormalItemList;
    private ItemScrollListWindow? m_EvoItemList;
    private OnPressClose? m_OnClosed;

    public ItemScrollListWindow? normalItemList => m_NormalItemList;

    public ItemScrollListWindow? evoItemList => m_EvoItemList;

    /// <summary>Raised once the window has closed.</summary>
    public OnPressClose onClosed => ListedEvent(ref m_OnClosed);

    /// <summary>Attaches, opens and keeps the entries; opening waits for the list panel's template.</summary>
    public void Setup(IBehaviour _parent, List<IItemUserData> _datas)
    {
        ArgumentNullException.ThrowIfNull(_datas);
        Attach(_parent);
        Open();
        itemDatas = _datas;
        m_ItemListRes.LoadLocalTemplate(this, UIAssetPath.ItemScrollList);
        m_ItemRowRes.LoadLocalTemplate(this, ItemRowPath);
    }

    public override void OnOpened()
    {
        var normal = new List<IItemUserData>();
        var evo = new List<IItemUserData>();
        foreach (var entry in itemDatas)
        {
            if (entry.amount <= 0)
                continue;
            // An entry whose item the master lacks is no growth item.
            if (entry.GetItemData()?.itemType == ItemType.Unit)
                evo.Add(entry);
            else
                normal.Add(entry);
        }
        m_NormalItemList = MakePanel(normal, ItemListType.Item);
        m_EvoItemList = MakePanel(evo, ItemListType.EvoItem);
        m_EvoItemList.SetVisible(false);
    }

    public void OnPressItemTab(bool on)
    {
        if (!on)
            return;
        m_NormalItemList?.SetVisible(true);
        m_EvoItemList?.SetVisible(false);
    }

    public void OnPressAwakeTab(bool on)
    {
        if (!on)
            return;
        m_EvoItemList?.SetVisible(true);
        m_NormalItemList?.SetVisible(false);
    }

    /// <summary>Selects and describes the entry in the panel of its list type.</summary>
    public void OnSelectItem(int _itemId, IItemUserData _entry, ItemListType _type)
    {
        var panel = _type switch
        {
            ItemListType.Item => m_NormalItemList,
            ItemListType.EvoItem => m_EvoItemList,
            _ => null,
        };
        if (panel == null)
            return;
        panel.Select(_itemId);
        panel.SetDescription(_entry);
    }

    public void OnPressCloseButton() => Close();

    public override void OnClose() => m_Anime?.Close();

    public override void OnClosed() => m_OnClosed?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ItemTab?.ValueChanged.Add(OnPressItemTab);
        m_AwakeTab?.ValueChanged.Add(OnPressAwakeTab);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }

    private ItemScrollListWindow MakePanel(List<IItemUserData> datas, ItemListType type)
    {
        var document = m_ItemListRes.RequireTemplate(UIAssetPath.ItemScrollList);
        var parent = m_ItemListParent ?? Owner;
        var panel = World.Templates.InstantiateAs<ItemScrollListWindow>(document, parent);
        panel.m_ItemPrefab = m_ItemRowRes.RequireTemplate(ItemRowPath);
        panel.Setup(this, datas, OnSelectItem, type);
        return panel;
    }
}
