/*
 * Guides the player from the map to the go button, one control at a time. OnUpdateState shows the
 * pointer and limits inputs for the current state, and OnReceiveTutorialCommand looks up the next
 * state from the pair of state and command. The wait and the talk after the supporter move on by
 * themselves in OnUpdateState. Pointers are shared through pointerList and cleared on each move
 * made by a command.
 */
namespace Game;

/// <summary>The map step: area, stage, first quest and supporter in turn, then a talk and the go button.</summary>
public sealed class Tutorial4Map : TutorialStepBase
{
    public enum Step
    {
        WaitMap = 0,
        ClickArea = 1,
        ClickStage = 2,
        ClickQuest = 3,
        ClickSupporter = 4,
        WaitTime = 5,
        ZideroTalk = 6,
        ClickGo = 7,
    }

    /// <summary>
    /// Holds the states handled by the shared PointAndWait case; a state added to that case needs
    /// an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<Step, TutorialCommand> s_pointed = new()
    {
        [Step.ClickArea] = TutorialCommand.ClickArea,
        [Step.ClickStage] = TutorialCommand.ClickFirstStage,
        [Step.ClickQuest] = TutorialCommand.ClickFirstQuest,
    };

    public Tutorial4Map(IBehaviour parent, SceneObject? transform) : base(parent, transform)
    {
        pointerList = new TutorialPointerManager(this);
    }

    public TutorialPointerManager pointerList { get; }

    public override void OnUpdateState()
    {
        var step = (Step)state.GetState();
        switch (step)
        {
            case Step.WaitMap:
                TutorialStepExtention.DisableInputs(this);
                break;
            case Step.ClickArea or Step.ClickStage or Step.ClickQuest:
                var command = s_pointed[step];
                TutorialStepExtention.PointAndWait(this, pointerList, command);
                break;
            case Step.ClickSupporter:
                // The target is searched again on each update, so a supporter control that appears
                // after the state was entered can still be found.
                pointerList.AddPointerTarget(TutorialStepExtention.SearchTutorialTarget(this, TutorialCommand.ClickSupporter), TutorialPointerType.Tap);
                TutorialStepExtention.UpdateInputs(this, TutorialCommand.ClickSupporter);
                break;
            case Step.WaitTime:
                if (WaitState(state, 2.0f))
                    state.SetState((int)Step.ZideroTalk, true);
                break;
            case Step.ZideroTalk:
                if (TalkState(state, 0, true))
                    state.SetState((int)Step.ClickGo, true);
                break;
            case Step.ClickGo:
                // Progress moves on when the go button is offered, not when it is pressed;
                // ClickGoQuest has no transition below, so the state stays.
                if (state.IsOnEnter())
                    Core.tutorialManager.NextStep();
                TutorialStepExtention.PointAndWait(this, pointerList, TutorialCommand.ClickGoQuest);
                break;
        }
    }

    public override void OnReceiveTutorialCommand(TutorialCommand command, IBehaviour? sender)
    {
        var next = ((Step)state.GetState(), command) switch
        {
            (Step.WaitMap, TutorialCommand.WaitMap) => Step.ClickArea,
            (Step.ClickArea, TutorialCommand.ClickArea) => Step.ClickStage,
            (Step.ClickStage, TutorialCommand.ClickFirstStage) => Step.ClickQuest,
            (Step.ClickQuest, TutorialCommand.ClickFirstQuest) => Step.ClickSupporter,
            (Step.ClickSupporter, TutorialCommand.ClickSupporter) => Step.WaitTime,
            _ => (Step?)null,
        };
        // A command that does not fit the state changes nothing: ClickFirstStage during ClickArea
        // gives null, and the pointer on the area stays.
        if (next is not { } to)
            return;
        state.SetState((int)to, true);
        pointerList.Clear();
    }
}
