namespace Game;

/// <summary>
/// Event rules over the master data and the event cache: the term an event is in, its asset paths, which stages
/// and quests are open, their badges, a quest's stars and whether a stage holds a box to open. -1 is the current event.
/// </summary>
public static class EventUtility
{
    /// <summary>The event's contents record, or none (also for -1). The table is read afresh so a new title pass is followed.</summary>
    public static IEventContentsMData? GetEventContentsMData(int eventId) =>
        Core.dataManager.eventContentsMDatas?.GetValueOrDefault(eventId);

    public static bool IsNullOrNotContainsKey<T>(IReadOnlyDictionary<int, T>? table, int eventId) => table == null || !table.ContainsKey(eventId);

    /// <summary>The contents records whose event runs now, in table order; none without the table.</summary>
    public static IEventContentsMData[]? GetEventContentsMDatasInTermFromNow() =>
        Core.dataManager.eventContentsMDatas?.Values.Where(c => TimeData.IsInTermFromNow(c.eventStartDate, c.eventEndDate)).ToArray();

    public static string GetEventAtlasPath(int eventId) => UIAssetPath.EventAtlasPath.Replace("{0}", SafeFolder(eventId), StringComparison.Ordinal);

    public static string GetEventPrefabsPath(int eventId, string prefab) =>
        UIAssetPath.EventPrefabsPath.Replace("{0}", SafeFolder(eventId), StringComparison.Ordinal).Replace("{1}", prefab, StringComparison.Ordinal);

    /// <summary>The event's term status; a banner that does not change to the event decides by its own term.</summary>
    public static EventStatusType GetEventStatusType(int eventId, EventBannerListScrollData? data)
    {
        if (data?.bannerData is { } banner && banner.bannerType != BannerType.SCENE_CHANGE_EVENT)
            return TimeData.IsInTermFromNow(banner.startTime, banner.endTime) ? EventStatusType.QuestTerm : EventStatusType.EventEndTerm;
        if (GetEventContentsMData(eventId) is not { } contents)
            return EventStatusType.EventEndTerm;
        if (TimeData.IsInTermFromNow(contents.eventStartDate, contents.questEndDate))
            return EventStatusType.QuestTerm;
        return TimeData.IsInTermFromNow(contents.eventStartDate, contents.eventEndDate) ? EventStatusType.QuestEndTerm : EventStatusType.EventEndTerm;
    }

    public static bool IsPlayEventOpening(int eventId) =>
        GetEventStatusType(eventId, null) == EventStatusType.QuestTerm && !IsBrowsedEventOpening(eventId);

    public static bool IsBrowsedEventOpening(int eventId) => Core.eventDataManager.IsBrowsedEventOpening(eventId);

    /// <summary>Hands the opening story to the story scene, which returns to the event scene after it.</summary>
    public static void SetEventOpeningCacheKey(int id)
    {
        if (GetEventContentsMData(id) is not { } contents)
            return;
        Core.cacheManager.Set(CacheKey.StoryMId, contents.openingStoryId);
        Core.cacheManager.Set(CacheKey.StoryOverScene, (int)SceneChangeLocater.TargetScene.Event);
        Core.cacheManager.Set(CacheKey.StoryEventId, id);
    }

    /// <summary>True when the event's seen stories hold the story; false when the event has none.</summary>
    public static bool IsBrowsedEventStory(int eventId, int storyId) =>
        Core.eventDataManager.BrowsedEventStoryDatas(eventId)?.ContainsKey(storyId) == true;

    public static bool IsExistEventMData(int eventId) => Core.eventDataManager.GetEventMData(eventId) != null;

    public static IEventStageMData GetEventStageData(IEventMData eventData, int stageId) => eventData.eventStageMDatas[stageId];

    public static IEventQuestMData GetEventQuestData(IEventMData eventData, int questId) => eventData.eventQuestMDatas[questId];

    public static List<IEventQuestMData> GetEventQuestDatas(IEventMData eventData, int stageId) =>
        [.. eventData.eventQuestMDatas.Values.Where(q => q.stageId == stageId)];

    public static IDisplayEnemyData[] GetEventQuestDisplayEnemyDataList(IEventMData eventData, IEventQuestMData quest) =>
        [.. eventData.eventQuestDisplayEnemyDatas.Values.Where(e => e.eventQuestId == quest.id).OfType<IDisplayEnemyData>()];

    public static bool IsOpenedEventStage(int eventId, IEventStageMData stage) => Cleared(eventId).stage + 1 >= stage.id;

    public static bool IsOpenedEventQuest(int eventId, IEventQuestMData quest) => Cleared(eventId).quest + 1 >= quest.id;

    /// <summary>The event's progress has cleared the quest (its cleared id reaches the quest's).</summary>
    public static bool IsClearedEventQuest(int eventId, IEventQuestMData quest) => Cleared(eventId).quest >= quest.id;

    public static QuestSelectState GetEventQuestSelectState(int eventId, IEventQuestMData quest) =>
        IsClearedEventQuest(eventId, quest) ? QuestSelectState.Clear : QuestSelectState.New;

    /// <summary>New until cleared; Clear while a quest of the stage holds an incomplete record; else Complete.</summary>
    public static StageSelectState GetStageSelectState(int eventId, IEventStageMData stage)
    {
        if (Cleared(eventId).stage < stage.id)
            return StageSelectState.New;
        var cache = Core.eventDataManager.GetCacheEventQuestClearMissionDatas(eventId);
        var quests = Core.eventDataManager.GetEventMData(eventId) is { } master ? GetEventQuestDatas(master, stage.id) : [];
        return quests.Any(q => cache?.GetValueOrDefault(q) is { } record && !record.IsComplete()) ? StageSelectState.Clear : StageSelectState.Complete;
    }

    /// <summary>The quest's three stars, a new array each time; three false without a record.</summary>
    public static bool[] GetEventQuestMissionClear(int eventId, IEventQuestMData quest) =>
        Core.eventDataManager.GetCacheEventQuestClearMissionDatas(eventId)?.GetValueOrDefault(quest)?.GetMissionState() ?? [false, false, false];

    /// <summary>The stars the stage's quests hold together.</summary>
    public static int GetStageStars(int eventId, IEventMData eventData, int stageId) =>
        GetEventQuestDatas(eventData, stageId).Sum(q => GetEventQuestMissionClear(eventId, q).Count(s => s));

    /// <summary>A box of the stage is not opened yet and its stars are met.</summary>
    public static bool HasNotReceivedRewardInStage(int eventId, IEventStageMData stage)
    {
        if (Core.eventDataManager.GetEventMData(eventId) is not { } master)
            return false;
        var stars = GetStageStars(eventId, master, stage.id);
        return master.eventMissionStageMDatas.Values.Where(b => b.stageId == stage.id)
            .Any(b => Core.eventDataManager.GetEventMissionStageUserData(b.id, eventId)?.isGot != true && b.count <= stars);
    }

    private static (int stage, int quest) Cleared(int eventId) =>
        Core.eventDataManager.GetEventProgress(eventId) is { } p ? (p.clearedStageId, p.clearedQuestId) : (0, 0);

    // The folder comes from the server: only a plain name is taken, so no path can leave the event's asset folder.
    private static string SafeFolder(int eventId)
    {
        var folder = GetEventContentsMData(eventId)?.eventPath ?? "";
        return folder.Length == 0 || folder.Contains("..", StringComparison.Ordinal) || folder.IndexOfAny(['/', '\\', ':']) >= 0
            ? throw new InvalidDataException($"Event {eventId} names no usable asset folder (\"{folder}\").")
            : folder;
    }
}
