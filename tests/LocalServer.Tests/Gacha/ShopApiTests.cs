/*
 * Drives the shop's calls against one server shared by the tests of the class, and checks the
 * answers, the balances and the stored rows. Each test signs up a player of its own through
 * PlayerAsync, so balances and limits do not carry over between tests. Calls meant to succeed go
 * through CallAsync, which insists on status 10000; calls meant to be refused are sent directly
 * and their status header is read. Receipt signs the payments with the server's own key unless a
 * test passes another, and payment calls are sent unencrypted.
 */
using Content.MasterData;
using Engine;
using Game;
using Microsoft.Extensions.DependencyInjection;
using LocalServer.Tests.Fixtures;
using Response = Game.ShopConnectionData.Response;
using Request = Game.ShopConnectionData.Request;

namespace LocalServer.Tests.Gacha;

/// <summary>The shop's calls: coin-priced buys with the server's prices and limits, and store receipts that grant once.</summary>
public sealed class ShopApiTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    private const string ShopPath = "app/shop";
    private const string UserPath = "app/title/data/user";
    private const string CoinPath = "app/payment/googleplay_coin";
    private const string PassPath = "app/payment/googleplay_vip";

    private IServiceProvider Services => loopback.Server.Services;

    /// <summary>
    /// Read from the running server, so that receipts signed with it pass the signature check.
    /// </summary>
    private byte[] Key => Services.GetRequiredService<ReceiptKey>().Bytes;

    [Fact]
    public async Task AnItemPackageSellsUntilItsLimitThenIsRefusedAsSoldOut()
    {
        var (account, token) = await PlayerAsync();
        // The amounts show the order of spending. The first buy takes the 100 free coins and
        // leaves 150 paid; the second finds no free coins and takes 100 paid, leaving 50.
        ServerRows.SetCoins(Services, account, pay: 150, free: 100);
        // Single makes the test fail if the samples hold no package with a limit of two, or more
        // than one.
        var pack = SampleShop.Items.Single(i => i.LimitCount == 2);

        var first = await CallAsync<Response.BuyItem>("app/shop/buy_item", token, new Request.BuyItem { shopId = pack.Id });
        var second = await CallAsync<Response.BuyItem>("app/shop/buy_item", token, new Request.BuyItem { shopId = pack.Id });

        Assert.Equal((150, 0), (first._payCoin, first._freeCoin));
        Assert.Equal((50, 0), (second._payCoin, second._freeCoin));
        // The answer carries what is left of the limit, not what has been bought: 1 after the
        // first buy, 0 after the second.
        Assert.Equal((1, 0), (first._updateProduct!.productData!.limitAmount, second._updateProduct!.productData!.limitAmount));
        Assert.Equal(pack.Items.Select(i => i.itemId), second.receiveItems!.addItemDatas!.Select(a => a.id));
        var third = await loopback.Calls.SendAsync(loopback.Calls.Call("app/shop/buy_item", token, new Request.BuyItem { shopId = pack.Id }));
        // The 50 coins left would not cover the price of 100 either, so this status shows that the
        // limit is what gets reported.
        Assert.Equal(Status(ResponseStatus.ERROR_SHOP_ITEM_EXPIRED), third.Header("X-APP-STATUS"));
        Assert.Equal(50, (await UserAsync(token)).userData!.coinPay);
    }

    [Fact]
    public async Task ManaIsBoughtWithCoinsAndComesWithTheGrant()
    {
        var (account, token) = await PlayerAsync();
        // Just enough for one buy: the balance ends at zero, and the second attempt below fails
        // for want of coins.
        ServerRows.SetCoins(Services, account, pay: 0, free: 20);
        var before = (await UserAsync(token)).userData!.manaPoint;
        var pack = SampleShop.Mana[0];

        var bought = await CallAsync<Response.BuyMana>("app/shop/buy_mana", token, new Request.BuyMana { manaId = pack.Id });

        Assert.Equal((0, 0), (bought._payCoin, bought._freeCoin));
        // The grant states the new total, not the amount added.
        Assert.Equal(before + pack.Mana, bought.receiveItems!.manaPoints!.Single().overWriteManaPoint);
        Assert.Equal(before + pack.Mana, (await UserAsync(token)).userData!.manaPoint);
        var broke = await loopback.Calls.SendAsync(loopback.Calls.Call("app/shop/buy_mana", token, new Request.BuyMana { manaId = pack.Id }));
        Assert.NotEqual("10000", broke.Header("X-APP-STATUS"));
    }

    [Fact]
    public async Task ActPointsAreRefilledForTheServersPriceOnlyWhenNotFull()
    {
        var (account, token) = await PlayerAsync();
        ServerRows.SetCoins(Services, account, pay: 0, free: 200);
        // The price is right here, so the refusal comes from the new player's points being full.
        var full = await loopback.Calls.SendAsync(loopback.Calls.Call("app/shop/heal_act_coin", token, new Request.ActHealByCoin { _amount = SampleShop.ActPointPrice }));
        Assert.NotEqual("10000", full.Header("X-APP-STATUS"));
        // Makes room for a refill, so that the next refusal can only come from the price.
        ServerRows.Execute(Services, "UPDATE players SET act = 3 WHERE account_id = $a", ("$a", account));
        // An amount other than the server's price is refused, not charged as sent.
        var cheap = await loopback.Calls.SendAsync(loopback.Calls.Call("app/shop/heal_act_coin", token, new Request.ActHealByCoin { _amount = 1 }));
        Assert.NotEqual("10000", cheap.Header("X-APP-STATUS"));

        var healed = await CallAsync<Response.ActHealByCoin>("app/shop/heal_act_coin", token, new Request.ActHealByCoin { _amount = SampleShop.ActPointPrice });

        var user = (await UserAsync(token)).userData!;
        // The refill adds a whole maximum on top of the 3 points left, so the result exceeds the
        // maximum. Only one price is missing from the 200 coins, which shows that the two refused
        // calls took nothing.
        Assert.Equal((3 + user.actMax, 200 - SampleShop.ActPointPrice), (healed.actPoint, healed._freeCoin));
        Assert.Equal((healed.actPoint, healed._freeCoin), (user.act, user.coinFree));
        // The points are already past the maximum here, so a potion, unlike the coin refill, works
        // on a full player. The test adds no potion, so the new player must hold one from the
        // start.
        var potion = await CallAsync<Response.ActHealByItem>("app/shop/heal_act_item", token, null);
        Assert.Equal(healed.actPoint + ItemDataExtension.ActPerHealPotion, potion.actPoint);
    }

    [Fact]
    public async Task ASignedCoinReceiptGrantsOnceAndItsReplayIsAConflict()
    {
        var (_, token) = await PlayerAsync();
        var pack = SampleShop.Coins[1];
        // The same post is sent twice below, so both calls carry one transaction id.
        var post = Receipt(pack.ProductId).Post;
        var before = (await UserAsync(token)).userData!;

        var bought = await CallAsync<Response.BuyCoin>(CoinPath, token, post, encrypted: false);

        Assert.Equal((before.coinPay + pack.Coin, before.coinFree + pack.FreeCoin), (bought._payCoin, bought._freeCoin));
        var again = await loopback.Calls.SendAsync(loopback.Calls.Call(CoinPath, token, post, encrypted: false));
        Assert.Equal("409", again.Header("X-APP-STATUS"));
        // Read again from the server, since the refused replay's answer is checked only for its
        // status.
        var after = (await UserAsync(token)).userData!;
        Assert.Equal((bought._payCoin, bought._freeCoin), (after.coinPay, after.coinFree));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AOnePerPlayerCoinPackIsGrantedOnceAndASecondReceiptIsRefusedAsSoldOut(bool atOnce)
    {
        var (account, token) = await PlayerAsync();
        var pack = SampleShop.Coins.Single(c => c.Limit == ShopItemType.NumLimit && c.LimitCount == 1);
        // Both receipts are validly signed and have transaction ids of their own, so only the
        // pack's limit can refuse one of them.
        var receipts = new[] { Receipt(pack.ProductId), Receipt(pack.ProductId) };
        var before = (await UserAsync(token)).userData!;

        // Sent together, the two requests may both look at the limit before either has used it up;
        // sent in turn, the second meets a limit already reached.
        var answers = atOnce
            ? await Task.WhenAll(receipts.Select(r => loopback.Calls.SendAsync(loopback.Calls.Call(CoinPath, token, r.Post, encrypted: false))))
            : [await loopback.Calls.SendAsync(loopback.Calls.Call(CoinPath, token, receipts[0].Post, encrypted: false)),
                await loopback.Calls.SendAsync(loopback.Calls.Call(CoinPath, token, receipts[1].Post, encrypted: false))];

        // Either request may win when both are sent at once, so the statuses are sorted before
        // comparing. The sort is by text, and the expected pair has to stand in that order.
        Assert.Equal(["10000", Status(ResponseStatus.ERROR_SHOP_ITEM_EXPIRED)], answers.Select(a => a.Header("X-APP-STATUS")).Order());
        var after = (await UserAsync(token)).userData!;
        Assert.Equal((before.coinPay + pack.Coin, before.coinFree + pack.FreeCoin), (after.coinPay, after.coinFree));
        Assert.Equal(1, ServerRows.Scalar<int>(Services, "SELECT count FROM player_shop_purchases WHERE account_id = $a AND kind = 'coin' AND product_id = $p",
            ("$a", account), ("$p", pack.Id)));
        // The refused receipt's transaction is taken: sent again, it is answered the same and grants nothing.
        var refused = receipts[Array.FindIndex(answers, a => a.Header("X-APP-STATUS") != "10000")];
        var replay = await loopback.Calls.SendAsync(loopback.Calls.Call(CoinPath, token, refused.Post, encrypted: false));
        Assert.Equal(Status(ResponseStatus.ERROR_SHOP_ITEM_EXPIRED), replay.Header("X-APP-STATUS"));
        // The refused receipt keeps a payment row beside the granted one, and the replay adds no
        // third.
        Assert.Equal(2, ServerRows.Scalar<int>(Services, "SELECT COUNT(*) FROM payments WHERE account_id = $a", ("$a", account)));
        Assert.Equal(after.coinPay, (await UserAsync(token)).userData!.coinPay);
    }

    [Fact]
    public async Task ADailyPassGrantsItsPurchaseItemsAndItsDays()
    {
        var (_, token) = await PlayerAsync();
        var pass = SampleShop.Passes[0];

        var bought = await CallAsync<Response.BuyDailyPass>(PassPath, token, Receipt(pass.ProductId).Post, encrypted: false);

        // A pass just bought has its whole period left.
        Assert.Equal((pass.Id, pass.Period), (bought._updatePurchased!.passId, bought._updatePurchased.remainingTimes));
        Assert.Equal(pass.OnBuy.Length, bought.receiveItems!.Count());
        // The shop list is a separate call, so this shows that the pass was stored and not merely
        // reported in the answer to the buy.
        var list = (await loopback.GetAsync<Response.ShopData>(ShopPath, token)).Record;
        Assert.Equal(pass.Period, list.purchasedDailyPass!.Single().remainingTimes);
    }

    public static TheoryData<string, string> BadReceipts => new()
    {
        { "signed with another key", "another" },
        { "not signed at all", "unsigned" },
        { "a pass sent as coins", "pass" },
        { "the post names another product than the receipt", "swapped" },
    };

    [Theory]
    [MemberData(nameof(BadReceipts))]
    public async Task AForgedOrMismatchedReceiptGrantsNothing(string why, string kind)
    {
        var (_, token) = await PlayerAsync();
        var product = SampleShop.Coins[0].ProductId;
        // Each case spoils one thing. The pass receipt is validly signed but goes to the coin
        // path, and the last arm changes the product in the post after signing, while the signed
        // text still names the first one.
        var post = kind switch
        {
            "another" => Receipt(product, "some-other-signing-key-1234567890"u8.ToArray()),
            "unsigned" => Receipt(product) with { Text = "{\"payload\":\"{}\",\"signature\":\"AAAA\"}" },
            "pass" => Receipt(SampleShop.Passes[0].ProductId),
            _ => Receipt(product) with { Product = SampleShop.Coins[2].ProductId },
        };
        // Taken after the sign-up, which writes rows itself. Comparing all of the snapshot also
        // catches a payment row left behind without any coins granted.
        var snapshot = StoredRows.Snapshot(Services);

        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(CoinPath, token, post.Post, encrypted: false));

        Assert.Equal(Status(ResponseStatus.SERVER_ERROR), answer.Header("X-APP-STATUS"));
        Assert.True(snapshot == StoredRows.Snapshot(Services), why);
    }

    /// <summary>
    /// The numbers are the lengths of the transaction id, the product id and the receipt padding.
    /// Zero leaves that part at its usual form, so each case breaks one limit.
    /// </summary>
    public static TheoryData<string, int, int, int> OverlongReceipts => new()
    {
        { "a transaction id of a million characters", 1_000_000, 0, 0 },
        { "a transaction id just past its limit", PaymentStore.MaxTransactionIdLength + 1, 0, 0 },
        { "a product id past its limit", 0, PaymentStore.MaxProductIdLength + 1, 0 },
        { "a receipt past its limit", 0, 0, PaymentStore.MaxReceiptLength + 1 },
    };

    [Theory]
    [MemberData(nameof(OverlongReceipts))]
    public async Task AnOverlongReceiptIsRefusedAndNothingOfItIsKept(string why, int transactionLength, int productLength, int receiptLength)
    {
        var (_, token) = await PlayerAsync();
        var product = productLength > 0 ? new string('p', productLength) : SampleShop.Coins[0].ProductId;
        var transaction = transactionLength > 0 ? new string('t', transactionLength) : Guid.NewGuid().ToString("N");
        // The overlong ids are signed as they are, so the signature matches the post and cannot be
        // the reason for the refusal.
        var claims = new ReceiptClaims(product, transaction, DateTimeOffset.UnixEpoch.AddYears(56));
        var receipt = PurchaseReceipt.Sign(claims, Key);
        // The padding goes in as one more JSON member just behind the opening brace, so the
        // receipt still parses. Its spaces alone are one more than the limit.
        if (receiptLength > 0)
            receipt = receipt.Insert(1, $"\"pad\":\"{new string(' ', receiptLength)}\",");
        var post = new PaymentPostData { product_id = product, product_name = product, transaction_id = transaction, receipt = receipt };
        var snapshot = StoredRows.Snapshot(Services);

        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(CoinPath, token, post, encrypted: false));

        // A refusal still travels as HTTP 200; the header is where it shows.
        Assert.Equal((200, Status(ResponseStatus.SERVER_ERROR)), (answer.Code, answer.Header("X-APP-STATUS")));
        Assert.True(snapshot == StoredRows.Snapshot(Services), why);
    }

    [Fact]
    public async Task AReceiptAnotherAccountWasGrantedGrantsNothingHere()
    {
        var (_, first) = await PlayerAsync();
        var (_, second) = await PlayerAsync();
        // One post serves both players, with the same transaction id and a valid signature, so
        // only the account differs.
        var post = Receipt(SampleShop.Coins[0].ProductId).Post;
        await CallAsync<Response.BuyCoin>(CoinPath, first, post, encrypted: false);
        var before = (await UserAsync(second)).userData!;

        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(CoinPath, second, post, encrypted: false));

        // The second account gets a plain error, not the 409 that a player gets for replaying a
        // receipt of their own.
        Assert.Equal(Status(ResponseStatus.SERVER_ERROR), answer.Header("X-APP-STATUS"));
        var after = (await UserAsync(second)).userData!;
        Assert.Equal((before.coinPay, before.coinFree), (after.coinPay, after.coinFree));
    }

    /// <summary>
    /// The header carries the number of the status, not its name.
    /// </summary>
    private static string Status(ResponseStatus status) => ((int)status).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private sealed record SignedReceipt(string Product, string Transaction, string Text)
    {
        /// <summary>
        /// Built from the current values at each read, so a copy made with a changed Product or
        /// Text posts the change while the rest stays as it was signed.
        /// </summary>
        public PaymentPostData Post => new() { product_id = Product, product_name = Product, transaction_id = Transaction, receipt = Text };
    }

    /// <summary>
    /// Each call makes a new transaction id, so two receipts for one product count as two
    /// purchases. To replay a receipt, a test has to keep the returned one and send it again.
    /// </summary>
    private SignedReceipt Receipt(string product, byte[]? key = null)
    {
        var claims = new ReceiptClaims(product, Guid.NewGuid().ToString("N"), DateTimeOffset.UnixEpoch.AddYears(56));
        return new SignedReceipt(product, claims.TransactionId, PurchaseReceipt.Sign(claims, key ?? Key));
    }

    /// <summary>
    /// The account id is fetched through the user call, and the tests need it for reaching the
    /// player's rows by SQL.
    /// </summary>
    private async Task<(long Account, string Token)> PlayerAsync()
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();
        return ((await UserAsync(token)).userData!.userId, token);
    }

    private async Task<TitleConnection.Response.ConnectionUserData> UserAsync(string token) =>
        (await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token)).Record;

    /// <summary>
    /// The status is checked before unpacking, so a refusal fails the test there and its body is
    /// never read as a T. A test that expects a refusal therefore cannot use this method.
    /// </summary>
    private async Task<T> CallAsync<T>(string path, string token, object? record, bool encrypted = true)
        where T : class
    {
        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(path, token, record, encrypted));
        Assert.Equal("10000", answer.Header("X-APP-STATUS"));
        return loopback.Calls.Client.Unpack<T>(answer.Body)!;
    }
}
