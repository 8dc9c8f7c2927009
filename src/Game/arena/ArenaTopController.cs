/*
 * UpdateIdle runs a state machine, one pass per call, over the SubState it is handed. The help
 * leads through Header to Idle, and a button press leaves Idle for a sub-screen's state, which
 * comes back by way of Header unless the player goes off to the party screens. Within such a state
 * the child SubState counts the steps: 0 fetches, asks or opens, and later ones wait for the end.
 * Setup must supply the arena data before the window loads, since the window, the header and the
 * sub-screens are given it unchecked. Network answers are polled through a success flag, not
 * awaited.
 */
namespace Game;

/// <summary>
/// The arena top screen: the player's standing under the arena header, and the hub to the rival search,
/// the reward tiers and the two rankings. Each sub-screen opens over it and is polled until it is gone.
/// </summary>
public class ArenaTopController : UIOneWindowController<ArenaTopWindow>
{
    /// <summary>
    /// The SubState holds these values as plain ints. SubTutorial is 0, which is also what topState
    /// reports before the first update.
    /// </summary>
    public enum State
    {
        SubTutorial = 0,
        Header = 1,
        Idle = 2,
        SearchRibal = 3,
        CheckReward = 4,
        Ranking = 5,
        PrevRanking = 6,
        Exchange = 7,
        NoPvpParty = 8,
    }

    /// <summary>
    /// Held from the start of the rival fetch until the matching screen has been given its enemies,
    /// then dropped.
    /// </summary>
    private ArenaMatchingConnection? m_ArenaMatchingConnection;
    private Parameter? m_ExchangeParameter;
    private IScreenEffect? m_Fade;
    /// <summary>
    /// The SubState last passed to UpdateIdle, kept so that button handlers, which run outside the
    /// update, can change the state; null until the first update.
    /// </summary>
    private SubState? m_State;
    private CommonDialogController? m_NoPartyDialog;

    public ArenaTopController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public IArenaData? arenaData { get; private set; }

    /// <summary>
    /// Null while a sub-screen is up: the header is closed on the way in and a new one is opened by
    /// the Header state on the way back.
    /// </summary>
    public ArenaHeader? arenaHeader { get; private set; }

    public ArenaMatchingController? arenaMatchingController => m_ArenaMatchingController;

    private ArenaMatchingController? m_ArenaMatchingController;

    public ArenaCheckRewardController? arenaCheckRewardController => m_ArenaCheckRewardController;

    private ArenaCheckRewardController? m_ArenaCheckRewardController;

    public ArenaRankingController? arenaRankingController => m_ArenaRankingController;

    private ArenaRankingController? m_ArenaRankingController;

    public ArenaExchangeController? arenaExchangeController { get; private set; }

    /// <summary>The last exchange fetch's answer.</summary>
    public ArenaExchangeDataResponse? arenaExchangeData { get; private set; }

    public CommonDialogController? commonDialogController => m_NoPartyDialog;

    /// <summary>
    /// Set while the help runs and cleared by its end handler.
    /// </summary>
    public SubTutorialState? subTutorialState { get; private set; }

    public State topState => (State)(m_State?.GetState() ?? 0);

