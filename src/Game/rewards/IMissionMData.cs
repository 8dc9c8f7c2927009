/*
 * Exposes a mission definition through getters, including the target count that a player's
 * progress is measured against.
 */
namespace Game;

/// <summary>Read view of <see cref="MissionMData"/>.</summary>
public interface IMissionMData
{
    int missionId { get; }

    MissionType missionType { get; }

    string missionName { get; }

    int count { get; }

    RewardData[]? rewardDatas { get; }

    int nextMissionId { get; }

    int sortId { get; }
}
