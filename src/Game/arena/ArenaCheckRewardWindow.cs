using System.Globalization;
using Engine;

namespace Game;

/// <summary>The reward-tier window: the player's points and rank, the point and rank tabs over one list, and close.</summary>
public class ArenaCheckRewardWindow : ScrollWindowBase<ArenaRewardTierItem, ArenaRewardTierRow>
{
    public Label? m_NowPointText;
    public Label? m_NowRankingText;
    public ButtonEx? m_PointTab;
    public ButtonEx? m_RankingTab;
    public ButtonEx? m_CloseButton;

    private readonly ArenaTopWindow.OnPressEvent m_CloseAction = new();
    private ArenaRewardTierRow[] m_PointRows = [];
    private ArenaRewardTierRow[] m_RankingRows = [];

    public ArenaTopWindow.OnPressEvent onClosed => m_CloseAction;

    /// <summary>The point tiers are shown, else the rank tiers.</summary>
    public bool isPoint { get; private set; }

    public void Setup(IBehaviour parent, IArenaRewardData? rewards, IArenaData arenaData)
    {
        Attach(parent);
        Open();
        // A rank of 0 shows 0 here, unlike the ranking window.
        if (m_NowPointText != null)
            m_NowPointText.Text = arenaData.nowPoint.ToString(CultureInfo.InvariantCulture);
        if (m_NowRankingText != null)
            m_NowRankingText.Text = arenaData.nowRank.ToString(CultureInfo.InvariantCulture);
        m_PointRows = [.. (rewards?.arenaPointRewardDatas ?? []).Select(ArenaRewardTierRow.Of)];
        m_RankingRows = [.. (rewards?.arenaRankingRewardDatas ?? []).Select(ArenaRewardTierRow.Of)];
        ChangeWindow(true);
    }

    public void ChangeWindow(bool _isPoint)
    {
        isPoint = _isPoint;
        if (m_PointTab != null)
            m_PointTab.Interactable = !_isPoint;
        if (m_RankingTab != null)
            m_RankingTab.Interactable = _isPoint;
        Setup(_isPoint ? m_PointRows : m_RankingRows, 0.06f);
    }

    public void OnPressCloseButton() => m_CloseAction.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_PointTab?.OnPress.Bind(() => ChangeWindow(true));
        m_RankingTab?.OnPress.Bind(() => ChangeWindow(false));
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }
}
