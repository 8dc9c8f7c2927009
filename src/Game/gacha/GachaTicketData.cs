namespace Game;

/// <summary>The player's ticket gauge and the box gacha's contents.</summary>
public sealed class GachaTicketData : IGachaTicketData
{
    private int m_NowTicketGaugeValue;
    private TicketGachaBoxData[]? m_TicketGachaBoxData;

    public int nowTicketGaugeValue { get => m_NowTicketGaugeValue; set => m_NowTicketGaugeValue = value; }

    public TicketGachaBoxData[]? ticketGachaBoxData { get => m_TicketGachaBoxData; set => m_TicketGachaBoxData = value; }
}
