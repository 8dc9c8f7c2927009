namespace Game;

/// <summary>Read view of <see cref="CoinData"/>.</summary>
public interface ICoinData
{
    int id { get; }

    int os { get; }

    int coinId { get; }

    string productId { get; }

    string name { get; }

    string description { get; }

    int payCoin { get; }

    int freeCoin { get; }

    int price { get; }

    ShopItemType shopItemType { get; }

    int limitAmount { get; }

    TimeData? startDate { get; }

    TimeData? endDate { get; }

    int sort { get; }

    string atlasPath { get; }

    string imagePath { get; }
}
