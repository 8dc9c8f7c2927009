/*
 * Carries the same kinds of field as the garden drop view, plus the reward's rare and grade
 * values.
 */
namespace Game;

/// <summary>Read view of <see cref="PalaceDropData"/>.</summary>
public interface IPalaceDropData
{
    int id { get; }

    int enemyPositionId { get; }

    int position { get; }

    int rate { get; }

    int rewardType { get; }

    int rewardId { get; }

    int amount { get; }

    int rare { get; }

    int grade { get; }
}
