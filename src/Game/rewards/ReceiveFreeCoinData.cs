namespace Game;

/// <summary>Free coins gained by a grant and the new total.</summary>
public sealed class ReceiveFreeCoinData : IReceiveData
{
    private int m_FreeCoin;
    private int m_OverWriteFreeCoin;
    private int m_SortId;

    public int freeCoin { get => m_FreeCoin; set => m_FreeCoin = value; }

    public int overWriteFreeCoin { get => m_OverWriteFreeCoin; set => m_OverWriteFreeCoin = value; }

    public int sortId { get => m_SortId; set => m_SortId = value; }
}
