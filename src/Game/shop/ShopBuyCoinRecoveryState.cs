using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>Settles one coin receipt that arrived while no coin purchase ran: the balance is applied and the pack's coins shown.</summary>
public class ShopBuyCoinRecoveryState : ShopReceiptRecoveryState
{
    private readonly ProductCoin selectProduct;

    public ShopBuyCoinRecoveryState(ShopController parent, SceneObject? transform, Purchaser purchaser, ProductCoin product, PaymentPostData postData)
        : base(parent, transform, purchaser, postData)
    {
        selectProduct = product;
    }

    protected override string Uri => ShopConnectionData.Uri.BuyCoin;

    protected override void Apply(TvWWW www)
    {
        if (www.GetData<BuyCoin>() is { } answer)
            ShopBuyCoinState.ApplyBalance(answer);
    }

    protected override ReceiveItemsData ResultGrant() => CoinGrant(selectProduct.coin, selectProduct.freeCoin, always: true);
}
