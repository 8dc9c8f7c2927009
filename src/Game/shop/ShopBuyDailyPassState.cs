using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>
/// The daily pass menu: the list, the buy dialog, the store purchase, the receipt sent to the server, the
/// grant of the purchase, the held-pass list brought up to date and the confirmation at the store.
/// </summary>
public class ShopBuyDailyPassState : ShopStoreBuyState
{
    public enum DailyPassBuyState
    {
        Init = BuyState.Init,
        Select = BuyState.Select,
        Purchase = BuyState.Purchase,
        Connection = BuyState.Connection,
        Result = BuyState.Result,
        Cancel = BuyState.Cancel,
        Failed = BuyState.Failed,
    }

    private readonly IList<ProductDailyPass> dailyPassProducts;
    private readonly IList<PurchasedDailyPass> purchasedDailyPasses;
    private ShopDailyPassController? productController;
    private ProductDailyPassItemData? selectProduct;
    private ReceiveItemsData? receiveItems;

    public ShopBuyDailyPassState(ShopController parent, SceneObject? transform, Purchaser purchaser, IList<ProductDailyPass> products, IList<PurchasedDailyPass> purchasedDailyPasses)
        : base(parent, transform, purchaser)
    {
        dailyPassProducts = products;
        this.purchasedDailyPasses = purchasedDailyPasses;
    }

    public DailyPassBuyState buyState => (DailyPassBuyState)state.GetState();

    /// <summary>The pass receipt being sent.</summary>
    public PaymentPostData? dailyPassPaymentPostData => paymentPostData;

    protected override string? SelectedProductId => selectProduct?.data.productId;

    /// <summary>Taken only in <c>Select</c> and only for a pass not held.</summary>
    public void OnPressDailyPass(ProductDailyPassItemData product)
    {
        if (!isSelecting || product.purchased)
        {
            productController?.CompleteBuy();
            return;
        }
        selectProduct = product;
        StartPurchase();
    }

    protected override void OpenList()
    {
        productController = (ShopDailyPassController)shopController.CreateChildWindow(UIWindowType.DailyPassProductWindow, shopController.GetSubWindowTransform());
        productController.Setup([.. dailyPassProducts], [.. purchasedDailyPasses]);
        productController.onPressBuyDailyPass.Add(OnPressDailyPass);
    }

    protected override void CloseList()
    {
        productController?.Close();
        productController = null;
    }

    protected override ReceiveItemsData ResultGrant() => receiveItems ?? new ReceiveItemsData();

    protected override void OnPurchaseOver() => productController?.CompleteBuy();

    protected override void Send(PaymentPostData receipt)
    {
        void Pre()
        {
            productController?.CompleteBuy();
            CloseConnection();
        }
        SendReceipt(ShopConnectionData.Uri.BuyDailyPass, receipt, Pre, www =>
        {
            if (www?.GetData<BuyDailyPass>() is not { } answer)
                return;
            receiveItems = ApplyPurchase(answer);
            if (answer._updateProduct is { } product)
                ReplaceFirst(dailyPassProducts, p => p.id == product.id, product);
            if (answer._updatePurchased is { } held && !ReplaceFirst(purchasedDailyPasses, p => p.passId == held.passId, held))
                purchasedDailyPasses.Add(held);
            ShowResult();
            purchaser.CompletePurchase(receipt.product_id ?? "");
        });
    }

    /// <summary>What a pass receipt's answer gives the player: the purchase's grant, applied, and the new balance.</summary>
    internal static ReceiveItemsData? ApplyPurchase(BuyDailyPass answer)
    {
        new ReceiveItemsOperator(answer.receiveItems).Exec();
        ApplyCoins(answer._payCoin, answer._freeCoin);
        return answer.receiveItems;
    }
}
