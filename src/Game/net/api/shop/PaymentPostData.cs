namespace Game;

/// <summary>A store receipt, sent as plain JSON to the payment paths.</summary>
public sealed class PaymentPostData
{
    public string? product_id;
    public string? product_name;
    public string? transaction_id;
    public string? receipt;

    public string? productId { get => product_id; set => product_id = value; }

    public string? productName { get => product_name; set => product_name = value; }

    public string? transactionId { get => transaction_id; set => transaction_id = value; }

    public string? _receipt { get => receipt; set => receipt = value; }

    public PaymentPostData()
    {
    }

    /// <summary>The receipt of a delivered purchase: the store's product id, the catalogue id, the transaction and the receipt text.</summary>
    public PaymentPostData(PendingPurchase purchase)
    {
        product_id = purchase.Product.StoreId;
        product_name = purchase.Product.Id;
        transaction_id = purchase.TransactionId;
        receipt = purchase.Receipt;
    }
}
