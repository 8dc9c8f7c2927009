using System.Globalization;

namespace Game;

/// <summary>
/// A quest row: the name, the act cost (orange and lowered while a discount campaign runs, followed every frame),
/// the mission stars, the new or clear marker and the enemy button, which opens the quest's enemy list.
/// </summary>
public class QuestSelectItem : ScrollItemBase<IQuestSelectData>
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
    public ButtonEx? m_Button;

    /// <summary>The act cost last shown.</summary>
    public int act { get; private set; }

    /// <summary>The enemy list while it shows over the quests.</summary>
    public EnemyDetailController? enemyDetail => m_EnemyDetailController;

    private EnemyDetailController? m_EnemyDetailController;

    public override void OnSetup(IQuestSelectData _data)
    {
        m_QuestName.SetText(_data.questName);
        m_ActPointObj?.SetActive(_data.actPoint != 0);
        m_HardObj?.SetActive(_data.diffcult);
        for (var i = 0; i < m_RareStarList.Length; i++)
        {
            if (m_RareStarList[i] is not { } star)
                continue;
            var shown = _data.missionStar is { } flags && i < flags.Length;
            star.Owner.SetActive(shown);
            if (shown)
                star.Setup(!_data.missionStar![i]);
        }
        m_NewObj?.SetActive(_data.state == QuestSelectState.New);
        m_ClearObj?.SetActive(_data.state == QuestSelectState.Clear);
        m_EnemyDetail?.Owner.SetActive(_data.dispEnemyList.Length > 0);
        ShowAct();
    }

    public void OnPressEnemyDetail()
    {
        if (enemyDetail != null || data == null)
            return;
        m_EnemyDetailController = (EnemyDetailController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.EnemyDetailWindow);
        m_EnemyDetailController.Setup(data.dispEnemyList);
    }

    /// <summary>A campaign that starts or ends while the list is open changes the row at once.</summary>
    public override void OnUIUpdate(SubState subState)
    {
        base.OnUIUpdate(subState);
        ShowAct();
        UISelectController<EnemyDetailWindow>.TakeSelected(ref m_EnemyDetailController);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
        m_EnemyDetail?.OnPress.Bind(OnPressEnemyDetail);
    }

    private void ShowAct()
    {
        if (data == null)
            return;
        var campaign = CampaignUtility.GetCampaignTypeCampaignContentsMData(CampaignType.DiscountActPoint, data.questType);
        act = BattleManager.ConvertActPoint(data.actPoint, data.questType);
        if (m_ActPoint == null)
            return;
        m_ActPoint.Text = act.ToString(CultureInfo.InvariantCulture);
        m_ActPoint.Color = campaign != null ? CampaignColor : Color.White;
    }
}
