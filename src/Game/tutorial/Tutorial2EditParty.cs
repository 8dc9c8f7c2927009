/*
 * Leads the player through the party editor as one state machine. OnUpdateState runs the timed
 * waits, the talks and the pointers, and OnReceiveTutorialCommand makes the moves that wait for a
 * screen's report. The ClickEditButton2 command must come first, because its sender becomes
 * partyController, through which the later states find units and free places and save the party.
 * Pointers live in pointerList, which Go empties when a command changes the state. The last state
 * saves the party, advances the tutorial and stays on the return control.
 */
namespace Game;

/// <summary>
/// The party step: the guide explains the editor, the player places a unit and fills the party, the
/// party-edit help pages open once, and the return control leaves the screen.
/// </summary>
public sealed class Tutorial2EditParty : TutorialStepBase
{
    public enum Step
    {
        WaitTime = 0,
        ZideroTalk1 = 1,
        ClickEditButton = 2,
        WaitTime2 = 3,
        ZideroTalk2 = 4,
        ClickCharacterButton = 5,
        ClickEditPos = 6,
        WaitTime3 = 7,
        ZideroTalk3 = 8,
        CharacterSelectWait = 9,
        WaitTime4 = 10,
        ZideroTalk4 = 11,
        SubTutorial = 12,
        BackKeyWait = 13,
    }

    public Tutorial2EditParty(IBehaviour parent, SceneObject? transform) : base(parent, transform)
    {
        pointerList = new TutorialPointerManager(this);
    }

    /// <summary>The party screen's controller, the sender of <see cref="TutorialCommand.ClickEditButton2"/>.</summary>
    public PartyController? partyController { get; set; }

    /// <summary>
    /// Holds the help run from entry into SubTutorial until its end handler sets it back to null.
    /// </summary>
    public SubTutorialState? subTutorialState { get; set; }

    /// <summary>
    /// Created on entering CharacterSelectWait, then killed and set to null when EditParty arrives
    /// there.
    /// </summary>
    public TutorialObjectiveController? objective { get; set; }

    public TutorialPointerManager pointerList { get; }

    public override void OnUpdateState()
    {
        switch ((Step)state.GetState())
        {
            case Step.WaitTime:
                Wait(1.5f, Step.ZideroTalk1);
                break;
            case Step.ZideroTalk1:
                Talk(0, Step.ClickEditButton);
                break;
            case Step.ClickEditButton:
                // This target is looked up once, on entry, while the unit and place states look
                // theirs up again on each update.
                if (state.IsOnEnter())
                    pointerList.AddPointerTarget(TutorialStepExtention.SearchTutorialTarget(this, TutorialCommand.ClickEditButton2), TutorialPointerType.Tap);
                TutorialStepExtention.UpdateInputs(this, TutorialCommand.ClickEditButton2);
                break;
            case Step.WaitTime2:
                Wait(1.5f, Step.ZideroTalk2);
                break;
            case Step.ZideroTalk2:
                Talk(1, Step.ClickCharacterButton);
                break;
            case Step.ClickCharacterButton:
                // UnitToPlace finds no unit while partyController or its currentParty is null,
                // because comparing a null result with false gives false.
                PointAt(UnitToPlace());
                TutorialStepExtention.UpdateInputs(this, TutorialCommand.ClickCharacter);
                break;
            case Step.ClickEditPos:
                // FreePlace takes the lowest anchor index whose party slot, index + 1, is empty:
                // with slots 1 and 2 filled, indexes 0 and 1 drop out and index 2 is chosen.
                PointAt(FreePlace());
                TutorialStepExtention.UpdateInputs(this, TutorialCommand.ClickEditPos);
                break;
            case Step.WaitTime3:
                Wait(1.5f, Step.ZideroTalk3);
                break;
            case Step.ZideroTalk3:
                Talk(2, Step.CharacterSelectWait);
                break;
            case Step.CharacterSelectWait:
                if (state.IsOnEnter())
                    objective = new TutorialObjectiveController(this, Core.main.uiWindowManager?.uiEffectTransform, MiscText.GetText(SystemTextType.EditParty));
                TutorialStepExtention.UpdateInputs(this, TutorialCommand.EditParty);
                // In Deploy mode the picked unit needs a place; in another mode, or with no
                // controller, the pointer goes to the next unit.
                PointAt(partyController?.partyEdit?.partyInput?.mode == PartyInput.Mode.Deploy ? FreePlace() : UnitToPlace());
                // Observers of partyData are notified on each update here, not only after a
                // change; the state itself ends only when EditParty arrives.
                if (partyController?.currentParty is { } party)
                    Core.observeManager.subject.partyData.Notify(party);
                break;
            case Step.WaitTime4:
                Wait(2.0f, Step.ZideroTalk4);
                break;
            case Step.ZideroTalk4:
                Talk(3, Step.SubTutorial);
                break;
            case Step.SubTutorial:
                UpdateSubTutorial();
                break;
            case Step.BackKeyWait:
                // Runs once on entry: the current party is applied and then saved before the
                // tutorial advances, so the step does not move on ahead of the save call.
                if (state.IsOnEnter())
                {
                    partyController?.ApplyCurrentParty();
                    partyController?.SavePartyData();
                    Core.tutorialManager.NextStep();
                }
                TutorialStepExtention.PointAndWait(this, pointerList, TutorialCommand.ClickReturn);
                break;
        }
    }

