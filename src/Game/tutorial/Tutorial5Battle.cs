namespace Game;

/// <summary>
/// The first quest battle: talks at the first waves and enemies, then the special move handed to the
/// player with a full gauge; the tutorial is marked complete as the step begins.
/// </summary>
public sealed class Tutorial5Battle : TutorialStepBase
{
    public enum Step
    {
        WaitCommand1 = 0,
        WaitTime = 1,
        ZideroTalk1 = 2,
        WaitCommand2 = 3,
        ZideroTalk2 = 4,
        WaitCommand3 = 5,
        WaitCommand4 = 6,
        ZideroTalk3 = 7,
        WaitTime2 = 8,
        WaitUltimate = 9,
        SelectTarget = 10,
        WaitCommand5 = 11,
        WaitTime3 = 12,
        ZideroTalk4 = 13,
        EndWait = 14,
        End = 15,
    }

    /// <summary>Seconds the special-move step waits for a control of the move before it hands the move over itself.</summary>
    public const float HandOverWait = 1.0f;

    // The command each waiting step listens for, and the step it moves on to.
    private static readonly Dictionary<(Step, TutorialCommand), Step> s_CommandSteps = new()
    {
        [(Step.WaitCommand1, TutorialCommand.WaveStart)] = Step.WaitTime,
        [(Step.WaitCommand2, TutorialCommand.FindEnemy)] = Step.ZideroTalk2,
        [(Step.WaitCommand3, TutorialCommand.WaveStart)] = Step.WaitCommand4,
        [(Step.WaitCommand4, TutorialCommand.FindEnemy)] = Step.ZideroTalk3,
        [(Step.WaitUltimate, TutorialCommand.MoveUltiamteTarget)] = Step.SelectTarget,
        [(Step.SelectTarget, TutorialCommand.ExecUltimate)] = Step.WaitCommand5,
        [(Step.SelectTarget, TutorialCommand.CancelUltimate)] = Step.WaitUltimate,
        [(Step.WaitCommand5, TutorialCommand.WaveStart)] = Step.WaitTime3,
        [(Step.EndWait, TutorialCommand.BattleEnd)] = Step.End,
    };

    private float _handOverWait;

    public Tutorial5Battle(IBehaviour parent, SceneObject? transform) : base(parent, transform)
    {
        pointerList = new TutorialPointerManager(this);
    }

    /// <summary>The battle, known from the first wave start.</summary>
    public BattleController? battleController { get; set; }

    public TutorialPointerManager pointerList { get; }

    /// <summary>The line that says how the special move is given, from its hand-over until it is fired.</summary>
    public TutorialObjectiveController? objective { get; private set; }

    public override void OnUpdateState()
    {
        var enter = state.IsOnEnter();
        switch ((Step)state.GetState())
        {
            case Step.WaitCommand1:
                if (enter)
                    Core.tutorialManager.CompleteTutorial();
                Inputs(TutorialCommand.Battle);
                break;
            case Step.WaitTime:
                Inputs(TutorialCommand.Battle);
                if (state.WaitTime(1.0f))
                    Go(Step.ZideroTalk1);
                break;
            case Step.ZideroTalk1:
                BattleTalk(enter, 0, Step.WaitCommand2);
                break;
            case Step.ZideroTalk2:
                BattleTalk(enter, 1, Step.WaitCommand3);
                break;
            case Step.ZideroTalk3:
                BattleTalk(enter, 2, Step.WaitTime2);
                break;
            case Step.ZideroTalk4:
                BattleTalk(enter, 3, Step.EndWait);
                break;
            case Step.WaitCommand2 or Step.WaitCommand3 or Step.WaitCommand4:
                if (enter)
                    Resume();
                Inputs(TutorialCommand.Battle);
                break;
            case Step.WaitTime2:
                if (enter)
                    battleController?.Resume();
                Inputs(TutorialCommand.Battle);
                if (state.WaitTime(0.8f))
                    Go(Step.WaitUltimate);
                break;
            case Step.WaitUltimate:
                if (enter)
                {
                    FillGauges();
                    SetBattleWindow(unscaled: true, filter: true);
                    battleController?.Pause();
                    ShowEffects(false);
                    ShowObjective();
                }
                var ultimateControls = TutorialStepExtention.SearchTutorialTargets(this, TutorialCommand.ExecUltimate);
                pointerList.AddPointerTargets(ultimateControls, TutorialPointerType.Up);
                Inputs(TutorialCommand.ExecUltimate);
                // The battle's clock stands still here: the wait for a control runs on the real one.
                _handOverWait = enter ? 0f : _handOverWait + (Core.IsCreated ? Core.main.World.Time.UnscaledDeltaTime : 0f);
                if (ultimateControls.Length == 0 && _handOverWait > HandOverWait)
                    HandOverUltimate();
                break;
            case Step.SelectTarget:
                if (enter)
                {
                    SetBattleWindow(unscaled: true, filter: false);
                    battleController?.massAi?.AddFlag(MassAI.AIFlag.DontAttack);
                    battleController?.Resume();
                    ShowEffects(false);
                    pointerList.Clear();
                }
                Inputs(TutorialCommand.ExecUltimate);
                break;
            case Step.WaitCommand5:
                if (enter)
                {
                    objective?.Kill();
                    objective = null;
                    SetBattleWindow(unscaled: false, filter: false);
                    battleController?.massAi?.AddFlag(MassAI.AIFlag.BattleReady);
                    battleController?.massAi?.DelFlag(MassAI.AIFlag.DontAttack);
                    Resume();
                    pointerList.Clear();
                }
                Inputs(TutorialCommand.Battle2);
                break;
            case Step.WaitTime3:
                Inputs(TutorialCommand.Battle2);
                if (state.WaitTime(1.5f))
                    Go(Step.ZideroTalk4);
                break;
            case Step.EndWait:
                if (enter)
                    Resume();
                Inputs(TutorialCommand.Battle2);
                break;
            case Step.End:
                if (enter)
                    Core.tutorialManager.NextStep();
                TutorialStepExtention.EnableInputs(this);
                break;
        }
    }

