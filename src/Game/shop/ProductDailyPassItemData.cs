/*
 * Combines a pass on sale with the player's held pass into the values a shop entry shows. Held
 * status, remaining grants and price text are fixed in the constructor, while the other texts are
 * read from the pass on each access, with null becoming an empty string.
 */
using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>What a daily pass entry shows.</summary>
public interface IProductDailyPassItemData
{
    bool purchased { get; }

    int remainingTimes { get; }

    string atlasPath { get; }

    string iconPath { get; }

    string productName { get; }

    string description { get; }

    string price { get; }
}

/// <summary>A daily pass and, when held, its remaining daily grants.</summary>
public sealed class ProductDailyPassItemData : IProductDailyPassItemData
{
    public ProductDailyPassItemData(ProductDailyPass pass, PurchasedDailyPass? held)
    {
        data = pass;
        // The held pass must match this entry's id: holding pass 3 marks only the entry with id 3,
        // and others keep purchased false and remainingTimes 0.
        if (held != null && held.passId == pass.id)
        {
            purchased = true;
            remainingTimes = held.remainingTimes;
        }
        price = MiscText.GetPrice(pass.price, true);
    }

    public ProductDailyPass data { get; }

    public bool purchased { get; }

    public int remainingTimes { get; }

    public string atlasPath => data.atlasPath ?? "";

    public string iconPath => data.iconPath ?? "";

    public string productName => data.productName ?? "";

    public string description => data.description ?? "";

    public string price { get; }
}
