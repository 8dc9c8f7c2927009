namespace Game;

/// <summary>
/// The steps shared by the map's selections, polled by the map: stage list, quest list, supporter
/// (for the kinds that borrow one), party step, then the start request; Back at the stage list leaves.
/// Each kind numbers the steps in its node's state as its own flow does (<see cref="numbering"/>).
/// </summary>
public abstract class QuestSelectFlow : ChildBehaviour
{
    /// <summary>The steps of the selections; a kind's state numbers are its own.</summary>
    public enum State
    {
        StageSelect = 0,
        QuestSelect = 1,
        Supporter = 2,
        Party = 3,
        Start = 4,
        Done = 5,
        QuestClosed = 6,
        Help = 7,
        NoActPoint = 8,
    }

    private static readonly State[] s_inOrder = Enum.GetValues<State>();

    private UIWindowController? m_StageSelect;
    private UIWindowController? m_QuestSelect;
    private SupporterSelectController? m_SupporterSelect;
    private PartyEditState? m_PartyEdit;
    private CommonDialogController? m_Dialog;
    private SubTutorialState? m_Help;
    private bool m_HelpDone;
    private bool m_SupportersAsked;
    private SupporterSelectData[]? m_Supporters;
    private bool m_PresetPending;

    protected QuestSelectFlow(IBehaviour _parent, SceneObject? _transform, int _presetStageId)
        : base(_parent, _transform)
    {
        selectStageId = _presetStageId;
        m_PresetPending = _presetStageId != 0;
        SetStep(helpType != null ? State.Help : State.StageSelect);
    }

    /// <summary>
    /// The kind's state numbers: the step of each number, in order from 0, every step once. By default a step's number
    /// is its value.
    /// </summary>
    protected virtual IReadOnlyList<State> numbering => s_inOrder;

    /// <summary>The step the node's state number stands for.</summary>
    public State step => numbering[state.GetState()];

