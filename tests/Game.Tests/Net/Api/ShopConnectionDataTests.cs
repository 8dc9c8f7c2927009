/*
 * Checks the shop and payment messages: addresses, request keys, reply decoding, log text and the
 * purchase receipt. Most tests pack or decode a record directly with ObjectPacker and read the
 * result with the ApiWire helpers. The receipt test instead goes through a real client request
 * from NetFixture, because a receipt is sent as plain JSON and not in the packed form.
 */
using Engine;
using static Game.Tests.Net.Api.ApiWire;

namespace Game.Tests.Net.Api;

[Collection(ApiHostCollection.Name)]
public class ShopConnectionDataTests
{
    /// <summary>
    /// The two purchase endpoints lie under app/payment, while the rest lie under app/shop.
    /// </summary>
    [Theory]
    [InlineData("ShopData", "app/shop")]
    [InlineData("BuyItem", "app/shop/buy_item")]
    [InlineData("BuyMana", "app/shop/buy_mana")]
    [InlineData("BuyCoin", "app/payment/googleplay_coin")]
    [InlineData("BuyDailyPass", "app/payment/googleplay_vip")]
    [InlineData("ActHealByCoin", "app/shop/heal_act_coin")]
    [InlineData("ActHealByItem", "app/shop/heal_act_item")]
    public void EndpointIsTheBaseAddressFollowedByItsPath(string member, string path)
    {
        Assert.Equal(ApiHostFixture.Host + path, Endpoint(typeof(ShopConnectionData.Uri), member));
    }

    [Fact]
    public void RequestsCarryTheProductIds()
    {
        // The server finds values by these keys, and they do not follow the member names: shopId
        // is sent as m_shop_id, and _amount below as amount without any prefix.
        Assert.Equal(["m_shop_id"], Keys(ObjectPacker.Pack(new ShopConnectionData.Request.BuyItem { shopId = 3 })));
        Assert.Equal(["m_shop_mana_id"], Keys(ObjectPacker.Pack(new ShopConnectionData.Request.BuyMana())));
        Assert.Equal(["amount"], Keys(ObjectPacker.Pack(new ShopConnectionData.Request.ActHealByCoin { _amount = 50 })));
    }

    [Fact]
    public void PurchaseReplyKeysStartWithoutThePrefix()
    {
        // The received items are left unset, to show that their key is written all the same.
        var reply = new ShopConnectionData.Response.BuyDailyPass
        {
            _payCoin = 100,
            _freeCoin = 20,
            _updateProduct = new ShopConnectionData.Response.ProductDailyPass { id = 1, period = 30 },
            _updatePurchased = new ShopConnectionData.Response.PurchasedDailyPass { passId = 1, remainingTimes = 29 },
        };

        var packed = ObjectPacker.Pack(reply);
        var back = ObjectPacker.UnpackEx<ShopConnectionData.Response.BuyDailyPass>(packed)!;

        // This reply mixes two key styles: four keys have no prefix, while m_ReceiveItems keeps
        // it.
        Assert.Equal(["payCoin", "freeCoin", "updateProduct", "updatePurchased", "m_ReceiveItems"], Keys(packed));
        Assert.Equal((100, 20, 30, 29), (back._payCoin, back._freeCoin, back._updateProduct!.period, back._updatePurchased!.remainingTimes));
    }

    [Fact]
    public void ShopListDecodesProductsWithTheirCommonPart()
    {
        // Name, price and limits sit in a nested map under m_ProductData, so they decode into the
        // product's productData and not into the product itself.
        var common = new (string, object?)[] { ("m_ProductName", "石×10"), ("m_Price", 120), ("m_LimitType", 3), ("m_LimitAmount", 1) };
        var body = Map(
            ("m_CoinList", new object?[] { new (string, object?)[] { ("m_Id", 1), ("m_ProductId", "coin_10"), ("m_Coin", 10), ("m_FreeCoin", 2), ("m_ProductData", common) } }),
            ("m_ActPoint", new (string, object?)[] { ("m_Id", 1), ("m_Price", 50) }),
            ("m_PayCoin", 300));

        var shop = ObjectPacker.UnpackEx<ShopConnectionData.Response.ShopData>(body)!;

        var coin = Assert.Single(shop.coinList!);
        Assert.Equal(("coin_10", 10, 2), (coin.productId, coin.coin, coin.freeCoin));
        Assert.Equal(("石×10", 120, 3, 1), (coin.productData!.productName, coin.productData.price, coin.productData.limitType, coin.productData.limitAmount));
        Assert.Equal(50, shop.actPoint!.price);
        Assert.Equal(300, shop.payCoin);
        // The body has no item list, so the member stays null; readers must check before looping.
        Assert.Null(shop.itemList);
    }

    [Fact]
    public void DailyPassLogTextWritesNullOnceForAnAbsentList()
    {
        // Only the daily list is set. The list given on purchase stays null to show how the log
        // text treats an absent one.
        var pass = new ShopConnectionData.Response.ProductDailyPass
        {
            id = 2,
            productId = "vip",
            itemListOnDay = [new ShopConnectionData.Response.ProductItem { itemData = new RewardData(RewardType.FreeCoin, 0, 10, 0, 0, 1) }],
        };

        var lines = pass.ToString().Split('\n');

        Assert.Equal("Id         :2", lines[0]);
        Assert.Equal("ProductId  :vip", lines[1]);
        // From the ninth line on, each list has a rule, a heading and its items. The absent list
        // writes a single null line, and the daily list writes its one reward.
        Assert.Equal(["===========================================", "OnBuy", "item   :null", "===========================================", "OnDay", "item   :RewardType:FreeCoin ItemId:0 Amount:10 Rare:0 Grade:1"], lines[8..]);
    }

    [Fact]
    public void ReceiptIsPostedAsPlainJsonOfItsFourFields()
    {
        using var net = new NetFixture();
        // Id and title differ ("coin_100" against "100 coins"), so the assertion below can tell
        // which one is sent.
        var product = new StoreProduct("coin_100", "100 coins", "¥120", 120m, "JPY", true);
        var receipt = new PaymentPostData(new PendingPurchase(product, "tx-9", "{\"payload\":\"p\"}"));

        // With encryption off, the form value is readable JSON that can be parsed directly.
        var form = net.Client.CreateRequest("app/payment/googleplay_coin", new Parameter(receipt) { EncryptFlg = false }).Form!;

        // The whole receipt travels in one form field; a second field would fail here.
        using var json = System.Text.Json.JsonDocument.Parse(Assert.Single(form).Value);
        // The product name field carries the product id, not the title. The store's receipt is
        // JSON itself but stays a string, so its quotes are escaped and it is not nested as an
        // object. Field order is compared too.
        Assert.Equal(
            [("product_id", "coin_100"), ("product_name", "coin_100"), ("transaction_id", "tx-9"), ("receipt", "{\"payload\":\"p\"}")],
            json.RootElement.EnumerateObject().Select(p => (p.Name, p.Value.GetString())));
    }
}
