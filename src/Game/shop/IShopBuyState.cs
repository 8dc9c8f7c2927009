namespace Game;

/// <summary>A running menu of the shop: a child node of the shop controller that ends at <see cref="Close"/>.</summary>
public interface IShopBuyState
{
    /// <summary>Ends now: leaves the purchase wrapper, closes its windows and kills the node.</summary>
    void Close();

    bool IsKilled();
}