    /// <summary>The kind's number of a step.</summary>
    public int NumberOf(State _step)
    {
        var steps = numbering;
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i] == _step)
                return i;
        }
        throw new ArgumentOutOfRangeException(nameof(_step), _step, $"{GetType().Name} numbers no such step.");
    }

    private void SetStep(State _step, bool _loop = false) => state.SetState(NumberOf(_step), _loop);

    public SimpleResult result { get; private set; }

    /// <summary>The open stage list (the kind's own list controller).</summary>
    public UIWindowController? stageSelect => m_StageSelect;

    /// <summary>The open quest list (the kind's own list controller).</summary>
    public UIWindowController? questSelect => m_QuestSelect;

    public SupporterSelectController? supporterSelect => m_SupporterSelect;

    public PartyEditState? partyEdit => m_PartyEdit;

    public int selectStageId { get; protected set; }

    public IQuestSelectData? selectQuest { get; private set; }

    public IFriendUserData? selectFriendUserData { get; private set; }

    /// <summary>The supporters the map fetched for this visit; without them the flow asks for its own.</summary>
    public MapConnection.Response.Supports? supports { get; init; }

    /// <summary>The kind's one-time help, shown before its first list; none in the base.</summary>
    protected virtual SubTutorialType? helpType => null;

    /// <summary>Makes the kind's stage list take presses or not (while the help shows over it).</summary>
    protected virtual void SetListInteractable(UIWindowController _list, bool _active) { }

    /// <summary>Whether the kind borrows a supporter.</summary>
    protected abstract bool withSupporter { get; }

    protected abstract QuestType questType { get; }

    /// <summary>Opens the kind's stage list.</summary>
    protected abstract UIWindowController OpenStageList();

    /// <summary>Keep while the list waits; Back; Next once a stage was chosen (the kind keeps it and sets the stage id).</summary>
    protected abstract SimpleResult StageListResult(UIWindowController _list);

    /// <summary>Opens the kind's quest list of the chosen stage.</summary>
    protected abstract UIWindowController OpenQuestList();

    /// <summary>Keep while the list waits; Back; Next with the chosen row.</summary>
    protected abstract (SimpleResult Result, IQuestSelectData? Quest) QuestListResult(UIWindowController _list);

    /// <summary>Whether the party step counts the quest as cleared.</summary>
    protected virtual bool IsClearedQuest(IQuestSelectData _quest) => _quest.state == QuestSelectState.Clear;

    /// <summary>The quest's battle background, which the party stage shows too.</summary>
    protected abstract string ResourcePath(IQuestSelectData _quest);

    /// <summary>Notes the place on the blackboard and sends the start; the failure callbacks are given.</summary>
    protected abstract void Start(IQuestSelectData _quest, Action<TvWWW?, ResponseStatus> _notEnoughAp, Action<TvWWW?, ResponseStatus> _questClosed);

    /// <summary>The answer of a list: Keep while it waits, Back, or Next for a choice.</summary>
    protected static SimpleResult Answer<T>(UISelectController<T> _list) where T : UIWindow =>
        !_list.IsSelected() ? SimpleResult.Keep : _list.IsBack() ? SimpleResult.Back : SimpleResult.Next;

    /// <summary>A quest list's answer: back runs <paramref name="_back"/>, a choice runs <paramref name="_chosen"/> and hands over its row.</summary>
    protected static (SimpleResult Result, IQuestSelectData? Quest) QuestListAnswer<TWindow>(
        ScrollListSelectController<TWindow, QuestSelectItem, IQuestSelectData> _list, Action _back, Action? _chosen = null)
        where TWindow : ScrollWindowBase<QuestSelectItem, IQuestSelectData>
    {
        var answer = Answer(_list);
        if (answer == SimpleResult.Back)
            _back();
        else if (answer == SimpleResult.Next)
            _chosen?.Invoke();
        return (answer, answer == SimpleResult.Next ? _list.selectRow : null);
    }

    public override void OnUpdateState()
    {
        switch (step)
        {
            case State.Help:
                UpdateHelp();
                break;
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
            case State.Start:
                // The answer leaves the scene, or refuses the start.
                if (state.IsOnEnter())
                    Start(selectQuest!, OnStartRefused, OnStartRefused);
                break;
            case State.QuestClosed:
                if (!CommonDialogController.TakeClosed(ref m_Dialog))
                    return;
                if (!endsOnQuestClosed)
                {
                    // The quest list shows the quest's new state.
                    SetStep(State.QuestSelect);
                    return;
                }
                OnQuestClosed();
                result = SimpleResult.Back;
                SetStep(State.Done);
                break;
            case State.NoActPoint:
                // The same quest and supporter get a fresh party step.
                if (!CommonDialogController.TakeClosed(ref m_Dialog))
                    return;
                SetStep(State.Party, true);
                break;
        }
    }

    /// <summary>Whether a quest closed at the start ends the whole step (else the quest list shows again).</summary>
    protected virtual bool endsOnQuestClosed => false;

    /// <summary>The step ends after its quest closed; nothing in the base.</summary>
    protected virtual void OnQuestClosed() { }

    public override void BehaviourOnDestroy()
    {
        m_StageSelect?.Close();
        m_QuestSelect?.Close();
        m_SupporterSelect?.Close();
        CloseDialog();
        base.BehaviourOnDestroy();
    }

    // The help (once per kind) shows over the stage list, which takes no presses until the help is closed.
    private void UpdateHelp()
    {
        if (state.IsOnEnter())
        {
            if (helpType is not { } type || Core.tutorialManager.IsSubTutorialFlag(type))
            {
                SetStep(State.StageSelect, true);
                return;
            }
            m_HelpDone = false;
            m_Help = new SubTutorialState();
            m_Help.Setup(type, 1f);
            m_Help.subTutorialBegin.Add(() =>
            {
                if (m_PresetPending)
                    return;
                m_StageSelect ??= OpenStageList();
                SetListInteractable(m_StageSelect, false);
            });
            m_Help.subTutorialEnd.Add(() =>
            {
                if (m_StageSelect != null)
                    SetListInteractable(m_StageSelect, true);
                m_HelpDone = true;
            });
        }
        m_Help?.UpdateState(state);
        if (!m_HelpDone)
            return;
        m_Help = null;
        SetStep(State.StageSelect, true);
    }

    // A stage given at the start goes straight on to its quests, once.
    private void UpdateStageSelect()
    {
        if (state.IsOnEnter())
        {
            if (m_PresetPending)
            {
                m_PresetPending = false;
                SetStep(State.QuestSelect, true);
                return;
            }
            m_StageSelect ??= OpenStageList();
        }
        if (m_StageSelect is not { } window)
            return;
        var answer = StageListResult(window);
        if (answer == SimpleResult.Keep)
            return;
        window.Close();
        m_StageSelect = null;
        if (answer == SimpleResult.Back)
        {
            result = SimpleResult.Back;
            SetStep(State.Done);
            return;
        }
        OnTutorialCommand(TutorialCommand.ClickFirstStage);
        SetStep(State.QuestSelect);
    }

    private void UpdateQuestSelect()
    {
        if (state.IsOnEnter())
        {
            m_QuestSelect = OpenQuestList();
            SetMapCamera(true);
        }
        if (m_QuestSelect is not { } window)
            return;
        var (answer, quest) = QuestListResult(window);
        if (answer == SimpleResult.Keep)
            return;
        window.Close();
        m_QuestSelect = null;
        if (answer == SimpleResult.Back || quest == null)
        {
            SetStep(State.StageSelect);
            return;
        }
        selectQuest = quest;
        selectFriendUserData = null;
        OnTutorialCommand(TutorialCommand.ClickFirstQuest);
        SetStep(withSupporter ? State.Supporter : State.Party);
    }

    private void UpdateSupporter()
    {
        if (state.IsOnEnter())
        {
            m_SupportersAsked = false;
            m_Supporters = supports is { } given ? Offered(given) : null;
            SetMapCamera(true);
        }
        if (!m_SupportersAsked && m_Supporters == null)
        {
            m_SupportersAsked = true;
            var parameter = new Parameter();
            parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
                m_Supporters = Offered(www?.GetData<MapConnection.Response.Supports>()));
            Core.httpManager.WWW(MapConnection.Uri.Supporter, parameter, true, true);
        }
        if (m_Supporters == null)
            return;
        if (m_SupporterSelect == null)
        {
            m_SupporterSelect = (SupporterSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.SupporterSelectWindow);
            m_SupporterSelect.Setup(m_Supporters);
        }
        if (!UISelectController<SupporterSelectWindow>.TakeSelected(ref m_SupporterSelect, out var window))
            return;
        OnTutorialCommand(TutorialCommand.ClickSupporter);
        if (window.IsBack())
        {
            SetStep(State.QuestSelect);
            return;
        }
        selectFriendUserData = window.selectData!.friendUserData;
        SetStep(State.Party);
    }

    /// <summary>The supporters a list offers: those the answer gives a friend record for.</summary>
    public static SupporterSelectData[] Offered(MapConnection.Response.Supports? _supports) =>
        [.. (_supports?.supporterList ?? [])
            .Where(s => s.friendUserData != null)
            .Select(s => new SupporterSelectData { friendUserData = s.friendUserData, isFriend = s.friend })];

    private void UpdateParty()
    {
        if (state.IsOnEnter())
        {
            // The party stage covers the map: the map takes no input and its camera stops drawing.
            if (mapView is { } view)
            {
                view.SetInputLock(true);
                view.SetCameraEnable(false);
            }
            var quest = selectQuest!;
            m_PartyEdit = new PartyEditState(this, refTransform, quest.dispEnemyList, IsClearedQuest(quest), ResourcePath(quest), quest.actPoint, questType,
                selectFriendUserData?.equipUnitData?.unitData);
        }
        if (m_PartyEdit is not { } party || !party.IsSelected())
            return;
        // On go the stage stays shown while the quest starts; it goes with the flow, or with a refused start.
        if (party.result == SimpleResult.Next)
        {
            SetStep(State.Start);
            return;
        }
        // Back from the party step offers the supporters again, where the kind has them.
        ResetParty();
        SetStep(withSupporter ? State.Supporter : State.QuestSelect);
    }

    private MapView? mapView => (parent as MapController)?.mapView;

    private void SetMapCamera(bool _on) => mapView?.SetCameraEnable(_on);

    private void CloseDialog()
    {
        m_Dialog?.Close();
        m_Dialog = null;
    }

    private void ResetParty()
    {
        m_PartyEdit?.Kill();
        m_PartyEdit = null;
    }

    /// <summary>What the flow reports to the tutorial as the player chooses; only the story's flow reports it.</summary>
    protected virtual void OnTutorialCommand(TutorialCommand _command) { }

    // Act points short: once the message is read, a fresh party step. A closed quest, once its message is read, ends the
    // step where the kind says so, else the quest list shows its new state.
    private void OnStartRefused(TvWWW? _www, ResponseStatus _status)
    {
        ResetParty();
        var shortAp = _status == ResponseStatus.ERROR_NOT_ENOUGH_AP;
        m_Dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(shortAp ? SystemTextType.NotEnoughAP : SystemTextType.QuestClosed));
        SetStep(shortAp ? State.NoActPoint : State.QuestClosed);
    }
}
