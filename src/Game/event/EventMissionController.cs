/*
 * Drives the mission window as a state machine: press handlers, accepted only in Idle, note what
 * was pressed and switch the state, and UpdateIdle carries that state on. A receive runs from Send
 * through its callback to ShowGrant, then through ResetView back to Idle. The ids, the answered
 * flag and the grant are fields shared by these steps, so the Idle check is what keeps two
 * receives from mixing. Setup comes first, as Send needs its event and OnLoadedWindow its
 * templates.
 */
namespace Game;

/// <summary>
/// The mission screen: one mission or all receivable missions of the shown sheet are received; the grant is
/// applied and shown, and the lists are rebuilt from the server's records.
/// </summary>
public class EventMissionController : UISelectController<EventMissionWindow>
{
    public const string WindowPath = "UI/Event/Common/Prefabs/event_mission_win";
    public const string ItemPath = "UI/Event/Common/Prefabs/event_mission_item";

    /// <summary>One sheet's list, one copy per sheet.</summary>
    public const string ListViewPath = "UI/Event/Common/Prefabs/event_mission_scroll_view";

    public enum EventMissionState
    {
        /// <summary>
        /// Has to stay 0, the value missionState falls back to before the first update.
        /// </summary>
        Idle = 0,
        Receive = 1,
        MultiReceive = 2,
        UnitDetail = 3,
        ItemDetail = 4,
        ResetView = 5,
        Close = 6,
    }

    /// <summary>The steps of one mission's receive: the request, which window the grant wants, and that window.</summary>
    public enum SingleReceiveState
    {
        Connection = 0,
        Check = 1,
        UnitReceive = 2,
        ItemReceive = 3,
    }

    private readonly ManagedResource m_ItemRes = new();
    private readonly ManagedResource m_ListViewRes = new();
    /// <summary>
    /// The missions of the receive in progress: refilled by the press handlers and copied into the
    /// request by Send.
    /// </summary>
    private readonly List<int> m_ReceiveIds = [];
    private IEventMData? m_EventMData;
    private ReceiveItemsData? m_ReceiveItemsData;
    private ReceiveItemsDisplay? m_Display;
    /// <summary>
    /// One field serves both the unit and the item details, as only one of those states can be
    /// active at a time.
    /// </summary>
    private UIWindowController? m_Detail;
    private bool m_Answered;
    /// <summary>
    /// Handed in by UpdateIdle and null before its first run; IsIdle tests for that, which is why
    /// the handlers may use it without a check of their own.
    /// </summary>
    private SubState? m_State;

    public EventMissionController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public EventMissionState missionState => (EventMissionState)(m_State?.GetState() ?? 0);

    /// <summary>The window showing the last grant, while it is open.</summary>
    public ReceiveItemsDisplay? display => m_Display;

    public void Setup(IEventMData mData)
    {
        m_EventMData = mData;
        window.LoadLocal(this, WindowPath);
        m_ItemRes.LoadLocalTemplate(this, ItemPath);
        m_ListViewRes.LoadLocalTemplate(this, ListViewPath);
    }

    public override void OnLoadedWindow(EventMissionWindow _window)
    {
        _window.m_ItemPrefab = m_ItemRes.RequireTemplate(ItemPath);
        _window.m_ListViewPrefab = m_ListViewRes.RequireTemplate(ListViewPath);
        _window.onPressItem.Add(OnPressReceive);
        // The receivable list is read when the button is pressed, not when the handler is added,
        // so it reflects the window at that moment.
        _window.onPressMultiReceive.Add(() => OnPressMultiReceive(_window.receivable));
        _window.onPressClose.Add(OnPressClose);
        _window.onPressUnitIcon.Add(OnPressUnitIcon);
        _window.onPressItemIcon.Add(OnPressItemIcon);
        // The -1 means the current event; when it has no mission entries the window is set up with
        // an empty map.
        _window.Setup(this, Core.eventDataManager.GetEventMissionDatas(-1) ?? new Dictionary<int, EventMissionData>());
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch (missionState)
        {
            case EventMissionState.Receive:
                UpdateSingleReceive(sub);
                break;
            case EventMissionState.MultiReceive:
                UpdateMultiReceive(sub);
                break;
            case EventMissionState.UnitDetail:
            case EventMissionState.ItemDetail:
                if (TakeGone(ref m_Detail))
                    sub.SetState((int)EventMissionState.Idle, true);
                break;
            case EventMissionState.ResetView:
                // The receive has already updated the player's records inside the mission entries,
                // so the window only has to rebuild its view from them.
                windowEntity?.ResetView();
                sub.SetState((int)EventMissionState.Idle, true);
                break;
            case EventMissionState.Close:
                // The result is set once on entry, and no case leads out of Close, so later
                // presses are refused.
                if (sub.IsOnEnter())
                    uiResult = UIResult.Back;
                break;
        }
    }

    public void OnPressReceive(EventMissionData data)
    {
        // The command is built only to test whether this mission may be received; the receive
        // itself goes through Send.
        if (!IsIdle() || !new EventRewardReceiveCommand(data.missionId, -1).Validate())
            return;
        m_ReceiveIds.Clear();
        m_ReceiveIds.Add(data.missionId);
        m_State!.SetState((int)EventMissionState.Receive, true);
    }

