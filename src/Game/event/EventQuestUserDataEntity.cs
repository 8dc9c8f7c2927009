namespace Game;

/// <summary>The cache's entry of one event's player data: progress, clear missions by quest, stage boxes by mission stage, seen stories by story.</summary>
public sealed class EventQuestUserDataEntity : IEventQuestUserDataEntity
{
    public EventProgress? progress { get; set; }

    public Dictionary<int, EventQuestClearMission> questClearMissions { get; set; } = [];

    public Dictionary<int, MissionStageUserData> missionStageUserDatas { get; set; } = [];

    public OrderedDictionary<int, BrowsedStoryData> browsedStory { get; set; } = [];

    IReadOnlyDictionary<int, EventQuestClearMission> IEventQuestUserDataEntity.questClearMissions => questClearMissions;

    IReadOnlyDictionary<int, MissionStageUserData> IEventQuestUserDataEntity.missionStageUserDatas => missionStageUserDatas;

    IReadOnlyDictionary<int, BrowsedStoryData> IEventQuestUserDataEntity.browsedStory => browsedStory;

    /// <summary>An entry from the server's record: each map replaced by the record's array when it holds one (a later key replaces an earlier).</summary>
    public static EventQuestUserDataEntity From(EventQuestUserData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        var entity = new EventQuestUserDataEntity { progress = _data.progress };
        if (_data.questClearMissions is { } missions)
            entity.questClearMissions = missions.GroupBy(m => m.key).ToDictionary(g => g.Key, g => g.Last());
        if (_data.missionStageUserDatas is { } stages)
            entity.missionStageUserDatas = stages.GroupBy(m => m.key).ToDictionary(g => g.Key, g => g.Last());
        if (_data.browsedStory is { } stories)
        {
            entity.browsedStory = [];
            foreach (var story in stories)
                entity.browsedStory.TryAdd(story.storyMId, story);
        }
        return entity;
    }
}
