namespace Game;

/// <summary>
/// The tower's floor choice window: the header (its close button goes back), the count-down, which tells the
/// tower it has closed, the next and top flights, and the reward list of every floor.
/// </summary>
public class FloorSelectController : UISelectController<FloorSelectWindow>
{
    public const string AssetName = "floor_select_window";

    public FloorSelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public TowerController? towerController { get; private set; }

    public DefaultHeader? header { get; private set; }

    public TimeData? endDate { get; private set; }

    public TowerRewardListController? rewardList { get; private set; }

    public void Setup(TowerController _towerController)
    {
        towerController = _towerController;
        window.LoadLocal(this, MapPaths.Tower(AssetName));
        header = DefaultHeader.OpenChild(this, false, OnPressBackKey);
    }

    public override void OnLoadedWindow(FloorSelectWindow _window)
    {
        _window.Attach(this);
        endDate = towerController?.towerSelectData?.currentStageData?.endDate;
        _window.Setup(endDate);
        _window.onPressTowerIcon.Add(OnPressTowerIcon);
        _window.onPressRewardDetail.Add(OnPressRewardDetail);
    }

    // Once a second: past the tower's end, the tower is told it has closed.
    public override void UpdateIdle(SubState sub)
    {
        var check = sub.GetChild();
        if (check.IsOnEnter() && endDate != null && endDate.Timestamp - TimeData.NowTimestamp() < 0)
            Core.observeManager.subject.towerClosedSubject.Notify(true);
        if (check.WaitTime(1f))
            check.SetState(0);
    }

    public void OnPressTowerIcon(TowerIconType _type)
    {
        if (towerController?.towerView is not { cameraController: not null } view)
            return;
        if (_type == TowerIconType.Top)
            view.SetAutoMoveCameraToAnchor("Top");
        else
            view.SetAutoMoveFloorIcon(towerController.clearedFloor + 1);
    }

    /// <summary>Every floor's first-clear reward, the top floor first; the tower does not scroll while the list shows.</summary>
    public void OnPressRewardDetail()
    {
        if (towerController?.towerSelectData is not { } data || rewardList != null)
            return;
        var rows = data.currentFloorList.Values.Reverse().Select(f => TowerRewardData.Of(f.towerQuestData!)).ToArray();
        rewardList = (TowerRewardListController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TowerRewardList);
        rewardList.Setup(rows);
        towerController.towerView?.SetInputLock(true);
        rewardList.onCloseEvent.Add(_ =>
        {
            towerController?.towerView?.SetInputLock(false);
            rewardList = null;
        });
    }
}
