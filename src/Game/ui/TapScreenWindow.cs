namespace Game;

/// <summary>The "tap anywhere" window of the title: a full-screen hit area that raises <see cref="onPressScreen"/>.</summary>
public class TapScreenWindow : UIWindow
{
    /// <summary>The full-screen hit area, set on the template.</summary>
    public ButtonEx? m_ScreenButton;

    private readonly OnPressOK m_OnPressScreen = new();

    public OnPressOK onPressScreen => m_OnPressScreen;

    /// <summary>The hit area's press; bound by the template, not called from code.</summary>
    public void OnPressTapScreen() => m_OnPressScreen.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ScreenButton?.OnPress.Bind(OnPressTapScreen);
    }
}
