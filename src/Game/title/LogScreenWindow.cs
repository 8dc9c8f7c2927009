using Engine;

namespace Game;

/// <summary>The one-line progress text of start-up.</summary>
public class LogScreenWindow : UIWindow
{
    public Label? m_DispText;

    public Label? dispText => m_DispText;

    public void Setup(string _dispText)
    {
        if (m_DispText != null)
            m_DispText.Text = _dispText;
    }
}
