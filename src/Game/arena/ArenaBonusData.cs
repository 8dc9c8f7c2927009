namespace Game;

/// <summary>The arena bonus of the login bonus answer: rank and points reached and their rewards.</summary>
public sealed class ArenaBonusData : IArenaBonusData
{
    private int m_ArenaId;
    private int m_ArenaRankNum;
    private int m_ArenaPointNum;
    private ResponseRewardData[]? m_RewardDatas;

    public int arenaId { get => m_ArenaId; set => m_ArenaId = value; }

    public int arenaRankNum { get => m_ArenaRankNum; set => m_ArenaRankNum = value; }

    public int arenaPointNum { get => m_ArenaPointNum; set => m_ArenaPointNum = value; }

    public ResponseRewardData[]? rewardDatas { get => m_RewardDatas; set => m_RewardDatas = value; }
}
