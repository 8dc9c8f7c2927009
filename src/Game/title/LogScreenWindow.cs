namespace Game;

/// <summary>The one-line progress text of start-up.</summary>
public class LogScreenWindow : UIWindow
{
    public Label? m_DispText;

    public Label? dispText => m_DispText;

    public void Setup(string _dispText)
    {
        m_DispText.SetText(_dispText);
    }
}
