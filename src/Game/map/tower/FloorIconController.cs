using Engine;

namespace Game;

/// <summary>Loads and places one floor icon of the tower with its reward, cost and friends; it dies with its icon.</summary>
public class FloorIconController : ChildBehaviour
{
    public enum State
    {
        Load = 0,
        Idle = 1,
    }

    private ManagedPrefab<FloorIcon>? m_FloorIcon;
    private OnSelectFloorIcon? m_OnSelectFloor;

    public FloorIconController(TowerView _view, SceneObject? _parent, WorldMap.StageIcon _data)
        : base(_view, _parent)
    {
        towerView = _view;
        data = _data;
        state.SetState((int)State.Load);
    }

    public TowerView towerView { get; }

    public WorldMap.StageIcon data { get; }

    public ManagedPrefab<FloorIcon> floorIcon => m_FloorIcon ??= new ManagedPrefab<FloorIcon>(this, false, refTransform);

    public FloorIcon? icon => m_FloorIcon?.entity;

    public OnSelectFloorIcon onSelectFloor => m_OnSelectFloor ??= new OnSelectFloorIcon();

    public bool isIdle => (State)state.GetState() == State.Idle;

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Load:
                if (state.IsOnEnter())
                {
                    floorIcon.localResoruce = true;
                    floorIcon.LoadAsync(this, data.m_AssetPath);
                }
                if (!floorIcon.IsLoadingDone())
                    return;
                if (floorIcon.entity is not { } shown)
                {
                    Kill();
                    return;
                }
                var tower = towerView.towerSelectData!;
                if (!tower.currentFloorList.TryGetValue(data.m_FloorId, out var floor) || floor.towerQuestData is not { } quest)
                    throw new ArgumentException($"フロア {data.m_FloorId} のデータが見つかりません");
                var reward = new RewardData((RewardType)quest.rewardType, quest.rewardId, quest.amound, 0, 0, 1);
                shown.Setup(this, data, reward, tower.GetFriendDataFrom(data.m_FloorId), quest.act, quest.dispReward);
                shown.Owner.Position = data.position;
                shown.onSelectFloorIcon.Add(onSelectFloor.Invoke);
                if (shown.GetComponent<Canvas>() is { } canvas)
                    canvas.Camera = towerView.mapCamera;
                shown.SetDisabled(data.m_FloorId > TowerController.ClearedFloor(tower) + 1);
                state.SetState((int)State.Idle);
                break;
            case State.Idle:
                if (floorIcon.entity is not { } live || live.killed)
                    Kill();
                break;
        }
    }

    /// <summary>Closes the icon; one still loading goes at once.</summary>
    public void Close()
    {
        if ((State)state.GetState() == State.Load || icon == null)
        {
            Kill();
            return;
        }
        icon.CloseIcon();
    }
}
