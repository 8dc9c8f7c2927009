using Engine;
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
        Init = 0,
        Select = 1,
        Purchase = 2,
        Connection = 3,
        Result = 4,
        Cancel = 5,
        Failed = 6,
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
        var parameter = new Parameter(receipt)
        {
            EncryptFlg = false,
            preCallbackAction = (_, _) =>
            {
                productController?.CompleteBuy();
                CloseConnection();
            },
        };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<BuyDailyPass>() is not { } answer)
                return;
            receiveItems = answer.receiveItems;
            new ReceiveItemsOperator(receiveItems).Exec();
            ApplyCoins(answer._payCoin, answer._freeCoin);
            if (answer._updateProduct is { } product && ShopBuyCoinState.IndexOf(dailyPassProducts, p => p.id == product.id) is var at and >= 0)
                dailyPassProducts[at] = product;
            if (answer._updatePurchased is { } held)
            {
                var h = ShopBuyCoinState.IndexOf(purchasedDailyPasses, p => p.passId == held.passId);
                if (h >= 0)
                    purchasedDailyPasses[h] = held;
                else
                    purchasedDailyPasses.Add(held);
            }
            ShowResult();
            purchaser.CompletePurchase(receipt.product_id ?? "");
        });
        Core.httpManager.WWW(ShopConnectionData.Uri.BuyDailyPass, parameter, false, true);
    }
}
