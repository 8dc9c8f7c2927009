using Engine;

namespace Game;

/// <summary>One mission row: title, count gauge and text, the reward and the receive button (only when it can be received).</summary>
public class EventMissionListItem : ScrollItemBase<EventMissionData>
{
    public Label? m_TitleText;
    public GaugeView? m_Gauge;
    public Label? m_GaugeText;
    public Label? m_RewardText;
    public ButtonEx? m_ReceiveButton;
    public SceneObject? m_GotObj;

    public override void OnSetup(EventMissionData data)
    {
        if (m_TitleText != null)
            m_TitleText.Text = data.missionTitle;
        m_Gauge?.SetGauge(Math.Clamp(data.nowCount, 0, data.needCount), Math.Max(1, data.needCount));
        if (m_GaugeText != null)
            m_GaugeText.Text = data.missionGaugeText;
        if (m_RewardText != null)
            m_RewardText.Text = RewardText(data);
        m_ReceiveButton?.Owner.SetActive(!data.isGot);
        m_ReceiveButton?.SetEnable(data.canReceive);
        m_GotObj?.SetActive(data.isGot);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ReceiveButton?.OnPress.Bind(OnPressItem);
    }

    private static string RewardText(EventMissionData data)
    {
        var reward = data.rewardData;
        return reward.GetName() + " " + reward.GetNumAndUnit();
    }
}
