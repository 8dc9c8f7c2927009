namespace Game;

/// <summary>What the battle's end needs of the event quest it fought: the event, the quest's record, and the way back.</summary>
public static class EventQuestBattle
{
    /// <summary>The event the quest belongs to: the one the event screen opened.</summary>
    public static int EventId() => Core.eventDataManager.currentEventId;

    /// <summary>The quest fought, from the event's master records.</summary>
    public static IEventQuestMData? Quest() =>
        Core.battleManager.eventQuestData is { } start && Core.eventDataManager.GetEventMData(EventId()) is { } data
            ? data.eventQuestMDatas.GetValueOrDefault(start.eventQuestId)
            : null;

    /// <summary>An unseen after-story first (it comes back to the event), else the event's screen.</summary>
    public static void Close(bool _won)
    {
        var eventId = EventId();
        var cache = Core.cacheManager;
        var after = _won ? Quest()?.afterStoryId ?? 0 : 0;
        if (after != 0 && !EventUtility.IsBrowsedEventStory(eventId, after))
        {
            cache.Set(CacheKey.StoryMId, after);
            cache.Set(CacheKey.StoryOverScene, (int)SceneChangeLocater.TargetScene.Event);
            cache.Set(CacheKey.StoryEventId, eventId);
            cache.Set(CacheKey.EventId, eventId);
            Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Story, new SceneChangeRequest());
            return;
        }
        cache.Set(CacheKey.EventId, eventId);
        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Event, new SceneChangeRequest());
    }
}
