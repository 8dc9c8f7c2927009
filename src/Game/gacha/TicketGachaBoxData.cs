namespace Game;

/// <summary>What is left of one rarity in the box gacha.</summary>
public sealed class TicketGachaBoxData : ITicketGachaBoxData
{
    private int m_Rare;
    private int m_Amount;

    public int rare { get => m_Rare; set => m_Rare = value; }

    public int amount { get => m_Amount; set => m_Amount = value; }
}
