namespace Game;

/// <summary>Read-only view of <see cref="ArenaPointReward"/>.</summary>
public interface IArenaPointReward
{
    string? needPointText { get; }

    RewardData[]? rewardDatas { get; }
}
