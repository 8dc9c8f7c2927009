namespace Game;

/// <summary>Read view of <see cref="ShopItemData"/>.</summary>
public interface IShopItemData
{
    int id { get; }

    int shopId { get; }

    int rewardType { get; }

    int rewardId { get; }

    int amount { get; }
}
