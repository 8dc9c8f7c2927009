/*
 * Shows one ranking as three scroll lists behind tabs. Setup, called by ArenaRankingController
 * once the data is in, fills all three lists up front, so a tab press only switches which canvas
 * group is active. shownType records the visible list, and the no-ranking note follows it. Long
 * presses on rows go out through the action given to Setup, and closing is reported through
 * onClosed.
 */
namespace Game;

/// <summary>The ranking window: the player's rank and points, three lists (top, friends, near) behind three tabs, and close.</summary>
public class ArenaRankingWindow : UIWindow
{
    /// <summary>
    /// ChangeWindow uses the value as an index into m_Tabs, and OnCreated binds the tab handlers in
    /// this order, so renumbering would mix up the tabs.
    /// </summary>
    public enum RankingType
    {
        Top = 0,
        Friend = 1,
        Near = 2,
    }

    public Label? m_NowPointText;
    public Label? m_NowRankingText;

    /// <summary>The row template, one copy per shown row of each list.</summary>
    public TemplateDocument? m_RankingItemPrefab;

    public PoolScrollContent? m_TopRankingScroll;
    public ScrollRectEx? m_TopRankingScrollRectEx;
    public UiGroup? m_TopRankingCanvasGroup;
    public PoolScrollContent? m_FriendRankingScroll;
    public ScrollRectEx? m_FriendRankingScrollRectEx;
    public UiGroup? m_FriendRankingCanvasGroup;
    public PoolScrollContent? m_NearRankingScroll;
    public ScrollRectEx? m_NearRankingScrollRectEx;
    public UiGroup? m_NearRankingCanvasGroup;

    /// <summary>The three tabs in the order of <see cref="RankingType"/>.</summary>
    public ToggleEx[] m_Tabs = [];
    public SceneObject? m_NoRankingObj;
    public ButtonEx? m_CloseButton;

    private ArenaTopWindow.OnPressEvent? m_CloseAction;
    private Action<int>? iconAction;

    public IArenaRankingData? arenaRankingData { get; private set; }

    public List<ArenaRankingUserData> arenaTopRankingDatas { get; } = [];

    public List<ArenaRankingUserData> arenaFriendRankingDatas { get; } = [];

    public List<ArenaRankingUserData> arenaNearRankingDatas { get; } = [];

    public RankingType shownType { get; private set; }

    /// <summary>
    /// Created on first access; without a subscriber the field stays null and OnClosed raises
    /// nothing.
    /// </summary>
    public ArenaTopWindow.OnPressEvent onClosed => m_CloseAction ??= new ArenaTopWindow.OnPressEvent();

    public void Setup(IBehaviour parent, IArenaData arenaData, IArenaRankingData rankingData, Action<int> _iconAction)
    {
        Attach(parent);
        Open();
        // On a first Setup arenaRankingData is still null here, so the note stays hidden; the last
        // call in this method decides it once the lists are filled.
        ChangeWindow(RankingType.Top);
        arenaRankingData = rankingData;
        iconAction = _iconAction;
        m_NowRankingText.SetText(ArenaTopWindow.RankText(arenaData.nowRank));
        m_NowPointText.SetNumber(arenaData.nowPoint);
        SetRankingListView(rankingData.topRankArenaDatas, RankingType.Top);
        SetRankingListView(rankingData.friendArenaDatas, RankingType.Friend);
        SetRankingListView(rankingData.nearArenaDatas, RankingType.Near);
        ShowNoRanking();
    }

    /// <summary>Each list's group is shown exactly when its type is the one given; its tab stays on.</summary>
    public void ChangeWindow(RankingType _type)
    {
        shownType = _type;
        SetActiveCanvasGroup(m_TopRankingCanvasGroup, _type == RankingType.Top);
        SetActiveCanvasGroup(m_FriendRankingCanvasGroup, _type == RankingType.Friend);
        SetActiveCanvasGroup(m_NearRankingCanvasGroup, _type == RankingType.Near);
        // Switching a tab on can lead back here through its handler with the same type, so a tab
        // that is already on is left alone. The length check allows for fewer than three tabs.
        if ((int)_type < m_Tabs.Length && !m_Tabs[(int)_type].IsOn)
            m_Tabs[(int)_type].IsOn = true;
        ShowNoRanking();
    }

