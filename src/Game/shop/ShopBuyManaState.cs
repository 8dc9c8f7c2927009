using Engine;
using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>The mana menu: the item package menu's loop over the mana products.</summary>
public class ShopBuyManaState : ShopBuyStateBase
{
    public enum ManaBuyState
    {
        Init = 0,
        Select = 1,
        Connection = 2,
        Result = 3,
    }

    private readonly IList<ProductMana> products;
    private ShopProductManaController? productController;
    private ProductManaData? selectProduct;
    private ReceiveItemsData? receiveItems;

    public ShopBuyManaState(ShopController parent, SceneObject? transform, IList<ProductMana> products)
        : base(parent, transform)
    {
        this.products = products;
        state.SetState((int)ManaBuyState.Init);
    }

    public ManaBuyState buyState => (ManaBuyState)state.GetState();

    public override void OnUpdateState()
    {
        switch (buyState)
        {
            case ManaBuyState.Init:
                productController = (ShopProductManaController)shopController.CreateChildWindow(UIWindowType.ManaProductWindow, shopController.GetSubWindowTransform());
                productController.Setup([.. products]);
                productController.onPressBuyMana.Add(OnPressBuyMana);
                state.SetState((int)ManaBuyState.Select);
                break;
            case ManaBuyState.Connection:
                if (state.IsOnEnter())
                    Send();
                break;
            case ManaBuyState.Result:
                if (state.IsOnEnter())
                    OpenReceived(receiveItems ?? new ReceiveItemsData());
                if (TakeReceivedClosed())
                {
                    productController?.Close();
                    productController = null;
                    state.SetState((int)ManaBuyState.Init, true);
                }
                break;
        }
    }

    public void OnPressBuyMana(ProductManaData product)
    {
        if (buyState != ManaBuyState.Select)
            return;
        selectProduct = product;
        state.SetState((int)ManaBuyState.Connection, true);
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
        var parameter = new Parameter(new ShopConnectionData.Request.BuyMana { manaId = selectProduct!.data.id })
        {
            preCallbackAction = (_, _) =>
            {
                productController?.CompleteBuy();
                CloseConnection();
            },
        };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<BuyMana>() is not { } answer)
                return;
            receiveItems = answer.receiveItems;
            new ReceiveItemsOperator(receiveItems).Exec();
            ApplyCoins(answer._payCoin, answer._freeCoin);
            if (answer._updataProduct is { } updated && ShopBuyCoinState.IndexOf(products, p => p.id == updated.id) is var at and >= 0)
                products[at] = updated;
            if (!IsKilled())
                state.SetState((int)ManaBuyState.Result);
        });
        Core.httpManager.WWW(ShopConnectionData.Uri.BuyMana, parameter, false, true);
    }
}
