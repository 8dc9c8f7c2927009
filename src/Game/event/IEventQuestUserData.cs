/*
 * Exposes the user's event progress, quest missions, stage boxes and seen stories; each part may
 * be null.
 */
namespace Game;

/// <summary>Read-only view of <see cref="EventQuestUserData"/>.</summary>
public interface IEventQuestUserData
{
    EventProgress? progress { get; }

    EventQuestClearMission[]? questClearMissions { get; }

    MissionStageUserData[]? missionStageUserDatas { get; }

    BrowsedStoryData[]? browsedStory { get; }
}
