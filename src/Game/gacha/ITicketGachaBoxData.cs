namespace Game;

/// <summary>Read-only view of <see cref="TicketGachaBoxData"/>.</summary>
public interface ITicketGachaBoxData
{
    int rare { get; }

    int amount { get; }
}
