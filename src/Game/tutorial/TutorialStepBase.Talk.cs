namespace Game;

// The two kinds of state every step repeats: a talk of the guide, and a wait with every control off.
public abstract partial class TutorialStepBase
{
    /// <summary>The talk being played, or none.</summary>
    public DStory? dstory { get; set; }

    /// <summary>
    /// On entry plays story <paramref name="index"/> of the step's folder; while it plays only the talk's
    /// controls are usable. True once it has completed (it is then closed and forgotten). A caller that has
    /// already taken the state's entry passes it in <paramref name="entered"/> (the entry is told once).
    /// </summary>
    protected bool TalkState(SubState sub, int index, bool talkOnly, bool? entered = null)
    {
        if (entered ?? sub.IsOnEnter())
            dstory = DStory.CreateDStory(this, refTransform, Core.tutorialManager.GetStoryPath(), index, talkOnly, false);
        TutorialStepExtention.UpdateInputs(this, TutorialCommand.Story);
        if (dstory is not { } story || !story.IsComplete())
            return false;
        story.Close();
        dstory = null;
        return true;
    }

    /// <summary>Every control off; true once the state has lasted longer than <paramref name="seconds"/>.</summary>
    protected bool WaitState(SubState sub, float seconds)
    {
        TutorialStepExtention.DisableInputs(this);
        return sub.WaitTime(seconds);
    }
}
