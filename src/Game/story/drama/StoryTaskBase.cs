namespace Game;

/// <summary>The common part of the drama-story tasks: done exactly once, tweens and timers on the game or the real-time clock.</summary>
public abstract class StoryTaskBase : IStoryTask
{
    private bool _done;

    /// <summary>A task once done is never undone.</summary>
    public bool isDone
    {
        get => _done;
        set => _done |= value;
    }

    protected static TweenClock Clock(bool unscaled)
    {
        var tweens = Core.sequenceManager.World.Tweens();
        return unscaled ? tweens.Unscaled : tweens.Game;
    }

    /// <summary>A duration that counts as zero when below the smallest positive float.</summary>
    protected static bool IsZero(float duration) => NumExtension.IsZero(duration);

    /// <summary>Runs <paramref name="after"/> once the wait has passed on the chosen clock, then marks the task done.</summary>
    protected void After(float duration, bool unscaled, Action? after)
    {
        if (IsZero(duration))
        {
            after?.Invoke();
            isDone = true;
            return;
        }
        var t = 0f;
        var timer = Clock(unscaled).Animate(() => t, v => t = v, 1f, duration);
        timer.Ease = Ease.Linear;
        timer.OnComplete = () =>
        {
            after?.Invoke();
            isDone = true;
        };
        timer.Play();
    }

    /// <summary>Plays a tween and marks the task done when it completes.</summary>
    protected void Run(Tween tween)
    {
        tween.OnComplete = () => isDone = true;
        tween.Play();
    }

    /// <summary>
    /// A zero duration runs <paramref name="atOnce"/> and the task is done; any other plays the tween <paramref name="tween"/>
    /// makes, and the task is done when it completes.
    /// </summary>
    protected void Run(float duration, Action atOnce, Func<Tween> tween)
    {
        if (IsZero(duration))
        {
            atOnce();
            isDone = true;
            return;
        }
        Run(tween());
    }
}
