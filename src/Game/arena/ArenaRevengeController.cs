/*
 * Runs the defence history as a state machine in UpdateIdle, with a child state counting the steps
 * inside a revenge. Setup stores the rows and the arena before it loads the window, because
 * OnLoadedWindow hands them on. Presses count only in Idle, so one popup, dialog or request runs
 * at a time. UnitDetail, NoUnit and a refused or expired revenge lead back to Idle, while a
 * successful one passes its reply to ArenaRibalView to start the battle.
 */
namespace Game;

/// <summary>
/// The defence history: the attacks on the player's arena party, and from a row a revenge battle against
/// the attacker after the player's yes; a revenge no longer possible is told and the list fetched again.
/// </summary>
public class ArenaRevengeController : UISelectController<ArenaRevengeWindow>
{
    public const string ItemPath = "UI/Arena/Prefabs/arena_revenge_item";

    public enum RevengeState
    {
        Idle = 0,
        UnitDetail = 1,
        Revenge = 2,
        NoUnit = 3,
        Close = 4,
    }

    private readonly ManagedResource m_ItemRes = new();
    private IArenaRevengeData[] m_ArenaRevengeDatas = [];
    private IArenaData? m_ArenaData;
    /// <summary>
    /// Written by OnPressRevengeButton and read by SendRevenge after the yes; as presses count only
    /// in Idle, it cannot change in between.
    /// </summary>
    private int m_RevengeHistoryId;
    private CommonDialogController? m_CommonDialogController;
    private ArenaHistoryConnection? m_ArenaHistoryConnection;
    private UnitSimpleDetailController? m_UnitDetail;
    private SubState? m_State;

    public ArenaRevengeController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>
    /// Reads as Idle before the first UpdateIdle, so handlers that must change the state test
    /// m_State for null as well.
    /// </summary>
    public RevengeState revengeState => (RevengeState)(m_State?.GetState() ?? 0);

    public IArenaRevengeData[] rows => m_ArenaRevengeDatas;

    public void Setup(IArenaRevengeData[] _datas, IArenaData _arenaData)
    {
        m_ArenaRevengeDatas = _datas;
        m_ArenaData = _arenaData;
        window.LoadLocal(this, UIAssetPath.ArenaRevengeWindow);
        m_ItemRes.LoadLocalTemplate(this, ItemPath);
    }

