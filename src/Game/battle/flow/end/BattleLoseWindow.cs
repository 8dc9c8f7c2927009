/*
 * Forwards presses of its OK button to onPressOk, which BattleLoseController answers by marking
 * the window selected.
 */
namespace Game;

/// <summary>The defeat notice.</summary>
public class BattleLoseWindow : UIWindow
{
    public Label? m_MessageText;
    public ButtonEx? m_OkButton;

    public Signal onPressOk { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_OkButton?.OnPress.Bind(onPressOk.Invoke);
    }
}
