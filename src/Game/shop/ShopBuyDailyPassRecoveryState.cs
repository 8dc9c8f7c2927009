using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>Settles one daily pass receipt that arrived while no pass purchase ran: the purchase's grant is applied and shown.</summary>
public class ShopBuyDailyPassRecoveryState : ShopReceiptRecoveryState
{
    private ReceiveItemsData? receiveItems;

    public ShopBuyDailyPassRecoveryState(ShopController parent, SceneObject? transform, Purchaser purchaser, ProductDailyPass product, PaymentPostData postData)
        : base(parent, transform, purchaser, postData)
    {
        selectProduct = product;
    }

    public ProductDailyPass selectProduct { get; }

    protected override string Uri => ShopConnectionData.Uri.BuyDailyPass;

    protected override void Apply(TvWWW www)
    {
        if (www.GetData<BuyDailyPass>() is { } answer)
            receiveItems = ShopBuyDailyPassState.ApplyPurchase(answer);
    }

    protected override ReceiveItemsData ResultGrant() => receiveItems ?? new ReceiveItemsData();
}
