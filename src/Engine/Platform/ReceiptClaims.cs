namespace Engine;

/// <summary>What a purchase receipt states: the product, the transaction and when it was bought.</summary>
public sealed record ReceiptClaims(string ProductId, string TransactionId, DateTimeOffset PurchaseTime);
