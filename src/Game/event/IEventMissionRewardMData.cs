/*
 * Exposes one mission reward as type, id and amount, linked to its mission by missionId.
 */
namespace Game;

/// <summary>Read view of <see cref="EventMissionRewardMData"/>.</summary>
public interface IEventMissionRewardMData
{
    int id { get; }

    int missionId { get; }

    RewardType rewardType { get; }

    int rewardId { get; }

    int rewardAmount { get; }
}
