/*
 * Shows the notice text it is given and passes the close button's press on as a signal for its
 * controller.
 */
namespace Game;

/// <summary>The server is in maintenance: its notice and a close button.</summary>
public class MaintenanceWindow : UIWindow
{
    public Label? m_MainText;
    public ButtonEx? m_CloseButton;

    public Label? mainText => m_MainText;

    public OnPressClose m_OnPressClose { get; } = new();

    public void Setup(string _mainText)
    {
        m_MainText.SetText(_mainText);
    }

    public void OnPressClose() => m_OnPressClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(m_OnPressClose);
        // Without a close button the binding is skipped.
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }
}
