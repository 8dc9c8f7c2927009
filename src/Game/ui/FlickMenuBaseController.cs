namespace Game;

/// <summary>
/// The base of paged windows: a current and a next page, turned forward and backward with wrap-around
/// through the page area's out-animation, and optionally turned by itself on a timer.
/// </summary>
public partial class FlickMenuBaseController : UIWindow, IFrameUpdate
{
    public enum FlickDirection
    {
        Right = 0,
        Left = 1,
    }

    /// <summary>The animator of the page area.</summary>
    public Animator? m_TargetAnimator;

    /// <summary>The state in which a page turn may start.</summary>
    public string m_WaitAnimeStateName = "idle";

    /// <summary>Trigger of a backward turn.</summary>
    public string m_OutAnimeStateName = "move_right";

    /// <summary>Trigger of a forward turn.</summary>
    public string m_ReverseOutAnimeStateName = "move_left";

    public Animator? targetAnimator => m_TargetAnimator;

    public FlickMenuConfig? flickMenuConfig { get; protected set; }

    public FlickDirection flickDirection { get; protected set; } = FlickDirection.Right;

    public Routine? autoTurnRoutine { get; private set; }

    public int currentIndex { get; protected set; }

    public int nextIndex { get; protected set; }

    public int flickItemNum { get; protected set; }

    public bool isSetupDone { get; protected set; }

    /// <summary>Shows the given page of a window with at least one page and starts auto-turning when the config asks.</summary>
    public virtual void Setup(FlickMenuConfig flickMenuConfig, int flickItemNum, int index)
    {
        ArgumentNullException.ThrowIfNull(flickMenuConfig);
        ArgumentOutOfRangeException.ThrowIfLessThan(flickItemNum, 1);
        this.flickMenuConfig = flickMenuConfig;
        flickDirection = FlickDirection.Right;
        currentIndex = index;
        nextIndex = index;
        this.flickItemNum = flickItemNum;
        isSetupDone = true;
        OnChanged(index);
        if (flickMenuConfig.autoRun)
            StartAutoTurn();
    }

    public virtual void OnNext()
    {
    }

    public virtual void OnPrev()
    {
    }

    /// <summary>The page shown changed: subclasses fill the page content here.</summary>
    public virtual void OnChanged(int index)
    {
    }

    /// <summary>Asks for a page; the direction follows from where it lies against the page asked for last.</summary>
    public void Set(int index)
    {
        if (index == nextIndex)
            return;
        flickDirection = index < nextIndex ? FlickDirection.Left : FlickDirection.Right;
        nextIndex = index;
    }

    public void SelectIndex(int index)
    {
        if (isSetupDone)
            Set(index);
    }

    /// <summary>Asks for the following page (the first after the last); a window without pages has none.</summary>
    public void Next()
    {
        if (flickItemNum < 1)
            return;
        flickDirection = FlickDirection.Right;
        nextIndex = NumExtension.CalLimitLoop(nextIndex + 1, 0, flickItemNum);
        OnNext();
    }

    /// <summary>Asks for the preceding page (the last before the first).</summary>
    public void Prev()
    {
        if (flickItemNum < 1)
            return;
        flickDirection = FlickDirection.Left;
        nextIndex = NumExtension.CalLimitLoop(nextIndex - 1, 0, flickItemNum);
        OnPrev();
    }

    /// <summary>A turn from a button or a flick: only while the page area rests.</summary>
    public void SelectNext()
    {
        if (isSetupDone && IsEnableChangeAnime())
            Next();
    }

    public void SelectPrev()
    {
        if (isSetupDone && IsEnableChangeAnime())
            Prev();
    }

    /// <summary>The page area rests in its wait state; pages without an animator always rest.</summary>
    public bool IsEnableChangeAnime() =>
        m_TargetAnimator == null || (m_TargetAnimator is { IsDestroyed: false } animator && animator.GetCurrentStateInfo(0).IsName(m_WaitAnimeStateName));

    /// <summary>Called by the page-out animation: the asked-for page is shown now.</summary>
    public void OnAnimationEventOut()
    {
        if (!isSetupDone)
            return;
        currentIndex = nextIndex;
        OnChanged(nextIndex);
    }
}
