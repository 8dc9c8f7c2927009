using Engine;

namespace Game;

/// <summary>
/// The steps shared by the map's selections, polled by the map: stage list, quest list, supporter
/// (for the kinds that borrow one), party step, then the start request; Back at the stage list leaves.
/// </summary>
public abstract class QuestSelectFlow : ChildBehaviour
{
    public enum State
    {
        StageSelect = 0,
        QuestSelect = 1,
        Supporter = 2,
        Party = 3,
        Start = 4,
        StartWait = 5,
        Release = 6,
    }

    private StageSelectController? m_StageSelect;
    private QuestSelectController? m_QuestSelect;
    private SupporterSelectController? m_SupporterSelect;
    private PartyEditState? m_PartyEdit;
    private bool m_SupportersAsked;
    private SupporterSelectData[]? m_Supporters;

    protected QuestSelectFlow(IBehaviour _parent, SceneObject? _transform, int _presetStageId)
        : base(_parent, _transform)
    {
        selectStageId = _presetStageId;
        state.SetState(_presetStageId != 0 ? (int)State.QuestSelect : (int)State.StageSelect);
    }

    public SimpleResult result { get; private set; }

    public StageSelectController? stageSelect => m_StageSelect;

    public QuestSelectController? questSelect => m_QuestSelect;

    public SupporterSelectController? supporterSelect => m_SupporterSelect;

    public PartyEditState? partyEdit => m_PartyEdit;

    public int selectStageId { get; private set; }

    public IQuestSelectData? selectQuest { get; private set; }

    public IFriendUserData? selectFriendUserData { get; private set; }

    /// <summary>The supporters the map fetched for this visit; without them the flow asks for its own.</summary>
    public MapConnection.Response.Supports? supports { get; init; }

    /// <summary>Whether the kind borrows a supporter.</summary>
    protected abstract bool withSupporter { get; }

    protected abstract QuestType questType { get; }

    protected abstract string StageTitle();

    protected abstract IReadOnlyList<StageSelectData> StageRows();

    protected abstract string QuestTitle(int _stageId);

    protected abstract IReadOnlyList<IQuestSelectData> QuestRows(int _stageId);

    /// <summary>Opens a locked stage (a garden by its key); Next goes on to its quests, Back to the stage list.</summary>
    protected virtual SimpleResult UpdateRelease(SubState _child, int _stageId) => SimpleResult.Back;

    /// <summary>The enemies the quest shows, as lines.</summary>
    protected abstract IReadOnlyList<string> EnemyLines(IQuestSelectData _quest);

