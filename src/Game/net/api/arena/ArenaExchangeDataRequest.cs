namespace Game;

/// <summary>Asks for the medal exchange offers.</summary>
public sealed class ArenaExchangeDataRequest
{
    private int m_arena_id;

    public int arenaId { get => m_arena_id; set => m_arena_id = value; }
}
