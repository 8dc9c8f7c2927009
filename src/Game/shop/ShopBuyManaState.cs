/*
 * Plugs mana products into the loop inherited from ShopBuyProductState, which owns the state
 * steps, the sending and the applying of the answer. A confirmed purchase in the list window
 * reaches OnPressBuyMana; the base then builds the call from Request and Uri and hands a
 * successful answer to Read.
 */
using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>The mana menu: the item package menu's loop over the mana products.</summary>
public class ShopBuyManaState : ShopBuyProductState<ProductMana, ProductManaData, ManaBuyDialogController>
{
    /// <summary>The menu's states; <c>Expired</c> is the notice of a product the server no longer sells.</summary>
    public enum ManaBuyState
    {
        Init = BuyState.Init,
        Select = BuyState.Select,
        Connection = BuyState.Connection,
        Result = BuyState.Result,
        Expired = BuyState.Expired,
    }

    /// <summary>
    /// The list is kept, not copied: a bought product's new record is written into it, so the
    /// caller's list changes too and the reopened window shows it.
    /// </summary>
    public ShopBuyManaState(ShopController parent, SceneObject? transform, IList<ProductMana> products)
        : base(parent, transform, products)
    {
    }

    public ManaBuyState buyState => (ManaBuyState)state.GetState();

    public void OnPressBuyMana(ProductManaData product) => OnPressBuy(product);

    protected override string Uri => ShopConnectionData.Uri.BuyMana;

    protected override ShopCoinProductListController<ProductManaData, ManaBuyDialogController> OpenList(ProductMana[] shown)
    {
        var list = (ShopProductManaController)shopController.CreateChildWindow(UIWindowType.ManaProductWindow, shopController.GetSubWindowTransform());
        list.Setup(shown);
        list.onPressBuyMana.Add(OnPressBuyMana);
        return list;
    }

    protected override object Request(ProductManaData product) => new ShopConnectionData.Request.BuyMana { manaId = product.data.id };

    protected override (ReceiveItemsData? Grant, int PayCoin, int FreeCoin, ProductMana? Updated)? Read(TvWWW www) =>
        www.GetData<BuyMana>() is { } answer ? (answer.receiveItems, answer._payCoin, answer._freeCoin, answer._updataProduct) : null;

    /// <summary>
    /// Ids decide the match because the answer brings a separate record; with no match the list
    /// stays as it is.
    /// </summary>
    protected override bool IsSameProduct(ProductMana a, ProductMana b) => a.id == b.id;
}