    public override void OnReceiveTutorialCommand(TutorialCommand command, IBehaviour? sender)
    {
        var step = (Step)state.GetState();
        if (!s_CommandSteps.TryGetValue((step, command), out var next))
            return;
        if (step == Step.WaitCommand1)
            battleController = sender as BattleController;
        Go(next);
    }

    // A talk in the battle stops the battle's clock and hides the effects while the guide speaks.
    private void BattleTalk(bool enter, int index, Step next)
    {
        if (enter)
        {
            battleController?.Pause();
            ShowEffects(false);
        }
        if (TalkState(state, index, false, enter))
            Go(next);
    }

    // The finger shows the drag; the line says it in words. It stands on the battle's screen, not on the effect
    // layer, which is hidden while the move waits.
    private void ShowObjective()
    {
        if (objective != null)
            return;
        var screen = battleController?.battleWindow?.window.go ?? Core.main.uiWindowManager?.uiWindowCanvas?.defaultTransform;
        objective = new TutorialObjectiveController(this, screen, MiscText.GetText(SystemTextType.TutorialUltimate));
    }

    // A battle screen without a control for the special move (no unit icons) would leave the step waiting with every
    // control off: the move of the party's first unit is handed to the battle input instead, aimed and fired from there.
    private void HandOverUltimate()
    {
        if (battleController?.battleInput is not { } input || input.IsAiming()
            || battleController.battleCharacterManager?.GetPlayerCharacterList(true).FirstOrDefault(c => !c.IsDead()) is not { } unit)
            return;
        battleController.Resume();
        input.SetUltimate(unit.param);
    }

    // Every unit of the player gets a full special-move gauge, so the move can be used at once.
    private void FillGauges()
    {
        if (battleController?.battleCharacterManager is not { } characters)
            return;
        foreach (var character in characters.GetPlayerCharacterList(true))
            character.param.sp = character.param.maxSp;
    }

    // While the move waits for the player the screen darkens behind the unit icons, and the screen's animations go on
    // in real time while the battle's clock stands still.
    private void SetBattleWindow(bool unscaled, bool filter)
    {
        if (battleController?.battleWindow?.window.entity is not { } window)
            return;
        window.SetUnscaled(unscaled);
        window.filter?.Owner.SetActive(filter);
    }

    private static void ShowEffects(bool show)
    {
        if (Core.uiWindowManager.uiEffectCanvasGroup is { } group)
            group.Alpha = show ? 1f : 0f;
    }

    private void Resume()
    {
        battleController?.Resume();
        ShowEffects(true);
    }

    private void Inputs(TutorialCommand command) => TutorialStepExtention.UpdateInputs(this, command);

    private void Go(Step next) => state.SetState((int)next, true);
}
