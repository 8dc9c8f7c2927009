namespace Game;

/// <summary>The motion layer of a story figure: animator states named after the motions.</summary>
public sealed class StoryCharacterAnimation : Component
{
    public Animator? m_CharaAnimator;

    public CharacterAnimationType type { get; private set; }

    public Animator? charaAnimator
    {
        get => m_CharaAnimator ??= GetComponent<Animator>();
        set => m_CharaAnimator = value;
    }

    /// <summary>Fires the motion's trigger unless its state already plays.</summary>
    public void AnimAction(CharacterAnimationType _type)
    {
        if (charaAnimator is not { } animator)
            return;
        var hash = CharacterAnimationTypeExtention.AnimHash(_type);
        if (animator.GetCurrentStateInfo(0).ShortNameHash == hash)
            return;
        type = _type;
        animator.SetTrigger(hash);
    }

    /// <summary>Jumps the stored motion to its last frame.</summary>
    public void AnimSkip() => charaAnimator?.Play(CharacterAnimationTypeExtention.AnimHash(type), 0, 1f);

    public bool IsAnimationEnd()
    {
        if (charaAnimator is not { } animator)
            return true;
        var info = animator.GetCurrentStateInfo(0);
        return info.NormalizedTime >= 1f && info.ShortNameHash == CharacterAnimationTypeExtention.AnimHash(type);
    }

    /// <summary>Sends a looping motion back to the default state.</summary>
    public void LoopActionEnd() => charaAnimator?.SetTrigger(CharacterAnimationTypeExtention.AnimHash(CharacterAnimationType.Default));
}
