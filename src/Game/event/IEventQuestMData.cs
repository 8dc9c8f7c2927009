/*
 * Exposes an event quest; EventUtility compares id with the cleared quest id, so ids must rise in
 * play order: with 4 cleared, quest 5 is open and 6 is not.
 */
namespace Game;

/// <summary>Read view of <see cref="EventQuestMData"/>.</summary>
public interface IEventQuestMData
{
    int id { get; }

    int stageId { get; }

    string questName { get; }

    int act { get; }

    int exp { get; }

    int beforeStoryId { get; }

    int afterStoryId { get; }

    bool existReward { get; }

    RewardType rewardType { get; }

    int rewardId { get; }

    int rewardAmount { get; }

    string rewardMessage { get; }

    string resourcePath { get; }
}
