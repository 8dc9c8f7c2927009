/*
 * Turns presses of its two buttons into signals that the controller subscribes to, and decides
 * nothing itself.
 */
namespace Game;

/// <summary>The login failed: a support-mail button and a close button.</summary>
public class LoginErrorWindow : UIWindow
{
    public sealed class OnPressContact : Signal
    {
    }

    public ButtonEx? m_ContactButton;
    public ButtonEx? m_CloseButton;

    public OnPressContact onPressContact { get; } = new();

    public OnPressClose onPressClose { get; } = new();

    public void OnPressContactButton() => onPressContact.Invoke();

    public void OnPressCloseButton() => onPressClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressContact);
        AddEvent(onPressClose);
        // Both button fields may be null; the binding is then skipped and that signal is raised
        // only by calling its handler directly.
        m_ContactButton?.OnPress.Bind(OnPressContactButton);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }
}
