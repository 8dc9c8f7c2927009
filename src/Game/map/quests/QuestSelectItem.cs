using Engine;

namespace Game;

/// <summary>
/// A quest row: the name, the act cost (orange and lowered while a discount campaign runs, followed every frame),
/// the mission stars, the new or clear marker and the enemy button.
/// </summary>
public class QuestSelectItem : Component, IFrameUpdate
{
    public static readonly Color CampaignColor = new(1f, 170f / 255f, 0f);

    public Label? m_QuestName;
    public SceneObject? m_ActPointObj;
    public Label? m_ActPoint;
    public SceneObject? m_HardObj;
    public RareStar?[] m_RareStarList = [];
    public SceneObject? m_NewObj;
    public SceneObject? m_ClearObj;
    public ButtonEx? m_EnemyDetail;

    private QuestType m_QuestType = QuestType.Story;

    public IQuestSelectData? data { get; private set; }

    /// <summary>The act cost last shown.</summary>
    public int act { get; private set; }

    /// <summary>Raised by the enemy button.</summary>
    public Signal onPressEnemyDetail { get; } = new();

    /// <summary>Shows the row's quest; the enemy button only for an open quest with enemies to show.</summary>
    public void Setup(IQuestSelectData _data, QuestType _questType, bool _hasEnemies)
    {
        data = _data;
        m_QuestType = _questType;
        if (m_QuestName != null)
            m_QuestName.Text = NameOf(_data);
        m_ActPointObj?.SetActive(_data.opened && _data.actPoint != 0);
        m_HardObj?.SetActive(false);
        for (var i = 0; i < m_RareStarList.Length; i++)
        {
            if (m_RareStarList[i] is not { } star)
                continue;
            var shown = _data.opened && _data.missions is { } flags && i < flags.Length;
            star.Owner.SetActive(shown);
            if (shown)
                star.Setup(!_data.missions![i]);
        }
        m_NewObj?.SetActive(_data.opened && _data.state == QuestSelectState.New);
        m_ClearObj?.SetActive(_data.opened && _data.state == QuestSelectState.Clear);
        m_EnemyDetail?.Owner.SetActive(_data.opened && _hasEnemies);
        ShowAct();
    }

    /// <summary>The name as a row shows it: a quest not open yet says so.</summary>
    public static string NameOf(IQuestSelectData _data) => _data.opened ? _data.questName : $"{_data.questName}  (未開放)";

    public void OnPressEnemyDetail() => onPressEnemyDetail.Invoke();

    /// <summary>A campaign that starts or ends while the list is open changes the row at once.</summary>
    public void OnFrame()
    {
        if (data != null && Owner.ActiveInHierarchy)
            ShowAct();
    }

    protected override void OnCreated() => m_EnemyDetail?.OnPress.Bind(OnPressEnemyDetail);

    private void ShowAct()
    {
        if (data == null)
            return;
        act = BattleManager.ConvertActPoint(data.actPoint, m_QuestType);
        if (m_ActPoint == null)
            return;
        m_ActPoint.Text = $"行動力 {act}";
        m_ActPoint.Color = CampaignUtility.GetCampaignTypeCampaignContentsMData(CampaignType.DiscountActPoint, m_QuestType) != null ? CampaignColor : Color.White;
    }
}
