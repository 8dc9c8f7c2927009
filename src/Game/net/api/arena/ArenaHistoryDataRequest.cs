namespace Game;

/// <summary>Asks for the arena defence history.</summary>
public sealed class ArenaHistoryDataRequest
{
    private int m_arena_id;

    public int arenaId { get => m_arena_id; set => m_arena_id = value; }
}
