/*
 * Holds a single ranking record, null until set, whichever season was asked for.
 */
namespace Game;

/// <summary>The ranking asked for.</summary>
public sealed class ArenaRankingDataResponse
{
    private ArenaRankingData? m_ArenaRankingData;

    public ArenaRankingData? arenaRankingData { get => m_ArenaRankingData; set => m_ArenaRankingData = value; }
}
