using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>
/// The shop: its window with the default header, the main menu, the shop list from the server, the purchase
/// wrapper, and the running menu state. Store purchases that arrive while no store menu can take them are
/// stacked and settled by the recovery loop, newest first, before the next store menu opens.
/// </summary>
public partial class ShopController : UISelectController<ShopWindow>
{
    public const string WindowPath = "UI/Shop/Prefabs/shop_window";

    public enum State
    {
        Init = 0,
        SelectMenu = 1,
        WaitPurchaser = 2,
        BuyMenu = 3,
        Recovery = 4,
        Reconnection = 5,
        FailedPurchaser = 6,
    }

    private readonly Stack<PaymentPostData> m_RecoveryPaymentPostData = new();
    private SubState? m_ShopState;

    public ShopController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public DefaultHeader? header { get; private set; }

    public ShopMainMenuController? mainMenu { get; private set; }

    public ShopMenuType shopMenuType { get; private set; }

    public IShopBuyState? subState { get; private set; }

    public Purchaser? purchaser { get; private set; }

    public ShopControllerData? shopData { get; private set; }

    public bool failedSetupPurchaser { get; private set; }

    public SubState? shopState => m_ShopState;

    /// <summary>Receipts waiting for the recovery loop, newest on top.</summary>
    public IReadOnlyCollection<PaymentPostData> recoveryPaymentPostData => m_RecoveryPaymentPostData;

    public State controllerState => (State)(m_ShopState?.GetState() ?? 0);

    /// <summary>Loads the window and asks for the shop list in the same frame.</summary>
    public void Setup()
    {
        window.LoadLocal(this, WindowPath);
        Send();
    }

    /// <summary>Asks the server for the shop list; only success is handled here.</summary>
    public void Send() => Send(answer => shopData = new ShopControllerData(answer));

    /// <summary>
    /// Asks for the shop list again and puts it into the lists the menus share, so the running menu sees what
    /// the server offers now; <paramref name="onRefreshed"/> runs once it has.
    /// </summary>
    public void Refresh(Action onRefreshed) => Send(answer =>
    {
        if (shopData == null)
            shopData = new ShopControllerData(answer);
        else
            shopData.Refill(answer);
        onRefreshed();
    });

