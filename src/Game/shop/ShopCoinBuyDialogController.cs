namespace Game;

/// <summary>
/// The buy dialog of a coin-priced product (item package, mana), over the package dialog's window: shows the
/// product, and its buy button confirms it once; cancel answers <see cref="UISelectController{T}.UIResult.Back"/>
/// while nothing is answered yet.
/// </summary>
public abstract class ShopCoinBuyDialogController<TData> : UISelectController<ItemPackageBuyDialogWindow>
    where TData : class, IShopProductItemData
{
    protected ShopCoinBuyDialogController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public TData? data { get; private set; }

    /// <summary>The product the buy button confirmed; none until then.</summary>
    public TData? confirmed { get; private set; }

    public void Setup(TData _data)
    {
        data = _data;
        window.LoadLocal(this, UIAssetPath.DialogWindowItemPackageBuy);
    }

    public override void OnLoadedWindow(ItemPackageBuyDialogWindow _window)
    {
        var shown = data ?? throw new InvalidOperationException($"The {GetType().Name} was opened without a product; call Setup first.");
        Show(_window, shown);
        _window.onPressBuy.Add(() => BuyItem(shown));
        _window.onPressCancel.Add(() => uiResult = uiResult == UIResult.Continue ? UIResult.Back : uiResult);
    }

    public void BuyItem(TData _data)
    {
        if (IsSelected() || !MayBuy(_data))
            return;
        confirmed = _data;
        uiResult = UIResult.Select;
    }

    /// <summary>Sets the window up with the product.</summary>
    protected abstract void Show(ItemPackageBuyDialogWindow window, TData product);

    /// <summary>Whether a press of the buy button confirms the product; a press refused changes nothing.</summary>
    protected virtual bool MayBuy(TData product) => true;
}
