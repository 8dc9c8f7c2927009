/*
 * Exposes the user's event state with its records in dictionaries keyed by int; only progress is
 * declared nullable, so an absent record is a missing key.
 */
namespace Game;

/// <summary>Read-only view of <see cref="EventQuestUserDataEntity"/>.</summary>
public interface IEventQuestUserDataEntity
{
    EventProgress? progress { get; }

    IReadOnlyDictionary<int, EventQuestClearMission> questClearMissions { get; }

    IReadOnlyDictionary<int, MissionStageUserData> missionStageUserDatas { get; }

    IReadOnlyDictionary<int, BrowsedStoryData> browsedStory { get; }
}
