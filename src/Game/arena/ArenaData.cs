/*
 * Stores the player's standing in one arena as plain values, the totals and bests beside those of
 * the current term. Nothing is derived or checked: setting nowPoint to 120 while bestPoint is 100
 * leaves bestPoint at 100, so the code that fills the record must keep the two sets consistent.
 */
namespace Game;

/// <summary>The player's record of one arena: standing over all terms and in the current one.</summary>
public sealed class ArenaData : IArenaData, IKey
{
    private int m_ArenaId;
    private int m_TotalWinCount;
    private int m_BestRank;
    private int m_BestPoint;
    private int m_TotalBattleCount;
    private int m_NowWinCount;
    private int m_NowRank;
    private int m_NowPoint;
    private int m_NowBattleCount;
    private ArenaRewardData? m_ArenaRewardData;
    private TimeData? m_EndTime;
    private string? m_BattleBgm;

    public int arenaId { get => m_ArenaId; set => m_ArenaId = value; }

    public int totalWinCount { get => m_TotalWinCount; set => m_TotalWinCount = value; }

    public int bestRank { get => m_BestRank; set => m_BestRank = value; }

    public int bestPoint { get => m_BestPoint; set => m_BestPoint = value; }

    public int totalBattleCount { get => m_TotalBattleCount; set => m_TotalBattleCount = value; }

    public int nowWinCount { get => m_NowWinCount; set => m_NowWinCount = value; }

    /// <summary>
    /// Zero is accepted like any other value, and the reward-tier window prints it as 0.
    /// </summary>
    public int nowRank { get => m_NowRank; set => m_NowRank = value; }

    public int nowPoint { get => m_NowPoint; set => m_NowPoint = value; }

    public int nowBattleCount { get => m_NowBattleCount; set => m_NowBattleCount = value; }

    public ArenaRewardData? arenaRewardData { get => m_ArenaRewardData; set => m_ArenaRewardData = value; }

    public TimeData? endTime { get => m_EndTime; set => m_EndTime = value; }

    public string? battleBgm { get => m_BattleBgm; set => m_BattleBgm = value; }

    /// <summary>
    /// Follows arenaId, so assigning a new id also changes the key under which a collection may
    /// already hold this record.
    /// </summary>
    public int key => m_ArenaId;
}
