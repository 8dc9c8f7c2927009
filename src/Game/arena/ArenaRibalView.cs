/*
 * Drives the rival panel as a state machine that OnUIUpdate advances, with the child SubState
 * holding the step inside a state. It starts in FetchAhead, which requests the next set of rivals
 * and passes straight to Idle; button presses are accepted only in Idle and pick the next state.
 * Change, History and the refusals of a battle start lead back to Idle, except a day change, which
 * goes to the title scene. Battle runs StartCheck, asks the player, then sends the start request,
 * whose answer loads the battle scene. Setup must supply the arena data before the first update,
 * since the fetch uses it.
 */
namespace Game;

/// <summary>
/// The rival panel of the matching screen: up to three rivals, a fresh set fetched ahead for the change
/// button, the defence history, and the battle start after its checks (party, day change, battle points,
/// the player's yes), with the potion recovery when no battle point is left.
/// </summary>
public class ArenaRibalView : UIBehaviour
{
    /// <summary>
    /// The numbers are cast to and from the SubState's integer state, and viewState falls back to
    /// 0, so 0 has to remain the starting state.
    /// </summary>
    public enum State
    {
        FetchAhead = 0,
        Idle = 1,
        Change = 2,
        History = 3,
        Battle = 4,
        BpRecovery = 5,
        NoPartyUnit = 6,
        ChangeDate = 7,
    }

    public ArenaRibalItem[] m_ArenaRibalItems = [];
    public ButtonEx? m_ChangeButton;
    public ButtonEx? m_HistoryButton;
    public int m_MaxRivalNum = 3;

    private ArenaMatchingConnection? m_ArenaMatchingConnection;
    private ArenaHistoryConnection? m_ArenaHistoryConnection;
    private ArenaRevengeController? m_ArenaRevengeController;
    private CommonDialogController? m_CommonDialogController;
    private ArenaBpRecovery? m_Recovery;
    private IScreenEffect? m_ScreenEffect;
    /// <summary>
    /// The player's answer, read before the dialog closes and acted on once it is gone.
    /// </summary>
    private bool m_IsStartBattle;
    private SubState? m_State;

    public IArenaData? arenaData { get; private set; }

    public ArenaMatchingWindow? m_MatchingWindow { get; private set; }

    public ArenaEnemyData[] m_EnemyDatas { get; private set; } = [];

    public ArenaEnemyData? m_TargetEnemyData { get; private set; }

    public ArenaRevengeController? revengeController => m_ArenaRevengeController;

    /// <summary>
    /// Reads as FetchAhead until the first OnUIUpdate has stored the SubState, so presses before
    /// that are ignored.
    /// </summary>
    public State viewState => (State)(m_State?.GetState() ?? 0);

    public void Setup(IBehaviour parent, ArenaMatchingWindow matchingWindow, IArenaData data, ArenaEnemyData[] enemyDatas)
    {
        Attach(parent);
        Open();
        arenaData = data;
        m_MatchingWindow = matchingWindow;
        SetEnemyView(enemyDatas);
    }

    public void SetEnemyView(ArenaEnemyData[] enemyDatas)
    {
        m_EnemyDatas = enemyDatas;
        // Both the configured maximum and the number of slots limit what is shown: with a maximum
        // of 3, 4 slots and 2 rivals, slots 0 and 1 are filled and slots 2 and 3 hidden.
        var count = Math.Min(m_MaxRivalNum, m_ArenaRibalItems.Length);
        for (var i = 0; i < m_ArenaRibalItems.Length; i++)
        {
            var item = m_ArenaRibalItems[i];
            var shown = i < count && i < enemyDatas.Length;
            item.Owner.SetActive(shown);
            if (shown)
                item.Setup(this, enemyDatas[i], i);
        }
    }

    public void OnPressChange() => Press(State.Change);

    public void OnPressHistory() => Press(State.History);

    public void OnPressBattle(int idx)
    {
        // Idle implies that m_State is set, which is why it can be used below without a null
        // check. The index is checked against the current set, and the target is stored before the
        // state changes because SendStart reads it later.
        if (viewState != State.Idle || idx < 0 || idx >= m_EnemyDatas.Length)
            return;
        m_TargetEnemyData = m_EnemyDatas[idx];
        m_State!.SetState((int)State.Battle, true);
    }

