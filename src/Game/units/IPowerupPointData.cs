namespace Game;

/// <summary>Read view of <see cref="PowerupPointData"/>.</summary>
public interface IPowerupPointData
{
    int id { get; }

    string name { get; }

    string description { get; }

    int powerupPoint { get; }

    int price { get; }

    ShopItemType shopItemType { get; }

    int limitAmount { get; }

    TimeData? startDate { get; }

    TimeData? endDate { get; }

    int sort { get; }

    string atlasPath { get; }

    string imagePath { get; }
}
