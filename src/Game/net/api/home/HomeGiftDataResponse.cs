namespace Game;

/// <summary>The presents in the box.</summary>
public sealed class HomeGiftDataResponse
{
    private GiftData[]? m_GiftDatas;

    public GiftData[]? giftDatas { get => m_GiftDatas; set => m_GiftDatas = value; }
}
