namespace Game;

/// <summary>The reward window of a tower floor: the one reward the floor gave; OK goes on.</summary>
public class BattleRewardController : UISelectController<BattleRewardWindow>
{
    public const string AssetName = "battle_result_reward";

    public BattleRewardController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public RewardData? rewardData { get; private set; }

    /// <summary>Keeps the reward and starts loading the view.</summary>
    public void Setup(RewardData _reward)
    {
        rewardData = _reward;
        window.LoadLocal(this, MapPaths.Battle(AssetName));
    }

    public override void OnLoadedWindow(BattleRewardWindow _window)
    {
        _window.Attach(this);
        if (rewardData != null)
            _window.Setup(rewardData);
        _window.m_OnPressOK.Add(OnPressBackKey);
        _window.Open();
    }

    public override void OnPressBackKey() => uiResult = UIResult.Select;
}
