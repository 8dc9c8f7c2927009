/*
 * Passes the OK button's press on to onPressOK, which is made when first asked for.
 */
namespace Game;

/// <summary>The one-time congratulation for a completed tower.</summary>
public class TowerCompleteWindow : UIWindow
{
    public ButtonEx? m_OkButton;

    private Signal? m_OnPressOK;

    public Signal onPressOK => m_OnPressOK ??= new Signal();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_OkButton?.OnPress.Bind(onPressOK.Invoke);
    }
}