    public override void OnLoadedWindow(ArenaRevengeWindow _window)
    {
        if (_window.m_ArenaRevengeListWindow is { } list)
        {
            // Set before the window's Setup receives the rows, so the list already has its
            // template by then.
            list.m_ItemPrefab = m_ItemRes.RequireTemplate(ItemPath);
        }
        _window.onPressClose.Add(OnPressCloseButton);
        _window.onPressRevenge.Add(OnPressRevengeButton);
        _window.onPressUnitIcon.Add(OnPressUnitIcon);
        _window.Setup(this, m_ArenaRevengeDatas, m_ArenaData);
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        var child = sub.GetChild();
        switch (revengeState)
        {
            case RevengeState.NoUnit:
                // The dialog opens on entry alone; later updates only watch for its closing and
                // then return to Idle, where presses count again.
                if (child.IsOnEnter())
                    m_CommonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(ArenaTextType.NoPartyUnit));
                if (CommonDialogController.TakeClosed(ref m_CommonDialogController))
                    sub.SetState((int)RevengeState.Idle, true);
                break;
            case RevengeState.Revenge:
                UpdateRevenge(sub, child);
                break;
            case RevengeState.UnitDetail:
                // OnPressUnitIcon opened the popup before entering this state, so only its end is
                // awaited here.
                if (TakeGone(ref m_UnitDetail))
                    sub.SetState((int)RevengeState.Idle, true);
                break;
        }
    }

    /// <summary>The attacker's unit in the unit popup, with its gems; only while the list is idle.</summary>
    public void OnPressUnitIcon(IUnitData _unitData)
    {
        if (m_State == null || revengeState != RevengeState.Idle)
            return;
        m_UnitDetail = UnitSimpleDetailController.Open(_unitData, true);
        m_State.SetState((int)RevengeState.UnitDetail, true);
    }

    public void OnPressCloseButton()
    {
        // Outside Idle the press is dropped, so the screen does not close under an open dialog or
        // a running request. The back key follows the same rule.
        if (revengeState != RevengeState.Idle)
            return;
        // The result is in place before the state changes; once in Close, which is not Idle,
        // further presses are ignored.
        uiResult = UIResult.Back;
        m_State?.SetState((int)RevengeState.Close, true);
    }

    public override void OnPressBackKey() => OnPressCloseButton();

    /// <summary>A revenge needs a current arena party with a unit; the server decides the rest.</summary>
    public void OnPressRevengeButton(int _historyId)
    {
        if (m_State == null || revengeState != RevengeState.Idle)
            return;
        // Tested before the id is stored, so a party without a unit gets a note instead of the
        // battle question and a request.
        if (!ArenaRibalView.CurrentPvpPartyHasUnit())
        {
            m_State.SetState((int)RevengeState.NoUnit, true);
            return;
        }
        m_RevengeHistoryId = _historyId;
        m_State.SetState((int)RevengeState.Revenge, true);
    }

    /// <summary>
    /// The child state counts the steps: 0 asks yes or no, 1 sends the start request, 2 waits until
    /// the expired note is closed, 3 fetches the history again. A refusal goes from 0 straight to
    /// Idle; an expired revenge runs 0, 1, 2, 3 and then Idle. After a successful start the child
    /// stays in 1 while ArenaRibalView takes over.
    /// </summary>
    private void UpdateRevenge(SubState sub, SubState child)
    {
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                    m_CommonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, MiscText.GetText(ArenaTextType.BattleStart));
                if (m_CommonDialogController?.IsAccepted() == true)
                {
                    m_CommonDialogController.Close();
                    child.SetState(1, true);
                }
                else if (m_CommonDialogController?.IsRefused() == true)
                {
                    m_CommonDialogController.Close();
                    sub.SetState((int)RevengeState.Idle, true);
                }
                break;
            case 1:
                // Sent on entry alone, so waiting in this step does not repeat the request; the
                // reply callbacks decide what follows.
                if (child.IsOnEnter())
                    SendRevenge(child);
                break;
            case 2:
                if (CommonDialogController.TakeClosed(ref m_CommonDialogController))
                    child.SetState(3, true);
                break;
            case 3:
                if (child.IsOnEnter())
                {
                    // A new connection for each fetch, so its success flag cannot be left over
                    // from an earlier one.
                    m_ArenaHistoryConnection = new ArenaHistoryConnection();
                    m_ArenaHistoryConnection.ConnectionArenaHistory(m_ArenaData!.arenaId);
                }
                if (m_ArenaHistoryConnection?.isConnectionSuccess == true)
                {
                    // The controller's rows and the window's list are renewed together, so both
                    // show the history as the server now has it.
                    m_ArenaRevengeDatas = m_ArenaHistoryConnection.arenaRevengeDatas;
                    m_ArenaHistoryConnection = null;
                    windowEntity?.SetupListView(m_ArenaRevengeDatas, m_ArenaData);
                    sub.SetState((int)RevengeState.Idle, true);
                }
                break;
        }
    }

    /// <summary>
    /// Builds the request after the yes, so the party number and parties are those held at that
    /// moment, while the history id is the one saved at the press. The child is passed in so that
    /// the expired callback can move the flow on.
    /// </summary>
    private void SendRevenge(SubState child)
    {
        var parameter = new Parameter(new BattleConnection.Request.ArenaRevengeStart
        {
            arenaId = m_ArenaData!.arenaId,
            currentPartyNumber = ArenaRibalView.CurrentPvpPartyNumber(),
            partiesData = ArenaRibalView.PvpParties(),
            historyId = m_RevengeHistoryId,
        });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<BattleConnection.Responce.ArenaStart>() is { } start)
                ArenaRibalView.StartArenaBattle(start);
        });
        parameter.SetCallbackResult(ResponseStatus.ERROR_ARENA_REVENGE_EXPIRED, (_, _) =>
        {
            // The note takes the field of the yes-no dialog, already told to close in step 0. It
            // must be set before the child enters step 2, which watches this field for the
            // closing.
            m_CommonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogOk, new CommonDialogWindowData
            {
                mainText = MiscText.GetText(ArenaTextType.RevengeExpired), decideText = MiscText.GetText(EnumToTextType.Return),
            });
            child.SetState(2, true);
        });
        Core.httpManager.WWW(BattleConnection.Uri.ArenaRevengeStart, parameter, true, true);
    }
}