    /// <summary>The fetch ahead's pre-callback: the covering effect goes whatever the answer.</summary>
    public void KillConnectingEffect(TvWWW? _www, ResponseStatus _status)
    {
        m_ScreenEffect?.Kill();
        m_ScreenEffect = null;
    }

    public override void OnUIUpdate(SubState subState)
    {
        m_State = subState;
        var child = subState.GetChild();
        switch (viewState)
        {
            case State.FetchAhead:
                // The request is only started here. Idle follows at once, and the result stays in
                // the connection until the player presses change.
                m_ArenaMatchingConnection = new ArenaMatchingConnection(arenaData!) { callBackAction = KillConnectingEffect };
                m_ArenaMatchingConnection.ConnectionRibalData(false);
                subState.SetState((int)State.Idle, true);
                break;
            case State.Change:
                // The covering effect is needed only when the fetch has not finished by the time
                // of the press; otherwise the new set appears in this same update. Any earlier
                // effect is removed first so that its reference is not overwritten while it still
                // shows.
                if (child.IsOnEnter())
                {
                    KillConnectingEffect(null, ResponseStatus.SUCCESS);
                    if (m_ArenaMatchingConnection?.parameter?.isConnectionSuccess != true)
                        m_ScreenEffect = Core.screenEffectManager.Create(ScreenEffectType.Connection, false, null);
                }
                // Checked on each update until the fetch succeeds. Going back to FetchAhead then
                // replaces the used connection with a request for the following set.
                if (m_ArenaMatchingConnection?.parameter?.isConnectionSuccess == true)
                {
                    KillConnectingEffect(null, ResponseStatus.SUCCESS);
                    SetEnemyView(m_ArenaMatchingConnection.enemyDatas);
                    subState.SetState((int)State.FetchAhead, true);
                }
                break;
            case State.History:
                UpdateHistory(subState, child);
                break;
            case State.Battle:
                UpdateBattle(subState, child);
                break;
            case State.BpRecovery:
                // The recovery is created on entry and advanced once per update until it is done.
                // It ends in Idle, not Battle, so the player has to press the battle button again.
                if (child.IsOnEnter())
                    m_Recovery = new ArenaBpRecovery(arenaData!, checkFull: false);
                m_Recovery?.Update();
                if (m_Recovery?.step == ArenaBpRecovery.Step.Done)
                {
                    m_Recovery = null;
                    subState.SetState((int)State.Idle, true);
                }
                break;
            case State.NoPartyUnit:
                if (child.IsOnEnter())
                    m_CommonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(ArenaTextType.NoPartyUnit));
                if (CommonDialogController.TakeClosed(ref m_CommonDialogController))
                    subState.SetState((int)State.Idle, true);
                break;
            case State.ChangeDate:
                if (child.IsOnEnter())
                    m_CommonDialogController = Core.gameTimeManager.CreateChangeDateWindow();
                // Moving the child to step 1 before the scene change makes the request go out
                // once, though this state keeps being updated.
                if (child.IsState(0) && m_CommonDialogController?.IsSelected() == true)
                {
                    child.SetState(1, true);
                    Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Title, new SceneChangeRequest());
                }
                break;
        }
    }

    protected override void OnDisabled()
    {
        // Removes the effect with the panel, as no later update would take it down.
        KillConnectingEffect(null, ResponseStatus.SUCCESS);
        base.OnDisabled();
    }

    /// <summary>The checks in their order: a usable arena party, no day change, a battle point; then the player's yes.</summary>
    public static State? StartCheck()
    {
        if (!CurrentPvpPartyHasUnit())
            return State.NoPartyUnit;
        if (Core.gameTimeManager.IsChangeDate())
            return State.ChangeDate;
        return Core.userDataManager.userData.bp < 1 ? State.BpRecovery : null;
    }

    /// <summary>Whether the current arena party has a unit to fight with; a start or revenge needs one.</summary>
    public static bool CurrentPvpPartyHasUnit() =>
        Core.userDataManager.GetCurrentParty(PartyCategory.PVP) is { } party && PartyDataUtility.GetPartyUnits(party).Count > 0;

    /// <summary>The current arena party's number, as a start or revenge sends it (0 without one).</summary>
    public static int CurrentPvpPartyNumber() => checked((int)(Core.userDataManager.GetCurrentParty(PartyCategory.PVP)?.id ?? 0));

    /// <summary>The arena start's body: the current arena party and every saved arena party.</summary>
    public static PartyConnection.Request.PartyData[] PvpParties() =>
        [.. Core.userDataManager.DuplicatePartyDataAll(PartyCategory.PVP).Select(p => new PartyConnection.Request.PartyData(p))];

    /// <summary>A started arena battle: the battle flow takes the answer, the battle points follow the server, then the battle scene.</summary>
    public static void StartArenaBattle(BattleConnection.Responce.ArenaStart start)
    {
        Core.battleManager.SetupArena(start);
        new BpOverwriteCommand(start.battlePoint, start.battlePointDate).Exec();
        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Battle, new SceneChangeRequest());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ChangeButton?.OnPress.Bind(OnPressChange);
        m_HistoryButton?.OnPress.Bind(OnPressHistory);
    }

    private void UpdateHistory(SubState subState, SubState child)
    {
        // Step 0 sends the request on entry and waits for success, then opens the window with the
        // received rows; step 1 waits for the player to leave that window before returning to
        // Idle.
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                {
                    m_ArenaHistoryConnection = new ArenaHistoryConnection();
                    m_ArenaHistoryConnection.ConnectionArenaHistory(arenaData!.arenaId);
                }
                if (m_ArenaHistoryConnection?.isConnectionSuccess == true)
                {
                    m_ArenaRevengeController = (ArenaRevengeController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaRevengeWindow);
                    m_ArenaRevengeController.Setup(m_ArenaHistoryConnection.arenaRevengeDatas, arenaData!);
                    m_ArenaHistoryConnection = null;
                    child.SetState(1, true);
                }
                break;
            case 1:
                if (UISelectController<ArenaRevengeWindow>.TakeBack(ref m_ArenaRevengeController))
                    subState.SetState((int)State.Idle, true);
                break;
        }
    }

    private void UpdateBattle(SubState subState, SubState child)
    {
        // Step 0 checks and asks, step 1 waits for the dialog to disappear, and step 2 sends the
        // request on entry only, so repeated updates do not send it again.
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                {
                    if (StartCheck() is { } refusal)
                    {
                        subState.SetState((int)refusal, true);
                        // Leaves before the confirmation is opened, as the refusal state shows a
                        // dialog of its own in the same field.
                        return;
                    }
                    m_CommonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, MiscText.GetText(ArenaTextType.BattleStart));
                }
                if (m_CommonDialogController?.IsSelected() == true)
                {
                    m_IsStartBattle = m_CommonDialogController.IsAccepted();
                    m_CommonDialogController.Close();
                    child.SetState(1, true);
                }
                break;
            case 1:
                if (!UIWindowController.TakeGone(ref m_CommonDialogController))
                    break;
                if (m_IsStartBattle)
                    child.SetState(2, true);
                else
                    subState.SetState((int)State.Idle, true);
                break;
            case 2:
                if (child.IsOnEnter())
                    SendStart();
                break;
        }
    }

    private void SendStart()
    {
        var parameter = new Parameter(new BattleConnection.Request.ArenaStart
        {
            arenaId = arenaData!.arenaId,
            currentPartyNumber = CurrentPvpPartyNumber(),
            partiesData = PvpParties(),
            enemyMemberId = m_TargetEnemyData!.userId,
        });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            // An answer without start data changes nothing: neither the matching window nor the
            // battle flow is told.
            if (www?.GetData<BattleConnection.Responce.ArenaStart>() is not { } start)
                return;
            m_MatchingWindow?.StartBattle();
            StartArenaBattle(start);
        });
        Core.httpManager.WWW(BattleConnection.Uri.ArenaStart, parameter, true, true);
    }

    private void Press(State next)
    {
        // A press during a change, an open history or a battle start is dropped, not queued.
        if (viewState == State.Idle)
            m_State!.SetState((int)next, true);
    }
}
