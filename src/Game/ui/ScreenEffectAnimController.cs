namespace Game;

/// <summary>
/// The driver at the root of every effect template: fires the animator's "Idle" and "Close" triggers;
/// the template's clips call <see cref="Opened"/> and <see cref="Closed"/> by animation event at their ends.
/// </summary>
public class ScreenEffectAnimController : Behaviour
{
    private Animator? m_Animator;

    /// <summary>
    /// Set on the template of an effect that only shows a wait (the connection indicator): once it starts
    /// closing the wait is over, and taps go through it to the screen. A fade keeps stopping taps until it is
    /// gone, so nothing is pressed while a scene change finishes.
    /// </summary>
    public bool m_PassTapsWhileClosing;

    public bool isOpened { get; private set; }

    public bool isClosed { get; private set; }

    public Animator? animator => m_Animator ??= GetComponent<Animator>();

    public void Idle() => animator?.SetTrigger(ScreenEffectAnimeTriggerExtention.IdleAnimeHash);

    public void Close()
    {
        if (m_PassTapsWhileClosing && GetComponent<UiGroup>() is { } group)
            group.BlocksRaycasts = false;
        animator?.SetTrigger(ScreenEffectAnimeTriggerExtention.CloseAnimeHash);
    }

    /// <summary>Called by the opening clip's last event.</summary>
    public void Opened() => isOpened = true;

    /// <summary>Called by the closing clip's last event.</summary>
    public void Closed() => isClosed = true;
}
