namespace Game;

/// <summary>Read-only view of <see cref="ArenaRankingReward"/>.</summary>
public interface IArenaRankingReward
{
    string? needRankingText { get; }

    RewardData[]? rewardDatas { get; }

    string? emblemAssetPath { get; }
}
