/*
 * Carries a press in the shop's main menu to the listeners of its controller. The window turns
 * each button into a ShopMenuType and raises its own signal; the controller subscribes to that in
 * OnLoadedWindow and raises the same value on a second signal. Listeners can therefore subscribe
 * to the controller before any window exists. The controller also keeps the Purchaser given to
 * Receive, so IsReadyPurchaser can report on its setup.
 */
namespace Game;

/// <summary>The main menu's five buttons, each raising its menu.</summary>
public class ShopMainMenuWindow : UIWindow
{
    public ButtonEx? m_BuyCoinButton;
    public ButtonEx? m_BuyItemButton;
    public ButtonEx? m_BuyDailyPassButton;
    public ButtonEx? m_BuyManaButton;
    public ButtonEx? m_BuyActPointButton;

    private readonly ShopWindow.OnSelectShopMenu m_OnSelectShopMenu = new();

    public ShopWindow.OnSelectShopMenu onSelectShopMenu => m_OnSelectShopMenu;

    public void OnPressBuyCoin() => m_OnSelectShopMenu.Invoke(ShopMenuType.BuyCoin);

    public void OnPressBuyItem() => m_OnSelectShopMenu.Invoke(ShopMenuType.BuyItem);

    public void OnPressBuyDailyPass() => m_OnSelectShopMenu.Invoke(ShopMenuType.BuyDailyPass);

    public void OnPressPowerupPoint() => m_OnSelectShopMenu.Invoke(ShopMenuType.BuyMana);

    public void OnPressActPoint() => m_OnSelectShopMenu.Invoke(ShopMenuType.BuyActPoint);

    protected override void OnCreated()
    {
        base.OnCreated();
        // A button that is not assigned is skipped, and its menu then cannot be raised by a press.
        m_BuyCoinButton?.OnPress.Bind(OnPressBuyCoin);
        m_BuyItemButton?.OnPress.Bind(OnPressBuyItem);
        m_BuyDailyPassButton?.OnPress.Bind(OnPressBuyDailyPass);
        // The mana button is served by OnPressPowerupPoint, which raises BuyMana despite its name.
        m_BuyManaButton?.OnPress.Bind(OnPressPowerupPoint);
        m_BuyActPointButton?.OnPress.Bind(OnPressActPoint);
    }
}

/// <summary>The shop's main menu; a receiver of the purchase wrapper while one exists.</summary>
public class ShopMainMenuController : UIOneWindowController<ShopMainMenuWindow>, IGlueReceiver<Purchaser>
{
    public const string WindowPath = "UI/Shop/Prefabs/shop_select_window";

    private readonly ShopWindow.OnSelectShopMenu m_OnSelectShopMenu = new();

    public ShopMainMenuController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public Purchaser? purchaser { get; private set; }

    public ShopWindow.OnSelectShopMenu onSelectShopMenu => m_OnSelectShopMenu;

    public void Setup()
    {
        window.LoadLocal(this, WindowPath);
    }

    public override void OnLoadedWindow(ShopMainMenuWindow _window)
    {
        _window.Attach(this);
        _window.Open();
        _window.onSelectShopMenu.Add(OnSelectShopMenu);
    }

    public void OnSelectShopMenu(ShopMenuType type) => m_OnSelectShopMenu.Invoke(type);

    public void Receive(Purchaser _purchaser) => purchaser = _purchaser;

    public void Unreceive(Purchaser _purchaser)
    {
        // Only the purchaser held now is dropped: if B was received after A, a late Unreceive of A
        // leaves B in place.
        if (ReferenceEquals(purchaser, _purchaser))
            purchaser = null;
    }

    /// <summary>
    /// Without a purchaser the comparison is null == true, which is false, so that counts as not
    /// ready.
    /// </summary>
    public bool IsReadyPurchaser() => purchaser?.IsSetupDone() == true;
}
