namespace Game;

/// <summary>The review prompt's window: review and close, and the application's focus coming back.</summary>
public class ReviewWindow : UIWindow, IApplicationEvents
{
    public sealed class OnApplicationFocusEvent : Signal<bool>
    {
    }

    public ButtonEx? m_ReviewButton;
    public ButtonEx? m_CloseButton;

    public OnPressClose pressReview { get; } = new();

    public OnPressClose pressClose { get; } = new();

    public OnApplicationFocusEvent onApplicationFocusEvent { get; } = new();

    public void Setup() { }

    public void OnPressReview() => pressReview.Invoke();

    public void OnPressClose() => pressClose.Invoke();

    // Coming back from the store page is the application regaining focus: on the desktop, its window.
    void IApplicationEvents.OnApplicationFocus(bool focused) => onApplicationFocusEvent.Invoke(focused);

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(pressReview);
        AddEvent(pressClose);
        AddEvent(onApplicationFocusEvent);
        m_ReviewButton?.OnPress.Bind(OnPressReview);
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }
}
