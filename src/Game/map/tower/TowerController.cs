/*
 * Runs the tower scene as a state machine, advanced by OnUpdateState. Setup stores the tower's
 * data and starts the chain: load the view, tutorial, completion window, floor choice, party step,
 * battle. Much of each state's work is done on its first update, and the later ones poll for a
 * result. OnSelectFloor leads from the floor choice to the party step and sets towerQuestData,
 * which the party step and the battle start rely on. Closing of the tower is merely recorded by
 * Notify and acted on when the party step ends.
 */
namespace Game;

/// <summary>
/// The tower scene's flow: the tower view placed on the next floor, the first-visit help, the one-time
/// completion window, then the floor choice, the party step and the floor's battle; it hears when the
/// tower's period is over and then shows the expired dialog instead of starting.
/// </summary>
public class TowerController : PreBattleController, ITowerClosedObserver
{
    public enum State
    {
        WaitScene = 0,
        TowerSetup = 1,
        SubTutorial = 2,
        TowerComplete = 3,
        FloorSelect = 4,
        BattleSetting = 5,
        BattleStart = 6,
        WaitChange = 7,
        ErrorNotEnoughAP = 8,
    }

    /// <summary>The tower's template.</summary>
    public const string TowerAssetName = "ViduvizUvedu";

    private ManagedPrefab<TowerView>? m_Tower;
    private CommonDialogController? dialog;
    private SubTutorialState? subTutorialState;
    private IReadOnlyList<IDisplayEnemyData> m_EnemyList = [];

    public TowerController(IBehaviour _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
        state.SetState((int)State.WaitScene);
    }

    public static string TowerPath => MapPaths.TowerScene(TowerAssetName);

    public ManagedPrefab<TowerView> tower => m_Tower ??= new ManagedPrefab<TowerView>(this, false, refTransform);

    /// <summary>
    /// Null until the prefab has been requested and loaded, hence the null checks in the states.
    /// </summary>
    public TowerView? towerView => m_Tower?.entity;

    public TowerSelectData? towerSelectData { get; private set; }

    public TowerQuestMData? towerQuestData { get; private set; }

    public FloorSelectController? floorSelectController { get; private set; }

    public TowerCompleteController? towerCompleteController => m_TowerCompleteController;

    private TowerCompleteController? m_TowerCompleteController;

    public CommonDialogController? openDialog => dialog;

    public bool towerClosed { get; private set; }

    public State towerState => (State)state.GetState();

    /// <summary>The tower waits for the player's floor (or runs the party step).</summary>
    public bool isReady => towerState is State.FloorSelect or State.BattleSetting;

    /// <summary>The floor cleared in the open tower (0 without progress).</summary>
    public int clearedFloor => towerSelectData is { } data ? ClearedFloor(data) : 0;

    public static int ClearedFloor(TowerSelectData _data) => Core.userDataManager.GetTowerProgress(_data.towerId).clearedFloor;

    public void Setup(TowerSelectData _data)
    {
        // Stored before the state changes, because the setup state passes it to the view without a
        // null check.
        towerSelectData = _data;
        state.SetState((int)State.TowerSetup, true);
    }

    /// <summary>
    /// Leaves the current state alone; UpdateBattleSetting reads the flag before a battle starts.
    /// </summary>
    public void Notify(bool _expired) => towerClosed = _expired;

    /// <summary>A floor icon was tapped: cleared floors and the next one may be chosen, nothing above.</summary>
    public void OnSelectFloor(int _floor)
    {
        // Taps that arrive in another state, such as during the party step, are ignored.
        if (towerState != State.FloorSelect || towerSelectData is not { } data)
            return;
        // With 4 of 10 floors cleared, floors up to 5 pass. With all 10 cleared the limit is
        // Min(11, 10) = 10.
        if (_floor > Math.Min(clearedFloor + 1, data.floorMax))
            return;
        towerQuestData = data.currentFloorList[_floor];
        state.SetState((int)State.BattleSetting, true);
        floorSelectController?.Close();
        // Cleared so that UpdateFloorSelect opens a new window when the player comes back from the
        // party step.
        floorSelectController = null;
    }