    private static void Send(Action<ShopConnectionData.Response.ShopData> onList)
    {
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<ShopConnectionData.Response.ShopData>() is not { } answer)
                return;
            new CoinOverwriteCommand(answer.payCoin, answer.freeCoin).Exec();
            new ManaPointSetCommand(answer.manaPoint).Exec();
            foreach (var item in answer.updateItems ?? [])
                new ItemOverwriteCommand(item).Exec();
            onList(answer);
        });
        Core.httpManager.WWW(ShopConnectionData.Uri.ShopData, parameter, false, true);
    }

    public override void OnLoadedWindow(ShopWindow _window)
    {
        _window.Attach(this);
        _window.Open();
        _window.m_Lala?.SetAnimation(StoryCharacterExpression.Idle);
        _window.PlaySceneVoice();
        header = DefaultHeader.OpenChild(this, false, OnPressClose);
    }

    /// <summary>The node the menus and product lists go under, once the window is loaded.</summary>
    public SceneObject? GetSubWindowTransform() => windowEntity?.m_SubWindowObject;

    public bool IsDataReady() => shopData != null;

    public bool IsPurchaserReady() => purchaser?.IsSetupDone() == true;

    public override void UpdateIdle(SubState sub)
    {
        m_ShopState = sub;
        switch (controllerState)
        {
            case State.Init:
                UpdateInit(sub);
                break;
            case State.SelectMenu:
                if (sub.IsOnEnter() && mainMenu == null)
                    OpenMainMenu();
                break;
            case State.WaitPurchaser:
                if (SubStateWaitPurchaser(sub.GetChild()))
                    sub.SetState((int)(m_RecoveryPaymentPostData.Count > 0 ? State.Recovery : State.BuyMenu), true);
                break;
            case State.BuyMenu:
                if (sub.IsOnEnter())
                    subState = CreateSubState(shopMenuType);
                if (subState == null || subState.IsKilled())
                {
                    subState = null;
                    sub.SetState((int)State.SelectMenu, true);
                }
                break;
            case State.Recovery:
                UpdateRecovery(sub, sub.GetChild());
                break;
            case State.Reconnection:
                if (sub.IsOnEnter())
                {
                    shopData = null;
                    Send();
                }
                if (shopData != null)
                    sub.SetState((int)State.SelectMenu, true);
                break;
            case State.FailedPurchaser:
                if (sub.IsOnEnter())
                    dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(ShopTextType.FailedSetupPurchaser));
                if (TakeDialogResult() != null)
                    sub.SetState((int)State.SelectMenu, true);
                break;
        }
    }

    /// <summary>A menu choice, taken only while the main menu waits for one.</summary>
    public void OnSelectShopMenu(ShopMenuType type)
    {
        if (m_ShopState == null || controllerState != State.SelectMenu)
            return;
        mainMenu?.Close();
        mainMenu = null;
        shopMenuType = type;
        if (type is ShopMenuType.BuyCoin or ShopMenuType.BuyDailyPass)
        {
            var next = failedSetupPurchaser ? State.FailedPurchaser
                : IsPurchaserReady() ? (m_RecoveryPaymentPostData.Count > 0 ? State.Recovery : State.BuyMenu)
                : State.WaitPurchaser;
            m_ShopState.SetState((int)next, true);
            return;
        }
        m_ShopState.SetState((int)State.BuyMenu, true);
    }

    /// <summary>The header's close button: leaves a running menu, or the shop from the main menu.</summary>
    public void OnPressClose()
    {
        if (m_ShopState == null)
            return;
        if (controllerState == State.BuyMenu && shopData != null)
        {
            m_ShopState.SetState((int)State.SelectMenu, true);
            subState?.Close();
            subState = null;
        }
        else if (controllerState == State.SelectMenu)
        {
            uiResult = UIResult.Back;
        }
    }

    /// <summary>Makes the wrapper with every coin pack, then every daily pass, as consumables.</summary>
    public void CreatePurchaser(ShopControllerData data)
    {
        var made = new Purchaser(this, refTransform);
        made.onInitFailed.Add(_ => failedSetupPurchaser = true);
        made.onBuyComplete.Add(OnPurchaseArrived);
        purchaser = made;
        made.Init([.. data.coinList.Select(c => c.productId ?? ""), .. data.dailyPassList.Select(p => p.productId ?? "")]);
    }

    /// <summary>While the wrapper starts, the connection effect covers the screen; a failed start ends the wait in the failure dialog.</summary>
    public bool SubStateWaitPurchaser(SubState wait)
    {
        if (wait.IsOnEnter() && Core.screenEffectManager.Create(ScreenEffectType.Connection, false, this) is { } effect)
            wait.Put(new ScreenEffectFish(effect));
        if (failedSetupPurchaser)
        {
            m_ShopState?.SetState((int)State.FailedPurchaser, true);
            return false;
        }
        return IsPurchaserReady();
    }

    public IShopBuyState? CreateSubState(ShopMenuType type)
    {
        var data = shopData!;
        return type switch
        {
            ShopMenuType.BuyCoin => new ShopBuyCoinState(this, refTransform, purchaser!, data.coinList),
            ShopMenuType.BuyItem => new ShopBuyItemState(this, refTransform, data.itemList),
            ShopMenuType.BuyDailyPass => new ShopBuyDailyPassState(this, refTransform, purchaser!, data.dailyPassList, data.purchasedDailyPass),
            ShopMenuType.BuyMana => new ShopBuyManaState(this, refTransform, data.manaList),
            ShopMenuType.BuyActPoint => new ShopBuyActPointState(this, refTransform, data.actPoint),
            _ => null,
        };
    }

    private void UpdateInit(SubState sub)
    {
        if (sub.IsOnEnter())
            OpenMainMenu();
        var child = sub.GetChild();
        switch (child.GetState())
        {
            case 0:
                if (shopData != null)
                    child.SetState(1, true);
                break;
            case 1:
                if (child.IsOnEnter())
                    CreatePurchaser(shopData!);
                if (shopData != null)
                    sub.SetState((int)State.SelectMenu, true);
                break;
        }
    }

    // A receipt no running store menu takes waits for the recovery loop; in a menu it is the menu's to take.
    private void OnPurchaseArrived(PaymentPostData receipt)
    {
        if (controllerState != State.BuyMenu)
            m_RecoveryPaymentPostData.Push(receipt);
    }

    private void OpenMainMenu()
    {
        mainMenu = (ShopMainMenuController)CreateChildWindow(UIWindowType.ShopMainMenuWindow, GetSubWindowTransform());
        mainMenu.Setup();
        mainMenu.onSelectShopMenu.Add(OnSelectShopMenu);
    }
}
