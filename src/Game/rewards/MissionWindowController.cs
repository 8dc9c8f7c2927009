/*
 * Drives the mission window as a state machine: UpdateIdle waits for the opening animation,
 * requests the missions, waits for the window to finish loading and rests in Idle. The receive
 * buttons send nothing themselves; they leave ids and a uiResult that Idle turns into the Receive
 * state. There SendReceive posts the ids, applies the answered grant and opens its display, and
 * UpdateReceive waits until that display is gone. Control then returns to Idle, which rebuilds the
 * list from the new missionDatas. Response callbacks also move the states, so a state may sit
 * still until its answer arrives.
 */
namespace Game;

/// <summary>
/// The missions: daily and total tabs with each mission's progress, received one by one or all those
/// reached at once; the grant is applied and shown, and closing reports how many still wait.
/// </summary>
public class MissionWindowController : UIOneWindowController<MissionWindow>
{
    /// <summary>
    /// Stored in SubState as plain integers. WindowOpenWait must stay 0, because missionState reads
    /// 0 until the first UpdateIdle has stored a SubState.
    /// </summary>
    public enum MissionState
    {
        WindowOpenWait = 0,
        GetData = 1,
        LoadingWait = 2,
        Idle = 3,
        Receive = 4,
        Close = 5,
    }

    public enum UIResult
    {
        None = 0,
        Receive = 1,
        MultiReceive = 2,
    }

    /// <summary>Raised with the number of receivable missions when the window closes.</summary>
    public sealed class OnCloseMission : Signal<int>
    {
    }

    /// <summary>
    /// Replaced whole by a successful answer and only through GetSortedGetableDatas, so it is never
    /// null and stays in display order.
    /// </summary>
    private MissionData[] missionDatas = [];
    private MissionType defaultDispMissionType = MissionType.Daily;
    private int[]? receiveIds;
    private ReceiveItemsDisplay? m_Display;
    private UIResult m_UIResult;
    private bool isMultiReceive;
    /// <summary>
    /// Kept from the latest UpdateIdle so that the button handlers, which run outside it, can check
    /// the state and OnPressClose can change it.
    /// </summary>
    private SubState? m_State;

    public MissionWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public OnCloseMission onClose { get; } = new();

    public IReadOnlyList<MissionData> missions => missionDatas;

    /// <summary>The tab the window shows.</summary>
    public MissionType missionType => windowEntity?.dispMissionType ?? defaultDispMissionType;

    public MissionState missionState => (MissionState)(m_State?.GetState() ?? 0);

    /// <summary>The grant being shown after a receive, while it is.</summary>
    public ReceiveItemsDisplay? display => m_Display;

    /// <summary>
    /// Null when nothing is shown or the shown window is of another kind; the three properties
    /// below work the same way.
    /// </summary>
    public ReceiveItemsWindowController? receiveItemsWindowController => m_Display?.controller as ReceiveItemsWindowController;

    public GetUnitWindowController? getUnitWindowController => m_Display?.controller as GetUnitWindowController;

    public GetItemWindowController? getItemWindowController => m_Display?.controller as GetItemWindowController;

    public GetMagicGemWindowController? getMagicGemWindowController => m_Display?.controller as GetMagicGemWindowController;

