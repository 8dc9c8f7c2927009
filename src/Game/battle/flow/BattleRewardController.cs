/*
 * Loads the reward window, writes the reward's name and amount into it once loaded, and ends with
 * Select when the player presses OK or the back key.
 */
using System.Globalization;
using Engine;

namespace Game;

/// <summary>The reward window of a tower floor's first clear.</summary>
public class BattleRewardController : UISelectController<BattleRewardWindow>
{
    public const string AssetName = "battle_result_reward";

    private RewardData? m_Reward;

    public BattleRewardController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>
    /// Must come before the window has loaded: the text is written once, in OnLoadedWindow, and a
    /// later reward would not show.
    /// </summary>
    public void Setup(RewardData _reward) => m_Reward = _reward;

    public override void OnInit()
    {
        window.localResoruce = true;
        window.LoadAsync(this, MapPaths.Battle(AssetName));
    }

    public override void OnLoadedWindow(BattleRewardWindow _window)
    {
        _window.Attach(this);
        _window.Open();
        if (_window.m_RewardText != null && m_Reward != null)
            _window.m_RewardText.Text = string.Format(CultureInfo.InvariantCulture, "初回クリア報酬 {0}×{1}", RewardTypeExtention.GetName(m_Reward.rewardType), m_Reward.amount);
        // OK shares the back key's handler, so both ways out give the same result.
        _window.onPressOk.Add(OnPressBackKey);
    }

    public override void OnPressBackKey() => uiResult = UIResult.Select;
}
