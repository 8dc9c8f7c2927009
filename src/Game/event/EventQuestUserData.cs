/*
 * Holds the player's records of one event as nullable arrays. Null means that the record brings
 * none of that kind: EventQuestUserDataEntity.From then leaves the matching map empty, while an
 * array is turned into a map by its key.
 */
namespace Game;

/// <summary>The player's progress in one event: progress, clear missions, boxes opened and stories seen.</summary>
public sealed class EventQuestUserData : IEventQuestUserData
{
    private EventProgress? m_Progress;
    private EventQuestClearMission[]? m_QuestClearMissions;
    private MissionStageUserData[]? m_MissionStageUserDatas;
    private BrowsedStoryData[]? m_BrowsedStorys;

    public EventProgress? progress { get => m_Progress; set => m_Progress = value; }

    public EventQuestClearMission[]? questClearMissions { get => m_QuestClearMissions; set => m_QuestClearMissions = value; }

    public MissionStageUserData[]? missionStageUserDatas { get => m_MissionStageUserDatas; set => m_MissionStageUserDatas = value; }

    public BrowsedStoryData[]? browsedStory { get => m_BrowsedStorys; set => m_BrowsedStorys = value; }
}
