/*
 * Keeps inputs disabled until WaitLoginBonus2 arrives, then plays a talk and points at the quest
 * button. OnUpdateState leaves the talk by itself, while the other moves come from
 * OnReceiveTutorialCommand, which checks the state as well as the command. The tutorial step
 * advances on entering ClickQuestButton, before the press.
 */
namespace Game;

/// <summary>The second home step: nothing usable until the login bonuses are done, then a talk and the quest button.</summary>
public sealed class Tutorial3Home : TutorialStepBase
{
    public enum Step
    {
        WaitLoginBonus = 0,
        ZideroTalk = 1,
        ClickQuestButton = 2,
    }

    public Tutorial3Home(IBehaviour parent, SceneObject? transform) : base(parent, transform)
    {
    }

    public override void OnUpdateState()
    {
        switch (state.GetState())
        {
            case (int)Step.WaitLoginBonus:
                TutorialStepExtention.DisableInputs(this);
                break;
            case (int)Step.ZideroTalk:
                if (TalkState(state, 0, true))
                    state.SetState((int)Step.ClickQuestButton, true);
                break;
            case (int)Step.ClickQuestButton:
                if (state.IsOnEnter())
                    Core.tutorialManager.NextStep();
                WaitTutorialPointer(state.GetChild(), TutorialCommand.ClickQuest);
                TutorialStepExtention.UpdateInputs(this, TutorialCommand.ClickQuest);
                break;
        }
    }

    public override void OnReceiveTutorialCommand(TutorialCommand command, IBehaviour? sender)
    {
        if (state.IsState((int)Step.WaitLoginBonus) && command == TutorialCommand.WaitLoginBonus2)
            state.SetState((int)Step.ZideroTalk, true);
        else if (state.IsState((int)Step.ClickQuestButton) && command == TutorialCommand.ClickQuest)
        {
            KillPointer();
            // State 3 has no Step member and no case in OnUpdateState, so after the press this
            // step sets no further pointer and updates no inputs.
            state.SetState(3, true);
        }
    }
}
