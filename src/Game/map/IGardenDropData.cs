/*
 * Stands apart from IDropData, because its rows refer to an enemy position rather than a
 * formation.
 */
namespace Game;

/// <summary>Read view of <see cref="GardenDropData"/>.</summary>
public interface IGardenDropData
{
    int id { get; }

    int enemyPositionId { get; }

    int position { get; }

    int rate { get; }

    int rewardType { get; }

    int rewardId { get; }

    int amound { get; }
}
