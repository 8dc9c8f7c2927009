/*
 * Carries three plain integers, the arena, the item and how many of it, and stores each just as it
 * was set.
 */
namespace Game;

/// <summary>Heals battle points with a recovery item.</summary>
public sealed class ArenaBPHealRequest
{
    private int m_arena_id;
    private int m_item_id;
    private int amount;

    public int arenaId { get => m_arena_id; set => m_arena_id = value; }

    public int itemId { get => m_item_id; set => m_item_id = value; }

    public int itemAmount { get => amount; set => amount = value; }
}
