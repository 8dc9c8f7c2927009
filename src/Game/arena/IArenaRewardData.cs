namespace Game;

/// <summary>Read-only view of <see cref="ArenaRewardData"/>.</summary>
public interface IArenaRewardData
{
    ArenaPointReward[]? arenaPointRewardDatas { get; }

    ArenaRankingReward[]? arenaRankingRewardDatas { get; }
}