    public override void OnUpdateState()
    {
        // WaitScene and WaitChange have no case, so the flow rests there until something else sets
        // the state.
        switch (towerState)
        {
            case State.TowerSetup:
                UpdateTowerSetup();
                break;
            case State.SubTutorial:
                UpdateSubTutorial();
                break;
            case State.TowerComplete:
                UpdateTowerComplete();
                break;
            case State.FloorSelect:
                UpdateFloorSelect();
                break;
            case State.BattleSetting:
                UpdateBattleSetting();
                break;
            case State.BattleStart:
                if (state.IsOnEnter())
                    StartFloor();
                break;
            case State.ErrorNotEnoughAP:
                if (state.IsOnEnter())
                {
                    dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(SystemTextType.NotEnoughAP));
                }
                // The dialog keeps this state until the player answers it; then the flow returns
                // to the party step for the same floor.
                if (dialog is not { } d || !d.IsSelected())
                    return;
                ResetPartyEdit();
                state.SetState((int)State.BattleSetting, true);
                d.Close();
                dialog = null;
                break;
        }
    }

    public override void BehaviourOnDestroy()
    {
        // These windows come from the window manager, so they are closed here along with the
        // controller.
        floorSelectController?.Close();
        towerCompleteController?.Close();
        base.BehaviourOnDestroy();
    }

    private void UpdateTowerSetup()
    {
        // The load is requested once; the check below is repeated on each update until the view is
        // there.
        if (state.IsOnEnter())
        {
            // The tower's view ships with the app.
            tower.LoadLocal(this, TowerPath);
        }
        if (!tower.IsLoadingDone() || towerView is not { } view)
            return;
        view.Setup(towerSelectData!);
        view.onSelectFloor.Add(OnSelectFloor);
        view.SetPosFloorIcon(clearedFloor + 1);
        state.SetState((int)State.SubTutorial, true);
    }

    private void UpdateSubTutorial()
    {
        if (state.IsOnEnter())
        {
            // A tutorial already seen is skipped, and the return keeps a new one from being set up
            // below.
            if (Core.tutorialManager.IsSubTutorialFlag(SubTutorialType.Tower))
            {
                state.SetState((int)State.TowerComplete, true);
                return;
            }
            subTutorialState = new SubTutorialState();
            subTutorialState.Setup(SubTutorialType.Tower, 0.5f);
            subTutorialState.subTutorialBegin.Add(() =>
            {
                // Input is locked while the tutorial runs; the end handler undoes the lock and
                // moves the flow on.
                towerView?.SetInputLock(true);
                towerView?.SetInteractableCanvasGroup(false);
                towerView?.SetCameraEnable(true);
            });
            subTutorialState.subTutorialEnd.Add(() =>
            {
                towerView?.SetInputLock(false);
                towerView?.SetInteractableCanvasGroup(true);
                state.SetState((int)State.TowerComplete, true);
                subTutorialState = null;
            });
        }
        // The end handler sets the field to null, so updates after it do nothing here.
        subTutorialState?.UpdateState(state);
    }

    // Shown once per tower, when its last floor is cleared.
    private void UpdateTowerComplete()
    {
        var data = towerSelectData!;
        if (state.IsOnEnter())
        {
            // With 50 floors, 49 cleared goes straight to the floor choice and 50 shows the
            // window, unless it was already shown. A count of 0 needs its own test, because 0
            // cleared of 0 floors would otherwise pass as complete.
            if (clearedFloor < data.floorCount || data.floorCount == 0 || PlayerPrefsController.LoadWatchedTowerComplete(data.towerId))
            {
                state.SetState((int)State.FloorSelect, true);
                return;
            }
            // Saved before the window opens, so leaving the scene while it shows does not bring it
            // up again.
            PlayerPrefsController.SaveWatchedTowerComplete(data.towerId, true);
            m_TowerCompleteController = (TowerCompleteController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TowerComplete);
            m_TowerCompleteController.Setup();
        }
        if (!UISelectController<TowerCompleteWindow>.TakeSelected(ref m_TowerCompleteController))
            return;
        state.SetState((int)State.FloorSelect, true);
    }

    private void UpdateFloorSelect()
    {
        if (state.IsOnEnter())
        {
            // A window that is still open is kept, so entering the state again does not stack a
            // second one.
            if (floorSelectController == null)
            {
                floorSelectController = (FloorSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TowerSelectWindow);
                floorSelectController.Setup(this);
            }
            towerView?.SetInteractable(true);
        }
        if (floorSelectController is not { } window || !window.IsSelected())
            return;
        if (window.IsBack())
        {
            Core.sequenceManager.ExecReturnScene(new SceneChangeRequest());
            // WaitScene does nothing on update, so the flow stays idle while the scene changes.
            state.SetState((int)State.WaitScene);
        }
        window.Close();
        floorSelectController = null;
    }

    private void UpdateBattleSetting()
    {
        var floor = towerQuestData!;
        var quest = floor.towerQuestData!;
        if (state.IsOnEnter())
        {
            // The tower is blocked during the party step and released when the floor choice is
            // entered again.
            towerView?.SetInteractable(false);
            // Refilled on each entry, so the enemies of a floor chosen earlier do not stay; a
            // floor without a list gets an empty one.
            m_EnemyList = [.. floor.towerQuestDisplayEnemyDatas ?? []];
        }
        // Called on each update until it returns something other than Keep. The cleared argument
        // is true for a replay: with 5 floors cleared, floor 5 gives true and floor 6 false.
        var result = PartySettingState(state.GetChild(), m_EnemyList, quest.resourcePath, quest.act, QuestType.Tower, clearedFloor >= quest.floor, null);
        if (result == PartySettingResult.Keep)
            return;
        if (result == PartySettingResult.Back)
        {
            ResetPartyEdit();
            state.SetState((int)State.FloorSelect, true);
            return;
        }
        partyEdit?.partyFormation.SetBlockRaycast(false);
        // Checked after the party is confirmed and before the battle request, so a tower that
        // closed during the party step leads to the expired handling and not to a battle.
        if (towerClosed && parent is TowerScene scene)
        {
            scene.OnTowerExpired();
            state.SetState((int)State.WaitChange);
            return;
        }
        state.SetState((int)State.BattleStart, true);
    }

    private void StartFloor()
    {
        var quest = towerQuestData!.towerQuestData!;
        // Called from the first update of BattleStart, so one entry sends one request. The
        // callback moves the flow to the AP dialog, from which the player returns to the party
        // step.
        BattleConnectionUtility.TowerQuest(quest.questName, towerSelectData!.towerId, quest.floor, quest.act,
            (_, _) => state.SetState((int)State.ErrorNotEnoughAP, true), null, false);
    }
}
