namespace Game;

/// <summary>The arena summary of the profile: total wins, best rank, total battles.</summary>
public sealed class ProfileArenaData : IProfileArenaData
{
    private int m_TotalWinCount;
    private int m_BestRank;
    private int m_TotalBattleCount;

    public int totalWinCount { get => m_TotalWinCount; set => m_TotalWinCount = value; }

    public int bestRank { get => m_BestRank; set => m_BestRank = value; }

    public int totalBattleCount { get => m_TotalBattleCount; set => m_TotalBattleCount = value; }
}
