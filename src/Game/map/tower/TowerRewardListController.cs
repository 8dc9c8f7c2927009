using Engine;

namespace Game;

/// <summary>The reward list of the tower's floors over a blurred snapshot; a row with a reward opens its detail.</summary>
public class TowerRewardListController : UISelectController<TowerRewardListWindow>
{
    public const string AssetName = "floor_reward_window";

    public TowerRewardListController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public TowerRewardData[] list { get; private set; } = [];

    public ItemDetailController? detail { get; private set; }

    public void Setup(TowerRewardData[] _list)
    {
        list = _list;
        window.localResoruce = true;
        window.LoadAsync(this, MapPaths.Tower(AssetName));
    }

    public override void OnLoadedWindow(TowerRewardListWindow _window)
    {
        _window.Attach(this);
        foreach (var row in _window.m_Rows)
            row?.onPress.Add(OnPressRow);
        _window.onPressClose.Add(() => Close());
        _window.Setup(list);
    }

    public override void OnCloseExit()
    {
        DiscardSnap();
        base.OnCloseExit();
    }

    private void OnPressRow(TowerRewardData _row)
    {
        if (TowerRewardData.ItemParamOf(_row.reward.data) is not { } param)
            return;
        detail = (ItemDetailController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ItemDetail);
        detail.Setup(param);
    }
}
