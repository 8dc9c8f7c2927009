namespace Game;

/// <summary>Drives a list item's animator with the time since it was shown over its start delay.</summary>
public sealed class DelayItemAnimController : Component, IFrameUpdate
{
    private static readonly int IdleStateHash = AnimatorHash.Of("Idle");

    private Animator? m_Animator;

    public float m_Delay = 1f;

    public Animator? animator => m_Animator ??= GetComponent<Animator>();

    public float delay => m_Delay;

    /// <summary>Seconds since the item was enabled or set up.</summary>
    public float time { get; private set; }

    public void Setup(float _delay)
    {
        time = 0f;
        m_Delay = _delay;
        if (IsActiveAndEnabled && animator is { IsActiveAndEnabled: true })
            WriteDelay();
    }

    public void Close() => animator?.SetTrigger(GUIAnimeTriggerExtention.CloseAnimeHash);

    public void Normal() => animator?.SetTrigger(GUIItemTriggerExtention.NormalAnimeHash);

    public void Hilighted() => animator?.SetTrigger(GUIItemTriggerExtention.HighlightedAnimeHash);

    public void Pressed() => animator?.SetTrigger(GUIItemTriggerExtention.PressedAnimeHash);

    public void Disable() => animator?.SetTrigger(GUIItemTriggerExtention.DisabledAnimeHash);

    public bool IsIdleAnimation() => animator is { } a && a.GetCurrentStateInfo().ShortNameHash == IdleStateHash;

    public void OnFrame()
    {
        time += World.Time.DeltaTime;
        WriteDelay();
    }

    protected override void OnEnabled()
    {
        time = 0f;
        if (animator is { } a)
            a.KeepStateOnDisable = true;
        WriteDelay();
    }

    // Passes 1 once the delay has gone by; a zero delay starts at once.
    private void WriteDelay() =>
        animator?.SetFloat(GUIItemParameterExtention.DelayAnimeHash, m_Delay > 0f ? time / m_Delay : float.MaxValue);
}
