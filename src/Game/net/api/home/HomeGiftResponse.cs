namespace Game;

/// <summary>The grant of the received presents.</summary>
public sealed class HomeGiftResponse
{
    private ReceiveItemsData? m_GiftReceiveData;

    public ReceiveItemsData? giftReceiveData { get => m_GiftReceiveData; set => m_GiftReceiveData = value; }
}
