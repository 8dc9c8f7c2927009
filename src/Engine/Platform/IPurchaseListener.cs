namespace Engine;

/// <summary>Receives the purchase service's outcomes, always on the main thread.</summary>
public interface IPurchaseListener
{
    /// <summary>The service started; products can be looked up and bought.</summary>
    void Initialized();

    /// <summary>The service could not start; it stays unusable until initialised again.</summary>
    void InitializationFailed(PurchaseInitFailure reason);

    /// <summary>A purchase arrived (new, or unconfirmed from an earlier run); answer whether it is settled.</summary>
    PurchaseAnswer PurchaseDelivered(PendingPurchase purchase);

    void PurchaseFailed(StoreProduct product, PurchaseFailure reason);
}
