namespace Game;

/// <summary>Uses items on the running training.</summary>
public sealed class HomeTrainingUseItemRequest
{
    private int m_item_id;
    private int amount;

    public int itemId { get => m_item_id; set => m_item_id = value; }

    public int itemAmount { get => amount; set => amount = value; }
}
