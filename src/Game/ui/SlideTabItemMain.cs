namespace Game;

/// <summary>The main entry of a sliding tab header, with an arrow that shows which way it opens.</summary>
public class SlideTabItemMain : Component
{
    public Label? m_Text;
    public SceneObject? m_ArrowRight;
    public SceneObject? m_ArrowLeft;

    /// <summary>Shows the text; the left arrow while expanded, the right arrow while collapsed.</summary>
    public void Setup(string text, bool expand)
    {
        m_Text.SetText(text);
        m_ArrowLeft?.SetActive(expand);
        m_ArrowRight?.SetActive(!expand);
    }
}
