namespace Game;

/// <summary>The ticket boxes after a reset.</summary>
public sealed class GachaResetResponse
{
    private TicketGachaBoxData[]? m_TicketGachaBoxData;

    public TicketGachaBoxData[]? ticketGachaBoxData { get => m_TicketGachaBoxData; set => m_TicketGachaBoxData = value; }
}
