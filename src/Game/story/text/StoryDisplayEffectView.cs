/*
 * Turns the effect code of a story row into one running action on the fader, flash, shake or
 * illustration component. ExecCommand has Make choose the action by code range, starts it and
 * keeps it as the current one; taps, end checks and Init then go to that action. A component that
 * is not assigned makes its codes count as no effect.
 */
namespace Game;

/// <summary>The screen effects of a row: flashes, fades of the display or of the background, shakes and illustrations.</summary>
public sealed class StoryDisplayEffectView : UIBehaviour, IStoryViewCommand
{
    public StoryFader? m_StoryDispFader;
    public StoryFader? m_StoryBgFader;
    public StoryFlush? m_StoryFlush;
    public StoryDispShake? m_StoryShake;
    public StoryIllustView? m_StoryIllust;

    private IStoryAction? m_StoryAction;

    /// <summary>
    /// Handed to fade-outs of the whole display, which raise it once when they are found to have
    /// ended.
    /// </summary>
    public StoryCharacterReset charaReset { get; } = new();

    /// <summary>A fade-out of the whole display is in force.</summary>
    public bool isFade { get; private set; }

    public IStoryAction? currentAction => m_StoryAction;

    public void Setup(IBehaviour parent)
    {
        Attach(parent);
        Open();
    }

    public void ExecCommand(IStoryTextMData data)
    {
        var action = Make(data);
        // A row without an effect leaves the previous action in place, so IsCommandEnd still
        // answers for that one.
        if (action == null)
            return;
        action.ExecAction();
        m_StoryAction = action;
    }

    public void OnTapDisplay() => m_StoryAction?.OnTapDisplay();

    /// <summary>
    /// Polling has a side effect: the first call that finds a display fade-out ended also raises
    /// charaReset, so the signal depends on this being called.
    /// </summary>
    public bool IsCommandEnd() => m_StoryAction == null || m_StoryAction.IsActionEnd();

    public void Init()
    {
        m_StoryAction?.End();
        m_StoryAction = null;
    }

    private IStoryAction? Make(IStoryTextMData data)
    {
        var kind = (int)data.storyDispEfType;
        switch (kind)
        {
            case >= 2 and <= 4:
                // Codes 2 to 4 map to FlushType values 0 to 2.
                return m_StoryFlush == null ? null : new StoryDispFlushAction(m_StoryFlush, (FlushType)(kind - 2));
            case >= 5 and <= 24:
                return Fade(m_StoryDispFader, kind, display: true);
            case >= 25 and <= 27:
                return m_StoryShake == null ? null : new StoryDispShakeAction(m_StoryShake, kind switch { 25 => ShakeType.Random, 26 => ShakeType.Vertical, _ => ShakeType.Horizontal }, 1f, 1f);
            case >= 28 and <= 47:
                // Background codes repeat the layout of the display codes 23 higher, so 28 becomes
                // 5 and 47 becomes 24.
                return Fade(m_StoryBgFader, kind - 23, display: false);
            case >= 48 and <= 50:
                return m_StoryIllust == null ? null : new StoryDispIllustAction(m_StoryIllust, data);
            default:
                return null;
        }
    }

    // Kinds 5 to 24: black 5-12 and 21-22, white 13-20 and 23-24; out, then in, by side, then by transparency.
    private StoryDispFadeAction? Fade(StoryFader? fader, int kind, bool display)
    {
        if (fader == null)
            return null;
        FadeType type;
        bool white;
        if (kind <= 20)
        {
            // Code 18 gives k = 13: at least 8, so white; 13 % 8 / 4 = 1, so a fade-in; 13 % 4 =
            // 1, so left.
            var k = kind - 5;
            white = k >= 8;
            var inOut = k % 8 / 4;
            var side = k % 4;
            type = inOut == 0
                ? side switch { 0 => FadeType.FadeOutRight, 1 => FadeType.FadeOutLeft, 2 => FadeType.FadeOutUp, _ => FadeType.FadeOutDown }
                : side switch { 0 => FadeType.FadeInRight, 1 => FadeType.FadeInLeft, 2 => FadeType.FadeInUp, _ => FadeType.FadeInDown };
        }
        else
        {
            // 21 is black out, 22 black in, 23 white out and 24 white in.
            white = kind >= 23;
            type = kind % 2 == 1 ? FadeType.FadeOutAlpha : FadeType.FadeInAlpha;
        }
        var fadeOut = type is FadeType.FadeOutRight or FadeType.FadeOutLeft or FadeType.FadeOutUp or FadeType.FadeOutDown or FadeType.FadeOutAlpha;
        // Set when the action is made, before the fade has played. Background fades leave it
        // alone, so it holds until the next display fade.
        if (display)
            isFade = fadeOut;
        return new StoryDispFadeAction(fader, type, white ? Color.White : Color.Black, display && fadeOut ? charaReset : null);
    }
}
