using Engine;
using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>
/// The coin menu: the list of coin packs, the store purchase of the chosen pack, the receipt sent to the
/// server, the new balance, the confirmation at the store and what was received. It loops until closed.
/// </summary>
public class ShopBuyCoinState : ShopBuyStateBase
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

    private readonly Purchaser purchaser;
    private readonly IList<ProductCoin> coinProducts;
    private ShopProductCoinController? productController;
    private ProductCoinData? selectProduct;
    private PaymentPostData? coinPaymentPostData;
    private bool listening;

    public ShopBuyCoinState(ShopController parent, SceneObject? transform, Purchaser purchaser, IList<ProductCoin> coinProducts)
        : base(parent, transform)
    {
        this.purchaser = purchaser;
        this.coinProducts = coinProducts;
        state.SetState((int)CoinBuyState.Init);
    }

    public CoinBuyState buyState => (CoinBuyState)state.GetState();

    public override void OnUpdateState()
    {
        switch (buyState)
        {
            case CoinBuyState.Init:
                productController = (ShopProductCoinController)shopController.CreateChildWindow(UIWindowType.CoinProductWindow, shopController.GetSubWindowTransform());
                productController.Setup([.. coinProducts]);
                productController.onPressBuyCoin.Add(OnPressBuyCoin);
                state.SetState((int)CoinBuyState.Select);
                break;
            case CoinBuyState.Purchase:
                if (!state.IsOnEnter())
                    break;
                ShowConnection();
                if (!listening)
                {
                    purchaser.onBuyComplete.Add(OnPurchaseCoinComplete);
                    purchaser.onBuyCancel.Add(OnPurchaseCoinCancel);
                    listening = true;
                }
                if (!purchaser.BuyProductID(selectProduct!.data.productId ?? ""))
                    state.SetState((int)CoinBuyState.Failed, true);
                break;
            case CoinBuyState.Connection:
                if (state.IsOnEnter())
                    Send();
                break;
            case CoinBuyState.Result:
                if (state.IsOnEnter())
                    OpenReceived(CoinGrant(selectProduct!.data.coin, selectProduct.data.freeCoin, always: false));
                if (TakeReceivedClosed())
                {
                    productController?.Close();
                    productController = null;
                    state.SetState((int)CoinBuyState.Init, true);
                }
                break;
            case CoinBuyState.Cancel:
            case CoinBuyState.Failed:
                if (state.IsOnEnter())
                {
                    CloseConnection();
                    OpenDialog(UIWindowType.CommonDialogOk, MiscText.GetText(buyState == CoinBuyState.Cancel ? ShopTextType.BuyCancel : ShopTextType.NotAvailable));
                }
                if (TakeDialogAnswer() != CommonDialogController.UIResult.None)
                    state.SetState((int)CoinBuyState.Select);
                break;
        }
    }

    public void OnPressBuyCoin(ProductCoinData product)
    {
        if (buyState != CoinBuyState.Select)
            return;
        selectProduct = product;
        state.SetState((int)CoinBuyState.Purchase, true);
    }

    /// <summary>Takes the receipt of the chosen pack in any state, so a late one is still sent; others stay pending at the store.</summary>
    public void OnPurchaseCoinComplete(PaymentPostData receipt)
    {
        if (selectProduct == null || receipt.product_id != selectProduct.data.productId)
            return;
        coinPaymentPostData = receipt;
        state.SetState((int)CoinBuyState.Connection);
    }

    public void OnPurchaseCoinCancel(string productId)
    {
        if (selectProduct != null && productId == selectProduct.data.productId && buyState == CoinBuyState.Purchase)
            state.SetState((int)CoinBuyState.Cancel);
    }

    public override void Close()
    {
        purchaser.onBuyComplete.Remove(OnPurchaseCoinComplete);
        purchaser.onBuyCancel.Remove(OnPurchaseCoinCancel);
        listening = false;
        productController?.Close();
        productController = null;
        base.Close();
    }

    private void Send()
    {
        var post = coinPaymentPostData!;
        var parameter = new Parameter(post) { EncryptFlg = false, preCallbackAction = (_, _) => CloseConnection() };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<BuyCoin>() is not { } answer)
                return;
            ApplyCoins(answer._payCoin, answer._freeCoin);
            if (answer._updateProduct is { } updated)
            {
                var at = IndexOf(coinProducts, c => c.id == updated.id);
                if (at >= 0)
                    coinProducts[at] = updated;
            }
            purchaser.CompletePurchase(post.product_id ?? "");
            if (!IsKilled())
                state.SetState((int)CoinBuyState.Result);
        });
        Core.httpManager.WWW(ShopConnectionData.Uri.BuyCoin, parameter, false, true);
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
}
