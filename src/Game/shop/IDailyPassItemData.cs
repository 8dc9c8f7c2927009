/*
 * Exposes one granted item through getters alone, with its timing and reward type already as
 * enums.
 */
namespace Game;

/// <summary>Read view of <see cref="DailyPassItemData"/>.</summary>
public interface IDailyPassItemData
{
    int id { get; }

    int passId { get; }

    DailyPassRewardTiming dailyPassRewardTiming { get; }

    RewardType rewardType { get; }

    int rewardId { get; }

    int amount { get; }
}
