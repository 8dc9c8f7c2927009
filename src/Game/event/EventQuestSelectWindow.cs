using Engine;

namespace Game;

/// <summary>A stage's open quests, the last on top, with the stage's stars and its treasure boxes.</summary>
public class EventQuestSelectWindow : ScrollWindowBase<EventQuestSelectItem, EventQuestSelectData>
{
    public GaugeView? m_Gauge;
    public Label? m_StarText;
    public TreasureBoxItem[] m_TreasureBoxItems = [];

    /// <summary>Shows the stars and one box per treasure-box mission of the stage.</summary>
    public void SetupProgress(EventMissionStageViewData[] missions, int currentStar, int maxStar)
    {
        m_Gauge?.SetGauge(currentStar, maxStar);
        if (m_StarText != null)
        {
            m_StarText.Text = MiscText.GetText(MapTextType.StarNum)
                .Replace("{0}", currentStar.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace("{1}", maxStar.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        // The layout holds a fixed number of boxes; extra ones are hidden and missing ones are left out, not fatal.
        for (var i = 0; i < m_TreasureBoxItems.Length; i++)
        {
            var shown = i < missions.Length;
            m_TreasureBoxItems[i].Owner.SetActive(shown);
            if (shown)
                m_TreasureBoxItems[i].Setup(this, new EventQuestTreasureBoxData(missions[i]), currentStar);
        }
    }
}
