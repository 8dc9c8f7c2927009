namespace Game;

/// <summary>
/// The party step's window and its go checks, in order: an empty party, a day change, act points after
/// campaigns, an event past its quest term and, for a palace, a full gem box; the first that fails shows its
/// dialog and the window stays.
/// </summary>
public class PartySelectController : UISelectController<PartySelectWindow>
{
    public const string AssetName = "party_select_window";

    /// <summary>The arena's party window: paging, the position editor and back, no go.</summary>
    public const string ArenaAssetName = "arena_party_select_window";

    /// <summary>One paging toggle's template.</summary>
    public const string ToggleName = "party_select_toggle";

    public enum State
    {
        Idle = 0,
        DialogWait = 1,
        ActPointDialogWait = 2,
        ChangeDateDialogWait = 3,
        CloseWait = 4,
    }

    private PartySelectData? m_Data;
    private CommonDialogController? m_Dialog;
    private ActHealController? m_ActHealController;
    private readonly ManagedResource m_ToggleTemplate = new();

    public PartySelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>True when the Select result means go; false when it means the position editor.</summary>
    public bool goQuest { get; private set; }

    public PartySelectData data => m_Data ?? throw new InvalidOperationException("The party select window was used before its Setup.");

    public SubState checkState { get; } = new();

    /// <summary>The party stage the window lies over, or none.</summary>
    public PartyEdit? partyEdit { get; private set; }

    /// <summary>The bar with the shown party's name and totals; its close works as the back key.</summary>
    public PartyHeader? partyHeader { get; private set; }

    /// <summary>Keeps the step's data and stage, loads the window of the asset and shows the current party on the stage.</summary>
    public virtual void Setup(PartyEdit? _partyEdit, PartySelectData _data, string _assetName)
    {
        m_Data = _data;
        partyEdit = _partyEdit;
        window.LoadLocal(this, MapPaths.Party(_assetName));
        m_ToggleTemplate.LoadLocalTemplate(this, MapPaths.Party(ToggleName));
        partyHeader = (PartyHeader)CreateChildWindow(UIWindowType.PartyHeader, null);
        partyHeader.Setup(_data.preBattleData.GetCurrentData());
        partyHeader.onPressHeaderClose.Add(OnPressBackKey);
        _partyEdit?.SetupParty(_data.preBattleData.GetCurrentData(), _data.preBattleData.supporterUnitData);
    }

    public override void OnLoadedWindow(PartySelectWindow _window)
    {
        _window.Attach(this);
        _window.m_TogglePrefab = m_ToggleTemplate.Template();
        _window.Setup(data.preBattleData.GetCurrentData(), [.. data.preBattleData.partyDataList], data.cleared);
        _window.Open();
        Refresh();
        _window.m_OnPressGoQuest.Add(OnPressGoQuest);
        _window.m_OnPressChangeParty.Add(OnPressChangeParty);
        _window.m_OnPressEnemyDetail.Add(OnPressEnemyDetail);
        _window.m_OnPressPositionEdit.Add(OnPressPositionEdit);
        _window.m_OnPressRepeatBattleLock.Add(OnPressRepeatBattleLock);
        _window.m_OnChangeRepeatBattleToggle.Add(OnChangeRepeatBattleToggle);
        _window.onPressBack.Add(OnPressBackKey);
    }

    /// <summary>The enemy list of the quest over the window.</summary>
    public EnemyDetailController? enemyDetail { get; private set; }

    public void OnPressEnemyDetail()
    {
        if (!IsGone(enemyDetail))
            return;
        enemyDetail = (EnemyDetailController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.EnemyDetailWindow);
        enemyDetail.Setup(data.enemyDataList);
    }

    public override void OnClose()
    {
        partyHeader?.Close();
        partyHeader = null;
        base.OnClose();
    }

    /// <summary>Select without go: the step opens the position editor.</summary>
    public void OnPressPositionEdit()
    {
        if (IsSelected() || partyEdit == null)
            return;
        goQuest = false;
        uiResult = UIResult.Select;
    }

    public override void OnPressBackKey()
    {
        if (checkState.IsState((int)State.Idle))
            uiResult = UIResult.Back;
    }

