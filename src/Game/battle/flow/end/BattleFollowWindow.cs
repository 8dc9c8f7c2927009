/*
 * Turns presses of its two buttons into signals, which BattleFollowController listens to, and
 * hands the supporter's data to the nested item. OnCreated binds the buttons; one missing from the
 * view is skipped.
 */
namespace Game;

/// <summary>Offers to follow the supporter of the battle just won.</summary>
public class BattleFollowWindow : UIWindow
{
    public BattleFollowItem? m_Supporter;
    public ButtonEx? m_FollowButton;
    public ButtonEx? m_CloseButton;

    public Signal m_OnPressFollow { get; } = new();

    public Signal m_OnPressClose { get; } = new();

    public void Setup(ISupporterSelectData _data) => m_Supporter?.Setup(this, _data);

    public void OnPressFollow() => m_OnPressFollow.Invoke();

    public void OnPressClose() => m_OnPressClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_FollowButton?.OnPress.Bind(OnPressFollow);
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }
}
