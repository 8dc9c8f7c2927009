namespace Game;

/// <summary>Plays one opening animation and, at its end, tells its listeners and removes itself.</summary>
public sealed class SingleAnimController : Component
{
    /// <summary>Raised when the animation's last event is reached.</summary>
    public sealed class OnTermAnim : Signal
    {
    }

    private Animator? m_Animator;
    private readonly OnTermAnim m_OnTermAnim = new();

    public bool m_AutoDestory = true;

    public bool autoDestory
    {
        get => m_AutoDestory;
        set => m_AutoDestory = value;
    }

    public OnTermAnim onTermAnim => m_OnTermAnim;

    public Animator? animator => m_Animator ??= GetComponent<Animator>();

    public void Open() => animator?.SetTrigger(GUIAnimeTriggerExtention.OpenAnimeHash);

    /// <summary>Called by an animation event at the end of the clip.</summary>
    public void TermAnim()
    {
        m_OnTermAnim.Invoke();
        if (m_AutoDestory)
            DestroyAnim();
    }

    /// <summary>Kills the object's behaviour node when it has one, else destroys the object.</summary>
    public void DestroyAnim() => DestroyOwner(Owner);

    internal static void DestroyOwner(SceneObject owner)
    {
        if (owner.GetComponent<Behaviour>() is { } node)
            node.Kill();
        else
            owner.Destroy();
    }
}
