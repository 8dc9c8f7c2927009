/*
 * Fires a flash trigger and remembers its hash, which also names the animator state that
 * IsActionEnd checks and EndAnimation jumps to.
 */
namespace Game;

/// <summary>The flash of the story display, played by its animator.</summary>
public sealed class StoryFlush : Component
{
    public Animator? m_FlushAnimator;

    private int _fired;

    public void FlushAction(FlushType type)
    {
        _fired = FlushTypeExtention.AnimHash(type);
        m_FlushAnimator?.SetTrigger(_fired);
    }

    public bool IsActionEnd() => m_FlushAnimator == null || (m_FlushAnimator.GetCurrentStateInfo(0) is var info && info.NormalizedTime >= 1f && info.ShortNameHash == _fired);

    public void EndAnimation()
    {
        // 0 means no flash was fired yet, so there is no state to jump to.
        if (m_FlushAnimator is { } animator && _fired != 0)
            animator.Play(_fired, 0, 1f);
    }
}
