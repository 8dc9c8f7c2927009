/*
 * Supplies the item package specifics to the buying loop that ShopBuyProductState runs. The base
 * calls OpenList on Init, and a confirmed dialog comes back through OnPressBuyItem, which moves
 * the loop to Connection. There Request and Uri shape the call, Read unpacks the answer, and
 * IsSameProduct finds the list entry to replace.
 */
using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>The item package menu: list, dialog, one request, the grant and coins applied, the bought entry replaced, the result shown.</summary>
public class ShopBuyItemState : ShopBuyProductState<ProductItemPackage, ProductItemData, ItemPackageBuyDialogController>
{
    /// <summary>The menu's states; <c>Expired</c> is the notice of a package the server no longer sells.</summary>
    public enum ItemBuyState
    {
        /// <summary>
        /// Values come from BuyState because buyState casts the raw state number, so 4 reads as
        /// Expired here.
        /// </summary>
        Init = BuyState.Init,
        Select = BuyState.Select,
        Conncetion = BuyState.Connection,
        Result = BuyState.Result,
        Expired = BuyState.Expired,
    }

    public ShopBuyItemState(ShopController parent, SceneObject? transform, IList<ProductItemPackage> products)
        : base(parent, transform, products)
    {
    }

    public ItemBuyState buyState => (ItemBuyState)state.GetState();

    public void OnPressBuyItem(ProductItemData product) => OnPressBuy(product);

    protected override string Uri => ShopConnectionData.Uri.BuyItem;

    protected override ShopCoinProductListController<ProductItemData, ItemPackageBuyDialogController> OpenList(ProductItemPackage[] shown)
    {
        var list = (ShopProductItemController)shopController.CreateChildWindow(UIWindowType.ItemProductWindow, shopController.GetSubWindowTransform());
        list.Setup(shown);
        list.onPressBuyItem.Add(OnPressBuyItem);
        return list;
    }

    protected override object Request(ProductItemData product) => new ShopConnectionData.Request.BuyItem { shopId = product.data.id };

    /// <summary>
    /// Null, when the answer has no BuyItem record, makes the base return before it applies a
    /// grant, coins or a new entry.
    /// </summary>
    protected override (ReceiveItemsData? Grant, int PayCoin, int FreeCoin, ProductItemPackage? Updated)? Read(TvWWW www) =>
        www.GetData<BuyItem>() is { } answer ? (answer.receiveItems, answer._payCoin, answer._freeCoin, answer._updateProduct) : null;

    protected override bool IsSameProduct(ProductItemPackage a, ProductItemPackage b) => a.id == b.id;
}
