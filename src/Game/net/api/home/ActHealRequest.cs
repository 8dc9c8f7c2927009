namespace Game;

/// <summary>Heals act points with a recovery item.</summary>
public sealed class ActHealRequest
{
    private int m_item_id;
    private int amount;

    public int itemId { get => m_item_id; set => m_item_id = value; }

    public int itemAmount { get => amount; set => amount = value; }
}
