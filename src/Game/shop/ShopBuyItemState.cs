using Engine;
using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>The item package menu: list, dialog, one request, the grant and coins applied, the bought entry replaced, the result shown.</summary>
public class ShopBuyItemState : ShopBuyStateBase
{
    public enum ItemBuyState
    {
        Init = 0,
        Select = 1,
        Conncetion = 2,
        Result = 3,
    }

    private readonly IList<ProductItemPackage> products;
    private ShopProductItemController? productController;
    private ProductItemData? selectProduct;
    private ReceiveItemsData? receiveItems;

    public ShopBuyItemState(ShopController parent, SceneObject? transform, IList<ProductItemPackage> products)
        : base(parent, transform)
    {
        this.products = products;
        state.SetState((int)ItemBuyState.Init);
    }

    public ItemBuyState buyState => (ItemBuyState)state.GetState();

    public override void OnUpdateState()
    {
        switch (buyState)
        {
            case ItemBuyState.Init:
                productController = (ShopProductItemController)shopController.CreateChildWindow(UIWindowType.ItemProductWindow, shopController.GetSubWindowTransform());
                productController.Setup([.. products]);
                productController.onPressBuyItem.Add(OnPressBuyItem);
                state.SetState((int)ItemBuyState.Select);
                break;
            case ItemBuyState.Conncetion:
                if (state.IsOnEnter())
                    Send();
                break;
            case ItemBuyState.Result:
                if (state.IsOnEnter())
                    OpenReceived(receiveItems ?? new ReceiveItemsData());
                if (TakeReceivedClosed())
                {
                    productController?.Close();
                    productController = null;
                    state.SetState((int)ItemBuyState.Init, true);
                }
                break;
        }
    }

    public void OnPressBuyItem(ProductItemData product)
    {
        if (buyState != ItemBuyState.Select)
            return;
        selectProduct = product;
        state.SetState((int)ItemBuyState.Conncetion, true);
    }

    public override void Close()
    {
        productController?.Close();
        productController = null;
        base.Close();
    }

    private void Send()
    {
        ShowConnection();
        var parameter = new Parameter(new ShopConnectionData.Request.BuyItem { shopId = selectProduct!.data.id })
        {
            preCallbackAction = (_, _) =>
            {
                productController?.CompleteBuy();
                CloseConnection();
            },
        };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<BuyItem>() is not { } answer)
                return;
            receiveItems = answer.receiveItems;
            new ReceiveItemsOperator(receiveItems).Exec();
            ApplyCoins(answer._payCoin, answer._freeCoin);
            // A package the list does not hold is left out rather than failing after the grant.
            if (answer._updateProduct is { } updated && ShopBuyCoinState.IndexOf(products, p => p.id == updated.id) is var at and >= 0)
                products[at] = updated;
            if (!IsKilled())
                state.SetState((int)ItemBuyState.Result);
        });
        Core.httpManager.WWW(ShopConnectionData.Uri.BuyItem, parameter, false, true);
    }
}
