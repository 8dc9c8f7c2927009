/*
 * Keeps a copy of the presents and a limited set of entry views that are reused while scrolling.
 * Setup makes the views, fills them with the first presents and hands them to the scroll content.
 * When a view is moved to another index, its onChange reaches OnChangeUIItem, which fills it from
 * giftDataList. The scroll content and the template must be assigned before Setup, which throws
 * otherwise.
 */
namespace Game;

/// <summary>The present box's recycling list: entry views bound to the presents as they scroll into view.</summary>
public class GiftScrollWindow : UIBehaviour
{
    public PoolScrollContent? m_ScrollContent;

    /// <summary>The entry template; the present box gives it before the list is set up.</summary>
    public TemplateDocument? m_ItemPrefab;
    public ScrollRectEx? m_ScrollRectEx;

    private readonly List<IGiftData> giftDataList = [];
    private readonly List<GiftScrollUIItem> _items = [];
    private Action<IUnitMData>? m_UnitIconAction;
    private Action<IItemMData>? m_ItemIconAction;

    public IReadOnlyList<IGiftData> gifts => giftDataList;

    /// <summary>The entry views, in pool order.</summary>
    public IReadOnlyList<GiftScrollUIItem> items => _items;

    public void Setup(IBehaviour parent, IEnumerable<IGiftData> gifts, Action<int> giftItemAction, Action<IUnitMData> unitIconAction, Action<IItemMData> itemIconAction)
    {
        ArgumentNullException.ThrowIfNull(gifts);
        Attach(parent);
        m_ScrollRectEx?.SetDefaultScrollPosition(1f);
        var content = m_ScrollContent ?? throw new InvalidOperationException("The present list has no scroll content.");
        var template = m_ItemPrefab ?? throw new InvalidOperationException("The present list has no entry template.");
        content.Reset();
        _items.Clear();
        giftDataList.Clear();
        // A copy, so a present the caller removes later does not shift the indexes the views use
        // until the next Setup.
        giftDataList.AddRange(gifts);
        content.itemNum = giftDataList.Count;
        m_UnitIconAction = unitIconAction;
        m_ItemIconAction = itemIconAction;
        Open();
        // With a dispNum of 8, a box of 3 presents gets 3 views and a box of 50 gets 8.
        for (var i = 0; i < content.dispNum && i < giftDataList.Count; i++)
        {
            var item = World.Templates.InstantiateAs<GiftScrollUIItem>(template, content.Owner);
            item.Setup(this, giftDataList[i], m_UnitIconAction, m_ItemIconAction);
            item.buttonEvent.Add(giftItemAction);
            item.onChange.Add(e => OnChangeUIItem(e.item, e.id));
            _items.Add(item);
        }
        if (_items.Count > 0)
            content.Setup(this, [.. _items]);
        m_ScrollRectEx?.ResetScrollPosition();
    }

    public void OnChangeUIItem(GiftScrollUIItem item, int id)
    {
        ArgumentNullException.ThrowIfNull(item);
        // An index outside the list hides the view instead of throwing; the next valid index
        // switches it on again.
        if (id < 0 || id >= giftDataList.Count)
        {
            item.Owner.SetActive(false);
            return;
        }
        item.Owner.SetActive(true);
        item.Setup(this, giftDataList[id], m_UnitIconAction, m_ItemIconAction);
    }

    public void ResetScrollPosition() => m_ScrollRectEx?.ResetScrollPosition();
}
