namespace Game;

/// <summary>
/// Settles one store receipt that arrived while no purchase of its kind ran: sends it, applies the answer,
/// confirms at the store and shows the result; a receipt the server already granted (409) is confirmed
/// without applying anything and told in a dialog.
/// </summary>
public abstract class ShopReceiptRecoveryState : ShopBuyStateBase
{
    public enum State
    {
        Connection = 0,
        Result = 1,
        CloseWait = 2,
        ErrorConflict = 3,
    }

    protected readonly Purchaser purchaser;
    protected readonly PaymentPostData postData;

    protected ShopReceiptRecoveryState(ShopController parent, SceneObject? transform, Purchaser purchaser, PaymentPostData postData)
        : base(parent, transform)
    {
        this.purchaser = purchaser;
        this.postData = postData;
        state.SetState((int)State.Connection);
    }

    public State recoveryState => (State)state.GetState();

    public override void OnUpdateState()
    {
        switch (recoveryState)
        {
            case State.Connection:
                if (state.IsOnEnter())
                {
                    ShowConnection();
                    Send();
                }
                break;
            case State.Result:
                if (state.IsOnEnter())
                    OpenReceived(ResultGrant());
                if (TakeReceivedClosed())
                    state.SetState((int)State.CloseWait, true);
                break;
            case State.CloseWait:
                if (state.IsOnEnter())
                    Close();
                break;
            case State.ErrorConflict:
                if (state.IsOnEnter())
                    OpenDialog(UIWindowType.CommonDialogOk, string.Format(System.Globalization.CultureInfo.InvariantCulture, MiscText.GetText(ShopTextType.PurchaseConflict), postData.product_name));
                if (TakeDialogAnswer() != CommonDialogController.UIResult.None)
                    state.SetState((int)State.CloseWait, true);
                break;
        }
    }

    /// <summary>The receipt's call.</summary>
    protected abstract string Uri { get; }

    /// <summary>Applies a success's answer to the player's state.</summary>
    protected abstract void Apply(TvWWW www);

    /// <summary>What the result window shows.</summary>
    protected abstract ReceiveItemsData ResultGrant();

    private void Send() => SendReceipt(Uri, postData, CloseConnection,
        www =>
        {
            if (www != null)
                Apply(www);
            purchaser.CompletePurchase(postData.product_id ?? "");
            if (!IsKilled())
                state.SetState((int)State.Result);
        },
        () =>
        {
            purchaser.CompletePurchase(postData.product_id ?? "");
            if (!IsKilled())
                state.SetState((int)State.ErrorConflict);
        });
}
