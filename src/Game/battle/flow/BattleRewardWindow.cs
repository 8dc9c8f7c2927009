/*
 * Holds the reward label, which its controller fills, and passes the OK button's press on as
 * onPressOk.
 */
using Engine;

namespace Game;

/// <summary>Shows a tower floor's first-clear reward.</summary>
public class BattleRewardWindow : UIWindow
{
    public Label? m_RewardText;
    public ButtonEx? m_OkButton;

    public Signal onPressOk { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_OkButton?.OnPress.Bind(onPressOk.Invoke);
    }
}
