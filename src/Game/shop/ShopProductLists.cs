/*
 * Supplies the three concrete product lists, each wrapping the response's products as entries in
 * Setup and raising its own signal for a purchase. A coin pack raises it straight from
 * OnPressEntry. Item packages and mana inherit a dialog step, where DialogWindow selects the
 * dialog and RaiseBuy runs once it is confirmed. Setup must precede the loading of the window,
 * because the base class reads dataList when it opens the list.
 */
using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>The coin packs: a press raises the buy event at once (the store asks the player itself).</summary>
public class ShopProductCoinController : ShopProductListController<ProductCoinData>
{
    public sealed class OnPressBuyCoin : Signal<ProductCoinData>
    {
    }

    private readonly OnPressBuyCoin m_OnPressBuyCoin = new();

    public ShopProductCoinController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public OnPressBuyCoin onPressBuyCoin => m_OnPressBuyCoin;

    public void Setup(ProductCoin[] coinList) => dataList = [.. coinList.Select(c => new ProductCoinData(c))];

    protected override void OnPressEntry(ProductCoinData entry) => m_OnPressBuyCoin.Invoke(entry);
}

/// <summary>The item packages, bought through the package dialog.</summary>
public class ShopProductItemController : ShopCoinProductListController<ProductItemData, ItemPackageBuyDialogController>
{
    public sealed class OnPressBuyItem : Signal<ProductItemData>
    {
    }

    private readonly OnPressBuyItem m_OnPressBuyItem = new();

    public ShopProductItemController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public OnPressBuyItem onPressBuyItem => m_OnPressBuyItem;

    /// <summary>
    /// Whether the player has enough coins is worked out in the entry's constructor, so entries
    /// keep the answer for the balance at this moment until Setup builds new ones.
    /// </summary>
    public void Setup(ProductItemPackage[] packages) => dataList = [.. packages.Select(p => new ProductItemData(p, Core.userDataManager.userData))];

    /// <summary>
    /// The created window is cast to ItemPackageBuyDialogController, so this type and the class's
    /// second type argument must change together or a press throws.
    /// </summary>
    protected override UIWindowType DialogWindow => UIWindowType.ItemPackageBuyDialog;

    protected override void RaiseBuy(ProductItemData product) => m_OnPressBuyItem.Invoke(product);
}

/// <summary>The mana products, bought through the mana dialog.</summary>
public class ShopProductManaController : ShopCoinProductListController<ProductManaData, ManaBuyDialogController>
{
    public sealed class OnPressBuyMana : Signal<ProductManaData>
    {
    }

    private readonly OnPressBuyMana m_OnPressBuyMana = new();

    public ShopProductManaController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public OnPressBuyMana onPressBuyMana => m_OnPressBuyMana;

    public void Setup(ProductMana[] products) => dataList = [.. products.Select(p => new ProductManaData(p, Core.userDataManager.userData))];

    protected override UIWindowType DialogWindow => UIWindowType.ManaBuyDialog;

    protected override void RaiseBuy(ProductManaData product) => m_OnPressBuyMana.Invoke(product);
}
