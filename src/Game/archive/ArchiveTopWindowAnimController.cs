namespace Game;

/// <summary>The top window's animator driver: it also plays a book's opening or closing and tells when it has ended.</summary>
public class ArchiveTopWindowAnimController : WindowAnimController
{
    public ArchiveTopAnimType m_ArchiveAnimType;

    public void StartAnim(ArchiveTopAnimType type)
    {
        m_ArchiveAnimType = type;
        animator?.SetTrigger(AnimatorHash.Of(ArchiveAnimTypeExtention.GetName(type)));
    }

    /// <summary>The animation last started has played whole; without an animator nothing plays, so it has.</summary>
    public bool IsAnimationEnd()
    {
        if (animator is not { } a)
            return true;
        var info = a.GetCurrentStateInfo();
        return info.NormalizedTime >= 1f && info.ShortNameHash == AnimatorHash.Of(ArchiveAnimTypeExtention.GetName(m_ArchiveAnimType));
    }
}
