/*
 * Turns the three buttons of the input window into signals. OnCreated registers the signals and
 * binds each button to its press method; the controller adds its listeners, then calls Setup to
 * attach and open the window. The typed text is not sent with a signal: the link flow reads it
 * from the input fields.
 */
namespace Game;

/// <summary>The link's input window: mail address, password (masked), the registration page, link and close.</summary>
public class TavrinIdRegistrationWindow : UIWindow
{
    public sealed class TavrinIdRegistration : Signal
    {
    }

    public sealed class TavrinIdLink : Signal
    {
    }

    public sealed class OnClosedEvent : Signal
    {
    }

    public InputFieldTextView? m_InputMailAdress;
    public InputFieldTextView? m_InputPassword;
    public ButtonEx? m_RegistrationButton;
    public ButtonEx? m_LinkButton;
    public ButtonEx? m_CloseButton;

    public InputFieldTextView? inputMailAdress => m_InputMailAdress;

    public InputFieldTextView? inputPassword => m_InputPassword;

    public TavrinIdRegistration tavrinIdRegistration { get; } = new();

    public TavrinIdLink tavrinIdLink { get; } = new();

    /// <summary>
    /// Raising this closes nothing by itself; TavrinIdRegistrationController adds its Close as the
    /// listener.
    /// </summary>
    public OnClosedEvent onClosedEvent { get; } = new();

    public void Setup(IBehaviour _parent)
    {
        Attach(_parent);
        Open();
    }

    public void OnPressTavrinIdRegistrationButton() => tavrinIdRegistration.Invoke();

    public void OnPressLinkButton() => tavrinIdLink.Invoke();

    /// <summary>The close button: the window closes and tells its controller.</summary>
    public void OnPressCloseButton() => onClosedEvent.Invoke();

    /// <summary>
    /// Each button is optional: a null one is skipped, and its signal then comes only from a direct
    /// call of the press method.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(tavrinIdRegistration);
        AddEvent(tavrinIdLink);
        AddEvent(onClosedEvent);
        m_RegistrationButton?.OnPress.Bind(OnPressTavrinIdRegistrationButton);
        m_LinkButton?.OnPress.Bind(OnPressLinkButton);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }
}
