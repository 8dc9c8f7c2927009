namespace Game;

/// <summary>A mission's count: the gauge and its text ("Complete" once received).</summary>
public class EventMissionGaugeView : Component
{
    public GaugeView? m_Gauge;
    public Label? m_GaugeText;

    public EventMissionData? m_Data { get; private set; }

    public void Setup(EventMissionData _data) => m_Data = _data;

    public void UpdateGauge()
    {
        if (m_Data is not { } data)
            return;
        m_Gauge?.SetGauge(Math.Clamp(data.nowCount, 0, data.needCount), Math.Max(1, data.needCount));
        m_GaugeText.SetText(data.missionGaugeText);
    }
}
