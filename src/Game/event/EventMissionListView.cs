namespace Game;

/// <summary>One sheet's missions: its pooled list (sorted once, when set up), its lock note, shown or hidden through its own group.</summary>
public class EventMissionListView : UIBehaviour
{
    public int m_SheetNum;
    public PoolScrollContent? m_ScrollContent;

    /// <summary>The row template, one copy per shown row.</summary>
    public TemplateDocument? m_ItemPrefab;
    public ScrollRectEx? m_ScrollRectEx;
    public SceneObject? m_ItemParent;
    public UiGroup? m_CanvasGroup;
    public EventMissionNoOpenView? m_NoOpenView;

    public UiGroup? canvasGroup => m_CanvasGroup;

    /// <summary>The sheet's missions in the list's order.</summary>
    public List<EventMissionData> m_DataList { get; } = [];

    /// <summary>The row views made for the list.</summary>
    public List<EventMissionListItem> m_ItemList { get; } = [];

    /// <summary>A row's receive button.</summary>
    public Signal<EventMissionData> onPressItem { get; } = new();

    /// <summary>A row's unit reward was long-pressed: its master unit id.</summary>
    public OnPressUnitIconM onPressUnitIcon { get; } = new();

    /// <summary>A row's item reward was pressed.</summary>
    public ItemIcon.OnPressItemIcon onPressItemIcon { get; } = new();

    public void Setup(IBehaviour parent, IReadOnlyList<EventMissionData> missions, bool isOpen, int sheetNum)
    {
        Attach(parent);
        m_SheetNum = sheetNum;
        SetOpenView(isOpen);
        m_DataList.Clear();
        m_DataList.AddRange(Sort(missions));
        m_ItemList.Clear();
        PoolScrollList.Fill<EventMissionListItem, EventMissionData>(this, m_ScrollContent, m_ScrollRectEx, m_ItemPrefab, m_DataList, (item, mission) =>
        {
            item.onPressItem.Add(row => onPressItem.Invoke(row.data!));
            item.onPressUnitIcon.Add(onPressUnitIcon.Invoke);
            item.onPressItemIcon.Add(onPressItemIcon.Invoke);
            item.Setup(this, mission);
            m_ItemList.Add(item);
        }, (item, id) => PoolScrollList.OnChanged(this, item, id, m_DataList));
        Open();
    }

    /// <summary>The lock note and every row again from the records, in the order set up.</summary>
    public void ResetView(bool isOpen)
    {
        SetOpenView(isOpen);
        foreach (var item in m_ItemList)
            item.SetupView();
    }

    public void SetActive(bool active) => m_CanvasGroup?.SetActiveCanvasGroup(active);

    /// <summary>The lock note shows exactly while the sheet is locked, naming the sheet to finish first.</summary>
    public void SetOpenView(bool isOpen)
    {
        m_NoOpenView?.Owner.SetActive(!isOpen);
        if (!isOpen)
            m_NoOpenView?.Setup(m_SheetNum - 1);
    }

    /// <summary>The sheet's completion first, then what can be received, then what runs, then what was received; each as given.</summary>
    public static List<EventMissionData> Sort(IReadOnlyList<EventMissionData> missions)
    {
        var complete = missions.Where(m => m.missionType == EventMissionType.SheetComplete).ToList();
        var rest = missions.Except(complete).ToList();
        var receivable = rest.Where(m => m.canReceive).ToList();
        var running = rest.Except(receivable).Where(m => !m.isGot).ToList();
        return [.. complete, .. receivable, .. running, .. rest.Except(receivable).Except(running)];
    }
}
