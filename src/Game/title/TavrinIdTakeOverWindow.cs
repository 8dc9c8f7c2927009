/*
 * Takes a mail address and a password and signals take over or close. OnCreated registers both
 * signals and binds the buttons to the methods that raise them. The signals carry no text: a
 * handler reads the fields through mailInput and passwordInput, which are null where the template
 * lacks them.
 */
namespace Game;

/// <summary>The take-over's input window: the ID's mail address and password (masked), take over and close.</summary>
public class TavrinIdTakeOverWindow : UIWindow
{
    public sealed class TavrinIdTakeOverEvent : Signal
    {
    }

    public InputFieldTextView? m_MailInput;
    public InputFieldTextView? m_PasswordInput;
    public ButtonEx? m_TakeOverButton;
    public ButtonEx? m_CloseButton;

    public InputFieldTextView? mailInput => m_MailInput;

    public InputFieldTextView? passwordInput => m_PasswordInput;

    public OnPressClose onPressClose { get; } = new();

    public TavrinIdTakeOverEvent onPressTakeOver { get; } = new();

    public void OnPressTakeOver() => onPressTakeOver.Invoke();

    public void OnPressClose() => onPressClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressClose);
        AddEvent(onPressTakeOver);
        m_TakeOverButton?.OnPress.Bind(OnPressTakeOver);
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }
}
