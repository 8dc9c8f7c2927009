/*
 * Pairs the id of an offer with its arena and the amount wanted; all three integers are zero until
 * set.
 */
namespace Game;

/// <summary>Exchanges medals for an offer.</summary>
public sealed class ArenaExchangeExecRequest
{
    private int m_arena_id;
    private int m_exchange_id;
    private int amount;

    public int arenaId { get => m_arena_id; set => m_arena_id = value; }

    public int exchangeId { get => m_exchange_id; set => m_exchange_id = value; }

    public int exchangeAmount { get => amount; set => amount = value; }
}
