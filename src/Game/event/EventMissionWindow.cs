namespace Game;

/// <summary>The event's missions sheet by sheet: a tab per sheet, the shown sheet's list, receive-all and close.</summary>
public class EventMissionWindow : UIWindow
{
    public sealed class OnPressEvent : Signal
    {
    }

    public ButtonEx? m_MultiReceiveButton;
    public ButtonEx? m_CloseButton;
    public ButtonEx[] m_ToggleList = [];

    /// <summary>Where each sheet's list view is placed.</summary>
    public SceneObject? m_ListWindowParent;

    /// <summary>The list view's template, one copy per sheet, and the row template its lists use.</summary>
    public TemplateDocument? m_ListViewPrefab;
    public TemplateDocument? m_ItemPrefab;

    private readonly OnPressEvent m_OnPressMultiReceive = new();
    private readonly OnPressEvent m_OnPressClose = new();
    private readonly Dictionary<int, EventMissionListView> m_ListViews = [];
    private IReadOnlyDictionary<int, EventMissionData> m_EventMissionDataDict = new Dictionary<int, EventMissionData>();
    private int[] m_SheetIds = [];

    public int selectingSheetId { get; private set; }

    public IReadOnlyList<int> sheetIds => m_SheetIds;

    /// <summary>Each sheet's list view by sheet id.</summary>
    public IReadOnlyDictionary<int, EventMissionListView> listViews => m_ListViews;

    /// <summary>A row's receive button.</summary>
    public Signal<EventMissionData> onPressItem { get; } = new();

    public OnPressEvent onPressMultiReceive => m_OnPressMultiReceive;

    public OnPressEvent onPressClose => m_OnPressClose;

    /// <summary>A row's unit reward was long-pressed: its master unit id.</summary>
    public OnPressUnitIconM onPressUnitIcon { get; } = new();

    /// <summary>A row's item reward was pressed.</summary>
    public ItemIcon.OnPressItemIcon onPressItemIcon { get; } = new();

    /// <summary>The shown sheet's missions that can be received now, in the records' order.</summary>
    public List<EventMissionData> receivable => [.. Sheet(selectingSheetId).Where(m => m.canReceive)];

    /// <summary>Takes the event's missions and makes a list view per sheet, in the order the sheets come; they fill once the window has opened.</summary>
    public void Setup(IBehaviour parent, IReadOnlyDictionary<int, EventMissionData> missions)
    {
        Attach(parent);
        Open();
        m_EventMissionDataDict = missions;
        m_MultiReceiveButton?.SetEnable(false);
        m_SheetIds = [.. missions.Values.Select(m => m.sheetId).Distinct()];
        var template = m_ListViewPrefab ?? throw new InvalidOperationException("The mission list view's template is not set.");
        foreach (var view in m_ListViews.Values)
            view.Owner.Destroy();
        m_ListViews.Clear();
        for (var i = 0; i < m_SheetIds.Length; i++)
        {
            var sheet = m_SheetIds[i];
            var view = World.Templates.InstantiateAs<EventMissionListView>(template, m_ListWindowParent ?? Owner);
            view.m_ItemPrefab = m_ItemPrefab;
            view.SetActive(false);
            m_ListViews[sheet] = view;
        }
        for (var i = 0; i < m_ToggleList.Length; i++)
        {
            m_ToggleList[i].Owner.SetActive(i < m_SheetIds.Length);
            var sheet = i < m_SheetIds.Length ? m_SheetIds[i] : 0;
            m_ToggleList[i].OnPress.Bind(() => OnPressTabButton(sheet));
        }
    }

    public override void OnOpened()
    {
        base.OnOpened();
        foreach (var sheet in m_SheetIds)
        {
            var view = m_ListViews[sheet];
            view.onPressItem.Add(OnPressItemButton);
            view.onPressUnitIcon.Add(OnPressUnitIconButton);
            view.onPressItemIcon.Add(OnPressItemIconButton);
            view.Setup(this, [.. Sheet(sheet)], IsOpenSheet(sheet), sheet);
        }
        if (m_SheetIds.Length > 0)
            SetListView(m_SheetIds.Where(IsOpenSheet).DefaultIfEmpty(m_SheetIds[0]).Last());
    }

    /// <summary>Every sheet's lock note and rows again from the records after a receive.</summary>
    public void ResetView()
    {
        foreach (var (sheet, view) in m_ListViews)
            view.ResetView(IsOpenSheet(sheet));
        SetMultiReceiveButton();
    }

    /// <summary>Open when the sheet before it has none, or every one of them has been received.</summary>
    public bool IsOpenSheet(int sheetId) => EventMissionData.IsSheetOpen(m_EventMissionDataDict.Values, sheetId);

    public void OnPressTabButton(int sheetId)
    {
        if (sheetId != 0 && sheetId != selectingSheetId)
            SetListView(sheetId);
    }

    /// <summary>Shows the sheet's list view alone.</summary>
    public void SetListView(int sheetId)
    {
        selectingSheetId = sheetId;
        foreach (var (sheet, view) in m_ListViews)
            view.SetActive(sheet == sheetId);
        for (var i = 0; i < m_ToggleList.Length && i < m_SheetIds.Length; i++)
            m_ToggleList[i].SetEnable(m_SheetIds[i] != sheetId);
        SetMultiReceiveButton();
    }

    public void SetMultiReceiveButton() => m_MultiReceiveButton?.SetEnable(receivable.Count > 0);

    public void OnPressMultiReceiveButton() => m_OnPressMultiReceive.Invoke();

    public void OnPressCloseButton() => m_OnPressClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_MultiReceiveButton?.OnPress.Bind(OnPressMultiReceiveButton);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }

    public void OnPressItemButton(EventMissionData _data) => onPressItem.Invoke(_data);

    public void OnPressUnitIconButton(int _unitMId) => onPressUnitIcon.Invoke(_unitMId);

    public void OnPressItemIconButton(ItemIcon _icon) => onPressItemIcon.Invoke(_icon);

    private IEnumerable<EventMissionData> Sheet(int sheetId) => m_EventMissionDataDict.Values.Where(m => m.sheetId == sheetId);
}
