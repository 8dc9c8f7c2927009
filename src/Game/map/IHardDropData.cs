namespace Game;

/// <summary>Read view of <see cref="HardDropData"/>.</summary>
public interface IHardDropData
{
    int id { get; }

    int enemyFormationId { get; }

    int position { get; }

    int rate { get; }

    int rewardType { get; }

    int rewardId { get; }

    int amound { get; }
}
