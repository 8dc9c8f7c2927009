namespace Game;

/// <summary>Asks for the current or the last season's ranking.</summary>
public sealed class ArenaRankingDataRequest
{
    private int m_arena_id;

    public int arenaId { get => m_arena_id; set => m_arena_id = value; }
}