    public void Setup(IArenaData _arenaData) => arenaData = _arenaData;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.ArenaTopWindow);
    }

    public override void OnLoadedWindow(ArenaTopWindow _window)
    {
        _window.onPressSearchRibal.Add(OnPressSeachRibal);
        _window.onPressCheckReward.Add(OnPressCheckReward);
        _window.onPressRanking.Add(OnPressRanking);
        _window.onPressPrevRanking.Add(OnPressPrevRanking);
        _window.onPressExchange.Add(OnPressExchange);
        _window.Setup(this, arenaData!);
    }

    public override void UpdateIdle(SubState sub)
    {
        // Stored before the switch, because topState reads the state through this field.
        m_State = sub;
        var child = sub.GetChild();
        switch (topState)
        {
            case State.SubTutorial:
                UpdateSubTutorial(sub);
                break;
            case State.Header:
                if (sub.IsOnEnter())
                    OpenHeader();
                // Idle is the state in which presses count, so it waits until the header reports
                // open; a null header keeps it waiting too.
                if (arenaHeader?.isOpen == true)
                    sub.SetState((int)State.Idle, true);
                break;
            case State.SearchRibal:
                UpdateSearchRibal(sub, child);
                break;
            case State.CheckReward:
                // Step 0 opens the window and moves to step 1 in the same pass, so a visit makes
                // one window; from then on TakeGone is asked until the window is gone. The top's
                // canvas group was not switched off here, so no RestoreTop is needed on the way
                // back.
                if (child.IsState(0))
                {
                    m_ArenaCheckRewardController = (ArenaCheckRewardController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaCheckRewardWindow);
                    m_ArenaCheckRewardController.Setup(arenaData!.arenaRewardData, arenaData);
                    CloseHeader();
                    child.SetState(1, true);
                }
                else if (TakeGone(ref m_ArenaCheckRewardController))
                    sub.SetState((int)State.Header, true);
                break;
            case State.Ranking:
            case State.PrevRanking:
                if (child.IsState(0))
                {
                    m_ArenaRankingController = (ArenaRankingController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaRankingWindow);
                    // Both rankings share this window and field; the second argument is true for
                    // PrevRanking (6) and false for Ranking (5).
                    m_ArenaRankingController.Setup(arenaData!, topState == State.PrevRanking);
                    CloseHeader();
                    child.SetState(1, true);
                }
                else if (TakeGone(ref m_ArenaRankingController))
                    sub.SetState((int)State.Header, true);
                break;
            case State.NoPvpParty:
                UpdateNoPvpParty(sub, child);
                break;
            case State.Exchange:
                UpdateExchange(sub, child);
                break;
        }
    }

    public void OnPressSeachRibal() => Press(State.SearchRibal);

    public void OnPressCheckReward() => Press(State.CheckReward);

    public void OnPressRanking() => Press(State.Ranking);

    public void OnPressPrevRanking() => Press(State.PrevRanking);

    public void OnPressExchange() => Press(State.Exchange);

    /// <summary>Fetches the exchange's offers with the player's counts.</summary>
    public void ConnectionExchangeData()
    {
        // The callback marks this local, not the field, so a late answer to an earlier request
        // cannot mark a newer one as done.
        var parameter = m_ExchangeParameter = new Parameter(new ArenaExchangeDataRequest { arenaId = arenaData!.arenaId });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            arenaExchangeData = www?.GetData<ArenaExchangeDataResponse>();
            // Success needs a parsed answer, not just a SUCCESS status, so the exchange window is
            // not opened without data.
            parameter.isConnectionSuccess = arenaExchangeData != null;
        });
        Core.httpManager.WWW(ArenaConnectionUri.ArenaExchangeDataUri, parameter, true, true);
    }

    /// <summary>The top hides behind the exchange.</summary>
    public void OnTransExchange() => windowEntity?.OnTransExchange();

    public void OnPressHeaderClose()
    {
        // Ignored outside Idle, so neither the header nor the back key leaves the scene during the
        // help, a fetch or an open sub-screen.
        if (topState == State.Idle)
            Core.sequenceManager.ExecReturnScene(new SceneChangeRequest());
    }

    public void OnPressBackKey() => OnPressHeaderClose();

    /// <summary>The top hides behind the matching screen once that is set up.</summary>
    public void OnTransMatching() => windowEntity?.OnTransMatching();

    private void UpdateSubTutorial(SubState sub)
    {
        if (sub.IsOnEnter())
        {
            var help = subTutorialState = new SubTutorialState();
            help.Setup(SubTutorialType.Arena, 0.5f);
            help.subTutorialBegin.Add(() => windowEntity?.SetInteractableCanvasGroup(false));
            help.subTutorialEnd.Add(() =>
            {
                windowEntity?.SetInteractableCanvasGroup(true);
                subTutorialState = null;
                sub.SetState((int)State.Header, true);
            });
        }
        // Also runs in the entering pass, right after Setup; once the end handler has cleared the
        // field, the call falls away.
        subTutorialState?.UpdateState(sub);
    }

    private void UpdateSearchRibal(SubState sub, SubState child)
    {
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                {
                    // Checked before the fetch: without an arena party the state changes at once,
                    // and the return keeps the rest of this step from running.
                    if (!HasPvpParty())
                    {
                        sub.SetState((int)State.NoPvpParty, true);
                        return;
                    }
                    m_ArenaMatchingConnection = new ArenaMatchingConnection(arenaData!);
                    m_ArenaMatchingConnection.ConnectionRibalData(true);
                    CloseHeader();
                }
                if (m_ArenaMatchingConnection?.parameter?.isConnectionSuccess == true)
                {
                    m_ArenaMatchingController = (ArenaMatchingController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaMatchingWindow);
                    // Added before Setup, so the handler that hides the top is in place whenever
                    // the load completes.
                    m_ArenaMatchingController.onLoaded.Add(OnTransMatching);
                    m_ArenaMatchingController.Setup(arenaData!, m_ArenaMatchingConnection.enemyDatas);
                    m_ArenaMatchingConnection = null;
                    child.SetState(1, true);
                }
                break;
            case 1:
                if (TakeGone(ref m_ArenaMatchingController))
                {
                    // Undoes OnTransMatching, which switched off the top's canvas group; without
                    // it the top would stay that way under the new header.
                    RestoreTop();
                    sub.SetState((int)State.Header, true);
                }
                break;
        }
    }

    private void UpdateExchange(SubState sub, SubState child)
    {
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                    ConnectionExchangeData();
                // Tested on every pass of step 0; while the request is pending the flag is unset
                // and the step simply repeats.
                if (m_ExchangeParameter?.isConnectionSuccess != true)
                    break;
                m_ExchangeParameter = null;
                var exchange = arenaExchangeController = (ArenaExchangeController)CreateChildWindow(UIWindowType.ArenaExchangeWindow, null);
                OnTransExchange();
                exchange.Setup(arenaData!, arenaExchangeData?.arenaExchangeItemDatas ?? []);
                CloseHeader();
                child.SetState(1, true);
                break;
            case 1:
                // A missing controller yields null, which is not false, so it counts as finished
                // and the state can still move on.
                if (arenaExchangeController?.IsSelected() != false)
                {
                    m_Fade = Core.screenEffectManager.Create(ScreenEffectType.Fade, false, this);
                    child.SetState(2, true);
                }
                break;
            case 2:
                // Waits until the fade is fully open, so the swap below happens behind it; a
                // missing fade yields null and does not block.
                if (m_Fade?.IsOpened() == false)
                    break;
                arenaExchangeController?.Close(true);
                arenaExchangeController = null;
                // The exchange is closed and the top restored before the fade is told to close, so
                // the fade lifts on the finished top screen.
                RestoreTop();
                m_Fade?.Close();
                m_Fade = null;
                sub.SetState((int)State.Header, true);
                break;
        }
    }

    private void UpdateNoPvpParty(SubState sub, SubState child)
    {
        // In step 1 the player has said yes and the scene change is under way, so nothing is left
        // to do here.
        if (!child.IsState(0))
            return;
        if (child.IsOnEnter())
            CloseHeader();
        if (NoPvpPartyDeclined(child, ref m_NoPartyDialog))
            sub.SetState((int)State.Header, true);
    }

    /// <summary>
    /// The question when no arena party is saved, asked in step 0 of <paramref name="child"/>: yes goes to the party
    /// screens (step 1 waits for the scene change); true once the player says no.
    /// </summary>
    public static bool NoPvpPartyDeclined(SubState child, ref CommonDialogController? dialog)
    {
        if (child.IsOnEnter())
            dialog = CommonDialogController.Open(UIWindowType.CommonDialogDesideCancel, MiscText.GetText(ArenaTextType.NoPvpParty));
        // A dialog that is unanswered or null passes neither this test nor the refusal test below,
        // so the method returns false and the caller asks again on its next pass.
        if (dialog?.IsAccepted() == true)
        {
            dialog.Close();
            // Set before the scene change is requested, so a caller that polls only step 0 does
            // not accept the same dialog twice.
            child.SetState(1, true);
            ToFormation();
            return false;
        }
        if (dialog?.IsRefused() != true)
            return false;
        dialog.Close();
        dialog = null;
        return true;
    }

    /// <summary>The party screens, which come back to the arena.</summary>
    public static void ToFormation()
    {
        // Stored before the change is requested, so the value is already there when the party
        // scene starts.
        Core.cacheManager.Set(CacheKey.FormationOverScene, (int)SceneChangeLocater.TargetScene.Arena);
        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Party, new SceneChangeRequest());
    }

    /// <summary>A saved party of the arena's category.</summary>
    public static bool HasPvpParty() =>
        Core.userDataManager.GetPartyDatas()?.Any(p => p.Value.partyType == (int)PartyCategory.PVP) == true;

    private void OpenHeader()
    {
        // Closes a header that may still be there, so two never stand at once.
        CloseHeader();
        arenaHeader = ArenaHeader.Open(this, arenaData!, OnPressHeaderClose);
    }

    private void CloseHeader()
    {
        CloseIfAlive(arenaHeader);
        arenaHeader = null;
    }

    private void RestoreTop() => windowEntity?.OnTransTop();

    private void Press(State next)
    {
        // Drops presses outside Idle: one on the ranking button in Header (1) does nothing, while
        // in Idle (2) it sets state 5. The null test covers presses before the first update.
        if (m_State != null && topState == State.Idle)
            m_State.SetState((int)next, true);
    }

}
