using System.Globalization;
using Engine;

namespace Game;

/// <summary>The ranking window: the player's rank and points, three tabs (top, friends, near) over one list, and the close button.</summary>
public class ArenaRankingWindow : ScrollWindowBase<ArenaRankingItem, ArenaRankingUserData>
{
    public enum RankingType
    {
        Top = 0,
        Friend = 1,
        Near = 2,
    }

    public Label? m_NowPointText;
    public Label? m_NowRankingText;
    public ButtonEx[] m_Tabs = [];
    public SceneObject? m_NoRankingObj;
    public ButtonEx? m_CloseButton;

    private readonly ArenaTopWindow.OnPressEvent m_CloseAction = new();
    private ArenaRankingController? m_Controller;

    public IArenaRankingData? arenaRankingData { get; private set; }

    public RankingType shownType { get; private set; }

    public ArenaTopWindow.OnPressEvent onClosed => m_CloseAction;

    /// <summary>A row's unit was long-pressed: the row's player id.</summary>
    public Signal<int> onPressUnitIcon { get; } = new();

    public void Setup(ArenaRankingController parent, IArenaData arenaData, IArenaRankingData rankingData)
    {
        m_Controller = parent;
        Attach(parent);
        Open();
        arenaRankingData = rankingData;
        if (m_NowRankingText != null)
            m_NowRankingText.Text = ArenaTopWindow.RankText(arenaData.nowRank);
        if (m_NowPointText != null)
            m_NowPointText.Text = arenaData.nowPoint.ToString(CultureInfo.InvariantCulture);
        ChangeWindow(RankingType.Top);
    }

    /// <summary>Shows the list of the type; its tab stays pressed.</summary>
    public void ChangeWindow(RankingType type)
    {
        shownType = type;
        var rows = type switch
        {
            RankingType.Top => arenaRankingData?.topRankArenaDatas,
            RankingType.Friend => arenaRankingData?.friendArenaDatas,
            _ => arenaRankingData?.nearArenaDatas,
        } ?? [];
        for (var i = 0; i < m_Tabs.Length; i++)
            m_Tabs[i].Interactable = i != (int)type;
        m_NoRankingObj?.SetActive(rows.Length == 0);
        Setup(rows, 0.06f);
    }

    public void OnPressCloseButton()
    {
        if (m_Controller?.rankingState == ArenaRankingController.RankingState.Idle)
            m_CloseAction.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        for (var i = 0; i < m_Tabs.Length; i++)
        {
            var type = (RankingType)i;
            m_Tabs[i].OnPress.Bind(() => ChangeWindow(type));
        }
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }
}
