/*
 * Ties a count and a reward to one stage at one difficulty, through getters alone.
 */
namespace Game;

/// <summary>Read view of <see cref="MissionStageData"/>.</summary>
public interface IMissionStageData
{
    int id { get; }

    Difficulty difficulty { get; }

    int areaId { get; }

    int stageId { get; }

    int count { get; }

    int rewardType { get; }

    int rewardId { get; }

    int amount { get; }
}
