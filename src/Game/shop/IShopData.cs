namespace Game;

/// <summary>Read view of <see cref="ShopData"/>; the coin packs read as these products too (<see cref="ICoinData"/>).</summary>
public interface IShopData
{
    int id { get; }

    string name { get; }

    string description { get; }

    int price { get; }

    ShopItemType shopItemType { get; }

    int limitAmount { get; }

    TimeData? startDate { get; }

    TimeData? endDate { get; }

    int sort { get; }

    string atlasPath { get; }

    string imagePath { get; }
}
