using Engine;
using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>Settles one daily pass receipt that arrived while no pass purchase ran, as the coin recovery does.</summary>
public class ShopBuyDailyPassRecoveryState : ShopBuyStateBase
{
    public enum State
    {
        Connection = 0,
        Result = 1,
        CloseWait = 2,
        ErrorConflict = 3,
    }

    private readonly Purchaser purchaser;
    private readonly PaymentPostData postData;
    private ReceiveItemsData? receiveItems;

    public ShopBuyDailyPassRecoveryState(ShopController parent, SceneObject? transform, Purchaser purchaser, ProductDailyPass product, PaymentPostData postData)
        : base(parent, transform)
    {
        this.purchaser = purchaser;
        selectProduct = product;
        this.postData = postData;
        state.SetState((int)State.Connection);
    }

    public ProductDailyPass selectProduct { get; }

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
                    OpenReceived(receiveItems ?? new ReceiveItemsData());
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
            if (www?.GetData<BuyDailyPass>() is { } answer)
            {
                receiveItems = answer.receiveItems;
                new ReceiveItemsOperator(receiveItems).Exec();
                ApplyCoins(answer._payCoin, answer._freeCoin);
            }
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
        Core.httpManager.WWW(ShopConnectionData.Uri.BuyDailyPass, parameter, false, true);
    }
}
