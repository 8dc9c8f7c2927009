namespace Game;

/// <summary>Fires the window and part triggers on the animator of a button-like part.</summary>
public sealed class ItemAnimController : Component
{
    private Animator? m_Animator;

    public Animator? animator => m_Animator ??= GetComponent<Animator>();

    public void Open() => animator?.SetTrigger(GUIAnimeTriggerExtention.OpenAnimeHash);

    public void Close() => animator?.SetTrigger(GUIAnimeTriggerExtention.CloseAnimeHash);

    public void Normal() => animator?.SetTrigger(GUIItemTriggerExtention.NormalAnimeHash);

    public void Highlighted() => animator?.SetTrigger(GUIItemTriggerExtention.HighlightedAnimeHash);

    public void Pressed() => animator?.SetTrigger(GUIItemTriggerExtention.PressedAnimeHash);

    public void Highlighted2() => animator?.SetTrigger(GUIItemTriggerExtention.Highlighted2AnimeHash);

    public void Disable() => animator?.SetTrigger(GUIItemTriggerExtention.DisabledAnimeHash);

    /// <summary>Called by an animation event: the part hides itself.</summary>
    public void Term() => Owner.SetActive(false);
}
