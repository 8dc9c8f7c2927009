/*
 * Turns purchase callbacks into short strings in the order they arrive, so a test can compare a
 * whole sequence at once. Delivered purchases are also kept as objects, for tests that go on
 * working with them.
 */
namespace Engine.Tests.Platform;

/// <summary>A purchase listener that writes down each callback and answers deliveries as told.</summary>
internal sealed class PurchaseRecorder : IPurchaseListener
{
    /// <summary>
    /// Read at each delivery, so a test may change it between two purchases.
    /// </summary>
    public PurchaseAnswer Answer { get; set; } = PurchaseAnswer.Pending;

    public List<string> Events { get; } = [];

    public List<PendingPurchase> Delivered { get; } = [];

    public void Initialized() => Events.Add("initialized");

    /// <summary>
    /// The reason is written as its number: value 2 reads "init failed 2".
    /// </summary>
    public void InitializationFailed(PurchaseInitFailure reason) => Events.Add($"init failed {(int)reason}");

    public PurchaseAnswer PurchaseDelivered(PendingPurchase purchase)
    {
        Events.Add($"delivered {purchase.Product.Id}");
        Delivered.Add(purchase);
        return Answer;
    }

    public void PurchaseFailed(StoreProduct product, PurchaseFailure reason) => Events.Add($"failed {product.Id} {(int)reason}");
}
