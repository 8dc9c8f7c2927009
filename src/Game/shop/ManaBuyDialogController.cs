namespace Game;

/// <summary>Asks before buying mana, over the package dialog's single-product view; its buy button is off without enough coins.</summary>
public class ManaBuyDialogController : ShopCoinBuyDialogController<ProductManaData>
{
    public ManaBuyDialogController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public ProductManaData? selectData => confirmed;

    protected override void Show(ItemPackageBuyDialogWindow window, ProductManaData product) => window.Setup(this, (IShopProductItemData)product);
}
