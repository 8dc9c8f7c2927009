using Engine;

namespace Game;

/// <summary>Asks before buying mana, over the package dialog's single-product view; its buy button is off without enough coins.</summary>
public class ManaBuyDialogController : UISelectController<ItemPackageBuyDialogWindow>
{
    public ManaBuyDialogController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public ProductManaData? data { get; private set; }

    public ProductManaData? selectData { get; private set; }

    public void Setup(ProductManaData _data)
    {
        data = _data;
        window.LoadLocal(this, UIAssetPath.DialogWindowItemPackageBuy);
    }

    public override void OnLoadedWindow(ItemPackageBuyDialogWindow _window)
    {
        var shown = data ?? throw new InvalidOperationException("The mana dialog was opened without a product.");
        _window.Setup(this, (IShopProductItemData)shown);
        _window.onPressBuy.Add(() => BuyItem(shown));
        _window.onPressCancel.Add(() => uiResult = uiResult == UIResult.Continue ? UIResult.Back : uiResult);
    }

    public void BuyItem(ProductManaData _data)
    {
        if (IsSelected())
            return;
        selectData = _data;
        uiResult = UIResult.Select;
    }
}
