namespace Engine;

/// <summary>A purchase event for the attribution service.</summary>
public sealed record AttributionPurchase(
    string EventName,
    int LtvId,
    string ItemName,
    double Price,
    int Quantity,
    string Currency,
    string OrderId,
    string Sku,
    string InstallId);
