namespace Game;

/// <summary>Asks for the arena records; the arena scene always sends arena 1.</summary>
public sealed class ArenaSceneDataRequest
{
    private int m_arena_id;

    public int arenaId { get => m_arena_id; set => m_arena_id = value; }
}
