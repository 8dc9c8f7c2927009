namespace Game;

/// <summary>Read view of <see cref="ShopData"/>; the coin packs and power-up point products read as these products too (<see cref="ICoinData"/>, <see cref="IPowerupPointData"/>).</summary>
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
