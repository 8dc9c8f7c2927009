namespace Game;

/// <summary>Marks a control as belonging to a tutorial command, or as never restricted by the tutorial.</summary>
public class TutorialTarget : Component
{
    public bool m_Ignore;
    public TutorialCommand m_TutorialCommand;

    public bool ignore { get => m_Ignore; set => m_Ignore = value; }

    public TutorialCommand tutorialCommand => m_TutorialCommand;

    /// <summary>Whether the target counts at the moment.</summary>
    public virtual bool IsEnable() => true;
}