    public void OnPressMultiReceive(List<EventMissionData> datas)
    {
        // An empty list is dropped here, as it would otherwise send a request without ids.
        if (!IsIdle() || datas.Count == 0)
            return;
        m_ReceiveIds.Clear();
        m_ReceiveIds.AddRange(datas.Select(d => d.missionId));
        m_State!.SetState((int)EventMissionState.MultiReceive, true);
    }

    /// <summary>A unit reward's details: the master unit at level 1, without gems.</summary>
    public void OnPressUnitIcon(int _unitMId)
    {
        // A unit id without a master record, or unit masters not loaded yet, makes the press do
        // nothing.
        if (!IsIdle() || Core.dataManager.unitMDatas?.GetValueOrDefault(_unitMId) is not { } master)
            return;
        m_Detail = UnitSimpleDetailController.Open(master, false, false);
        m_State!.SetState((int)EventMissionState.UnitDetail, true);
    }

    /// <summary>An item reward's details.</summary>
    public void OnPressItemIcon(ItemIcon _icon)
    {
        if (!IsIdle() || _icon.itemParam is not { } param)
            return;
        m_Detail = ItemDetailController.Open(param);
        m_State!.SetState((int)EventMissionState.ItemDetail, true);
    }

    /// <summary>Nothing to do: the window refreshes itself after each receive.</summary>
    public void ReloadMissionWindow()
    {
    }

    public void OnPressClose()
    {
        // A close during a receive or an open detail window is ignored, so the screen stays until
        // the grant has been shown.
        if (IsIdle())
            m_State!.SetState((int)EventMissionState.Close, true);
    }

    public override void OnPressBackKey() => OnPressClose();

    // One mission: the request, then one window whatever the grant holds: the got-unit window when its first shown entry
    // is a unit, else the got-gem or got-item window.
    private void UpdateSingleReceive(SubState sub)
    {
        var child = sub.GetChild();
        switch ((SingleReceiveState)child.GetState())
        {
            case SingleReceiveState.Connection:
                if (child.IsOnEnter())
                    Send();
                if (m_Answered)
                    child.SetState((int)SingleReceiveState.Check, true);
                break;
            case SingleReceiveState.Check:
                // A missing grant counts as no unit and takes the item path, where ShowGrant puts
                // an empty grant in its place.
                child.SetState(m_ReceiveItemsData?.isUnit(0) == true ? (int)SingleReceiveState.UnitReceive : (int)SingleReceiveState.ItemReceive, true);
                break;
            // Covers UnitReceive and ItemReceive; ShowGrant tells them apart by the child state.
            default:
                ShowGrant(sub, child, multiple: false);
                break;
        }
    }

    // Every receivable mission of the sheet: the request, then the grant's list window.
    private void UpdateMultiReceive(SubState sub)
    {
        // Uses plain steps, 0 to send and wait and 1 to show. Step 1 has the same number as Check,
        // which does no harm because ShowGrant looks at the multiple flag first.
        var child = sub.GetChild();
        if (child.IsState(0))
        {
            if (child.IsOnEnter())
                Send();
            if (m_Answered)
                child.SetState(1, true);
            return;
        }
        ShowGrant(sub, child, multiple: true);
    }

    private void ShowGrant(SubState sub, SubState child, bool multiple)
    {
        if (child.IsOnEnter())
        {
            var grant = m_ReceiveItemsData ?? new ReceiveItemsData();
            m_Display = multiple ? ReceiveItemsDisplay.ForClaim(grant, _multiple: true)
                : child.IsState((int)SingleReceiveState.UnitReceive) ? ReceiveItemsDisplay.OpenOne(grant)
                : ReceiveItemsDisplay.OpenItemOrGem(grant);
        }
        // Only an explicit false, a window still open, keeps waiting; with no window the
        // comparison with null fails and the receive is finished.
        if (m_Display?.Update() == false)
            return;
        // Clearing both keeps this grant from turning up in the next receive and lets display read
        // null once the window is gone.
        m_Display = null;
        m_ReceiveItemsData = null;
        sub.SetState((int)EventMissionState.ResetView, true);
    }

    private void Send()
    {
        // Lowered before the request goes out; left raised from the last receive, it would let the
        // next one pass on without its answer.
        m_Answered = false;
        // Copied to a local so that the callback updates the same event the request was sent for.
        var eventId = m_EventMData!.id;
        var parameter = new Parameter(new EventConnection.Request.ConnectionEventMissionReceive { ids = [.. m_ReceiveIds] });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<EventConnection.Response.ConnectionEventMissionReceive>() is not { } answer)
                return;
            // The records and the grant are applied before the flag is raised, so the state
            // machine moves on only when the grant is ready to show.
            Core.eventDataManager.ResetEventMissionUserDatas(eventId, answer.eventMissionSheetUserDatas, answer.eventMissionTypeUserDatas);
            new ReceiveItemsOperator(answer.receiveItemsData).Exec();
            m_ReceiveItemsData = answer.receiveItemsData;
            m_Answered = true;
        });
        Core.httpManager.WWW(EventConnection.Uri.GetUri(EventUriType.EventMissionReceive, eventId), parameter, true, true);
    }

    /// <summary>
    /// Both this screen's own state and the base controller's update state must be idle, so presses
    /// are refused while the base is in another update state.
    /// </summary>
    private bool IsIdle() => m_State != null && missionState == EventMissionState.Idle && IsUpdateState(UpdateState.Idle);
}
