using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>
/// The coin menu: the list of coin packs, the store purchase of the chosen pack, the receipt sent to the
/// server, the new balance, the confirmation at the store and what was received. It loops until closed.
/// </summary>
public class ShopBuyCoinState : ShopStoreBuyState
{
    public enum CoinBuyState
    {
        Init = BuyState.Init,
        Select = BuyState.Select,
        Purchase = BuyState.Purchase,
        Connection = BuyState.Connection,
        Result = BuyState.Result,
        Cancel = BuyState.Cancel,
        Failed = BuyState.Failed,
    }

    private readonly IList<ProductCoin> coinProducts;
    private ShopProductCoinController? productController;
    private ProductCoinData? selectProduct;

    public ShopBuyCoinState(ShopController parent, SceneObject? transform, Purchaser purchaser, IList<ProductCoin> coinProducts)
        : base(parent, transform, purchaser)
    {
        this.coinProducts = coinProducts;
    }

    public CoinBuyState buyState => (CoinBuyState)state.GetState();

    /// <summary>The coin receipt being sent.</summary>
    public PaymentPostData? coinPaymentPostData => paymentPostData;

    protected override string? SelectedProductId => selectProduct?.data.productId;

    public void OnPressBuyCoin(ProductCoinData product)
    {
        if (!isSelecting)
            return;
        selectProduct = product;
        StartPurchase();
    }

    protected override void OpenList()
    {
        productController = (ShopProductCoinController)shopController.CreateChildWindow(UIWindowType.CoinProductWindow, shopController.GetSubWindowTransform());
        productController.Setup([.. coinProducts]);
        productController.onPressBuyCoin.Add(OnPressBuyCoin);
    }

    protected override void CloseList()
    {
        productController?.Close();
        productController = null;
    }

    protected override ReceiveItemsData ResultGrant() => CoinGrant(selectProduct!.data.coin, selectProduct.data.freeCoin, always: false);

    protected override void Send(PaymentPostData receipt) => SendReceipt(ShopConnectionData.Uri.BuyCoin, receipt, CloseConnection, www =>
    {
        if (www?.GetData<BuyCoin>() is not { } answer)
            return;
        ApplyBalance(answer);
        if (answer._updateProduct is { } updated)
            ReplaceFirst(coinProducts, c => c.id == updated.id, updated);
        purchaser.CompletePurchase(receipt.product_id ?? "");
        ShowResult();
    });

    /// <summary>What a coin receipt's answer gives the player: the new balance.</summary>
    internal static void ApplyBalance(BuyCoin answer) => ApplyCoins(answer._payCoin, answer._freeCoin);
}
