namespace Game;

/// <summary>The point and ranking reward tiers of an arena term.</summary>
public sealed class ArenaRewardData : IArenaRewardData
{
    private ArenaPointReward[]? m_ArenaPointRewardDatas;
    private ArenaRankingReward[]? m_ArenaRankingRewardDatas;

    public ArenaPointReward[]? arenaPointRewardDatas { get => m_ArenaPointRewardDatas; set => m_ArenaPointRewardDatas = value; }

    public ArenaRankingReward[]? arenaRankingRewardDatas { get => m_ArenaRankingRewardDatas; set => m_ArenaRankingRewardDatas = value; }
}
