/*
 * Shows one tab's entries through a limited set of rows that are reused as the list scrolls. Setup
 * creates the rows and hands them to the scroll content; when a row reports a new index,
 * OnChangedItem binds it to that entry. A tap goes the other way: the row's event reaches the
 * action given to Setup, and the item list answers it by calling Select and SetDescription here.
 */
namespace Game;

/// <summary>The list panel of one item tab: a recycling list of rows and the selected item's description.</summary>
public class ItemScrollListWindow : UIBehaviour
{
    public PoolScrollContent? m_ScrollContent;

    /// <summary>The row template; the item list gives it before setting the panel up.</summary>
    public TemplateDocument? m_ItemPrefab;
    public ScrollRectEx? m_ScrollRectEx;
    public Label? m_ItemNameText;
    public ItemIcon? m_DescriptionIcon;
    public Label? m_DescriptionText;
    public SceneObject? m_NoItemWindow;
    public SceneObject? m_ItemListWindow;
    public UiGroup? m_CanvasGroup;

    private readonly List<ItemScrollListItem> itemScrollListItems = [];
    private List<IItemUserData> itemDatas = [];
    private Action<int, IItemUserData, ItemListType>? itemAction;
    /// <summary>
    /// Kept by the panel as well as by the rows, so that a row rebound later can be marked
    /// correctly.
    /// </summary>
    private int selectId;
    private ItemListType m_ListType;

    public ItemListType listType => m_ListType;

    public int selectedId => selectId;

    public IReadOnlyList<ItemScrollListItem> rows => itemScrollListItems;

    public void Setup(IBehaviour _parent, List<IItemUserData> _datas, Action<int, IItemUserData, ItemListType> _action, ItemListType _type)
    {
        ArgumentNullException.ThrowIfNull(_datas);
        Attach(_parent);
        Open();
        itemDatas = _datas;
        itemAction = _action;
        var empty = _datas.Count == 0;
        m_NoItemWindow?.SetActive(empty);
        m_ItemListWindow?.SetActive(!empty);
        // An empty tab leaves here, so it needs neither scroll content nor a row template.
        if (empty)
            return;
        m_ListType = _type;
        m_ScrollRectEx?.SetDefaultScrollPosition(1f);
        var content = m_ScrollContent ?? throw new InvalidOperationException("The item list panel has no scroll content.");
        var template = m_ItemPrefab ?? throw new InvalidOperationException("The item list panel has no row template.");
        content.itemNum = _datas.Count;
        // Stops at the smaller of the two counts: with a dispNum of 8, 3 entries make 3 rows and
        // 50 entries make 8.
        for (var i = 0; i < content.dispNum && i < _datas.Count; i++)
        {
            var row = World.Templates.InstantiateAs<ItemScrollListItem>(template, content.Owner);
            row.listType = _type;
            row.onPressItemIcon.Add(OnPressRow);
            row.onChanged.Add(e => OnChangedItem(e.item, e.id));
            row.Setup(this, _datas[i]);
            itemScrollListItems.Add(row);
        }
        content.Setup(this, [.. itemScrollListItems]);
        m_ScrollRectEx?.ResetScrollPosition();
        // Comes after the loop because Select marks the rows already in the list.
        Select(_datas[0].id);
        SetDescription(_datas[0]);
    }

    /// <summary>Rebinds a row the pool moved to index <paramref name="i"/>, or hides it outside the entries.</summary>
    public void OnChangedItem(ItemScrollListItem row, int i)
    {
        // With 5 entries, indexes 0 to 4 bind the row, while -1 or 5 hides it.
        if (i >= 0 && i <= itemDatas.Count - 1)
        {
            row.Owner.SetActive(true);
            row.Setup(this, itemDatas[i]);
            // The row's Setup leaves the marker alone, so without this call a reused row would
            // keep its former entry's marker.
            row.Select(selectId);
        }
        else
        {
            row.Owner.SetActive(false);
        }
    }

    public void Select(int _id)
    {
        selectId = _id;
        foreach (var row in itemScrollListItems)
            row.Select(_id);
    }

    public void SetDescription(IItemUserData _entry)
    {
        var param = new ItemParam(_entry);
        m_DescriptionIcon?.Setup(param);
        m_ItemNameText.SetText(param.name);
        m_DescriptionText.SetText(param.description);
    }

    /// <summary>Shows or hides the whole panel.</summary>
    public void SetVisible(bool visible)
    {
        // With a group the object stays active and turns transparent and closed to input; without
        // one the object itself is switched off.
        if (m_CanvasGroup is { } group)
        {
            group.Alpha = visible ? 1f : 0f;
            group.Interactable = visible;
            group.BlocksRaycasts = visible;
        }
        else
        {
            Owner.SetActive(visible);
        }
    }

    /// <summary>
    /// Reads back the same switch that SetVisible sets.
    /// </summary>
    public bool IsVisible() => m_CanvasGroup is { } group ? group.Alpha > 0f : Owner.ActiveSelf;

    private void OnPressRow((int itemId, IItemUserData entry, ItemListType type) press) => itemAction?.Invoke(press.itemId, press.entry, press.type);
}
