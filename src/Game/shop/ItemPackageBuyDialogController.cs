namespace Game;

/// <summary>Asks before buying an item package; a press without enough coins is ignored.</summary>
public class ItemPackageBuyDialogController : ShopCoinBuyDialogController<ProductItemData>
{
    public ItemPackageBuyDialogController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public ProductItemData? selectItemData => confirmed;

    protected override void Show(ItemPackageBuyDialogWindow window, ProductItemData product) => window.Setup(this, product);

    protected override bool MayBuy(ProductItemData product) => product.enoughCoin;
}
