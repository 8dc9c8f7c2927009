using Engine;

namespace Game;

/// <summary>
/// The driver at the root of every effect template: fires the animator's "Idle" and "Close" triggers;
/// the template's clips call <see cref="Opened"/> and <see cref="Closed"/> by animation event at their ends.
/// </summary>
public class ScreenEffectAnimController : Behaviour
{
    private Animator? m_Animator;

    public bool isOpened { get; private set; }

    public bool isClosed { get; private set; }

    public Animator? animator => m_Animator ??= GetComponent<Animator>();

    public void Idle() => animator?.SetTrigger(ScreenEffectAnimeTriggerExtention.IdleAnimeHash);

    /// <summary>
    /// Starts the closing clip. An effect on its way out covers nothing any more: taps go through it at once
    /// (the connection indicator fading after its answer must not eat the press meant for the screen).
    /// </summary>
    public void Close()
    {
        if (GetComponent<UiGroup>() is { } group)
            group.BlocksRaycasts = false;
        animator?.SetTrigger(ScreenEffectAnimeTriggerExtention.CloseAnimeHash);
    }

    /// <summary>Called by the opening clip's last event.</summary>
    public void Opened() => isOpened = true;

    /// <summary>Called by the closing clip's last event.</summary>
    public void Closed() => isClosed = true;
}
