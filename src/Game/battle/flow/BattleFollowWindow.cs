/*
 * Holds the follow prompt's labels and buttons, and passes button presses on through two signals,
 * so the controller subscribes to those and not to the buttons, which may be null.
 */
using Engine;

namespace Game;

/// <summary>Offers to follow the supporter of the battle just won.</summary>
public class BattleFollowWindow : UIWindow
{
    public Label? m_UserNameText;
    public Label? m_MessageText;
    public ButtonEx? m_FollowButton;
    public ButtonEx? m_CloseButton;

    public Signal onPressFollow { get; } = new();

    public Signal onPressClose { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_FollowButton?.OnPress.Bind(onPressFollow.Invoke);
        m_CloseButton?.OnPress.Bind(onPressClose.Invoke);
    }
}
