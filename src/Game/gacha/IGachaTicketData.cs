namespace Game;

/// <summary>Read-only view of <see cref="GachaTicketData"/>.</summary>
public interface IGachaTicketData
{
    int nowTicketGaugeValue { get; }

    TicketGachaBoxData[]? ticketGachaBoxData { get; }
}
