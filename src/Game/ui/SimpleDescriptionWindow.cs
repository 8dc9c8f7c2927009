namespace Game;

/// <summary>The window of the simple description: three texts, and a full-screen hit area that closes it.</summary>
public class SimpleDescriptionWindow : UIWindow
{
    /// <summary>Raised when the screen is tapped.</summary>
    public sealed class OnPressClose : Signal
    {
    }

    public Label? m_TitleText;
    public Label? m_Description;
    public Label? m_Description2;
    public WindowAnimController? m_WindowAnim;
    public Image? m_Image;

    /// <summary>The full-screen hit area.</summary>
    public ButtonEx? m_ScreenButton;

    private OnPressClose? m_OnPressClose;

    public Image? image => m_Image;

    public OnPressClose onPressClose => ListedEvent(ref m_OnPressClose);

    /// <summary>Attaches the window under the node, opens it and sets every text it has, empty ones too.</summary>
    public void Setup(IBehaviour _parent, string _title, string _description, string _description2)
    {
        Attach(_parent);
        Open();
        m_TitleText.SetText(_title);
        m_Description.SetText(_description);
        m_Description2.SetText(_description2);
    }

    public void OnPressScreen() => onPressClose.Invoke();

    public override void OnClose() => m_WindowAnim?.Close();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ScreenButton?.OnPress.Bind(OnPressScreen);
    }
}
