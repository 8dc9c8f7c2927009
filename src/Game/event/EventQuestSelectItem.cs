/*
 * Fills a quest row from its data and passes the button's press on to the base row. OnSetup sets
 * its markers both on and off, so nothing shown by an earlier setup stays behind.
 */
namespace Game;

/// <summary>A quest row: name, act cost, its three stars, the New/Clear badge and the reward markers.</summary>
public class EventQuestSelectItem : ScrollItemBase<EventQuestSelectData>
{
    public Label? m_QuestName;
    public SceneObject? m_ActPointObj;
    public Label? m_ActPoint;
    public SceneObject? m_HardObj;
    public RareStar[] m_RareStarList = [];
    public SceneObject? m_NewObj;
    public SceneObject? m_ClearObj;
    public SceneObject? m_RewardObj;
    public SceneObject? m_RewardGetObj;
    public ButtonEx? m_Button;

    public override void OnSetup(EventQuestSelectData data)
    {
        m_QuestName.SetText(data.questName);
        m_ActPointObj?.SetActive(data.actPoint != 0);
        m_ActPoint.SetNumber(data.actPoint);
        // The loop follows the layout's stars, not the data: with three stars and two missions the
        // third star is hidden, and missions beyond the last star are not shown.
        for (var i = 0; i < m_RareStarList.Length; i++)
        {
            var shown = i < data.missionStar.Length;
            m_RareStarList[i].Owner.SetActive(shown);
            if (shown)
                m_RareStarList[i].Setup(!data.missionStar[i]);
        }
        m_NewObj?.SetActive(data.state == QuestSelectState.New);
        m_ClearObj?.SetActive(data.state == QuestSelectState.Clear);
        // The two reward markers exclude each other, as state holds one value; in a state other
        // than New or Clear, or without a reward, both are hidden.
        m_RewardObj?.SetActive(data.state == QuestSelectState.New && data.reward != null);
        m_RewardGetObj?.SetActive(data.state == QuestSelectState.Clear && data.reward != null);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }
}
