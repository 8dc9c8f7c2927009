using System.Collections;

namespace Game;

// The per-frame turn request and the timer that turns pages by itself.
public partial class FlickMenuBaseController
{
    void IFrameUpdate.OnFrame()
    {
        if (!isSetupDone || currentIndex == nextIndex)
            return;
        // The auto-turn wait starts over until the pending turn has happened.
        RestartAutoTurn();
        // Pages without an animator turn at once, as their page-out animation would have turned them.
        if (m_TargetAnimator == null)
            OnAnimationEventOut();
        else if (IsEnableChangeAnime())
            m_TargetAnimator.SetTrigger(flickDirection == FlickDirection.Right ? m_ReverseOutAnimeStateName : m_OutAnimeStateName);
    }

    public void StartAutoTurn()
    {
        if (autoTurnRoutine != null)
            return;
        autoTurnRoutine = World.Routines.Start(AutoTurn(), Owner);
    }

    public void StopAutoTurn()
    {
        autoTurnRoutine?.Stop();
        autoTurnRoutine = null;
    }

    /// <summary>Starts the running auto-turn wait over; without one nothing starts.</summary>
    public void RestartAutoTurn()
    {
        if (autoTurnRoutine == null)
            return;
        StopAutoTurn();
        StartAutoTurn();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RestartAutoTurn();
    }

    /// <summary>The routine is forgotten too, so auto-turning comes back only with the next setup.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopAutoTurn();
    }

    private IEnumerator AutoTurn()
    {
        while (true)
        {
            yield return Wait.Seconds(flickMenuConfig?.autoTurnTime ?? 0f);
            Next();
        }
    }
}
