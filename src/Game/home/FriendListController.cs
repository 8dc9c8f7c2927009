/*
 * Drives the friend screen as a state machine: UpdateIdle waits for the window, fetches the lists,
 * shows the friends and then rests in Idle. Window events arrive at the OnPress methods, which
 * mostly start a step through StartFromIdle; the step runs on later passes and returns to Idle.
 * The server's lists are held here in server order, and SetListView sorts a copy and has the
 * window build a new view from it. Requests share m_Parameter and dialogs share their fields,
 * which works because one step runs at a time.
 */
namespace Game;

/// <summary>
/// The friend screen: friends, followed players, followers and a search tab, fetched from the server;
/// follow and unfollow from the rows (the follow limit checked first), search by id or name, sort, and
/// another player's support unit on a long press of his icon.
/// </summary>
public partial class FriendListController : UIOneWindowController<FriendListWindow>
{
    public enum UIResult
    {
        None = 0,
        Cancel = 1,
    }

    /// <summary>
    /// The SubState holds these as plain numbers. Opening goes 0, 1, 2; a press then moves from
    /// Idle to one of the steps 3 to 11, and that step goes back to 2.
    /// </summary>
    public enum CtrlState
    {
        WindowOpenWait = 0,
        GetData = 1,
        Idle = 2,
        SetList = 3,
        SearchId = 4,
        SearchName = 5,
        Sort = 6,
        UnitDetail = 7,
        FriendRemove = 8,
        FollowRemove = 9,
        FollowerFollow = 10,
        SearchFollow = 11,
        Close = 12,
    }

    private readonly ManagedResource m_ListRes = new();
    private readonly ManagedResource m_SearchListRes = new();
    private readonly ManagedResource m_RowRes = new();
    private List<FriendListUserData> m_FriendDatas = [];
    private List<FriendListUserData> m_FollowDatas = [];
    private List<FriendListUserData> m_FollowerDatas = [];
    private List<FriendListUserData> m_RecommandDatas = [];
    /// <summary>
    /// Filled by SetListView alone; the results of a search go to the window straight from
    /// m_SearchDatas.
    /// </summary>
    private List<FriendListUserData> m_DispDatas = [];
    private int m_FollowerNum;
    private List<FriendListUserData> m_SearchDatas = [];
    private FriendListUserData? m_TargetData;
    private FriendListType m_FriendListType;
    private FriendSortType m_FriendSortType = FriendSortType.Follow;
    /// <summary>
    /// The request sent last. Steps poll its isConnectionSuccess, so each new request needs a new
    /// Parameter, or the old success would count for it.
    /// </summary>
    private Parameter? m_Parameter;
    private CommonDialogController? m_CommonDialogController;
    private FriendSortController? m_SortController;
    private UIWindowController? m_UnitDetailController;
    private int m_SearchId;
    private string m_SearchName = "";
    private int m_TargetMemberId;
    private IUnitData? m_TargetUnitData;
    /// <summary>
    /// On means reversed, largest first. With the starting key Follow, rows sent as A, B, C are
    /// therefore shown as C, B, A.
    /// </summary>
    private bool m_IsAscend = true;
    private bool m_ErrorFlagFollowAlready;
    private UIResult m_UIResult;
    private SubState? m_State;

    public FriendListController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The vertical scroll position (1 top) of the list when a row's button was pressed last.</summary>
    public float defaultListPosition { get; private set; } = 1f;

    /// <summary>
    /// Reading takes the flag: a second read gives false until the server answers with the
    /// already-followed error again. Don't read it merely to look, as UpdateFollow would then miss
    /// it.
    /// </summary>
    public bool errorFlagFollowAlready
    {
        get
        {
            var flag = m_ErrorFlagFollowAlready;
            m_ErrorFlagFollowAlready = false;
            return flag;
        }
    }

    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    /// <summary>
    /// Null until the first UpdateIdle has handed over the state.
    /// </summary>
    public CtrlState? ctrlState => m_State == null ? null : (CtrlState)m_State.GetState();

    /// <summary>The tab that redisplays use.</summary>
    public FriendListType friendListType => m_FriendListType;

    public FriendSortType friendSortType => m_FriendSortType;

    public bool isAscend { get => m_IsAscend; internal set => m_IsAscend = value; }

