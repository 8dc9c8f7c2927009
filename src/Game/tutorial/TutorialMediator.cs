namespace Game;

/// <summary>Sits on a control of a screen layout and reports its command to the current step when shown, hidden or pressed.</summary>
public sealed class TutorialMediator : Component
{
    // A named member as the default: templates store enumerations by name, and 0 has none.
    public TutorialComplete m_TutorialComplete = TutorialComplete.Exec;
    public TutorialCommand m_TutorialCommand;

    public TutorialComplete tutorialComplete { get => m_TutorialComplete; set => m_TutorialComplete = value; }

    public TutorialCommand tutorialCommand { get => m_TutorialCommand; set => m_TutorialCommand = value; }

    // The layout's press event: a mediator on a button reports when the button is pressed.
    protected override void OnCreated()
    {
        GetComponent<ButtonEx>()?.OnPress.Bind(ExecCommand);
    }

    protected override void OnEnabled()
    {
        if (m_TutorialComplete == TutorialComplete.OnEnable)
            Send();
    }

    protected override void OnDisabled()
    {
        if (m_TutorialComplete == TutorialComplete.OnDisable)
            Send();
    }

    /// <summary>Bound to a control's event in the layout.</summary>
    public void ExecCommand()
    {
        if (m_TutorialComplete == TutorialComplete.Exec)
            Send();
    }

    private void Send()
    {
        if (Core.IsCreated && Core.main.tutorialManager?.tutorialStep is { } step)
            step.OnReceiveTutorialCommand(m_TutorialCommand, null);
    }
}
