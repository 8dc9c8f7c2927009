/*
 * Fills a title, two value texts and a button text from an IGetPointWindowData, after attaching
 * and opening the window. An OK press is only passed on through onPressOK; the window does not
 * close itself.
 */
namespace Game;

/// <summary>A dialog with a title, the value before, the value after and a decide button.</summary>
public class GetPointWindow : UIWindow
{
    public Label? m_Title;
    public Label? m_LeftText;
    public Label? m_RightText;
    public Label? m_DecideText;
    public ButtonEx? m_OkButton;

    private OnPressOK? m_OnPressOK;

    public OnPressOK onPressOK => ListedEvent(ref m_OnPressOK);

    public void Setup(IBehaviour _parent, IGetPointWindowData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        Attach(_parent);
        Open();
        Write(m_Title, _data.title);
        Write(m_LeftText, _data.leftPointText);
        Write(m_RightText, _data.rightPointText);
        Write(m_DecideText, _data.decideText);
    }

    public void OnPressOkButton() => m_OnPressOK?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_OkButton?.OnPress.Bind(OnPressOkButton);
    }

    /// <summary>
    /// A null or empty text leaves the label as it is, and a missing label is skipped.
    /// </summary>
    private static void Write(Label? label, string text)
    {
        if (label != null && !string.IsNullOrEmpty(text))
            label.Text = text;
    }
}
