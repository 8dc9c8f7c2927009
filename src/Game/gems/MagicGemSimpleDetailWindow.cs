/*
 * Shows one gem through its MagicGemViewData part and turns a tap on the touch area into the
 * onPressClose signal. The window does not close itself: whoever listens to that signal decides.
 */
namespace Game;

/// <summary>The read-only gem popup; as a top-level window a tap on its touch area closes it.</summary>
public class MagicGemSimpleDetailWindow : UIWindow
{
    public MagicGemViewData? m_MagicGemView;
    public ButtonEx? m_TouchArea;
    public Image? m_Background;

    private readonly OnPressClose m_OnPressClose = new();

    public SelectMagicGemData? magicGemData { get; private set; }

    public OnPressClose onPressClose => m_OnPressClose;

    public void Setup(SelectMagicGemData _data, bool _child)
    {
        magicGemData = _data;
        m_MagicGemView?.Setup(this, _data);
        if (_child)
        {
            // A child popup loses its background and touch area, so no tap on it can raise the
            // close signal.
            if (m_Background != null)
                m_Background.Enabled = false;
            m_TouchArea?.Owner.SetActive(false);
        }
        Open();
    }

    public void OnPressClose() => m_OnPressClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(m_OnPressClose);
        m_TouchArea?.OnPress.Bind(OnPressClose);
    }
}
