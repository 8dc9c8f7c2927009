using Engine;

namespace Game;

// The purchase report: on desktop the attribution stand-in only logs it and forwards nothing.
public partial class FoxManager
{
    public const string PurchaseEventName = "purchase";

    /// <summary>Reports a confirmed purchase to the attribution service when the platform has one.</summary>
    public void EventMeasurePurchase(string itemName, double price, int quantity, string currency, string orderId, string sku)
    {
        if (!Core.main.World.Services.TryGet<IAttributionService>(out var attribution))
            return;
        attribution.TrackPurchase(new AttributionPurchase(PurchaseEventName, 0, itemName, price, quantity, currency, orderId, sku, ""));
    }
}
