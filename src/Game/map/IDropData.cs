/*
 * Gives read access to a drop's formation, position, rate and reward, with no setters.
 */
namespace Game;

/// <summary>Read view of <see cref="DropData"/>.</summary>
public interface IDropData
{
    int id { get; }

    int enemyFormationId { get; }

    int position { get; }

    int rate { get; }

    int rewardType { get; }

    int rewardId { get; }

    int amound { get; }
}
