/*
 * Wraps the history entries in one array, which stays null until it is set.
 */
namespace Game;

/// <summary>The arena defence history.</summary>
public sealed class ArenaHistoryDataResponse
{
    private ArenaRevengeData[]? m_ArenaRevengeDatas;

    public ArenaRevengeData[]? arenaRevengeDatas { get => m_ArenaRevengeDatas; set => m_ArenaRevengeDatas = value; }
}
