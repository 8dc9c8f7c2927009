using Engine;

namespace Game;

/// <summary>The pause menu of a battle: give up or go back to the fight.</summary>
public class BattleMenuWindow : UIWindow
{
    public ButtonEx? m_GiveupButton;
    public ButtonEx? m_CloseButton;

    public Signal onPressGiveup { get; } = new();

    public Signal onPressClose { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_GiveupButton?.OnPress.Bind(onPressGiveup.Invoke);
        m_CloseButton?.OnPress.Bind(onPressClose.Invoke);
    }
}
