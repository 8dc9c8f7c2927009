namespace Game;

/// <summary>Groups accordion headers; in toggle mode at most one of them stays open.</summary>
public class AccodionPanel : Component
{
    public bool m_Toggle;
    public bool m_Reverse;
    public List<AccodionPanelItem> m_ItemList = [];

    public bool toggle => m_Toggle;

    /// <summary>Reverse mode: sub-entries appear under the header while the header moves up.</summary>
    public bool reverce => m_Reverse;

    public void AddItem(AccodionPanelItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (m_ItemList.Contains(item))
            return;
        m_ItemList.Add(item);
        item.onExpandInternal.Add(OnExpand);
    }

    /// <summary>In toggle mode, an opening header closes every other open one at once.</summary>
    public void OnExpand(AccodionPanelItem item, bool expand)
    {
        if (!m_Toggle || !expand)
            return;
        foreach (var other in m_ItemList.ToArray())
        {
            if (other != item && other.isExpand)
                other.Contract(true);
        }
    }

    protected override void OnCreated()
    {
        foreach (var item in Owner.GetComponentsInChildren<AccodionPanelItem>(includeInactive: false))
            AddItem(item);
    }

    private void OnExpand((AccodionPanelItem item, bool expand) notice) => OnExpand(notice.item, notice.expand);
}
