/*
 * Runs the choice and start of an event quest as a state machine: stage, quest, supporter, party,
 * battle start. OnUpdateState drives it; a step opens its window on entry, is polled until a
 * choice is made, then stores the choice and moves on or steps back. Later steps read the stored
 * stage, quest and supporter without checking them again, so the steps have to run in this order.
 * EventTopController owns the object, polls its result and kills it once that is no longer Keep.
 */
namespace Game;

/// <summary>
/// The road of an event quest inside the event scene: the stage list, then the stage's quest list with its boxes.
/// A back press goes one step back; back on the stage list ends the road and hands the top screen back.
/// </summary>
public class EventQuestSelectState : ChildBehaviour, IBehaviourResult
{
    public enum State
    {
        StageSelect = 0,
        QuestSelect = 1,
        SupporterSelect = 2,
        BattleSetting = 3,
        BattleStart = 4,
        /// <summary>
        /// OnUpdateState has no case for this state, so after a back on the stage list nothing more
        /// happens until the owner kills the object.
        /// </summary>
        CloseWait = 5,
        /// <summary>
        /// Entered from the callback given to the battle request in StartQuest; closing the dialog
        /// leads back to BattleSetting.
        /// </summary>
        ErrorNotEnoughAP = 6,
    }

    public EventQuestSelectState(EventTopController parent, IEventMData eventData, MapConnection.Response.Supports? supports)
        : base(parent, parent.refTransform)
    {
        eventTopController = parent;
        this.eventData = eventData;
        this.supports = supports;
    }

    /// <summary>
    /// Only a back on the stage list assigns this. Starting a battle leaves it at Keep, so the
    /// parent goes on holding this object through the start.
    /// </summary>
    public SimpleResult result { get; private set; }

    public EventTopController eventTopController { get; }

    public IEventMData eventData { get; }

    /// <summary>
    /// Fixed at construction: supporters fetched while the flow runs do not reach it. It may be
    /// null when no answer has come yet.
    /// </summary>
    public MapConnection.Response.Supports? supports { get; }

    public IEventStageMData? selectStageData { get; private set; }

    public IEventQuestMData? selectQuestData { get; private set; }

    public EventStageSelectController? stageSelectController { get; private set; }

    public EventQuestSelectController? questSelectController { get; private set; }

    /// <summary>
    /// Worked out in OnSelectQuest together with resourcePath and actPoint, and handed to each
    /// PartyEditState built for that quest.
    /// </summary>
    public IDisplayEnemyData[] enemyList { get; private set; } = [];

    public string resourcePath { get; private set; } = "";

    public int actPoint { get; private set; }

    /// <summary>
    /// Null is a valid choice: the party step then gets no supporter unit, and the battle request
    /// receives null.
    /// </summary>
    public IFriendUserData? selectFriendUserData { get; private set; }

    public SupporterSelectController? supporterSelectController => m_SupporterSelectController;

    /// <summary>
    /// A field behind the property, since TakeSelected needs it by ref.
    /// </summary>
    private SupporterSelectController? m_SupporterSelectController;

    public PartyEditState? partyEditState { get; private set; }

    public State flowState => (State)state.GetState();

    public bool IsSelected() => result != SimpleResult.Keep;

    public override void OnUpdateState()
    {
        base.OnUpdateState();
        switch (flowState)
        {
            case State.StageSelect:
                if (state.IsOnEnter())
                {
                    stageSelectController = (EventStageSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.EventStageSelectWindow);
                    stageSelectController.Setup(eventData);
                }
                // A null controller also ends the step here, so the poll stays quiet after the
                // window has been taken and cleared.
                if (stageSelectController?.IsSelected() != true)
                    break;
                if (stageSelectController.uiResult == EventStageSelectController.UIResult.Back)
                {
                    result = SimpleResult.Back;
                    state.SetState((int)State.CloseWait);
                }
                else
                {
                    // The choice is read before the window is closed below, and while the state is
                    // still StageSelect; OnSelectStage ignores calls in any other state.
                    OnSelectStage(stageSelectController.selectStageData!);
                }
                stageSelectController.Close();
                stageSelectController = null;
                break;
            case State.QuestSelect:
                if (state.IsOnEnter())
                {
                    questSelectController = (EventQuestSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.EventQuestSelectWindow);
                    // selectStageData outlives this step, so a back from the supporters rebuilds
                    // the list for the same stage.
                    questSelectController.Setup(eventData, selectStageData!);
                }
                if (questSelectController?.IsSelected() != true)
                    break;
                if (questSelectController.uiResult == EventQuestSelectController.UIResult.Back)
                    state.SetState((int)State.StageSelect);
                else
                    OnSelectQuest(questSelectController.selectQuestData!);
                questSelectController.Close();
                questSelectController = null;
                break;
            case State.SupporterSelect:
                UpdateSupporterSelect();
                break;
            case State.BattleSetting:
                UpdateBattleSetting();
                break;
            case State.BattleStart:
                if (state.IsOnEnter())
                    StartQuest();
                break;
            case State.ErrorNotEnoughAP:
                UpdateNotEnoughAP();
                break;
        }
    }

