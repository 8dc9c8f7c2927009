namespace Game;

/// <summary>Mana gained by a grant and the new total.</summary>
public sealed class ReceiveManaPoints : IReceiveData
{
    private int m_ManaPoint;
    private int m_OverWriteManaPoint;
    private int m_SortId;

    public int manaPoint { get => m_ManaPoint; set => m_ManaPoint = value; }

    public int overWriteManaPoint { get => m_OverWriteManaPoint; set => m_OverWriteManaPoint = value; }

    public int sortId { get => m_SortId; set => m_SortId = value; }
}
