namespace Engine;

/// <summary>A purchase delivered to the game: the product, its transaction id and its signed receipt.</summary>
public sealed record PendingPurchase(StoreProduct Product, string TransactionId, string Receipt);
