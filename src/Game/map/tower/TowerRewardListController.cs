namespace Game;

/// <summary>The reward list of the tower's floors over a blurred snapshot; a row with a reward opens its detail.</summary>
public class TowerRewardListController : UISelectController<TowerRewardListWindow>
{
    public const string AssetName = "floor_reward_window";

    /// <summary>The template of one row.</summary>
    public const string ItemAssetName = "floor_reward_item";

    /// <summary>Each row starts its animation this much after the one above.</summary>
    public const float ItemDelay = 0.08f;

    private readonly ManagedResource m_ItemRes = new();

    public TowerRewardListController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public TowerRewardData[] list { get; private set; } = [];

    public ItemDetailController? detail { get; private set; }

    public void Setup(TowerRewardData[] _list)
    {
        list = _list;
        window.LoadLocal(this, MapPaths.Tower(AssetName));
        m_ItemRes.LoadLocalTemplate(this, MapPaths.Tower(ItemAssetName));
    }

    public override void OnLoadedWindow(TowerRewardListWindow _window)
    {
        _window.m_ItemPrefab = m_ItemRes.RequireTemplate(MapPaths.Tower(ItemAssetName));
        _window.Attach(this);
        _window.onPressItem.Add(OnPressRow);
        _window.onPressClose.Add(() => Close());
        _window.Setup(list, ItemDelay);
        _window.Open();
    }

    public override void OnCloseExit()
    {
        DiscardSnap();
        base.OnCloseExit();
    }

    private void OnPressRow(TowerRewardData _row)
    {
        if (TowerRewardData.ItemParamOf(_row.reward?.data) is not { } param)
            return;
        detail = ItemDetailController.Open(param);
    }
}