    /// <summary>Notes the place on the blackboard and sends the start; the failure callbacks are given.</summary>
    protected abstract void Start(IQuestSelectData _quest, Action<TvWWW?, ResponseStatus> _notEnoughAp, Action<TvWWW?, ResponseStatus> _questClosed);

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.StageSelect:
                UpdateStageSelect();
                break;
            case State.QuestSelect:
                UpdateQuestSelect();
                break;
            case State.Supporter:
                UpdateSupporter();
                break;
            case State.Party:
                UpdateParty();
                break;
            case State.Release:
                switch (UpdateRelease(state.GetChild(), selectStageId))
                {
                    case SimpleResult.Next:
                        state.SetState((int)State.QuestSelect);
                        break;
                    case SimpleResult.Back:
                        state.SetState((int)State.StageSelect);
                        break;
                }
                break;
            case State.Start:
                state.SetState((int)State.StartWait);
                Start(selectQuest!, OnStartRefused, OnStartRefused);
                break;
        }
    }

    public override void BehaviourOnDestroy()
    {
        m_StageSelect?.Close();
        m_QuestSelect?.Close();
        m_SupporterSelect?.Close();
        base.BehaviourOnDestroy();
    }

    private void UpdateStageSelect()
    {
        if (state.IsOnEnter())
            OpenStageList();
        if (m_StageSelect is not { } window || !window.IsSelected())
            return;
        window.Close();
        m_StageSelect = null;
        // The list of the other difficulty opens in place (the state stays).
        if (window.changedDifficulty is { } difficulty)
        {
            OnChangeDifficulty(difficulty);
            OpenStageList();
            return;
        }
        if (window.IsBack())
        {
            result = SimpleResult.Back;
            return;
        }
        selectStageId = window.selectData!.stageId;
        OnTutorialCommand(TutorialCommand.ClickFirstStage);
        state.SetState(window.selectData.locked ? (int)State.Release : (int)State.QuestSelect);
    }

    private void OpenStageList()
    {
        m_StageSelect = (StageSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.StageSelectWindow);
        m_StageSelect.Setup(StageTitle(), StageRows());
        SetupStageList(m_StageSelect);
    }

    /// <summary>Sets the stage list up beyond its rows (the story's difficulty switch); nothing in the base.</summary>
    protected virtual void SetupStageList(StageSelectController _list)
    {
    }

    /// <summary>The player switched the stage list's difficulty; only the story's list has the switch.</summary>
    protected virtual void OnChangeDifficulty(Difficulty _difficulty)
    {
    }

    /// <summary>The enemies a quest shows before it starts; none in the base.</summary>
    protected virtual IReadOnlyList<IDisplayEnemyData> DisplayEnemies(IQuestSelectData _quest) => [];

    /// <summary>The stage's boxes and stars for its quest list; none in the base.</summary>
    protected virtual void SetupProgress(QuestSelectController _list, int _stageId)
    {
    }

    private void UpdateQuestSelect()
    {
        if (state.IsOnEnter())
        {
            m_QuestSelect = (QuestSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.QuestSelectWindow);
            m_QuestSelect.Setup(QuestTitle(selectStageId), QuestRows(selectStageId), questType);
            SetupProgress(m_QuestSelect, selectStageId);
            m_QuestSelect.SetupEnemies(DisplayEnemies);
        }
        if (m_QuestSelect is not { } window || !window.IsSelected())
            return;
        window.Close();
        m_QuestSelect = null;
        if (window.IsBack())
        {
            state.SetState((int)State.StageSelect);
            return;
        }
        selectQuest = window.selectData;
        selectFriendUserData = null;
        OnTutorialCommand(TutorialCommand.ClickFirstQuest);
        state.SetState(withSupporter ? (int)State.Supporter : (int)State.Party);
    }

    private void UpdateSupporter()
    {
        if (state.IsOnEnter())
        {
            m_SupportersAsked = false;
            m_Supporters = supports is { } given ? Offered(given) : null;
        }
        if (!m_SupportersAsked && m_Supporters == null)
        {
            m_SupportersAsked = true;
            var parameter = new Parameter();
            parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
                m_Supporters = Offered(www?.GetData<MapConnection.Response.Supports>() ?? new MapConnection.Response.Supports()));
            Core.httpManager.WWW(MapConnection.Uri.Supporter, parameter, true, true);
        }
        if (m_Supporters == null)
            return;
        if (m_SupporterSelect == null)
        {
            m_SupporterSelect = (SupporterSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.SupporterSelectWindow);
            m_SupporterSelect.Setup(m_Supporters);
        }
        if (!m_SupporterSelect.IsSelected())
            return;
        var window = m_SupporterSelect;
        window.Close();
        m_SupporterSelect = null;
        OnTutorialCommand(TutorialCommand.ClickSupporter);
        if (window.IsBack())
        {
            state.SetState((int)State.QuestSelect);
            return;
        }
        selectFriendUserData = window.selectData!.friendUserData;
        state.SetState((int)State.Party);
    }

    private static SupporterSelectData[] Offered(MapConnection.Response.Supports _supports) =>
        [.. (_supports.supporterList ?? [])
            .Where(s => s.friendUserData != null)
            .Select(s => new SupporterSelectData { friendUserData = s.friendUserData, isFriend = s.friend })];

    private void UpdateParty()
    {
        if (state.IsOnEnter())
        {
            var quest = selectQuest!;
            m_PartyEdit = new PartyEditState(this, refTransform, EnemyLines(quest), quest.state == QuestSelectState.Clear, "", quest.actPoint, questType,
                selectFriendUserData?.equipUnitData?.unitData);
        }
        if (m_PartyEdit is not { } party || !party.IsSelected())
            return;
        // On go the stage stays shown while the quest starts; it goes with the flow, or with a refused start.
        if (party.result == SimpleResult.Next)
        {
            state.SetState((int)State.Start);
            return;
        }
        ResetParty();
        state.SetState((int)State.QuestSelect);
    }

    private void ResetParty()
    {
        m_PartyEdit?.Kill();
        m_PartyEdit = null;
    }

    /// <summary>What the flow reports to the tutorial as the player chooses; only the story's flow reports it.</summary>
    protected virtual void OnTutorialCommand(TutorialCommand _command) { }

    // A refused start (act points short, quest closed) goes back to the quest list, which shows the new state.
    private void OnStartRefused(TvWWW? _www, ResponseStatus _status)
    {
        ResetParty();
        var dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogOk);
        dialog.Setup(new CommonDialogWindowData
        {
            mainText = _status == ResponseStatus.ERROR_NOT_ENOUGH_AP ? MiscText.GetText(SystemTextType.NotEnoughAP) : MiscText.GetText(SystemTextType.QuestClosed),
        });
        state.SetState((int)State.QuestSelect);
    }

    /// <summary>The shown enemies of a quest from its display records, as "Lv n type".</summary>
    protected static IReadOnlyList<string> EnemyLinesOf<T>(IEnumerable<T>? _records, Func<T, bool> _ofQuest, Func<T, (int Level, UnitType Type)> _read) =>
        [.. (_records ?? []).Where(_ofQuest).Select(_read).Select(e => $"Lv{e.Level} {UnitTypeExtention.GetName(e.Type)}")];
}
