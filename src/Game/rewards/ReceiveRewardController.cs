/*
 * Carries a reward and its box type from Setup to the window once that has loaded. Setup has to
 * run before OnLoadedWindow, which throws when no reward was kept. A close press reports back
 * through uiResult.
 */
namespace Game;

/// <summary>The treasure-box reward window; its creator waits for <c>IsSelected</c>, then closes it.</summary>
public class ReceiveRewardController : UISelectController<ReceiveRewardWindow>
{
    public const string RewardGetWindowPath = "UI/Map/Prefabs/reward_get_window";

    public ReceiveRewardController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public RewardData? rewardData { get; private set; }

    public ItemParamUtility.BoxType boxType { get; private set; }

    /// <summary>Keeps the reward and box and starts loading the window at once.</summary>
    public void Setup(RewardData _rewardData, ItemParamUtility.BoxType _boxType)
    {
        rewardData = _rewardData ?? throw new ArgumentNullException(nameof(_rewardData));
        boxType = _boxType;
        window.LoadLocal(this, RewardGetWindowPath);
    }

    public override void OnLoadedWindow(ReceiveRewardWindow _window)
    {
        // The rarity comes from the box type and replaces the reward's own in the window's
        // RewardParam, from which the window picks the box to show.
        _window.Setup(this, rewardData ?? throw new InvalidOperationException("The treasure box was opened without a reward."), ItemParamUtility.GetRarity(boxType));
        _window.onPressClose.Add(() =>
        {
            // A result that is already set is kept.
            if (uiResult == UIResult.Continue)
                uiResult = UIResult.Select;
        });
    }
}
