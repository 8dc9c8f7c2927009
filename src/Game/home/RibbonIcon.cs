namespace Game;

/// <summary>The ribbon over the training button: its text, and its animation only once the time is over.</summary>
public class RibbonIcon : Component
{
    public Label? m_Text;
    public Animator? m_Animator;

    public void Setup(string _text, bool _animEnable)
    {
        m_Text.SetText(_text);
        if (m_Animator != null)
            m_Animator.Enabled = _animEnable;
    }
}
