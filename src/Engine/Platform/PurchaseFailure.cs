namespace Engine;

/// <summary>Why a started purchase failed; the numbers are the ones the shop tells apart.</summary>
public enum PurchaseFailure
{
    /// <summary>Purchasing is switched off or unreachable.</summary>
    StoreUnavailable = 0,
    /// <summary>An earlier purchase of the product is still waiting for confirmation.</summary>
    EarlierPurchasePending = 1,
    /// <summary>The store does not sell the product.</summary>
    ProductNotSold = 2,
    /// <summary>The receipt's signature did not verify.</summary>
    BadSignature = 3,
    /// <summary>The player cancelled.</summary>
    Cancelled = 4,
    /// <summary>The payment was declined.</summary>
    Declined = 5,
    /// <summary>The transaction was already made.</summary>
    Duplicate = 6,
    /// <summary>Anything else.</summary>
    Unknown = 7,
}
