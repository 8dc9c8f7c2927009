namespace Game;

/// <summary>What one entry of a shop product list shows.</summary>
public interface IShopProductItemData
{
    bool rm { get; }

    bool soldout { get; }

    bool enoughCoin { get; }

    ShopItemType limitType { get; }

    string atlasPath { get; }

    string iconPath { get; }

    string productName { get; }

    string productInformation { get; }

    string description { get; }

    string price { get; }

    TimeData? endDate { get; }
}
