/*
 * Runs the draw loop as a state machine: UpdateIdle keeps the SubState it is given and branches on
 * its state, while Perform and Result step through that state's child. The selection's signals
 * supply the chosen gacha and the roll data and start Execute. Network callbacks do not set the
 * state; they store their results and raise m_IsConnectCompleted, which later updates read
 * together with m_Fader to decide when to move on. Setup must run before the first update, since
 * it supplies the tables the selection opens with.
 */
namespace Game;

/// <summary>
/// The gacha screen: opens the selection, and for each confirmed draw sends the roll, applies the grant and
/// the absolute coins, points and tickets, plays the presentation and the results while the gachas are
/// fetched again, then opens the selection once more on the same gacha.
/// </summary>
public class GachaController : UIWindowController
{
    /// <summary>
    /// The values are cast to and from the SubState's integer state, so 0 must stay the entry
    /// state.
    /// </summary>
    public enum State
    {
        MirelkaAnime = 0,
        Idle = 1,
        Execute = 2,
        Perform = 3,
        Result = 4,
        EndWait = 5,
    }

    private GachaSelectController? m_GachaSelectController;
    private GachaRollController? m_GachaRollController;
    private GachaResultController? m_GachaResultController;
    private SubState? m_IdleState;
    private IReadOnlyDictionary<int, IGachaMData> m_GachaMDatas = new Dictionary<int, IGachaMData>();
    private IUserData? m_UserData;
    private GachaTicketData m_GachaTicketData = new();
    /// <summary>
    /// Shared by two requests: the roll's answer raises it for Execute, then the refetch raises it
    /// for Result. Each reader clears it before moving on.
    /// </summary>
    private bool m_IsConnectCompleted;
    private bool m_IsBackButtonPressed;
    /// <summary>
    /// The one fade in use, handed from state to state: one state creates it and a later one closes
    /// and kills it.
    /// </summary>
    private IScreenEffect? m_Fader;
    private GachaRollResponse? m_GachaGetData;
    private SceneObject? m_BgImage;
    private int m_SelectedGachaId = -1;
    /// <summary>
    /// Arrives through the selection's setRollGachaData signal and must be set before Result, which
    /// passes it to the result window.
    /// </summary>
    private IGachaRollData? m_GachaRollData;

    public GachaController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public GachaSelectController? selectController => m_GachaSelectController;

    public GachaRollController? rollController => m_GachaRollController;

    public GachaResultController? resultController => m_GachaResultController;

    /// <summary>
    /// Reads as MirelkaAnime until the first UpdateIdle supplies the SubState.
    /// </summary>
    public State controllerState => (State)(m_IdleState?.GetState() ?? 0);

    public int selectedGachaId => m_SelectedGachaId;

    public IReadOnlyDictionary<int, IGachaMData> gachaMDatas => m_GachaMDatas;

    public GachaTicketData gachaTicketData => m_GachaTicketData;

    public void Setup(IReadOnlyDictionary<int, IGachaMData> gachaMDatas, IUserData userData, GachaTicketData gachaTicketData)
    {
        m_GachaMDatas = gachaMDatas;
        m_UserData = userData;
        m_GachaTicketData = gachaTicketData;
        m_BgImage = Core.main.World.Scenes.Active.Find("bg_canvas/bg_case");
        // A gacha id left in the cache by a banner preselects that gacha; -1 means none was left.
        m_SelectedGachaId = Core.cacheManager.GetIntOnce(CacheKey.BannerGachaId, -1);
    }

    public override void OnChangeActiveWindow(bool active) { }

    public void SelectedGacha(int id) => m_SelectedGachaId = id;

    public void SetRollGachaData(IGachaRollData data) => m_GachaRollData = data;

    /// <summary>
    /// Returns an action to bind to a signal; the state changes only when that action is invoked,
    /// and nothing happens before the first UpdateIdle.
    /// </summary>
    public Action ChangeState(State state) => () => m_IdleState?.SetState((int)state, true);

    /// <summary>
    /// Only raises a flag. Result itself sets the Idle state, where the flag lets the selection
    /// take input again.
    /// </summary>
    public void BackToIdleState() => m_IsBackButtonPressed = true;

    public override void UpdateIdle(SubState sub)
    {
        m_IdleState = sub;
        switch (controllerState)
        {
            case State.MirelkaAnime:
                // The child step keeps the window from being created on each update. The selection
                // then stays open until its executeGacha signal starts Execute.
                if (sub.GetChild().IsState(0))
                {
                    SetupGachaSelectWindow();
                    sub.GetChild().SetState(1);
                }
                break;
            case State.Idle:
                // After a draw, input returns only when the fade has finished closing over the
                // reopened selection.
                if (m_IsBackButtonPressed && m_Fader != null && m_Fader.IsClosed())
                {
                    m_GachaSelectController?.SetInteractable(true);
                    m_IsBackButtonPressed = false;
                    m_Fader.Kill();
                    m_Fader = null;
                }
                break;
            case State.Execute:
                UpdateExecute(sub);
                break;
            case State.Perform:
                UpdatePerform(sub.GetChild());
                break;
            case State.Result:
                UpdateResult(sub, sub.GetChild());
                break;
        }
    }

    private void SetupGachaSelectWindow()
    {
        var select = (GachaSelectController)CreateChildWindow(UIWindowType.GachaHome, null);
        select.selectedGachaId = m_SelectedGachaId;
        // Bound before Setup, so a selection signalled during Setup is already recorded.
        select.gachaButtonSelect.Add(SelectedGacha);
        select.Setup(m_GachaMDatas, m_UserData ?? Core.userDataManager.userData, m_GachaTicketData);
        select.executeGacha.Add(ChangeState(State.Execute));
        select.setRollGachaData.Add(SetRollGachaData);
        m_GachaSelectController = select;
    }

