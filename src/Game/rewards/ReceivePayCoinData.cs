namespace Game;

/// <summary>Paid coins gained by a grant and the new total.</summary>
public sealed class ReceivePayCoinData : IReceiveData
{
    private int m_PayCoin;
    private int m_OverWritePayCoin;
    private int m_SortId;

    public int payCoin { get => m_PayCoin; set => m_PayCoin = value; }

    public int overWritePayCoin { get => m_OverWritePayCoin; set => m_OverWritePayCoin = value; }

    public int sortId { get => m_SortId; set => m_SortId = value; }
}
