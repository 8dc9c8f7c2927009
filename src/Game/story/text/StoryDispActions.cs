namespace Game;

/// <summary>A fade of the whole display or of the background; a tap brings it to its end.</summary>
public sealed class StoryDispFadeAction(StoryFader fader, FadeType fadeType, Color faderColor, StoryCharacterReset? reset) : IStoryAction
{
    private bool reseted;

    public void ExecAction()
    {
        fader.SetFaderColor(faderColor);
        fader.FadeAction(fadeType);
    }

    public void OnTapDisplay() => fader.EndAnimation();

    public bool IsActionEnd()
    {
        if (!fader.IsActionEnd())
            return false;
        if (reset != null && !reseted)
        {
            reseted = true;
            reset.Invoke();
        }
        return true;
    }

    public void End() => fader.EndAnimation();
}

/// <summary>A flash of the display; a tap brings it to its end.</summary>
public sealed class StoryDispFlushAction(StoryFlush flush, FlushType flushType) : IStoryAction
{
    public void ExecAction() => flush.FlushAction(flushType);

    public void OnTapDisplay() => flush.EndAnimation();

    public bool IsActionEnd() => flush.IsActionEnd();

    public void End() => flush.EndAnimation();
}

/// <summary>A shake of the display; it cannot be shortened.</summary>
public sealed class StoryDispShakeAction(StoryDispShake storyDispShake, ShakeType shakeType, float duration, float strength) : IStoryAction
{
    public float duration { get; } = duration;

    public float strength { get; } = strength;

    public void ExecAction() => storyDispShake.ShakeAction(shakeType);

    public void OnTapDisplay() { }

    public bool IsActionEnd() => storyDispShake.isActionEnd;

    public void End() { }
}

/// <summary>An illustration step, carried out by the illustration view.</summary>
public sealed class StoryDispIllustAction(StoryIllustView storyIllustView, IStoryTextMData storyTextMData) : IStoryAction
{
    public void ExecAction() => storyIllustView.ExecCommand(storyTextMData);

    public void OnTapDisplay() { }

    public bool IsActionEnd() => !storyIllustView.executing;

    public void End() { }
}

/// <summary>Raised when a fade-out of the whole display has covered the screen.</summary>
public sealed class StoryCharacterReset : Signal
{
}
