namespace Game;

/// <summary>Shows a feature's help pages the first time: waits a moment, opens them, and raises its end event when they close or when there is nothing to show.</summary>
public sealed class SubTutorialState
{
    private Signal? m_SubTutorialBegin;
    private Signal? m_SubTutorialEnd;

    public SubTutorialType subTutorialType { get; private set; }

    public float waitTime { get; set; }

    public SubTutorialController? controller { get; private set; }

    public Signal subTutorialBegin => m_SubTutorialBegin ??= new Signal();

    public Signal subTutorialEnd => m_SubTutorialEnd ??= new Signal();

    public void Setup(SubTutorialType type, float wait)
    {
        subTutorialType = type;
        waitTime = wait;
    }

    /// <summary>Called on every pass of the owner's state that shows the help; works on the child machine of <paramref name="sub"/>.</summary>
    public void UpdateState(SubState sub)
    {
        var c = sub.GetChild();
        if (!c.IsState(0))
            return;
        if (c.IsOnEnter())
        {
            if (Core.tutorialManager.IsSubTutorialFlag(subTutorialType))
            {
                c.SetState(2);
                subTutorialEnd.Invoke();
                return;
            }
            subTutorialBegin.Invoke();
        }
        if (!c.WaitTime(waitTime))
            return;
        c.SetState(1);
        controller = Core.tutorialManager.CreateSubTutorialController(subTutorialType);
        if (controller == null)
        {
            subTutorialEnd.Invoke();
            return;
        }
        controller.onCloseEvent.Add(_ => subTutorialEnd.Invoke());
    }
}
