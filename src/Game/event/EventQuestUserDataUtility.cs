namespace Game;

/// <summary>Rules over an event's player data.</summary>
public static class EventQuestUserDataUtility
{
    /// <summary>The event's progress has cleared the quest (its cleared id reaches the quest's).</summary>
    public static bool IsCleared(IEventQuestMData quest, IEventMData eventData)
    {
        ArgumentNullException.ThrowIfNull(quest);
        ArgumentNullException.ThrowIfNull(eventData);
        return EventUtility.IsClearedEventQuest(eventData.id, quest);
    }
}
