namespace Game;

/// <summary>A stage's open quests, the last on top, with the stage's stars and its treasure boxes.</summary>
public class EventQuestSelectWindow : ScrollWindowBase<EventQuestSelectItem, EventQuestSelectData>
{
    /// <summary>The stage's star gauge, star count and boxes; a template may leave it out.</summary>
    public QuestProgressViewData? m_QuestProgressViewData;

    public QuestProgressViewData? questProgressViewData => m_QuestProgressViewData;

    /// <summary>Shows the stars and one box per treasure-box mission of the stage.</summary>
    public void SetupProgress(EventMissionStageViewData[] missions, int currentStar, int maxStar)
    {
        if (m_QuestProgressViewData is not { } view)
            return;
        view.progressGauge?.SetGauge(currentStar, maxStar);
        if (view.starNum is { } starText)
        {
            starText.Text = MiscText.GetText(MapTextType.StarNum)
                .Replace("{0}", currentStar.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace("{1}", maxStar.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        // The layout holds a fixed number of boxes; extra ones are hidden and missing ones are left out, not fatal.
        for (var i = 0; i < view.treasureBox.Count; i++)
        {
            var shown = i < missions.Length;
            view.treasureBox[i].Owner.SetActive(shown);
            if (shown)
                view.treasureBox[i].Setup(this, new EventQuestTreasureBoxData(missions[i]), currentStar);
        }
    }
}
