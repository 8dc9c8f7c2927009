/*
 * Plays a fade by firing an animator trigger and reports its end from the animator's state. The
 * trigger and the state share one hash, so type is enough for both IsActionEnd and EndAnimation.
 */
namespace Game;

/// <summary>A fader over the story display or its background, played by its animator.</summary>
public sealed class StoryFader : Component
{
    public Animator? m_FadeAnimator;
    public Image? m_FadeImage;

    public FadeType type { get; private set; }

    public void FadeAction(FadeType _type)
    {
        type = _type;
        m_FadeAnimator?.SetTrigger(FadeTypeExtention.AnimHash(_type));
    }

    public bool IsActionEnd()
    {
        if (m_FadeAnimator == null)
            return true;
        var info = m_FadeAnimator.GetCurrentStateInfo(0);
        // The time alone is not enough: the previous state may still be current, and already
        // finished, just after the trigger is set.
        return info.NormalizedTime >= 1f && info.ShortNameHash == FadeTypeExtention.AnimHash(type);
    }

    public void EndAnimation()
    {
        if (m_FadeAnimator is { } animator)
            animator.Play(FadeTypeExtention.AnimHash(type), 0, 1f);
    }

    public void SetFaderColor(Color color)
    {
        if (m_FadeImage != null)
            m_FadeImage.Color = color;
    }
}
