/*
 * Shows the player's current points and rank above two lists of reward tiers, of which one is
 * visible at a time. Setup stores the records, selects the point tab and fills both lists, so a
 * later tab press only switches visibility and loads nothing. Tab presses and ChangeWindow all end
 * in ShowPoint, which keeps isPoint, the two groups and the tabs in step. Closing raises onClosed
 * for the controller.
 */
namespace Game;

/// <summary>The reward-tier window: the player's points and rank, the point tiers and the rank tiers behind two tabs, and close.</summary>
public class ArenaCheckRewardWindow : UIWindow
{
    public Label? m_NowPointText;
    public Label? m_NowRankingText;

    public PoolScrollContent? m_PointScrollContent;
    public TemplateDocument? m_PointRewardItemPrefab;
    public ScrollRectEx? m_PointScrollRectEx;
    public UiGroup? m_PointRewardCanvasGroup;

    public PoolScrollContent? m_RankingScrollContent;
    public TemplateDocument? m_RankingRewardItemPrefab;
    public ScrollRectEx? m_RankingScrollRectEx;
    public UiGroup? m_RankingRewardCanvasGroup;

    public ToggleEx? m_PointTab;
    public ToggleEx? m_RankingTab;
    public ButtonEx? m_CloseButton;

    private ArenaTopWindow.OnPressEvent? m_CloseAction;

    public IArenaRewardData? arenaRewardData { get; private set; }

    public IArenaData? arenaData { get; private set; }

    public List<ArenaPointReward> arenaPointRewards { get; } = [];

    public List<ArenaRankingReward> arenaRankingRewards { get; } = [];

    /// <summary>The point tiers are shown, else the rank tiers.</summary>
    public bool isPoint { get; private set; }

    /// <summary>
    /// Created at the first access, so a listener can be added before or after Setup; OnClosed
    /// reads the field instead and creates nothing when nobody has listened.
    /// </summary>
    public ArenaTopWindow.OnPressEvent onClosed => m_CloseAction ??= new ArenaTopWindow.OnPressEvent();

    public void Setup(IBehaviour _parent, IArenaRewardData? _rewardData, IArenaData _arenaData)
    {
        Attach(_parent);
        Open();
        arenaRewardData = _rewardData;
        arenaData = _arenaData;
        ShowPoint(true);
        // A rank of 0 shows 0 here, unlike the ranking window.
        m_NowPointText.SetNumber(_arenaData.nowPoint);
        m_NowRankingText.SetNumber(_arenaData.nowRank);
        SetPointRewardListView(_rewardData?.arenaPointRewardDatas);
        SetRankingRewardListView(_rewardData?.arenaRankingRewardDatas);
    }

    public void SetPointRewardListView(ArenaPointReward[]? _rewards)
    {
        // The list is cleared and refilled, never replaced, so OnChangePointRewards keeps reading
        // the same instance when a recycled row gets a new index. Null rewards count as none,
        // which also removes the rows of an earlier Setup from the list.
        arenaPointRewards.Clear();
        arenaPointRewards.AddRange(_rewards ?? []);
        PoolScrollList.Fill<ArenaPointRewardItem, ArenaPointReward>(this, m_PointScrollContent, m_PointScrollRectEx, m_PointRewardItemPrefab, arenaPointRewards,
            (item, row) => item.Setup(this, row), OnChangePointRewards);
    }

    public void SetRankingRewardListView(ArenaRankingReward[]? _rewards)
    {
        arenaRankingRewards.Clear();
        arenaRankingRewards.AddRange(_rewards ?? []);
        PoolScrollList.Fill<ArenaRankingRewardItem, ArenaRankingReward>(this, m_RankingScrollContent, m_RankingScrollRectEx, m_RankingRewardItemPrefab, arenaRankingRewards,
            (item, row) => item.Setup(this, row), OnChangeRankingReards);
    }

    public void OnChangePointRewards(ScrollItemBase<ArenaPointReward> _item, int _id) => PoolScrollList.OnChanged(this, _item, _id, arenaPointRewards);

    public void OnChangeRankingReards(ScrollItemBase<ArenaRankingReward> _item, int _id) => PoolScrollList.OnChanged(this, _item, _id, arenaRankingRewards);

    public void OnPressPointRewardTab(bool _on)
    {
        // Only the tab that goes on may act. If the point tab going off also called
        // ShowPoint(true), it would undo the player's switch to the rank tiers.
        if (_on)
            ShowPoint(true);
    }

    public void OnPressRankingRewardTab(bool _on)
    {
        if (_on)
            ShowPoint(false);
    }

    /// <summary>The point tiers' group is shown exactly when <paramref name="_isPoint"/>, the rank tiers' otherwise.</summary>
    public void ChangeWindow(bool _isPoint) => ShowPoint(_isPoint);

    public static void ChangeActiveCanvasGroup(UiGroup? _group, bool _active) => _group?.SetActiveCanvasGroup(_active);

    public void OnPressCloseButton() => Close();

    public override void OnClosed()
    {
        base.OnClosed();
        m_CloseAction?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_PointTab?.ValueChanged.Add(OnPressPointRewardTab);
        m_RankingTab?.ValueChanged.Add(OnPressRankingRewardTab);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }

    private void ShowPoint(bool _isPoint)
    {
        // The two groups get opposite values from one flag, so they are neither both active nor
        // both inactive after this call.
        isPoint = _isPoint;
        ChangeActiveCanvasGroup(m_PointRewardCanvasGroup, _isPoint);
        ChangeActiveCanvasGroup(m_RankingRewardCanvasGroup, !_isPoint);
        var tab = _isPoint ? m_PointTab : m_RankingTab;
        // A tab that is already on is left alone. Should switching it on report back through
        // ValueChanged, the nested ShowPoint gets the same flag, finds the tab on and ends there.
        if (tab is { IsOn: false })
            tab.IsOn = true;
    }
}
