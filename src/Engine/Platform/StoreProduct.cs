namespace Engine;

/// <summary>A registered product as the purchase service knows it, with its latest delivered purchase.</summary>
public sealed class StoreProduct
{
    public StoreProduct(string id, string title, string localizedPrice, decimal price, string isoCurrency, bool isAvailable)
    {
        Id = id;
        Title = title;
        LocalizedPrice = localizedPrice;
        Price = price;
        IsoCurrency = isoCurrency;
        IsAvailable = isAvailable;
    }

    public string Id { get; }

    /// <summary>The store's own id; the local store uses the registered id.</summary>
    public string StoreId => Id;

    public string Title { get; }

    public string LocalizedPrice { get; }

    public decimal Price { get; }

    public string IsoCurrency { get; }

    /// <summary>Whether a purchase can be started.</summary>
    public bool IsAvailable { get; }

    /// <summary>The transaction id of the purchase last delivered for this product, or null.</summary>
    public string? TransactionId { get; set; }

    /// <summary>The receipt text of the purchase last delivered for this product, or null.</summary>
    public string? Receipt { get; set; }
}
