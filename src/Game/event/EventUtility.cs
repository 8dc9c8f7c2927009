namespace Game;

/// <summary>Event queries over the master data and the event cache.</summary>
public static class EventUtility
{
    /// <summary>The event's contents record, or none (also for -1).</summary>
    public static IEventContentsMData? GetEventContentsMData(int eventId) =>
        Core.dataManager.eventContentsMDatas?.GetValueOrDefault(eventId);

    /// <summary>True when the event's seen stories hold the story; false when the event has none.</summary>
    public static bool IsBrowsedEventStory(int eventId, int storyId) =>
        Core.eventDataManager.BrowsedEventStoryDatas(eventId)?.ContainsKey(storyId) == true;
}
