/*
 * Lists the gardens and turns a press into either a result or a paid release. Setup keeps the
 * map's release list and starts the load, and MakeRows builds stageList from the garden table and
 * that list. A press goes through OnPressRow to OnPressGardenStage, which stores the garden and
 * then sets uiResult or moves the idle sub-state to Release. From there UpdateIdle polls
 * UpdateRelease through the item dialog and the request, whose success callback writes the new
 * period into the shared list and sets the result.
 */
namespace Game;

/// <summary>
/// The gardens in the table's order with their locks and count-downs. An open garden is the result; a locked one asks
/// to spend its key item, and once the server has released it, it is the result.
/// </summary>
public class GardenStageSelectController : ScrollListSelectController<GardenStageSelectWindow, GardenStageSelectItem, IGardenStageSelectData>
{
    public const string AssetName = "garden_stage_select_window";
    public const string ItemName = "garden_stage_select_item";

    /// <summary>
    /// These numbers are what the SubState holds, and Idle has to stay 0 because updateIdleState
    /// falls back to 0 before the first UpdateIdle.
    /// </summary>
    public enum UpdateIdleState
    {
        Idle = 0,
        Release = 1,
        Released = 2,
    }

    /// <summary>
    /// The sub-state from the latest UpdateIdle, kept so that a press, which arrives outside that
    /// call, can still move it; null until the first one.
    /// </summary>
    private SubState? m_UpdateState;