    /// <summary>
    /// Refills the type's own list instead of replacing it, because the change handlers read that
    /// same instance later. Null data gives an empty list, which brings up the note when its tab is
    /// shown.
    /// </summary>
    public void SetRankingListView(ArenaRankingUserData[]? _data, RankingType _type)
    {
        var (content, scroll, rows, changed) = List(_type);
        rows.Clear();
        rows.AddRange(_data ?? []);
        PoolScrollList.Fill<ArenaRankingItem, ArenaRankingUserData>(this, content, scroll, m_RankingItemPrefab, rows, (item, row) =>
        {
            // The field is read at the time of the press, so rows made earlier use the action of
            // the latest Setup.
            item.onPressUnitIcon.Add(id => iconAction?.Invoke(id));
            item.Setup(this, row);
        }, changed);
    }

    /// <summary>
    /// List pairs this handler with the top scroll, so a changed item there is served from
    /// arenaTopRankingDatas; the two handlers below do the same for their own lists.
    /// </summary>
    public void OnChangeTopRanking(ScrollItemBase<ArenaRankingUserData> _item, int _id) => PoolScrollList.OnChanged(this, _item, _id, arenaTopRankingDatas);

    public void OnChangeFriendRanking(ScrollItemBase<ArenaRankingUserData> _item, int _id) => PoolScrollList.OnChanged(this, _item, _id, arenaFriendRankingDatas);

    public void OnChangeNearRanking(ScrollItemBase<ArenaRankingUserData> _item, int _id) => PoolScrollList.OnChanged(this, _item, _id, arenaNearRankingDatas);

    public void OnChangeTopRankingTab(bool _on)
    {
        // Only switching on changes the list; reacting to off as well would bring back the list
        // whose tab was just left.
        if (_on)
            ChangeWindow(RankingType.Top);
    }

    public void OnChangeFriendRankingTab(bool _on)
    {
        if (_on)
            ChangeWindow(RankingType.Friend);
    }

    public void OnChangeNearRankingTab(bool _on)
    {
        if (_on)
            ChangeWindow(RankingType.Near);
    }

    /// <summary>A shown group takes input and rays; a hidden one neither, and is clear.</summary>
    public static void SetActiveCanvasGroup(UiGroup? _group, bool _active) => _group?.SetActiveCanvasGroup(_active);

    /// <summary>Closes the window once the ranking has come and no unit is being shown.</summary>
    public void OnPressCloseButton()
    {
        // Closing is held back only under a ranking controller that is not in Idle; with any other
        // parent, or none, the window closes.
        if (parent is not ArenaRankingController { rankingState: not ArenaRankingController.RankingState.Idle })
            Close();
    }

    public override void OnClosed()
    {
        base.OnClosed();
        // ArenaRankingController listens here, so closing the window closes the controller too.
        m_CloseAction?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Action<bool>[] tabs = [OnChangeTopRankingTab, OnChangeFriendRankingTab, OnChangeNearRankingTab];
        // The shorter length wins: with two tabs the Near handler stays unbound, and a fourth tab
        // would get no handler.
        for (var i = 0; i < Math.Min(m_Tabs.Length, tabs.Length); i++)
            m_Tabs[i].ValueChanged.Add(tabs[i]);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }

    /// <summary>
    /// Keeps each type's scroll, backing list and change handler together, so filling and the empty
    /// check use the same list. Values other than Top and Friend fall to Near.
    /// </summary>
    private (PoolScrollContent?, ScrollRectEx?, List<ArenaRankingUserData>, Action<ScrollItemBase<ArenaRankingUserData>, int>) List(RankingType _type) => _type switch
    {
        RankingType.Top => (m_TopRankingScroll, m_TopRankingScrollRectEx, arenaTopRankingDatas, OnChangeTopRanking),
        RankingType.Friend => (m_FriendRankingScroll, m_FriendRankingScrollRectEx, arenaFriendRankingDatas, OnChangeFriendRanking),
        _ => (m_NearRankingScroll, m_NearRankingScrollRectEx, arenaNearRankingDatas, OnChangeNearRanking),
    };

    // The note over an empty list of the shown tab.
    private void ShowNoRanking() => m_NoRankingObj?.SetActive(arenaRankingData != null && List(shownType).Item3.Count == 0);
}
