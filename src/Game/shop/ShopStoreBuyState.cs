using Engine;

namespace Game;

/// <summary>
/// The loop of a menu sold for real money through the store (coins, daily passes): the list, the store
/// purchase of the chosen product, the receipt sent to the server, the result shown; a cancelled or failed
/// purchase is told in a dialog and the list takes presses again.
/// </summary>
public abstract class ShopStoreBuyState : ShopBuyStateBase
{
    // The state numbers of both menus: Init, Select, Purchase, Connection, Result, Cancel, Failed.
    private const int InitState = 0;
    private const int SelectState = 1;
    private const int PurchaseState = 2;
    private const int ConnectionState = 3;
    private const int ResultState = 4;
    private const int CancelState = 5;
    private const int FailedState = 6;

    protected readonly Purchaser purchaser;
    private PaymentPostData? receipt;
    private bool listening;

    protected ShopStoreBuyState(ShopController parent, SceneObject? transform, Purchaser purchaser)
        : base(parent, transform)
    {
        this.purchaser = purchaser;
        state.SetState(InitState);
    }

    /// <summary>The list is up and takes a press.</summary>
    protected bool isSelecting => state.IsState(SelectState);

    public override void OnUpdateState()
    {
        switch (state.GetState())
        {
            case InitState:
                OpenList();
                state.SetState(SelectState);
                break;
            case PurchaseState:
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
                    state.SetState(FailedState, true);
                break;
            case ConnectionState:
                if (state.IsOnEnter())
                    Send(receipt!);
                break;
            case ResultState:
                if (state.IsOnEnter())
                    OpenReceived(ResultGrant());
                if (TakeReceivedClosed())
                {
                    CloseList();
                    state.SetState(InitState, true);
                }
                break;
            case CancelState:
            case FailedState:
                if (state.IsOnEnter())
                {
                    CloseConnection();
                    OpenDialog(UIWindowType.CommonDialogOk, MiscText.GetText(state.IsState(CancelState) ? ShopTextType.BuyCancel : ShopTextType.NotAvailable));
                }
                if (TakeDialogAnswer() != CommonDialogController.UIResult.None)
                {
                    OnPurchaseOver();
                    state.SetState(SelectState);
                }
                break;
        }
    }

    /// <summary>Takes the receipt of the chosen product in any state, so a late one is still sent; others stay pending at the store.</summary>
    public void OnPurchaseCoinComplete(PaymentPostData receipt)
    {
        if (SelectedProductId is not { } id || receipt.product_id != id)
            return;
        this.receipt = receipt;
        state.SetState(ConnectionState);
    }

    public void OnPurchaseCoinCancel(string productId)
    {
        if (SelectedProductId is { } id && productId == id && state.IsState(PurchaseState))
            state.SetState(CancelState);
    }

    public override void Close()
    {
        purchaser.onBuyComplete.Remove(OnPurchaseCoinComplete);
        purchaser.onBuyCancel.Remove(OnPurchaseCoinCancel);
        listening = false;
        CloseList();
        base.Close();
    }

    /// <summary>The chosen product goes to the store; call it for a press taken while <see cref="isSelecting"/>.</summary>
    protected void StartPurchase() => state.SetState(PurchaseState, true);

    /// <summary>The server answered the receipt: the list's entries are up to date and the result follows.</summary>
    protected void ShowResult()
    {
        if (!IsKilled())
            state.SetState(ResultState);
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
