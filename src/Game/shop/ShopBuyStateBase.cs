namespace Game;

/// <summary>What every shop menu state shares: its controller, its dialogs, its result window and its connection effect.</summary>
public abstract class ShopBuyStateBase : ChildBehaviour, IShopBuyState
{
    protected readonly ShopController shopController;
    protected CommonDialogController? dialog;
    protected ReceiveItemsWindowController? receiveItemsWindowController;
    protected IScreenEffect? screenEffect;

    protected ShopBuyStateBase(ShopController parent, SceneObject? transform)
        : base(parent, transform)
    {
        shopController = parent;
    }

    public virtual void Close()
    {
        dialog?.Close();
        dialog = null;
        receiveItemsWindowController?.Close();
        receiveItemsWindowController = null;
        CloseConnection();
        Kill();
    }

    protected void ShowConnection() => screenEffect ??= Core.screenEffectManager.Create(ScreenEffectType.Connection, false, this);

    protected void CloseConnection()
    {
        screenEffect?.Close();
        screenEffect = null;
    }

    protected void OpenDialog(UIWindowType type, string text)
    {
        dialog = CommonDialogController.Open(type, text);
    }

    /// <summary>The answer of the open dialog, once; the dialog is closed and forgotten.</summary>
    protected CommonDialogController.UIResult TakeDialogAnswer() => CommonDialogController.TakeAnswer(ref dialog);

    protected void OpenReceived(ReceiveItemsData grant)
    {
        receiveItemsWindowController = (ReceiveItemsWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.RecieveItems);
        receiveItemsWindowController.Setup(grant);
    }

    /// <summary>The result window was dismissed: it is closed and forgotten.</summary>
    protected bool TakeReceivedClosed() => UISelectController<ReceiveItemsWindow>.TakeSelected(ref receiveItemsWindowController);

    /// <summary>A client-built grant of coins, for the coin result window.</summary>
    protected static ReceiveItemsData CoinGrant(int pay, int free, bool always)
    {
        var grant = new ReceiveItemsData();
        if (always || pay != 0)
            grant.payCoinsData = [new ReceivePayCoinData { payCoin = pay, sortId = 0 }];
        if (always || free != 0)
            grant.freeCoinsData = [new ReceiveFreeCoinData { freeCoin = free, sortId = 1 }];
        return grant;
    }

    protected static void ApplyCoins(int pay, int free) => new CoinOverwriteCommand(pay, free).Exec();

    /// <summary>Puts <paramref name="value"/> in the place of the first entry <paramref name="match"/> finds; false, changing nothing, when none does.</summary>
    protected static bool ReplaceFirst<T>(IList<T> list, Func<T, bool> match, T value)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (!match(list[i]))
                continue;
            list[i] = value;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Sends a store receipt as the store gave it (plain JSON). <paramref name="pre"/> runs before whichever
    /// status callback runs; the conflict (409) is handled only where a callback is given, other statuses
    /// take the scene's default handling.
    /// </summary>
    protected static void SendReceipt(string uri, PaymentPostData receipt, Action pre, Action<TvWWW?> onSuccess, Action? onConflict = null)
    {
        var parameter = new Parameter(receipt) { EncryptFlg = false, preCallbackAction = (_, _) => pre() };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) => onSuccess(www));
        if (onConflict != null)
            parameter.SetCallbackResult(ResponseStatus.PAYMENT_ERROR_CONFLICT, (_, _) => onConflict());
        Core.httpManager.WWW(uri, parameter, false, true);
    }
}