    public override void OnReceiveTutorialCommand(TutorialCommand command, IBehaviour? sender)
    {
        switch ((Step)state.GetState(), command)
        {
            case (Step.ClickEditButton, TutorialCommand.ClickEditButton2):
                // Kept for the later states, which reach the party through it; a sender of another
                // type gives null, and their null-conditional calls then do nothing.
                partyController = sender as PartyController;
                Go(Step.WaitTime2);
                break;
            case (Step.ClickCharacterButton, TutorialCommand.ClickCharacter):
                Go(Step.ClickEditPos);
                break;
            case (Step.ClickEditPos, TutorialCommand.ClickEditPos):
                Go(Step.WaitTime3);
                break;
            case (Step.CharacterSelectWait, TutorialCommand.EditParty):
                Go(Step.WaitTime4);
                objective?.Kill();
                objective = null;
                break;
        }
    }

    private void UpdateSubTutorial()
    {
        if (state.IsOnEnter())
        {
            var help = new SubTutorialState();
            help.Setup(SubTutorialType.PartyEdit, 1.0f);
            // The handler is added before the first UpdateState call below, so an end reported
            // during that call is still caught.
            help.subTutorialEnd.Add(() =>
            {
                subTutorialState = null;
                state.SetState((int)Step.BackKeyWait, true);
            });
            subTutorialState = help;
        }
        subTutorialState?.UpdateState(state);
        // Also true once the handler has cleared subTutorialState, so inputs are disabled both
        // before the help controller exists and when the run ends during the call above.
        if (subTutorialState?.controller == null)
            TutorialStepExtention.DisableInputs(this);
    }

    // A person following the guide needs one finger on the press it waits for: the next unit to pick, then the place
    // the picked unit goes to, while the party fills up. The finger moves as the target changes.
    private void PointAt(TutorialTarget? target)
    {
        // PointAt runs on each update, so a lone pointer already on this target is kept rather
        // than built anew. When the target changes, say from a unit to a free place, the check
        // fails and the pointer is replaced.
        if (pointerList.controllerList is [{ } only] && ReferenceEquals(only.tutorialTarget, target))
            return;
        pointerList.Clear();
        pointerList.AddPointerTarget(target, TutorialPointerType.Tap);
    }

    // The free place of the stage with the lowest number.
    private TutorialTarget? FreePlace() =>
        TutorialStepExtention.SearchTutorialTargets(this, TutorialCommand.ClickEditPos)
            .Select(t => (Target: t, Anchor: t.GetComponent<TroopFormationAnchor>()))
            .Where(t => t.Anchor != null && partyController?.partyEdit?.GetPartyCharacter(t.Anchor.index + 1) == null)
            .OrderBy(t => t.Anchor!.index)
            .Select(t => t.Target)
            .FirstOrDefault();

    // The first unit of the list not in the party yet.
    private TutorialTarget? UnitToPlace() =>
        TutorialStepExtention.SearchTutorialTargets(this, TutorialCommand.ClickCharacter)
            .FirstOrDefault(t => t.Owner.ActiveInHierarchy && t.GetComponent<UnitScrollListUIItem>()?.unitData is { } unit
                && partyController?.currentParty?.partyUnitDatas.Exists(m => m.unitId == unit.id) == false);

    private void Wait(float seconds, Step next)
    {
        if (WaitState(state, seconds))
            state.SetState((int)next, true);
    }

    /// <summary>
    /// The index picks the talk: 0 to 3, in the order the four talk states run.
    /// </summary>
    private void Talk(int index, Step next)
    {
        if (TalkState(state, index, true))
            state.SetState((int)next, true);
    }

    /// <summary>
    /// Clearing here keeps the pointer of a finished press from staying over the next state; Wait
    /// and Talk change the state without clearing.
    /// </summary>
    private void Go(Step next)
    {
        state.SetState((int)next, true);
        pointerList.Clear();
    }
}
