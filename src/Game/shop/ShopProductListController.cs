namespace Game;

/// <summary>
/// A shop product list in the shop window: fills the recycling list and hands each entry press to the
/// concrete list, which either raises its buy event at once (coins) or asks through its buy dialog first.
/// </summary>
public abstract class ShopProductListController<TData> : UIOneWindowController<ShopProductWindow>
    where TData : class, IShopProductItemData
{
    public const string WindowPath = "UI/Shop/Prefabs/shop_product_window";
    public const string ItemPath = "UI/Shop/Prefabs/shop_product_item";

    // Entries appear one after another this far apart.
    public const float AppearDelay = 0.06f;

    private readonly ManagedResource m_ItemRes = new();

    protected ShopProductListController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public TData[] dataList { get; protected set; } = [];

    public override void OnInit()
    {
        window.LoadLocal(this, WindowPath);
        m_ItemRes.LoadLocalTemplate(this, ItemPath);
    }

    public override void OnLoadedWindow(ShopProductWindow _window)
    {
        _window.OpenList(this, m_ItemRes.RequireTemplate(ItemPath), [.. dataList], AppearDelay, pressed =>
        {
            // The entry is found by identity; a press whose data is not listed does nothing.
            var entry = Array.Find(dataList, d => ReferenceEquals(d, pressed));
            if (entry != null)
                OnPressEntry(entry);
        });
    }

    protected abstract void OnPressEntry(TData entry);
}

/// <summary>
/// A coin-priced list (item packages, mana): a press opens the buy dialog in <c>Idle</c>; a confirmed dialog
/// raises the buy event and stays open until the purchase is over (<see cref="CompleteBuy"/>).
/// </summary>
public abstract class ShopCoinProductListController<TData, TDialog> : ShopProductListController<TData>
    where TData : class, IShopProductItemData
    where TDialog : ShopCoinBuyDialogController<TData>
{
    private readonly ListBuyDialog<TDialog> m_Buy = new();

    protected ShopCoinProductListController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public TDialog? buydialog => m_Buy.dialog;

    public ListBuyDialog.State listState => m_Buy.state;

    /// <summary>Opens the buy dialog of the entry; only while idle.</summary>
    public void SelectProductItem(TData product) => m_Buy.Open(() =>
    {
        var dialog = (TDialog)Core.uiWindowManager.CreateWindowInstance(DialogWindow);
        dialog.Setup(product);
        return dialog;
    });

    public override void UpdateIdle(SubState sub)
    {
        if (m_Buy.TakeConfirmed(d => d.IsSelected(), d => d.uiResult == UISelectController<ItemPackageBuyDialogWindow>.UIResult.Select && d.confirmed != null) is { } dialog)
            RaiseBuy(dialog.confirmed!);
    }

    /// <summary>The purchase attempt is over: the dialog closes and the list takes presses again.</summary>
    public void CompleteBuy() => m_Buy.CompleteBuy();

    protected override void OnPressEntry(TData entry) => SelectProductItem(entry);

    /// <summary>The window type of the list's buy dialog.</summary>
    protected abstract UIWindowType DialogWindow { get; }

    protected abstract void RaiseBuy(TData product);
}
