namespace Game;

/// <summary>The gachas on offer and the ticket state.</summary>
public sealed class GachaSceneDataResponse
{
    private GachaTicketData? m_GachaTicketData;

    public GachaTicketData? gachaTicketData { get => m_GachaTicketData; set => m_GachaTicketData = value; }
}
