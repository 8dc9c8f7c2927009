namespace Game;

/// <summary>
/// The base of the screens that run the party step before a quest inside their own state machine: the party
/// stage with the current party standing in its formation, the party window over it (paging, the position
/// editor, repeat battle, go) and the working copy of the parties, written whenever the step ends.
/// </summary>
public class PreBattleController : ChildBehaviour
{
    public enum PartySettingResult
    {
        Keep = 0,
        Back = 1,
        Go = 2,
    }

    private ManagedPrefab<PartyEdit>? m_PartyEditPrefab;

    public PreBattleController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
    }

    /// <summary>The player's units, taken when the step starts; handed to the position editor.</summary>
    public ReadOnlyUnitDataDictionary? unitDatas { get; private set; }

    public PreBattleData? preBattleData { get; private set; }

    /// <summary>The open party window, or none.</summary>
    public PartySelectController? partySelectConctoller => m_PartySelectConctoller;

    private PartySelectController? m_PartySelectConctoller;

    public PositionEditController? positionEditController => m_PositionEditController;

    private PositionEditController? m_PositionEditController;

    /// <summary>The loaded party stage, or none.</summary>
    public PartyEdit? partyEdit => m_PartyEditPrefab?.entity;

    /// <summary>
    /// The quest's party step, driven once a frame with a sub-state of the caller's own that starts at 0. Go leaves the
    /// stage shown (the caller starts the quest and releases it); Back leaves the party window for <see cref="ResetPartyEdit"/>.
    /// </summary>
    public PartySettingResult PartySettingState(SubState _state, IReadOnlyList<IDisplayEnemyData> _enemyList, string _stageBg, int _actPoint, QuestType _questType, bool _cleared, IUnitData? _supporter)
    {
        switch (_state.GetState())
        {
            case 0:
                if (_state.IsOnEnter())
                    LoadStage(new PreBattleData(_supporter, PartyCategory.Story), null);
                if (m_PartyEditPrefab!.IsLoadingDone())
                    ShowStage(_state, _stageBg);
                return PartySettingResult.Keep;
            case 1:
                if (_state.IsOnEnter())
                {
                    m_PartySelectConctoller = (PartySelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.PartySelectWindow);
                    m_PartySelectConctoller.Setup(partyEdit, new PartySelectData(preBattleData!, _questType, _enemyList, _actPoint, _cleared), PartySelectController.AssetName);
                }
                if (partySelectConctoller is not { } window || !window.IsSelected())
                    return PartySettingResult.Keep;
                if (window.IsBack())
                {
                    preBattleData!.Write();
                    ReleaseStage();
                    return PartySettingResult.Back;
                }
                window.Close();
                m_PartySelectConctoller = null;
                if (window.goQuest)
                {
                    preBattleData!.Write();
                    return PartySettingResult.Go;
                }
                _state.SetState(2, true);
                return PartySettingResult.Keep;
            case 2:
                return PositionEditStep(_state, _state.IsOnEnter());
        }
        return PartySettingResult.Keep;
    }

    // The step's start: the player's units and the working copy of the parties are taken, and the party stage
    // starts loading under the parent given (none: the controller's own).
    private void LoadStage(PreBattleData _data, SceneObject? _parentTrans)
    {
        unitDatas = Core.userDataManager.readonlyUnitDatas;
        preBattleData = _data;
        m_PartyEditPrefab?.Release();
        m_PartyEditPrefab = new ManagedPrefab<PartyEdit>(this, false, _parentTrans);
        m_PartyEditPrefab.LoadLocal(this, PartyController.StagePath);
    }

    // The loaded stage shows the current party on the background given and stops the presses through it; then the party window.
    private void ShowStage(SubState _state, string _stageBg)
    {
        var stage = partyEdit ?? throw new InvalidOperationException($"'{PartyController.StagePath}' has no party stage.");
        stage.Setup(preBattleData!.GetCurrentData(), _stageBg);
        stage.partyFormation.SetBlockRaycast(true);
        _state.SetState(1, true);
    }

    // The position editor over the stage; its one result goes back to the party window.
    private PartySettingResult PositionEditStep(SubState _state, bool _entered)
    {
        if (_entered && partyEdit is { partyInput: { } input } editStage)
        {
            m_PositionEditController = (PositionEditController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.PositionEditWindow);
            m_PositionEditController.Setup(editStage, unitDatas, input, preBattleData!.GetCurrentData(), preBattleData.supporterUnitData);
        }
        if (m_PositionEditController != null && !UISelectController<PositionEditWindow>.TakeSelected(ref m_PositionEditController))
            return PartySettingResult.Keep;
        _state.SetState(1, true);
        return PartySettingResult.Keep;
    }

    /// <summary>The stage background of the arena's party step.</summary>
    public const string ArenaStageBg = "DadedazaArena";

    /// <summary>
    /// The arena's party step, driven once a frame like the quest's: the arena parties on the party stage under
    /// <paramref name="_parentTrans"/> with the arena party window (paging, the position editor, back). Back tells
    /// <paramref name="_onBack"/> the party shown, writes the parties and releases the stage; it never answers Go.
    /// </summary>
    public PartySettingResult ArenaPartySettingState(SubState _state, int _partyNo, SceneObject? _parentTrans, Action<int>? _onBack, Action<bool>? _onOpen, IScreenEffect? _fader, IUnitData? _supporter)
    {
        switch (_state.GetState())
        {
            case 0:
                if (_state.IsOnEnter())
                    LoadStage(new PreBattleData(_supporter, _partyNo, PartyCategory.PVP), _parentTrans);
                if (!m_PartyEditPrefab!.IsLoadingDone())
                    return PartySettingResult.Keep;
                _fader?.Close();
                ShowStage(_state, ArenaStageBg);
                return PartySettingResult.Keep;
            case 1:
                if (_state.IsOnEnter())
                {
                    m_PartySelectConctoller = (PartySelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaPartySelectWindow);
                    m_PartySelectConctoller.Setup(partyEdit, new PartySelectData(preBattleData!, QuestType.Arena, [], 0, false), PartySelectController.ArenaAssetName);
                    _onOpen?.Invoke(false);
                }
                if (!UISelectController<PartySelectWindow>.TakeSelected(ref m_PartySelectConctoller, out var window))
                    return PartySettingResult.Keep;
                if (window.IsBack())
                {
                    _onBack?.Invoke(checked((int)(partyEdit?.currentParty?.id ?? preBattleData!.GetCurrentData().id)));
                    preBattleData!.Write();
                    ReleaseStage();
                    return PartySettingResult.Back;
                }
                _state.SetState(2, true);
                return PartySettingResult.Keep;
            case 2:
                var entered = _state.IsOnEnter();
                if (entered)
                    SetUpParty();
                return PositionEditStep(_state, entered);
        }
        return PartySettingResult.Keep;
    }

    /// <summary>A figure for every member of the current party on its anchor (none twice).</summary>
    public void SetUpParty()
    {
        if (partyEdit is { } stage && preBattleData is { } data)
            stage.SetupParty(data.GetCurrentData(), null);
    }

    /// <summary>Closes the party window and the position editor when open and releases the party stage; safe in any state.</summary>
    public void ResetPartyEdit()
    {
        partySelectConctoller?.Close();
        m_PartySelectConctoller = null;
        positionEditController?.Close();
        m_PositionEditController = null;
        ReleaseStage();
    }

    public override void BehaviourOnDestroy()
    {
        ResetPartyEdit();
        base.BehaviourOnDestroy();
    }

    private void ReleaseStage()
    {
        m_PartyEditPrefab?.Release();
        m_PartyEditPrefab = null;
    }
}
