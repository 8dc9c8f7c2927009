namespace Game;

/// <summary>Gacha points gained by a grant and the new total.</summary>
public sealed class ReceiveGachaPoints : IReceiveData
{
    private int m_GachaPoint;
    private int m_OverWriteGachaPoint;
    private int m_SortId;

    public int gachaPoint { get => m_GachaPoint; set => m_GachaPoint = value; }

    public int overWriteGachaPoint { get => m_OverWriteGachaPoint; set => m_OverWriteGachaPoint = value; }

    public int sortId { get => m_SortId; set => m_SortId = value; }
}
