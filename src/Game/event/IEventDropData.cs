/*
 * Exposes one drop record: an enemy formation and position, a rate and the reward named.
 */
namespace Game;

/// <summary>Read view of <see cref="EventDropData"/>.</summary>
public interface IEventDropData
{
    int id { get; }

    int enemyFormationId { get; }

    int position { get; }

    int rate { get; }

    RewardType rewardType { get; }

    int rewardId { get; }

    int amound { get; }
}
