namespace Game;

/// <summary>A stage's open quests, the last on top, with the stage's stars and its treasure boxes.</summary>
public class EventQuestSelectWindow : ScrollWindowBase<EventQuestSelectItem, EventQuestSelectData>
{
    /// <summary>The stage's star gauge, star count and boxes; a template may leave it out.</summary>
    public QuestProgressViewData? m_QuestProgressViewData;

    public QuestProgressViewData? questProgressViewData => m_QuestProgressViewData;

    /// <summary>Shows the stars and one box per treasure-box mission of the stage; a layout whose boxes do not match the missions is a fault.</summary>
    public void SetupProgress(EventMissionStageViewData[] missions, int currentStar, int maxStar)
    {
        ArgumentNullException.ThrowIfNull(missions);
        if (m_QuestProgressViewData is not { } view)
            return;
        view.progressGauge?.SetGauge(currentStar, maxStar);
        if (view.starNum is { } starText)
        {
            starText.Text = MiscText.GetText(MapTextType.StarNum)
                .Replace("{0}", currentStar.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace("{1}", maxStar.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        if (view.treasureBox.Count != missions.Length)
            throw new ArgumentException("報酬とボックスの数が違う", nameof(missions));
        for (var i = 0; i < missions.Length; i++)
            view.treasureBox[i].Setup(this, new EventQuestTreasureBoxData(missions[i]), currentStar);
    }
}