    public void OnSelectSupporter(IFriendUserData? friend)
    {
        // The method is public, so a call outside the supporter step is dropped; otherwise it
        // could pull the flow out of a later step such as BattleStart.
        if (flowState != State.SupporterSelect)
            return;
        selectFriendUserData = friend;
        state.SetState((int)State.BattleSetting);
    }

    private CommonDialogController? m_Dialog;

    private void UpdateSupporterSelect()
    {
        if (state.IsOnEnter())
        {
            m_SupporterSelectController = (SupporterSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.SupporterSelectWindow);
            m_SupporterSelectController.Setup(QuestSelectFlow.Offered(supports));
        }
        // Nothing moves until the window has a selection; the taken window is then asked whether
        // it was a back or a supporter.
        if (!UISelectController<SupporterSelectWindow>.TakeSelected(ref m_SupporterSelectController, out var window))
            return;
        if (window.IsBack())
            state.SetState((int)State.QuestSelect);
        else
            OnSelectSupporter(window.selectData?.friendUserData);
    }

    // The party step hides the top screen behind it; back shows it again and returns to the supporters.
    private void UpdateBattleSetting()
    {
        // Each entry builds a new PartyEditState, so whoever leads back to this step must have
        // killed the previous one first.
        if (state.IsOnEnter())
        {
            var quest = selectQuestData!;
            // The stage stands in the scene, as the map's does: under the window layer it was hidden with the layer
            // while the party window is shown in front.
            partyEditState = new PartyEditState(this, Core.sequenceManager.currentScene?.refTransform ?? refTransform, enemyList,
                EventQuestUserDataUtility.IsCleared(quest, eventData), resourcePath, actPoint, QuestType.Event,
                selectFriendUserData?.equipUnitData?.unitData);
            eventTopController.SetEnableEventCanvasGroup(false);
        }
        if (partyEditState is not { } party || !party.IsSelected())
            return;
        if (party.result == SimpleResult.Back)
        {
            // The top screen has to be shown again here, because the supporter step does not touch
            // its visibility.
            eventTopController.SetEnableEventCanvasGroup(true);
            party.Kill();
            partyEditState = null;
            state.SetState((int)State.SupporterSelect);
            return;
        }
        // The party state stays alive on the way into the battle; it is killed only on a back or
        // when act points are short.
        state.SetState((int)State.BattleStart);
    }

    private void StartQuest()
    {
        var quest = selectQuestData!;
        // The event id is cached before the battle request goes out, so it is already there for
        // whatever the request leads to.
        Core.cacheManager.Set(CacheKey.EventId, eventData.id);
        BattleConnectionUtility.EventQuest(quest.questName ?? "", eventData.id, quest.id, quest.beforeStoryId, quest.act, selectFriendUserData,
            (_, _) => state.SetState((int)State.ErrorNotEnoughAP), null, false);
    }

    private void UpdateNotEnoughAP()
    {
        if (state.IsOnEnter())
        {
            // BattleSetting builds a new party state when the dialog closes, so the old one is
            // killed here; otherwise it would be overwritten while still alive. The top screen
            // remains hidden throughout.
            partyEditState?.Kill();
            partyEditState = null;
            m_Dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(SystemTextType.NotEnoughAP));
        }
        if (!CommonDialogController.TakeClosed(ref m_Dialog))
            return;
        state.SetState((int)State.BattleSetting);
    }

    public void OnSelectStage(IEventStageMData stage)
    {
        if (flowState != State.StageSelect)
            return;
        selectStageData = stage;
        state.SetState((int)State.QuestSelect);
    }

    /// <summary>Keeps the quest and what the party step shows of it.</summary>
    public void OnSelectQuest(IEventQuestMData quest)
    {
        if (flowState != State.QuestSelect)
            return;
        // Everything the party step needs is taken from the quest before the state changes. A
        // quest without a resource path gives an empty string, so later steps never see null.
        selectQuestData = quest;
        enemyList = EventUtility.GetEventQuestDisplayEnemyDataList(eventData, quest);
        resourcePath = quest.resourcePath ?? "";
        actPoint = quest.act;
        state.SetState((int)State.SupporterSelect);
    }
}
