namespace Game;

/// <summary>The grant of an exchange, the offer after it and the medal stack after paying.</summary>
public sealed class ArenaExchangeExecResponse
{
    private ReceiveItemsData? m_ReceiveItemsData;
    private ArenaExchangeItemData? m_UpdateArenaExchangeItem;
    private ItemUserData? m_UpdateItem;

    public ReceiveItemsData? receiveItemsData { get => m_ReceiveItemsData; set => m_ReceiveItemsData = value; }

    public ArenaExchangeItemData? updateArenaExchangeItem { get => m_UpdateArenaExchangeItem; set => m_UpdateArenaExchangeItem = value; }

    public ItemUserData? updateItem { get => m_UpdateItem; set => m_UpdateItem = value; }
}