    /// <summary>The rows shown, in display order.</summary>
    public IReadOnlyList<FriendListUserData> dispDatas => m_DispDatas;

    public IReadOnlyList<FriendListUserData> searchDatas => m_SearchDatas;

    /// <summary>The dialog or sub-window of the state running now, for a test.</summary>
    public UIWindowController? openScreen => (UIWindowController?)m_CommonDialogController ?? (UIWindowController?)m_SortController ?? m_UnitDetailController;

    public void Setup(FriendListType _type)
    {
        m_FriendListType = _type;
        AddUIFlag(UIControlFlag.SetupRequest);
    }

    /// <summary>
    /// The window and the three templates are requested together; OnLoadedWindow hands the
    /// templates on, and SetupListView throws if its list template is missing.
    /// </summary>
    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.FriendList);
        m_ListRes.LoadLocalTemplate(this, FriendListWindow.ListPath);
        m_SearchListRes.LoadLocalTemplate(this, FriendListWindow.SearchListPath);
        m_RowRes.LoadLocalTemplate(this, UIAssetPath.FriendListItem);
    }

    /// <summary>
    /// Connects the window's signals to the handlers here. The signals can fire in any state, so
    /// the handlers themselves check for Idle before they start a step.
    /// </summary>
    public override void OnLoadedWindow(FriendListWindow _window)
    {
        _window.m_FriendScrollListPrefab = m_ListRes.Template();
        _window.m_FriendSearchListPrefab = m_SearchListRes.Template();
        _window.m_ItemPrefab = m_RowRes.Template();
        _window.friendListItemEvent.Add(e => OnPressFriendListButton(e.type, e.data, e.position));
        _window.friendListTabEvent.Add(OnPressFriendListTab);
        _window.onPressIdSearch.Add(OnPressIdSearchButton);
        _window.onPressNameSearch.Add(OnPressNameSearchButton);
        _window.onPressSort.Add(OnPressSortButton);
        _window.onPressUitIcon.Add(OnPressUnitIconButton);
        _window.onPressAscend.Add(OnPressAscend);
        _window.onClosed.Add(OnPressClose);
    }

    /// <summary>
    /// The state is kept in m_State so that presses, which come from outside this call, can test
    /// and change it. Idle has no case: nothing happens there until a press moves the state on.
    /// </summary>
    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch ((CtrlState)sub.GetState())
        {
            case CtrlState.WindowOpenWait:
                // A window that doesn't exist yet gives null, which also passes, so the fetch
                // needn't wait for it; only a running animation holds this state.
                if (windowEntity?.IsAnimeIdle() != false)
                    sub.SetState((int)CtrlState.GetData, true);
                break;
            case CtrlState.GetData:
                if (sub.IsOnEnter())
                    FriendListConnection();
                // The answer and the window may come in either order, so both are awaited here.
                if (m_Parameter?.isConnectionSuccess == true && windowEntity is { } shown)
                {
                    // Must come before SetListView: the window hands the follower count from Setup
                    // to the list view it builds.
                    shown.Setup(this, m_FollowerNum);
                    // The friends come first; sorting later redisplays them, not the tab Setup was given.
                    m_FriendListType = FriendListType.Friend;
                    SetListView(FriendListType.Friend);
                    ToIdle(sub);
                }
                break;
            case CtrlState.SetList:
                SetListView(m_FriendListType);
                ToIdle(sub);
                break;
            case CtrlState.SearchId:
            case CtrlState.SearchName:
                UpdateSearch(sub);
                break;
            case CtrlState.Sort:
                UpdateSort(sub);
                break;
            case CtrlState.UnitDetail:
                UpdateUnitDetail(sub);
                break;
            case CtrlState.FriendRemove:
            case CtrlState.FollowRemove:
                UpdateRemove(sub);
                break;
            case CtrlState.FollowerFollow:
            case CtrlState.SearchFollow:
                UpdateFollow(sub);
                break;
        }
    }

    /// <summary>
    /// The press only records the tab; the SetList state shows it on the next pass. While another
    /// step runs the press is dropped and the tab type stays as it was.
    /// </summary>
    public void OnPressFriendListTab(FriendListType _type)
    {
        if (StartFromIdle(CtrlState.SetList))
            m_FriendListType = _type;
    }

    /// <summary>
    /// The list the row was in decides the action: followed players and friends are unfollowed,
    /// followers and search rows are followed. The position is kept so that the search tab can come
    /// back where it was, for example at 0.4.
    /// </summary>
    public void OnPressFriendListButton(FriendListType _type, FriendListUserData _data, float _position)
    {
        m_TargetData = _data;
        defaultListPosition = _position;
        StartFromIdle(_type switch
        {
            FriendListType.Follow => CtrlState.FollowRemove,
            FriendListType.Follower => CtrlState.FollowerFollow,
            FriendListType.Search => CtrlState.SearchFollow,
            _ => CtrlState.FriendRemove,
        });
    }

    /// <summary>
    /// The id is stored after the state change, which is early enough because UpdateUnitDetail
    /// first reads it on the next UpdateIdle.
    /// </summary>
    public void OnPressUnitIconButton(int _tMemberId)
    {
        if (StartFromIdle(CtrlState.UnitDetail))
            m_TargetMemberId = _tMemberId;
    }

    /// <summary>
    /// Ignored while a step runs, so the screen isn't closed under an open dialog or a pending
    /// request.
    /// </summary>
    public void OnPressClose()
    {
        if (IsIdle())
            Close();
    }

    /// <summary>Whether the friends list holds that member.</summary>
    public bool isFriend(int _id) => m_FriendDatas.Any(f => f.tMemberId == _id);

    /// <summary>Shows the list of the type in the current order; the search tab shows the recommended players.</summary>
    public void SetListView(FriendListType _type)
    {
        // Sorted even without a window, so dispDatas is up to date either way.
        m_DispDatas = SortList(m_FriendSortType, _type);
        if (windowEntity is not { } shown)
            return;
        // The old view must go first, because SetupListView overwrites the only reference to it.
        // The search type is set before the build too, since the window passes it to the new view;
        // None tells recommended players from search results.
        shown.RemoveListWindow();
        shown.searchType = FriendSearchType.None;
        shown.SetupListView(m_DispDatas, _type, m_FriendSortType, m_IsAscend, defaultListPosition);
    }

    private void FriendListConnection()
    {
        m_Parameter = new Parameter();
        // The local ties the callback to this request, as in the follow calls.
        var parameter = m_Parameter;
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            SetFriendLists(www?.GetData<HomeFriendDataResponse>());
            parameter.isConnectionSuccess = true;
        });
        Send(HomeConnectionUri.HomeFriendDataUri, parameter);
    }

    /// <summary>Takes the four lists and the follower count of a follows answer; a missing list is empty.</summary>
    internal void SetFriendLists(HomeFriendDataResponse? _data)
    {
        SetFollowLists(_data?.friendDatas, _data?.followDatas, _data?.followerDatas, _data?.followerNum ?? 0);
        m_RecommandDatas = [.. _data?.recommendUserDatas ?? []];
    }

    // The three follow lists and the follower count, as the list and the follow answers both carry them.
    private void SetFollowLists(FriendListUserData[]? friends, FriendListUserData[]? follows, FriendListUserData[]? followers, int followerNum)
    {
        // Copied into new lists, so the answer's arrays aren't shared. Null becomes an empty list,
        // which lets sorting and counting go without null checks.
        m_FriendDatas = [.. friends ?? []];
        m_FollowDatas = [.. follows ?? []];
        m_FollowerDatas = [.. followers ?? []];
        m_FollowerNum = followerNum;
    }

    /// <summary>
    /// False before the first UpdateIdle as well, so early presses are ignored.
    /// </summary>
    private bool IsIdle() => m_State?.IsState((int)CtrlState.Idle) == true;

    // A press counts only while the list is idle; it starts the step it asks for.
    private bool StartFromIdle(CtrlState next)
    {
        if (!IsIdle())
            return false;
        // Only the number changes here. A caller may store its argument after true comes back,
        // since the step's work is done in UpdateIdle.
        m_State!.SetState((int)next, true);
        return true;
    }

    private static void ToIdle(SubState sub) => sub.SetState((int)CtrlState.Idle, true);

    private static void Send(string uri, Parameter parameter) => Core.httpManager.WWW(uri, parameter, true, true);
}
