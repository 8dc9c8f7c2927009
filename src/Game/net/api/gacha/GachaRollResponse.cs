/*
 * Carries two separate grants of a roll together with the player's balances afterwards, as plain
 * values behind pass-through properties.
 */
namespace Game;

/// <summary>What a roll grants and the coins, points and ticket stacks after it.</summary>
public sealed class GachaRollResponse
{
    private ReceiveItemsData? m_GachaGetDatas;
    private ReceiveItemsData? m_GetTicketData;
    /// <summary>
    /// A balance after the roll, not a difference, so it replaces the known value; free and paid
    /// coins stay apart and a total must add both.
    /// </summary>
    private int m_FreeCoin;
    private int m_PayCoin;
    private int m_GachaPoint;
    /// <summary>
    /// Null until set, unlike the coin numbers, which start at 0.
    /// </summary>
    private ItemUserData? m_RareTicketData;
    private ItemUserData? m_RareTicket10Data;
    private ItemUserData? m_BoxTicketData;

    public ReceiveItemsData? gachaGetDatas { get => m_GachaGetDatas; set => m_GachaGetDatas = value; }

    public ReceiveItemsData? getTicketData { get => m_GetTicketData; set => m_GetTicketData = value; }

    public int freeCoin { get => m_FreeCoin; set => m_FreeCoin = value; }

    public int payCoin { get => m_PayCoin; set => m_PayCoin = value; }

    public int gachaPoint { get => m_GachaPoint; set => m_GachaPoint = value; }

    public ItemUserData? rareTicketData { get => m_RareTicketData; set => m_RareTicketData = value; }

    public ItemUserData? rareTicket10Data { get => m_RareTicket10Data; set => m_RareTicket10Data = value; }

    public ItemUserData? boxTicketData { get => m_BoxTicketData; set => m_BoxTicketData = value; }
}
