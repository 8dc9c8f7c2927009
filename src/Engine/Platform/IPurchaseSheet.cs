namespace Engine;

/// <summary>
/// The store's own question before a purchase goes on, as a phone's store shows its purchase sheet over the game:
/// the product and its price, to buy or to cancel. Asked and answered on the main thread, once a question.
/// </summary>
public interface IPurchaseSheet
{
    /// <summary>Asks about the product; <paramref name="answer"/> gets true to buy and false to cancel.</summary>
    void Ask(StoreProduct product, Action<bool> answer);
}
