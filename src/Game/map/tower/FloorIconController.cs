/*
 * Links one floor of the tower to its icon on the map. Once the icon has loaded, OnLoaded finds
 * the floor's quest, builds the reward from it and fills the icon. Taps are passed on through
 * onSelectFloor, which is made on first use, so a listener can subscribe before the icon exists.
 * The view's towerSelectData must be set by the time an icon loads.
 */
namespace Game;

/// <summary>Loads and places one floor icon of the tower with its reward, cost and friends; it dies with its icon.</summary>
public class FloorIconController : MapIconController<FloorIcon, WorldMap.StageIcon>
{
    private ManagedPrefab<FloorIcon>? m_FloorIcon;
    private OnSelectFloorIcon? m_OnSelectFloor;

    public FloorIconController(TowerView _view, SceneObject? _parent, WorldMap.StageIcon _data)
        : base(_view, _parent, _data)
    {
        towerView = _view;
    }

    public TowerView towerView { get; }

    public ManagedPrefab<FloorIcon> floorIcon => m_FloorIcon ??= new ManagedPrefab<FloorIcon>(this, false, refTransform);

    protected override ManagedPrefab<FloorIcon> iconPrefab => floorIcon;

    /// <summary>
    /// Reads the field and not the property, so asking for the icon does not create its prefab.
    /// </summary>
    protected override FloorIcon? loadedIcon => m_FloorIcon?.entity;

    public OnSelectFloorIcon onSelectFloor => m_OnSelectFloor ??= new OnSelectFloorIcon();

    protected override string assetPath => data.m_AssetPath;

    protected override void OnLoaded(FloorIcon _icon)
    {
        var tower = towerView.towerSelectData!;
        if (!tower.currentFloorList.TryGetValue(data.m_FloorId, out var floor) || floor.towerQuestData is not { } quest)
            throw new ArgumentException($"フロア {data.m_FloorId} のデータが見つかりません");
        var reward = new RewardData((RewardType)quest.rewardType, quest.rewardId, quest.amound, 0, 0, 1);
        _icon.Setup(this, data, reward, tower.GetFriendDataFrom(data.m_FloorId), quest.act, quest.dispReward);
        _icon.onSelectFloorIcon.Add(onSelectFloor.Invoke);
        // With 4 floors cleared, floor 5 stays enabled and floor 6 is disabled.
        _icon.SetDisabled(data.m_FloorId > TowerController.ClearedFloor(tower) + 1);
    }

    protected override void CloseIcon(FloorIcon _icon) => _icon.CloseIcon();
}
