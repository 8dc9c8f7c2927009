/*
 * Names the arena by a single integer, zero until set.
 */
namespace Game;

/// <summary>Asks for rivals.</summary>
public sealed class ArenaMatchingDataRequest
{
    private int m_arena_id;

    public int arenaId { get => m_arena_id; set => m_arena_id = value; }
}
