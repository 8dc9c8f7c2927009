namespace Game;

/// <summary>
/// The loop of a menu sold for real money through the store (coins, daily passes): the list, the store
/// purchase of the chosen product, the receipt sent to the server, the result shown; a cancelled or failed
/// purchase is told in a dialog and the list takes presses again.
/// </summary>
public abstract class ShopStoreBuyState : ShopBuyStateBase
{
    /// <summary>The steps of both store menus; each menu names them in its own enumeration of the same numbers.</summary>
    protected enum BuyState
    {
        Init = 0,
        Select = 1,
        Purchase = 2,
        Connection = 3,
        Result = 4,
        Cancel = 5,
        Failed = 6,
    }

    protected readonly Purchaser purchaser;
    private bool listening;

    protected ShopStoreBuyState(ShopController parent, SceneObject? transform, Purchaser purchaser)
        : base(parent, transform)
    {
        this.purchaser = purchaser;
        state.SetState((int)BuyState.Init);
    }

    protected BuyState step => (BuyState)state.GetState();

    /// <summary>The receipt of the chosen product once the store delivered it; the one sent to the server.</summary>
    protected PaymentPostData? paymentPostData { get; private set; }

    /// <summary>The list is up and takes a press.</summary>
    protected bool isSelecting => step == BuyState.Select;

    public override void OnUpdateState()
    {
        switch (step)
        {
            case BuyState.Init:
                OpenList();
                state.SetState((int)BuyState.Select);
                break;
            case BuyState.Purchase:
                if (!state.IsOnEnter())
                    break;
                ShowConnection();
                if (!listening)
                {
                    purchaser.onBuyComplete.Add(OnPurchaseCoinComplete);
                    purchaser.onBuyCancel.Add(OnPurchaseCoinCancel);
                    listening = true;
                }
                if (!purchaser.BuyProductID(SelectedProductId ?? ""))
                    state.SetState((int)BuyState.Failed, true);
                break;
            case BuyState.Connection:
                if (state.IsOnEnter())
                    Send(paymentPostData!);
                break;
            case BuyState.Result:
                if (state.IsOnEnter())
                    OpenReceived(ResultGrant());
                if (TakeReceivedClosed())
                {
                    CloseList();
                    state.SetState((int)BuyState.Init, true);
                }
                break;
            case BuyState.Cancel:
                UpdatePurchaseOver(ShopTextType.BuyCancel);
                break;
            case BuyState.Failed:
                UpdatePurchaseOver(ShopTextType.NotAvailable);
                break;
        }
    }

    /// <summary>Takes the receipt of the chosen product in any state, so a late one is still sent; others stay pending at the store.</summary>
    public void OnPurchaseCoinComplete(PaymentPostData receipt)
    {
        if (SelectedProductId is not { } id || receipt.product_id != id)
            return;
        paymentPostData = receipt;
        state.SetState((int)BuyState.Connection);
    }

    public void OnPurchaseCoinCancel(string productId)
    {
        if (SelectedProductId is { } id && productId == id && state.IsState((int)BuyState.Purchase))
            state.SetState((int)BuyState.Cancel);
    }

    public override void Close()
    {
        purchaser.onBuyComplete.Remove(OnPurchaseCoinComplete);
        purchaser.onBuyCancel.Remove(OnPurchaseCoinCancel);
        listening = false;
        CloseList();
        base.Close();
    }

    // A cancelled or failed purchase is told; once read, the list takes presses again.
    private void UpdatePurchaseOver(ShopTextType text)
    {
        if (state.IsOnEnter())
        {
            CloseConnection();
            OpenDialog(UIWindowType.CommonDialogOk, MiscText.GetText(text));
        }
        if (TakeDialogAnswer() == CommonDialogController.UIResult.None)
            return;
        OnPurchaseOver();
        state.SetState((int)BuyState.Select);
    }

    /// <summary>The chosen product goes to the store; call it for a press taken while <see cref="isSelecting"/>.</summary>
    protected void StartPurchase() => state.SetState((int)BuyState.Purchase, true);

    /// <summary>The server answered the receipt: the list's entries are up to date and the result follows.</summary>
    protected void ShowResult()
    {
        if (!IsKilled())
            state.SetState((int)BuyState.Result);
    }

    /// <summary>The store product id of the chosen entry; none before a choice.</summary>
    protected abstract string? SelectedProductId { get; }

    protected abstract void OpenList();

    protected abstract void CloseList();

    /// <summary>What the result window shows of the purchase.</summary>
    protected abstract ReceiveItemsData ResultGrant();

    /// <summary>Sends the receipt; its success applies the answer, confirms at the store and calls <see cref="ShowResult"/>.</summary>
    protected abstract void Send(PaymentPostData receipt);

    /// <summary>A cancelled or failed purchase was told: the list takes presses again.</summary>
    protected virtual void OnPurchaseOver()
    {
    }
}
