/*
 * Gives the reward values that display wrappers such as ItemRewardData build on.
 */
namespace Game;

/// <summary>One reward, read-only.</summary>
public interface IRewardData
{
    RewardType rewardType { get; }

    int itemId { get; }

    int amount { get; }

    int id { get; }

    int rare { get; }

    int grade { get; }
}
