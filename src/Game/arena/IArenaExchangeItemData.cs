/*
 * Pairs what an arena exchange offer gives with its cost, its count and limit, and a start and end
 * time that may be null.
 */
namespace Game;

/// <summary>Read-only view of <see cref="ArenaExchangeItemData"/>.</summary>
public interface IArenaExchangeItemData
{
    int id { get; }

    ArenaExchangeItemType arenaExchangeItemType { get; }

    RewardType rewardType { get; }

    int rewardId { get; }

    int amount { get; }

    int cost { get; }

    int exchangeCount { get; }

    bool exchangeCountLimit { get; }

    int exchangeLimit { get; }

    TimeData? startTime { get; }

    TimeData? endTime { get; }
}