    public GardenStageSelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
    }

    /// <summary>
    /// Set only while a release is being asked: a cancel, the server's answer or the destruction of
    /// this controller clears it.
    /// </summary>
    public ItemUseDialogController? itemUseDialog { get; private set; }

    /// <summary>The release periods, shared with the map so a release made here stays known.</summary>
    public List<MapConnection.Response.GardenStageData> gardenStageDatas { get; private set; } = [];

    /// <summary>
    /// The rows of the latest MakeRows. OnPressGardenStage accepts only a row found here by
    /// reference, so a row of an earlier build is ignored.
    /// </summary>
    public GardenStageSelectData[] stageList { get; private set; } = [];

    /// <summary>
    /// Written at the press, before the outcome is known, so after a cancelled release it still
    /// names that garden; it counts as the choice only once uiResult is Select.
    /// </summary>
    public IGardenStageData? selectStageData { get; private set; }

    /// <summary>The interactable state to apply once the window has loaded.</summary>
    public bool reqActive { get; private set; } = true;

    public UpdateIdleState updateIdleState => (UpdateIdleState)(m_UpdateState?.GetState() ?? 0);

    public void Setup(List<MapConnection.Response.GardenStageData> _releases)
    {
        // The caller's own list instance is kept, not a copy, and it is set before Load because
        // MakeRows reads it for locks and end times.
        gardenStageDatas = _releases;
        Load(MapPaths.Map(AssetName), MapPaths.Map(ItemName), campaign: true);
    }

    public void SetInteractableCanvasGroup(bool _active)
    {
        // Remembered first, since without a window entity the next line does nothing and
        // OnLoadedWindow has to apply the value later.
        reqActive = _active;
        window.entity?.SetInteractableCanvasGroup(_active);
    }

    /// <summary>Consecutive open weekdays from today (at most seven).</summary>
    public static int CountOpenDay(IGardenStageData _data, DayOfWeek _today)
    {
        var count = 0;
        var day = _today;
        // The cap ends the loop for a garden open all week. Open on Friday and Saturday only, it
        // gives 2 on a Friday, 1 on a Saturday and 0 on a Sunday.
        while (count < 7 && GardenStageDataUtility.CheckGardenDayOfWeek(_data, day))
        {
            count++;
            day = day.Next();
        }
        return count;
    }

    /// <summary>
    /// When the garden closes: none when locked; open by weekday, the midnight that starts its first closed day (none
    /// when it is open every day); open by release, the release's end.
    /// </summary>
    public TimeData? GetEndTimeData(IGardenStageData _data) => GetEndTimeData(_data, gardenStageDatas);

    /// <summary>
    /// Works without a controller; null releases leave the weekday as the only way to be open.
    /// </summary>
    public static TimeData? GetEndTimeData(IGardenStageData _data, IReadOnlyList<MapConnection.Response.GardenStageData>? _releases)
    {
        ArgumentNullException.ThrowIfNull(_data);
        if (GardenStageDataUtility.IsLockedGardenStage(_data, _releases))
            return null;
        var today = (DayOfWeek)TimeData.GetTargetDayOfWeek(0);
        // The weekday is tested before the release, so a garden open both ways gets the weekday's
        // end.
        if (GardenStageDataUtility.CheckGardenDayOfWeek(_data, today))
        {
            var days = CountOpenDay(_data, today);
            // The modulo wraps past Saturday: on Friday (5) with 2 open days, (5 + 2) % 7 is 0, so
            // the end is the start of Sunday.
            return days >= 7 ? null : TimeData.GetNearDayOfWeekTimeDataToStart(((int)today + days) % 7);
        }
        // Not locked and closed by weekday means that a release of this garden is running, and the
        // same first match by id supplies its end.
        return _releases?.FirstOrDefault(r => r.gardenStageId == _data.id)?.endTime;
    }

    public override void OnLoadedWindow(GardenStageSelectWindow _window)
    {
        base.OnLoadedWindow(_window);
        if (!reqActive)
            _window.SetInteractableCanvasGroup(false);
    }

    protected override IGardenStageSelectData[] MakeRows()
    {
        // Lock and end time are fixed when the row is built, which is why a press checks the lock
        // again. A missing table gives no rows.
        stageList = [.. (Core.dataManager.gardenStageDatas?.Values ?? [])
            .Select(g => new GardenStageSelectData(g, GardenStageDataUtility.IsLockedGardenStage(g, gardenStageDatas), GetEndTimeData(g)))];
        return stageList;
    }

    protected override void OnPressRow(IGardenStageSelectData _row) => OnPressGardenStage(_row);

    /// <summary>Only while idle: the garden is chosen, or (locked now, whatever the row showed) its release is asked.</summary>
    public void OnPressGardenStage(IGardenStageSelectData _row)
    {
        if (updateIdleState != UpdateIdleState.Idle || IsSelected() || Array.Find(stageList, r => ReferenceEquals(r, _row)) is not { } row)
            return;
        // Stored before the state changes, because UpdateRelease takes the garden from here and
        // relies on it being set.
        selectStageData = row.data;
        if (GardenStageDataUtility.IsLockedGardenStage(row.data, gardenStageDatas))
        {
            m_UpdateState?.SetState((int)UpdateIdleState.Release, true);
            return;
        }
        uiResult = UIResult.Select;
    }

    protected override void OnSelect(IGardenStageSelectData _row) => selectStageData = ((GardenStageSelectData)_row).data;

    public override void UpdateIdle(SubState sub)
    {
        m_UpdateState = sub;
        if ((UpdateIdleState)sub.GetState() == UpdateIdleState.Release)
            UpdateRelease(sub);
    }

    public override void BehaviourOnDestroy()
    {
        // The dialog is opened apart from this window, so it is closed here to keep it from
        // outliving the list.
        itemUseDialog?.Close();
        itemUseDialog = null;
        base.BehaviourOnDestroy();
    }

    /// <summary>
    /// Runs once per idle update while in Release. The child state holds the step: 0 shows the
    /// dialog and waits for its answer, 1 sends the request and waits for the callback.
    /// </summary>
    private void UpdateRelease(SubState sub)
    {
        var garden = selectStageData!;
        var child = sub.GetChild();
        // Each release begins at the dialog, whatever step the child state was left in.
        if (sub.IsOnEnter())
            child.SetState(0, true);
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                {
                    // Opened on the entering update only; later updates just poll it. With an
                    // amount of 0 the dialog is given enable = false.
                    var item = Core.userDataManager.GetItemUserData((int)garden.itemId);
                    itemUseDialog = ItemUseDialogController.Open(new ItemUseParam
                    {
                        itemParam = new ItemParam(item),
                        mainText = Core.dataManager.itemMDatas?.GetValueOrDefault((int)garden.itemId)?.itemDescription ?? "",
                        useText = "開放",
                        enable = item.amount > 0,
                    });
                }
                if (itemUseDialog is not { } dialog || !dialog.IsSelected())
                    return;
                if (dialog.uiResult == ItemUseDialogController.UIResult.Cancel)
                {
                    // Back in Idle the list takes presses again, and no request has been sent.
                    dialog.Close();
                    itemUseDialog = null;
                    sub.SetState((int)UpdateIdleState.Idle, true);
                    return;
                }
                // The dialog stays open while the request runs; preCallbackAction closes it.
                child.SetState(1, true);
                break;
            case 1:
                // Sends once, on the entering update; without this check each later update would
                // send another release.
                if (!child.IsOnEnter())
                    return;
                var parameter = new Parameter(new MapConnection.Request.GardenRelease { gardenId = garden.id })
                {
                    // The dialog goes before any answer is handled, also a failed one.
                    preCallbackAction = (_, _) =>
                    {
                        itemUseDialog?.Close();
                        itemUseDialog = null;
                    },
                };
                parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
                {
                    var answer = www?.GetData<MapConnection.Response.GardenRelease>();
                    if (answer?.gardenStageData is { } release)
                    {
                        // A known entry is changed in place because lookups take the first match
                        // by id: a second entry added behind an expired one would never be found,
                        // and the garden would stay locked.
                        if (gardenStageDatas.Find(r => r.gardenStageId == release.gardenStageId) is { } known)
                        {
                            known.startTime = release.startTime;
                            known.endTime = release.endTime;
                        }
                        else
                        {
                            gardenStageDatas.Add(release);
                        }
                    }
                    if (answer?.updateItem is { } updated)
                        new ItemOverwriteCommand(updated).Exec();
                    uiResult = UIResult.Select;
                    // Released is not Idle, so OnPressGardenStage refuses further presses.
                    sub.SetState((int)UpdateIdleState.Released, true);
                });
                Core.httpManager.WWW(MapConnection.Uri.GardenRelease, parameter, true, true);
                break;
        }
    }
}
