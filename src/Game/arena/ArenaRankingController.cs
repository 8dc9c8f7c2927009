/*
 * Drives the ranking screen as a state machine run by UpdateIdle: wait for the window's opening
 * animation, request the ranking, fill the window, then rest in Idle until a long press on a row
 * asks for a player's unit. Setup must come before OnInit, which picks the window by isPrev.
 * Replies arrive in callbacks that set isConnectionSuccess on their Parameter, and a later
 * UpdateIdle sees the flag and changes state.
 */
namespace Game;

/// <summary>The ranking of the current term, or of the previous one: fetched when the window has opened, shown in three lists.</summary>
public class ArenaRankingController : UIOneWindowController<ArenaRankingWindow>
{
    public const string ItemPath = "UI/Arena/Prefabs/arena_ranking_item";

    /// <summary>
    /// The first three states are passed once, in this order; after that the controller only moves
    /// between Idle and UnitDetail.
    /// </summary>
    public enum RankingState
    {
        WindowOpenWait = 0,
        GetData = 1,
        Idle = 2,
        UnitDetail = 3,
    }

    private readonly ManagedResource m_ItemRes = new();
    private Parameter? m_ConnectionParameter;
    private Parameter? m_UnitParameter;
    private SubState? m_State;

    public ArenaRankingController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public bool isPrev { get; private set; }

    public IArenaData? arenaData { get; private set; }

    public IArenaRankingData? rankingData { get; private set; }

    /// <summary>
    /// Reads as 0, WindowOpenWait, until the first UpdateIdle has stored its SubState.
    /// </summary>
    public RankingState rankingState => (RankingState)(m_State?.GetState() ?? 0);

    public int selectUserId { get; private set; }

    public UnitSimpleDetailController? detailController => m_DetailController;

    private UnitSimpleDetailController? m_DetailController;

    public void Setup(IArenaData _arenaData, bool _prev)
    {
        arenaData = _arenaData;
        isPrev = _prev;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, isPrev ? UIAssetPath.ArenaPrevRankingWindow : UIAssetPath.ArenaRankingWindow);
        m_ItemRes.LoadLocalTemplate(this, ItemPath);
    }

    /// <summary>
    /// The rows are built later, in the window's Setup, so the template has to be in place by then.
    /// </summary>
    public override void OnLoadedWindow(ArenaRankingWindow _window) =>
        _window.m_RankingItemPrefab = m_ItemRes.RequireTemplate(ItemPath);

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch (rankingState)
        {
            case RankingState.WindowOpenWait:
                // A null windowEntity also passes this test, so a missing window does not hold the
                // state here.
                if (windowEntity?.IsAnimeIdle() != false)
                    sub.SetState((int)RankingState.GetData, true);
                break;
            case RankingState.GetData:
                // The request goes out on entry alone; later updates in this state only poll the
                // flag.
                if (sub.IsOnEnter())
                    ConnectionRankingData();
                if (m_ConnectionParameter?.isConnectionSuccess != true)
                    break;
                if (windowEntity is { } shown)
                {
                    // GetData is entered just once, from WindowOpenWait, so the close handler is
                    // added a single time.
                    shown.onClosed.Add(OnClosedWindow);
                    shown.Setup(this, arenaData!, rankingData!, OnPressUnitIcon);
                }
                sub.SetState((int)RankingState.Idle, true);
                break;
            case RankingState.UnitDetail:
                UpdateUnitDetail(sub);
                break;
        }
    }

    /// <summary>Only while idle: that player's unit is fetched and shown with its gems. The player's own row has nothing to fetch.</summary>
    public void OnPressUnitIcon(int _userId)
    {
        if (m_State == null || rankingState != RankingState.Idle || _userId == Core.userDataManager.userData.userId)
            return;
        selectUserId = _userId;
        m_State.SetState((int)RankingState.UnitDetail, true);
    }

    /// <summary>
    /// Child state 0 requests the unit and waits for success; child state 1 waits until the popup
    /// is gone and then returns to Idle. A reply without unit data opens no popup but still sets
    /// the flag, so the child moves on.
    /// </summary>
    private void UpdateUnitDetail(SubState sub)
    {
        var child = sub.GetChild();
        if (child.IsState(0))
        {
            if (child.IsOnEnter())
            {
                // The callback captures this local, so a reply marks the request it belongs to,
                // whatever the field holds by then.
                var parameter = m_UnitParameter = new Parameter(new SupportUnitConnection.Request.OtherUserSupportUnitDetail { userId = selectUserId });
                parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
                {
                    if (www?.GetData<SupportUnitConnection.Response.OtherUserSupportUnitDetail>()?.equipUnitData is { unitData: not null } unit)
                        m_DetailController = UnitSimpleDetailController.Open(unit.Equiped(), true);
                    parameter.isConnectionSuccess = true;
                });
                Core.httpManager.WWW(SupportUnitConnection.Uri.UnitDetail, parameter, true, true);
            }
            if (m_UnitParameter?.isConnectionSuccess == true)
                child.SetState(1, true);
            return;
        }
        if (TakeGone(ref m_DetailController))
            sub.SetState((int)RankingState.Idle, true);
    }

    public void ConnectionRankingData()
    {
        var parameter = m_ConnectionParameter = new Parameter(new ArenaRankingDataRequest { arenaId = arenaData!.arenaId });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            // A reply without ranking data becomes a record with null lists, so the window still
            // gets a value and shows its no-ranking note.
            rankingData = www?.GetData<ArenaRankingDataResponse>()?.arenaRankingData ?? new ArenaRankingData { arenaId = arenaData.arenaId };
            parameter.isConnectionSuccess = true;
        });
        Core.httpManager.WWW(isPrev ? ArenaConnectionUri.ArenaPrevRankingDataUri : ArenaConnectionUri.ArenaRankingDataUri, parameter, true, true);
    }

    public void OnClosedWindow() => Close();

    public void OnPressBackKey()
    {
        // Keeps the same rule as the window's close button: nothing closes while the ranking loads
        // or a unit is shown.
        if (rankingState == RankingState.Idle)
            Close();
    }
}
