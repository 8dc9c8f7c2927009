namespace Game;

/// <summary>Where an event stands on the clock: quests open, quests over but the event running, or over (also before its start).</summary>
public enum EventStatusType
{
    QuestTerm = 0,
    QuestEndTerm = 1,
    EventEndTerm = 2,
}
