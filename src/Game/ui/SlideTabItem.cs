namespace Game;

/// <summary>A sub-entry of a sliding tab header.</summary>
public class SlideTabItem : Component
{
    public Label? m_Text;

    public void Setup(string text)
    {
        m_Text.SetText(text);
    }
}
