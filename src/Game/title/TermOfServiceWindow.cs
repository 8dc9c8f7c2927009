/*
 * Offers agree and cancel and passes each press on as a signal, deciding and storing nothing
 * itself. OnCreated registers the signals and binds each button to the method that raises its
 * signal.
 */
namespace Game;

/// <summary>The terms of service with agree and cancel.</summary>
public class TermOfServiceWindow : UIWindow
{
    public ButtonEx? m_OkButton;
    public ButtonEx? m_CancelButton;

    public OnPressOK m_OnPressOK { get; } = new();

    public OnPressCancel m_OnPressCancel { get; } = new();

    public void OnPressOK() => m_OnPressOK.Invoke();

    public void OnPressCancel() => m_OnPressCancel.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(m_OnPressOK);
        AddEvent(m_OnPressCancel);
        m_OkButton?.OnPress.Bind(OnPressOK);
        m_CancelButton?.OnPress.Bind(OnPressCancel);
    }
}
