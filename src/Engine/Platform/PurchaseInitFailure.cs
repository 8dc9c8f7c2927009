namespace Engine;

/// <summary>Why the purchase service could not start; the numbers are the ones the shop tells apart.</summary>
public enum PurchaseInitFailure
{
    /// <summary>Purchasing is switched off or unreachable.</summary>
    StoreUnavailable = 0,
    /// <summary>None of the registered products can be bought.</summary>
    NoProducts = 1,
    /// <summary>The store does not know this application.</summary>
    AppNotRegistered = 2,
}
