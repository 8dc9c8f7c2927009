/*
 * Draws a mission's progress from the definition and player state last given to Setup.
 * UpdateMissionGauge can be called alone to redraw after that state changes, and does nothing
 * before Setup.
 */
using System.Globalization;

namespace Game;

/// <summary>A mission's progress: the gauge to its count and "now/count", or the complete text once received.</summary>
public class MissionGaugeView : Component
{
    public const string FollowUpCompleteMessage = "次のミッションがあるにも関わらずComplete状態になっている、次のミッションを表示してください";

    public GaugeView? m_Gauge;
    public Label? m_GaugeText;

    public IMissionMData? missionMData { get; private set; }

    public IMissionData? missionData { get; private set; }

    public void Setup(IMissionMData _missionMData, IMissionData _missionData)
    {
        missionMData = _missionMData;
        missionData = _missionData;
        UpdateMissionGauge();
    }

    public void UpdateMissionGauge()
    {
        if (missionMData is not { } master || missionData is not { } mission)
            return;
        // Keeps the shown count within the target, so 7 of 5 reads 5/5. The inner Max is needed
        // because Math.Clamp throws when its upper bound is below its lower one.
        var now = Math.Clamp(mission.nowCount, 0, Math.Max(master.count, 0));
        m_Gauge?.SetGauge(now, master.count);
        if (m_GaugeText == null)
            return;
        // Only a mission with no successor may show the complete text.
        if (mission.isGot && master.nextMissionId != 0)
            throw new InvalidOperationException(FollowUpCompleteMessage);
        m_GaugeText.Text = mission.isGot
            ? MiscText.GetText(MissionTextType.Complete)
            : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", now, master.count);
    }
}