    /// <summary>Keeps the first request the idle state has not handled yet.</summary>
    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.SetOrClear(ref m_UIResult, value); }

    /// <summary>
    /// Has to run before the window is loaded: OnLoadedWindow passes this tab on, and from then on
    /// missionType follows the window's own tab.
    /// </summary>
    public void Setup(MissionType _defaultDispMissionType) => defaultDispMissionType = _defaultDispMissionType;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.MissionWindow);
    }

    public override void OnLoadedWindow(MissionWindow _window)
    {
        _window.onCloseWindow.Add(OnPressClose);
        _window.onPressReceive.Add(OnPressReceive);
        _window.onPressMultiReceive.Add(OnPressMultiReceive);
        _window.Setup(this, defaultDispMissionType);
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch ((MissionState)sub.GetState())
        {
            case MissionState.WindowOpenWait:
                if (windowEntity?.IsAnimeIdle() == true)
                    sub.SetState((int)MissionState.GetData, true);
                break;
            case MissionState.GetData:
                if (sub.IsOnEnter())
                    GetData(sub);
                break;
            case MissionState.LoadingWait:
                if (windowEntity?.isDone == true)
                    sub.SetState((int)MissionState.Idle, true);
                break;
            case MissionState.Idle:
                if (sub.IsOnEnter())
                {
                    // Receive leaves its request in uiResult, so it must be cleared on entry;
                    // otherwise the check below would start the same claim again.
                    uiResult = UIResult.None;
                    SetupListView();
                }
                if (uiResult is UIResult.Receive or UIResult.MultiReceive)
                {
                    isMultiReceive = uiResult == UIResult.MultiReceive;
                    sub.SetState((int)MissionState.Receive, true);
                }
                break;
            case MissionState.Receive:
                UpdateReceive(sub);
                break;
            case MissionState.Close:
                if (sub.IsOnEnter())
                    Close();
                break;
        }
    }

    /// <summary>Reports the receivable missions of both tabs, then plays the close animation.</summary>
    public override void OnClose()
    {
        onClose.Invoke(missionDatas.Count(m => m.CanReceive()));
        base.OnClose();
    }

    public void OnPressClose()
    {
        // Closing works only from Idle, so a pending request or a shown grant is never cut short.
        // Idle also implies that m_State is set, since without it the state reads as
        // WindowOpenWait.
        if (missionState == MissionState.Idle)
            m_State!.SetState((int)MissionState.Close, true);
    }

    public void OnPressReceive(int id)
    {
        if (missionState != MissionState.Idle)
            return;
        receiveIds = [id];
        uiResult = UIResult.Receive;
    }

    public void OnPressMultiReceive(int[] ids)
    {
        if (missionState != MissionState.Idle)
            return;
        receiveIds = ids;
        uiResult = UIResult.MultiReceive;
    }

    /// <summary>
    /// Spreads the missions into a new collection, so what the window does to its list leaves
    /// missionDatas alone.
    /// </summary>
    public void SetupListView() => windowEntity?.ResetList([.. missionDatas]);

    /// <summary>
    /// Receivable missions first, then those in progress, then those received; each group by sort number,
    /// equal numbers in the server's order.
    /// </summary>
    public static MissionData[] GetSortedGetableDatas(MissionData[]? datas)
    {
        if (datas is not { Length: > 0 })
            return [];
        // OrderBy is stable, which keeps equal sort numbers in server order, and ToList sorts once
        // for the three passes below.
        var sorted = datas.OrderBy(m => m.missionMData.sortId).ToList();
        // The three filters exclude each other and together cover every mission, so none is lost
        // or doubled. With A (sort 3, receivable), B (sort 1, received) and C (sort 2, in
        // progress), the result is A, C, B.
        return [.. sorted.Where(m => m.CanReceive()), .. sorted.Where(m => !m.CanReceive() && !m.isGot), .. sorted.Where(m => !m.CanReceive() && m.isGot)];
    }

    private void GetData(SubState sub)
    {
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            missionDatas = GetSortedGetableDatas(www?.GetData<HomeMissionDataResponse>()?.missionDatas);
            sub.SetState((int)MissionState.LoadingWait, true);
        });
        Core.httpManager.WWW(HomeConnectionUri.HomeMissionDataUri, parameter, true, true);
    }

    // Step 0 sends; step 1 and 2 wait for the receive-items list, 3 to 5 for the got-unit, got-gem or got-item window.
    private void UpdateReceive(SubState sub)
    {
        var step = sub.GetChild();
        switch (step.GetState())
        {
            case 0:
                // The request goes out on entry only; later updates do nothing here until the
                // callback in SendReceive moves the step on.
                if (!step.IsOnEnter())
                    break;
                // Null or empty ids send no request and lead straight back to Idle, which clears
                // the request and rebuilds the list.
                if (receiveIds is not { Length: > 0 } ids)
                {
                    sub.SetState((int)MissionState.Idle, true);
                    break;
                }
                SendReceive(ids, step);
                break;
            case 1:
                // The list window is closed from here once the player has confirmed it; step 2
                // then falls to the default branch, which waits for it to disappear.
                if (receiveItemsWindowController?.IsSelected() == true)
                {
                    receiveItemsWindowController.Close();
                    step.SetState(2, true);
                }
                break;
            default:
                // Steps 2 to 5 share this wait. Dropping m_Display before Idle keeps the window
                // properties from returning a dead controller.
                if (m_Display == null || m_Display.controller.IsKilled())
                {
                    m_Display = null;
                    sub.SetState((int)MissionState.Idle, true);
                }
                break;
        }
    }

    private void SendReceive(int[] ids, SubState step)
    {
        // The tab shown at sending time picks both the request type and the address, so the two
        // must stay paired; a type other than Normal goes out as daily.
        var total = missionType == MissionType.Normal;
        object request = total
            ? new HomeMissionReceiveTotalRequest { missionIds = ids }
            : new HomeMissionReceiveDailyRequest { missionIds = ids };
        var parameter = new Parameter(request);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<HomeMissionReceiveResponse>();
            var grant = answer?.receiveItemsData ?? new ReceiveItemsData();
            // The grant is applied to the local player data before its window is created, so the
            // window opens over the updated state.
            new ReceiveItemsOperator(grant).Exec();
            missionDatas = GetSortedGetableDatas(answer?.missionDatas);
            m_Display = ReceiveItemsDisplay.ForClaim(grant, isMultiReceive);
            // A single claim that brought one unit opens the got-unit window and goes to step 3; a
            // single claim that brought two entries is listed by ForClaim and goes to step 1.
            step.SetState(m_Display.isList ? 1 : m_Display.controller switch
            {
                GetUnitWindowController => 3,
                GetMagicGemWindowController => 4,
                _ => 5,
            }, true);
        });
        Core.httpManager.WWW(total ? HomeConnectionUri.HomeMissionReceiveTotalUri : HomeConnectionUri.HomeMissionReceiveDailyUri, parameter, true, true);
    }
}
