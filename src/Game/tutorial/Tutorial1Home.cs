/*
 * Waits for the login bonuses, plays one talk, then points first at the party button and then at
 * the edit button. OnUpdateState polls the talk and keeps the pointer and inputs up to date, while
 * OnReceiveTutorialCommand makes the moves that depend on a screen's report. Both read the same
 * state, so a command counts only in the state that waits for it.
 */
namespace Game;

/// <summary>The first home step: after the login bonuses the guide talks, then points at the party button.</summary>
public sealed class Tutorial1Home : TutorialStepBase
{
    public enum Step
    {
        WaitLoginBonus = 0,
        ZideroTalk = 1,
        ClickPartyButton = 2,
        ClickEditButton = 3,
    }

    public Tutorial1Home(IBehaviour parent, SceneObject? transform) : base(parent, transform)
    {
    }

    public override void OnUpdateState()
    {
        var sub = state.GetChild();
        switch ((Step)state.GetState())
        {
            case Step.ZideroTalk:
                if (TalkState(state, 0, true))
                    state.SetState((int)Step.ClickPartyButton, true);
                break;
            case Step.ClickPartyButton:
                WaitTutorialPointer(sub, TutorialCommand.ClickPartyButton);
                TutorialStepExtention.UpdateInputs(this, TutorialCommand.ClickPartyButton);
                break;
            case Step.ClickEditButton:
                // The tutorial step advances on entering this state, before the edit button is
                // pressed, and no command case leaves the state.
                if (state.IsOnEnter())
                    Core.tutorialManager.NextStep();
                WaitTutorialPointer(sub, TutorialCommand.ClickEditButton);
                TutorialStepExtention.UpdateInputs(this, TutorialCommand.ClickEditButton);
                break;
        }
    }

    public override void OnReceiveTutorialCommand(TutorialCommand command, IBehaviour? sender)
    {
        switch ((Step)state.GetState())
        {
            case Step.WaitLoginBonus when command == TutorialCommand.WaitLoginBonus:
                state.SetState((int)Step.ZideroTalk, true);
                break;
            case Step.ClickPartyButton when command == TutorialCommand.ClickPartyButton:
                // The pointer on the party button goes first, since the next state puts one on the
                // edit button.
                KillPointer();
                state.SetState((int)Step.ClickEditButton, true);
                break;
        }
    }
}
