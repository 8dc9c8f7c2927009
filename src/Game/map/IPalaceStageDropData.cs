namespace Game;

/// <summary>Read view of <see cref="PalaceStageDropData"/>.</summary>
public interface IPalaceStageDropData
{
    int id { get; }

    int palaceStageId { get; }

    int rewardType { get; }

    int rewardId { get; }

    int amount { get; }
}
