namespace Engine;

/// <summary>
/// In-app purchases of consumables. Outcomes reach the listener through the main-thread queue; purchases
/// answered pending stay open, survive the process and are delivered again after each initialisation.
/// </summary>
public interface IPurchaseService
{
    bool IsInitialized { get; }

    /// <summary>Registers the products (in order) and starts the service; exactly one of the listener's start callbacks follows.</summary>
    void Initialize(IReadOnlyList<string> productIds, IPurchaseListener listener);

    /// <summary>The registered products, in registration order; empty until initialised.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>A registered product, or null for an id that was not registered.</summary>
    StoreProduct? FindProduct(string productId);

    /// <summary>Starts a purchase; false when not initialised or the product is unknown or unavailable. The outcome arrives later.</summary>
    bool BeginPurchase(string productId);

    /// <summary>Settles an open purchase; false when no open purchase has this transaction id.</summary>
    bool ConfirmPurchase(string transactionId);
}
