namespace Game;

/// <summary>One content of a shop product; the master data declares the table and carries none.</summary>
public sealed class ShopItemData : IShopItemData, IKey
{
    private int m_Id;
    private int m_ShopId;
    private int m_RewardType;
    private int m_RewardId;
    private int m_Amount;

    public int id { get => m_Id; set => m_Id = value; }

    public int shopId { get => m_ShopId; set => m_ShopId = value; }

    public int rewardType { get => m_RewardType; set => m_RewardType = value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int amount { get => m_Amount; set => m_Amount = value; }

    public int key => m_Id;
}
