namespace Game;

/// <summary>One prize of the tutorial gacha with its weights in the first and the later draws.</summary>
public interface ITutorialGachaData
{
    int id { get; }

    int rare { get; }

    int rewardType { get; }

    int rewardId { get; }

    int amount { get; }

    int rate { get; }

    int confirmRate { get; }
}