    public override void UpdateIdle(SubState sub)
    {
        checkState.Update(deltaTime);
        switch ((State)checkState.GetState())
        {
            case State.DialogWait:
                if (m_Dialog == null || CommonDialogController.TakeClosed(ref m_Dialog))
                    checkState.SetState((int)State.Idle);
                break;
            case State.ActPointDialogWait:
                UpdateActPointDialog(checkState.GetChild());
                break;
            case State.ChangeDateDialogWait:
                if (checkState.IsOnEnter())
                    m_Dialog = Core.gameTimeManager.CreateChangeDateWindow();
                if (m_Dialog == null || CommonDialogController.TakeClosed(ref m_Dialog))
                {
                    Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Title, new SceneChangeRequest());
                    checkState.SetState((int)State.CloseWait);
                }
                break;
        }
    }

    /// <summary>The go checks; the first that fails decides.</summary>
    public void OnPressGoQuest()
    {
        if (!checkState.IsState((int)State.Idle) || IsSelected())
            return;
        var party = data.preBattleData.GetCurrentData();
        // Members the player no longer owns cannot fight, so a party of only such members counts as empty.
        if (PartyDataUtility.GetPartyUnits(party).Count == 0)
        {
            OpenDialog(MiscText.GetText(MapTextType.ErrorPartyNum));
            return;
        }
        if (Core.main.gameTimeManager?.IsChangeDate() == true)
        {
            checkState.SetState((int)State.ChangeDateDialogWait);
            return;
        }
        if (Core.userDataManager.userData.act < BattleManager.ConvertActPoint(data.actPoint, data.questType))
        {
            checkState.SetState((int)State.ActPointDialogWait);
            return;
        }
        if (data.questType == QuestType.Event && EventUtility.GetEventStatusType(Core.eventDataManager.currentEventId, null) == EventStatusType.EventEndTerm)
        {
            OpenDialog(MiscText.GetText(EventTextType.EventEnd));
            return;
        }
        if (data.questType == QuestType.Palace
            && (Core.userDataManager.readonlyMagicGemDatas?.Count ?? 0) >= Core.dataManager.GetGamePreferenceValue(PreferenceKey.MAGIC_GEM_LIMIT))
        {
            OpenDialog(MiscText.GetText(MapTextType.ErrorMagicGemLimitOver));
            return;
        }
        goQuest = true;
        uiResult = UIResult.Select;
    }

    /// <summary>Shows the party paged to: the working copy's current party, on the stage and in the header.</summary>
    public void OnPressChangeParty(IPartyData _party)
    {
        data.preBattleData.SetCurrentData(_party);
        var shown = data.preBattleData.GetCurrentData();
        if (partyEdit is { } stage)
        {
            stage.currentParty = shown;
            stage.RemovePartyCharacterAll();
            stage.SetupParty(shown, data.preBattleData.supporterUnitData);
        }
        partyHeader?.Setup(shown);
        Refresh();
    }

    /// <summary>The lock over the repeat switch explains why an uncleared quest cannot repeat.</summary>
    public void OnPressRepeatBattleLock()
    {
        if (checkState.IsState((int)State.Idle) && !data.cleared)
            OpenDialog(MiscText.GetText(SystemTextType.RepeatBattleAlert));
    }

    /// <summary>Repeat battle follows the switch; the first switch-on on this device explains it.</summary>
    public void OnChangeRepeatBattleToggle(bool _on)
    {
        data.preBattleData.enableRepeatBattle = _on;
        if (!checkState.IsState((int)State.Idle) || !_on || PlayerPrefsController.LoadRepeatBattleDescription())
            return;
        PlayerPrefsController.SaveRepeatBattleDescription(true);
        OpenDialog(MiscText.GetText(SystemTextType.RepeatBattleDescription));
    }

    private void Refresh()
    {
        if (windowEntity is { } shown)
            shown.ShowParty(data.preBattleData.GetCurrentData(), data.preBattleData.supporterUnitData, data);
    }

    private void UpdateActPointDialog(SubState _child)
    {
        switch (_child.GetState())
        {
            case 0:
                if (_child.IsOnEnter())
                    m_Dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(EnumToTextType.NotEnoughActPoint));
                if (m_Dialog == null || CommonDialogController.TakeClosed(ref m_Dialog))
                    _child.SetState(1);
                break;
            case 1:
                if (_child.IsOnEnter())
                    m_ActHealController = new ActHealController(this);
                switch (m_ActHealController?.result)
                {
                    case ActHealControllerBase.Result.End:
                        m_ActHealController.Kill();
                        m_ActHealController = null;
                        Refresh();
                        checkState.SetState((int)State.Idle);
                        break;
                    case ActHealControllerBase.Result.GoToShopScene:
                        m_ActHealController.Kill();
                        m_ActHealController = null;
                        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Shop, new SceneChangeRequest());
                        checkState.SetState((int)State.CloseWait);
                        break;
                }
                break;
        }
    }

    private void OpenDialog(string _text)
    {
        m_Dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, _text);
        checkState.SetState((int)State.DialogWait);
    }
}
