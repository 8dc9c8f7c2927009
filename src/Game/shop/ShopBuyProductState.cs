namespace Game;

/// <summary>
/// The loop of a coin-priced product menu (item packages, mana): the list, its buy dialog, one request, the
/// grant and coins applied, the bought entry replaced in the shared list, the result shown, then the list again.
/// </summary>
/// <typeparam name="TProduct">The shop list's record of one product.</typeparam>
/// <typeparam name="TData">The list's entry made from it.</typeparam>
/// <typeparam name="TDialog">The list's buy dialog.</typeparam>
public abstract class ShopBuyProductState<TProduct, TData, TDialog> : ShopBuyStateBase
    where TProduct : class
    where TData : class, IShopProductItemData
    where TDialog : ShopCoinBuyDialogController<TData>
{
    /// <summary>The steps of both coin-priced menus; each menu names them in its own enumeration of the same numbers.</summary>
    protected enum BuyState
    {
        Init = 0,
        Select = 1,
        Connection = 2,
        Result = 3,
        Expired = 4,
    }

    /// <summary>The notice of a product the server no longer sells (its term over, or sold out meanwhile).</summary>
    public const string ExpiredText = "この商品の販売は終了しました。";

    private readonly IList<TProduct> products;
    private ShopCoinProductListController<TData, TDialog>? productController;
    private TData? selectProduct;
    private ReceiveItemsData? receiveItems;
    private bool refreshing;

    protected ShopBuyProductState(ShopController parent, SceneObject? transform, IList<TProduct> products)
        : base(parent, transform)
    {
        this.products = products;
        state.SetState((int)BuyState.Init);
    }

    protected BuyState step => (BuyState)state.GetState();

    public override void OnUpdateState()
    {
        switch (step)
        {
            case BuyState.Init:
                productController = OpenList([.. products]);
                state.SetState((int)BuyState.Select);
                break;
            case BuyState.Connection:
                if (state.IsOnEnter())
                    Send();
                break;
            case BuyState.Result:
                if (state.IsOnEnter())
                    OpenReceived(receiveItems ?? new ReceiveItemsData());
                if (TakeReceivedClosed())
                    ReopenList();
                break;
            case BuyState.Expired:
                UpdateExpired();
                break;
        }
    }

    // The server refused the product as no longer on sale: nothing was spent. The notice, then the list as
    // the server now offers it.
    private void UpdateExpired()
    {
        if (state.IsOnEnter())
            OpenDialog(UIWindowType.CommonDialogOk, ExpiredText);
        if (dialog != null)
        {
            if (TakeDialogAnswer() == CommonDialogController.UIResult.None)
                return;
            refreshing = true;
            shopController.Refresh(() => refreshing = false);
        }
        if (!refreshing)
            ReopenList();
    }

    private void ReopenList()
    {
        productController?.Close();
        productController = null;
        state.SetState((int)BuyState.Init, true);
    }

    public override void Close()
    {
        refreshing = false;
        productController?.Close();
        productController = null;
        base.Close();
    }

    /// <summary>A confirmed buy dialog: taken only while the list is up.</summary>
    protected void OnPressBuy(TData product)
    {
        if (!state.IsState((int)BuyState.Select))
            return;
        selectProduct = product;
        state.SetState((int)BuyState.Connection, true);
    }

    /// <summary>Opens the menu's list over <paramref name="shown"/>; its buy event goes to <see cref="OnPressBuy"/>.</summary>
    protected abstract ShopCoinProductListController<TData, TDialog> OpenList(TProduct[] shown);

    /// <summary>The request record of buying the entry.</summary>
    protected abstract object Request(TData product);

    protected abstract string Uri { get; }

    /// <summary>What the answer gives: the grant, the new coins and the product's new record (none when unchanged); none for an answer without its record.</summary>
    protected abstract (ReceiveItemsData? Grant, int PayCoin, int FreeCoin, TProduct? Updated)? Read(TvWWW www);

    protected abstract bool IsSameProduct(TProduct a, TProduct b);

    private void Send()
    {
        ShowConnection();
        var parameter = new Parameter(Request(selectProduct!))
        {
            preCallbackAction = (_, _) =>
            {
                productController?.CompleteBuy();
                CloseConnection();
            },
        };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www == null || Read(www) is not var (grant, pay, free, updated))
                return;
            receiveItems = grant;
            new ReceiveItemsOperator(receiveItems).Exec();
            ApplyCoins(pay, free);
            // A product the list does not hold is left out rather than failing after the grant.
            if (updated != null)
                ReplaceFirst(products, p => IsSameProduct(p, updated), updated);
            if (!IsKilled())
                state.SetState((int)BuyState.Result);
        });
        parameter.SetCallbackResult(ResponseStatus.ERROR_SHOP_ITEM_EXPIRED, (_, _) =>
        {
            if (!IsKilled())
                state.SetState((int)BuyState.Expired);
        });
        Core.httpManager.WWW(Uri, parameter, false, true);
    }
}