    private void UpdateExecute(SubState sub)
    {
        if (sub.IsOnEnter())
        {
            var select = m_GachaSelectController!;
            // The button and amount come from the selection, so they are read before it is closed.
            var request = new GachaRollRequest { gachaButtonId = select.rollGachaButtonId, _amount = select.rollGachaAmount };
            select.Close();
            var parameter = new Parameter(request);
            parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
            {
                var answer = www?.GetData<GachaRollResponse>() ?? new GachaRollResponse();
                m_GachaGetData = answer;
                // The grant goes first, so the server's absolute balances below stand whatever the
                // grant changed.
                new ReceiveItemsOperator(answer.gachaGetDatas).Exec();
                new CoinOverwriteCommand(answer.payCoin, answer.freeCoin).Exec();
                new GachaPointOverwriteCommand(answer.gachaPoint).Exec();
                foreach (var stack in new[] { answer.rareTicketData, answer.rareTicket10Data, answer.boxTicketData })
                {
                    if (stack != null)
                        new ItemOverwriteCommand(stack).Exec();
                }
                m_Fader = Core.screenEffectManager.Create(ScreenEffectType.Fade, false, this);
                m_IsConnectCompleted = true;
            });
            Core.httpManager.WWW(GachaConnectionUri.GachaRollUri, parameter, true, true);
        }
        // Waits for both the answer and a fully open fade, so the background is hidden behind the
        // fade.
        if (m_IsConnectCompleted && m_Fader != null && m_Fader.IsOpened())
        {
            m_BgImage?.SetActive(false);
            m_GachaSelectController = null;
            // Cleared before Perform starts the refetch; left raised, it would make Result reopen
            // the selection with the old gachas.
            m_IsConnectCompleted = false;
            sub.SetState((int)State.Perform, true);
        }
    }

    private void UpdatePerform(SubState child)
    {
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                {
                    m_Fader?.Close();
                    // Fetches while the roll and the results play, so the new data is often ready
                    // when the selection returns.
                    Refetch();
                }
                if (m_Fader == null || m_Fader.IsClosed())
                {
                    m_Fader?.Kill();
                    m_Fader = null;
                    child.SetState(1, true);
                }
                break;
            case 1:
                if (child.IsOnEnter())
                {
                    m_GachaRollController = (GachaRollController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GachaRoll);
                    // The roll is presented as Rare when no roll data was handed over.
                    m_GachaRollController.Setup(m_GachaGetData ?? new GachaRollResponse(), m_GachaRollData?.rollGachaMData.gachaType ?? GachaType.Rare);
                }
                // Stays in this step until the roll window is gone; the next step opens a fade to
                // cover the change to the results.
                if (TakeGone(ref m_GachaRollController))
                    child.SetState(2, true);
                break;
            case 2:
                if (child.IsOnEnter())
                    m_Fader = Core.screenEffectManager.Create(ScreenEffectType.Fade, false, this);
                if (m_Fader == null || m_Fader.IsOpened())
                    m_IdleState!.SetState((int)State.Result, true);
                break;
        }
    }

    private void UpdateResult(SubState sub, SubState child)
    {
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                {
                    m_Fader?.Close();
                    m_BgImage?.SetActive(true);
                    var result = (GachaResultController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GachaResult);
                    result.Setup(m_GachaGetData?.gachaGetDatas ?? new ReceiveItemsData(), m_GachaRollData!);
                    // Both handlers run on the same signal: the first closes the window, the
                    // second raises the flag that Idle waits for.
                    result.closeResult.Add(result.Close);
                    result.closeResult.Add(BackToIdleState);
                    m_GachaResultController = result;
                }
                if (m_Fader != null && m_Fader.IsClosed())
                {
                    m_Fader.Kill();
                    m_Fader = null;
                }
                if (!TakeGone(ref m_GachaResultController))
                    break;
                // The results can be closed before the earlier fade has finished, so a leftover
                // fade is killed before a new one replaces it.
                m_Fader?.Kill();
                m_Fader = Core.screenEffectManager.Create(ScreenEffectType.Fade, false, this);
                // If the refetch has already answered, the loading step is skipped; otherwise
                // loading shows until step 1 sees the flag.
                if (m_IsConnectCompleted)
                {
                    m_IsConnectCompleted = false;
                    child.SetState(2, true);
                }
                else
                {
                    LoadingStart();
                    child.SetState(1, true);
                }
                break;
            case 1:
                if (m_IsConnectCompleted)
                {
                    m_IsConnectCompleted = false;
                    LoadingStop();
                    child.SetState(2, true);
                }
                break;
            case 2:
                if (m_Fader == null || m_Fader.IsOpened())
                {
                    m_BgImage?.SetActive(true);
                    // Rebuilt only under a fully open fade, from the refetched tables and the last
                    // selected gacha id. The fade is closed here but killed in Idle.
                    SetupGachaSelectWindow();
                    m_Fader?.Close();
                    sub.SetState((int)State.Idle, true);
                }
                break;
        }
    }

    // The gachas and the ticket state again; the master-data cache keeps what the scene stored.
    private void Refetch() =>
        GachaScene.RequestSceneData((gachas, tickets) =>
        {
            // Replaces the tables from Setup, so the next selection opens on the state after the
            // draw; the flag is raised once both are in place.
            m_GachaMDatas = gachas;
            m_GachaTicketData = tickets;
            m_IsConnectCompleted = true;
        });
}
