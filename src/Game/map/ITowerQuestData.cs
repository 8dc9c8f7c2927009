/*
 * Gives read access to the quest of one tower floor, including its reward and whether that reward
 * is displayed.
 */
namespace Game;

/// <summary>Read view of <see cref="TowerQuestData"/>.</summary>
public interface ITowerQuestData
{
    int id { get; }

    int towerId { get; }

    int floor { get; }

    string questName { get; }

    int act { get; }

    int exp { get; }

    int rewardType { get; }

    int rewardId { get; }

    int amound { get; }

    string resourcePath { get; }

    bool dispReward { get; }
}
