using Engine;

namespace Game;

/// <summary>The event's missions sheet by sheet: a tab per sheet, the shown sheet's list, receive-all and close.</summary>
public class EventMissionWindow : ScrollWindowBase<EventMissionListItem, EventMissionData>
{
    public sealed class OnPressEvent : Signal
    {
    }

    public ButtonEx? m_MultiReceiveButton;
    public ButtonEx? m_CloseButton;
    public ButtonEx[] m_ToggleList = [];
    public EventMissionNoOpenView? m_NoOpenView;

    private readonly OnPressEvent m_OnPressMultiReceive = new();
    private readonly OnPressEvent m_OnPressClose = new();
    private IReadOnlyDictionary<int, EventMissionData> m_EventMissionDataDict = new Dictionary<int, EventMissionData>();
    private int[] m_SheetIds = [];

    public int selectingSheetId { get; private set; }

    public IReadOnlyList<int> sheetIds => m_SheetIds;

    public OnPressEvent onPressMultiReceive => m_OnPressMultiReceive;

    public OnPressEvent onPressClose => m_OnPressClose;

    /// <summary>A row's unit reward was long-pressed: its master unit id.</summary>
    public OnPressUnitIconM onPressUnitIcon { get; } = new();

    /// <summary>A row's item reward was pressed.</summary>
    public ItemIcon.OnPressItemIcon onPressItemIcon { get; } = new();

    /// <summary>The shown sheet's missions that can be received now.</summary>
    public List<EventMissionData> receivable => [.. Sheet(selectingSheetId).Where(m => m.canReceive)];

    /// <summary>Takes the event's missions and shows the last open sheet.</summary>
    public void Setup(IReadOnlyDictionary<int, EventMissionData> missions)
    {
        m_EventMissionDataDict = missions;
        m_SheetIds = [.. missions.Values.Select(m => m.sheetId).Distinct()];
        for (var i = 0; i < m_ToggleList.Length; i++)
        {
            m_ToggleList[i].Owner.SetActive(i < m_SheetIds.Length);
            var sheet = i < m_SheetIds.Length ? m_SheetIds[i] : 0;
            m_ToggleList[i].OnPress.Bind(() => OnPressTabButton(sheet));
        }
        var open = m_SheetIds.Where(IsOpenSheet).DefaultIfEmpty(m_SheetIds.FirstOrDefault()).Last();
        SetListView(open);
    }

    /// <summary>Shows the list again from the records after a receive.</summary>
    public void ResetView() => SetListView(selectingSheetId);

    public bool IsOpenSheet(int sheetId) => Sheet(sheetId).All(m => m.isOpen);

    public void OnPressTabButton(int sheetId)
    {
        if (sheetId != 0 && sheetId != selectingSheetId)
            SetListView(sheetId);
    }

    public void SetListView(int sheetId)
    {
        selectingSheetId = sheetId;
        var open = IsOpenSheet(sheetId);
        // Within a sheet: receivable first, then running, then received; the sheet's own completion mission leads its group.
        Setup([.. Sheet(sheetId).OrderBy(m => m.canReceive ? 0 : m.isGot ? 2 : 1).ThenBy(m => m.missionType == EventMissionType.SheetComplete ? 0 : 1)], 0.06f);
        m_NoOpenView?.Owner.SetActive(!open);
        if (!open)
            m_NoOpenView?.Setup(sheetId - 1);
        foreach (var row in scrollContent.Owner.GetComponentsInChildren<EventMissionListItem>())
            BindRow(row);
        for (var i = 0; i < m_ToggleList.Length && i < m_SheetIds.Length; i++)
            m_ToggleList[i].SetEnable(m_SheetIds[i] != sheetId);
        SetMultiReceiveButton();
    }

    public void SetMultiReceiveButton() => m_MultiReceiveButton?.SetEnable(receivable.Count > 0);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_MultiReceiveButton?.OnPress.Bind(() => m_OnPressMultiReceive.Invoke());
        m_CloseButton?.OnPress.Bind(() => m_OnPressClose.Invoke());
    }

    public void OnPressUnitIconButton(int _unitMId) => onPressUnitIcon.Invoke(_unitMId);

    public void OnPressItemIconButton(ItemIcon _icon) => onPressItemIcon.Invoke(_icon);

    // Each row made for the list passes its icons' presses on, once.
    private readonly HashSet<EventMissionListItem> m_BoundRows = [];

    private void BindRow(EventMissionListItem row)
    {
        if (!m_BoundRows.Add(row))
            return;
        row.onPressUnitIcon.Add(OnPressUnitIconButton);
        row.onPressItemIcon.Add(OnPressItemIconButton);
    }

    private IEnumerable<EventMissionData> Sheet(int sheetId) => m_EventMissionDataDict.Values.Where(m => m.sheetId == sheetId);
}
