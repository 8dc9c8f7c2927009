namespace Game;

/// <summary>The gachas on offer and the ticket state.</summary>
public sealed class GachaSceneDataResponse
{
    private GachaMData[]? m_GachaMDatas;
    private GachaTicketData? m_GachaTicketData;

    public GachaMData[]? gachaMDatas { get => m_GachaMDatas; set => m_GachaMDatas = value; }

    public GachaTicketData? gachaTicketData { get => m_GachaTicketData; set => m_GachaTicketData = value; }
}
