namespace Game;

/// <summary>The window of the back-only header.</summary>
public class BackOnlyHeaderWindow : UIWindow
{
    private readonly OnPressHeaderClose m_OnPressHeaderClose = new();

    /// <summary>The button the template binds to the back press.</summary>
    public ButtonEx? m_BackButton;

    public OnPressHeaderClose onPressHeaderClose => m_OnPressHeaderClose;

    public void Setup() => Open();

    /// <summary>Bound to the back button.</summary>
    public void OnPressBackKey() => m_OnPressHeaderClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BackButton?.OnPress.Bind(OnPressBackKey);
    }
}
