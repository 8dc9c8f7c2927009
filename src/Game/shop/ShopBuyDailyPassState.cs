using Engine;
using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>
/// The daily pass menu: the list, the buy dialog, the store purchase, the receipt sent to the server, the
/// grant of the purchase, the held-pass list brought up to date and the confirmation at the store.
/// </summary>
public class ShopBuyDailyPassState : ShopBuyStateBase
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

    private readonly Purchaser purchaser;
    private readonly IList<ProductDailyPass> dailyPassProducts;
    private readonly IList<PurchasedDailyPass> purchasedDailyPasses;
    private ShopDailyPassController? productController;
    private ProductDailyPassItemData? selectProduct;
    private PaymentPostData? dailyPassPaymentPostData;
    private ReceiveItemsData? receiveItems;
    private bool listening;

    public ShopBuyDailyPassState(ShopController parent, SceneObject? transform, Purchaser purchaser, IList<ProductDailyPass> products, IList<PurchasedDailyPass> purchasedDailyPasses)
        : base(parent, transform)
    {
        this.purchaser = purchaser;
        dailyPassProducts = products;
        this.purchasedDailyPasses = purchasedDailyPasses;
        state.SetState((int)DailyPassBuyState.Init);
    }

    public DailyPassBuyState buyState => (DailyPassBuyState)state.GetState();

    public override void OnUpdateState()
    {
        switch (buyState)
        {
            case DailyPassBuyState.Init:
                productController = (ShopDailyPassController)shopController.CreateChildWindow(UIWindowType.DailyPassProductWindow, shopController.GetSubWindowTransform());
                productController.Setup([.. dailyPassProducts], [.. purchasedDailyPasses]);
                productController.onPressBuyDailyPass.Add(OnPressDailyPass);
                state.SetState((int)DailyPassBuyState.Select);
                break;
            case DailyPassBuyState.Purchase:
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
                    state.SetState((int)DailyPassBuyState.Failed, true);
                break;
            case DailyPassBuyState.Connection:
                if (state.IsOnEnter())
                    Send();
                break;
            case DailyPassBuyState.Result:
                if (state.IsOnEnter())
                    OpenReceived(receiveItems ?? new ReceiveItemsData());
                if (TakeReceivedClosed())
                {
                    productController?.Close();
                    productController = null;
                    state.SetState((int)DailyPassBuyState.Init, true);
                }
                break;
            case DailyPassBuyState.Cancel:
            case DailyPassBuyState.Failed:
                if (state.IsOnEnter())
                {
                    CloseConnection();
                    OpenDialog(UIWindowType.CommonDialogOk, MiscText.GetText(buyState == DailyPassBuyState.Cancel ? ShopTextType.BuyCancel : ShopTextType.NotAvailable));
                }
                if (TakeDialogAnswer() != CommonDialogController.UIResult.None)
                {
                    productController?.CompleteBuy();
                    state.SetState((int)DailyPassBuyState.Select);
                }
                break;
        }
    }

    /// <summary>Taken only in <c>Select</c> and only for a pass not held.</summary>
    public void OnPressDailyPass(ProductDailyPassItemData product)
    {
        if (buyState != DailyPassBuyState.Select || product.purchased)
        {
            productController?.CompleteBuy();
            return;
        }
        selectProduct = product;
        state.SetState((int)DailyPassBuyState.Purchase, true);
    }

    public void OnPurchaseCoinComplete(PaymentPostData receipt)
    {
        if (selectProduct == null || receipt.product_id != selectProduct.data.productId)
            return;
        dailyPassPaymentPostData = receipt;
        state.SetState((int)DailyPassBuyState.Connection);
    }

    public void OnPurchaseCoinCancel(string productId)
    {
        if (selectProduct != null && productId == selectProduct.data.productId && buyState == DailyPassBuyState.Purchase)
            state.SetState((int)DailyPassBuyState.Cancel);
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
        var post = dailyPassPaymentPostData!;
        var parameter = new Parameter(post)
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
            if (!IsKilled())
                state.SetState((int)DailyPassBuyState.Result);
            purchaser.CompletePurchase(post.product_id ?? "");
        });
        Core.httpManager.WWW(ShopConnectionData.Uri.BuyDailyPass, parameter, false, true);
    }
}
