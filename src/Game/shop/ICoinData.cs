namespace Game;

/// <summary>Read view of <see cref="CoinData"/>: a shop product sold for real money, with the coins it gives.</summary>
public interface ICoinData : IShopData
{
    int os { get; }

    int coinId { get; }

    string productId { get; }

    int payCoin { get; }

    int freeCoin { get; }
}
