using Engine;
using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>
/// Settles one coin receipt that arrived while no coin purchase ran: sends it, applies the balance and
/// confirms at the store; a receipt the server already granted (409) is confirmed without applying anything.
/// </summary>
public class ShopBuyCoinRecoveryState : ShopBuyStateBase
{
    public enum State
    {
        Connection = 0,
        Result = 1,
        CloseWait = 2,
        ErrorConflict = 3,
    }

    private readonly Purchaser purchaser;
    private readonly ProductCoin selectProduct;
    private readonly PaymentPostData postData;

    public ShopBuyCoinRecoveryState(ShopController parent, SceneObject? transform, Purchaser purchaser, ProductCoin product, PaymentPostData postData)
        : base(parent, transform)
    {
        this.purchaser = purchaser;
        selectProduct = product;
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
                    OpenReceived(CoinGrant(selectProduct.coin, selectProduct.freeCoin, always: true));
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

    private void Send()
    {
        var parameter = new Parameter(postData) { EncryptFlg = false, preCallbackAction = (_, _) => CloseConnection() };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<BuyCoin>() is { } answer)
                ApplyCoins(answer._payCoin, answer._freeCoin);
            purchaser.CompletePurchase(postData.product_id ?? "");
            if (!IsKilled())
                state.SetState((int)State.Result);
        });
        parameter.SetCallbackResult(ResponseStatus.PAYMENT_ERROR_CONFLICT, (_, _) =>
        {
            purchaser.CompletePurchase(postData.product_id ?? "");
            if (!IsKilled())
                state.SetState((int)State.ErrorConflict);
        });
        Core.httpManager.WWW(ShopConnectionData.Uri.BuyCoin, parameter, false, true);
    }
}
