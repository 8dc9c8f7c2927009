using Engine;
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
        Init = 0,
        Select = 1,
        Purchase = 2,
        Connection = 3,
        Result = 4,
        Cancel = 5,
        Failed = 6,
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

    protected override string? SelectedProductId => selectProduct?.data.productId;

    public void OnPressBuyCoin(ProductCoinData product)
    {
        if (!isSelecting)
            return;
        selectProduct = product;
        StartPurchase();
    }

    internal static int IndexOf<T>(IList<T> list, Func<T, bool> match)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (match(list[i]))
                return i;
        }
        return -1;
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

    protected override void Send(PaymentPostData receipt)
    {
        var parameter = new Parameter(receipt) { EncryptFlg = false, preCallbackAction = (_, _) => CloseConnection() };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<BuyCoin>() is not { } answer)
                return;
            ApplyCoins(answer._payCoin, answer._freeCoin);
            if (answer._updateProduct is { } updated && IndexOf(coinProducts, c => c.id == updated.id) is var at and >= 0)
                coinProducts[at] = updated;
            purchaser.CompletePurchase(receipt.product_id ?? "");
            ShowResult();
        });
        Core.httpManager.WWW(ShopConnectionData.Uri.BuyCoin, parameter, false, true);
    }
}
