using Engine;

namespace Game;

/// <summary>Asks before buying an item package; a press without enough coins is ignored.</summary>
public class ItemPackageBuyDialogController : UISelectController<ItemPackageBuyDialogWindow>
{
    public ItemPackageBuyDialogController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public ProductItemData? data { get; private set; }

    public ProductItemData? selectItemData { get; private set; }

    public void Setup(ProductItemData _data)
    {
        data = _data;
        window.LoadLocal(this, UIAssetPath.DialogWindowItemPackageBuy);
    }

    public override void OnLoadedWindow(ItemPackageBuyDialogWindow _window)
    {
        var shown = data ?? throw new InvalidOperationException("The package dialog was opened without a package.");
        _window.Setup(this, shown);
        _window.onPressBuy.Add(() => BuyItem(shown));
        _window.onPressCancel.Add(() => uiResult = uiResult == UIResult.Continue ? UIResult.Back : uiResult);
    }

    public void BuyItem(ProductItemData _data)
    {
        if (IsSelected() || !_data.enoughCoin)
            return;
        selectItemData = _data;
        uiResult = UIResult.Select;
    }
}
