/*
 * Exposes a stage's reward box, which EventUtility treats as openable once the stage's stars reach
 * count.
 */
namespace Game;

/// <summary>Read view of <see cref="EventMissionStageMData"/>.</summary>
public interface IEventMissionStageMData
{
    int id { get; }

    int stageId { get; }

    int count { get; }

    RewardType rewardType { get; }

    int rewardId { get; }

    int amount { get; }
}
