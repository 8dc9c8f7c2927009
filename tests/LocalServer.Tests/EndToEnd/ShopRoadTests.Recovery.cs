/*
 * Leaves a charged purchase unconfirmed, then boots the device and follows the receipt until the
 * shop has settled it. The unconfirmed state comes either from stopping a first client part-way
 * through a purchase or from Unconfirmed, which writes the store's ledger file before the boot.
 * The device name ties the steps together, since the ledger lives in that device's folder. Opening
 * a purchase menu starts the recovery, and each test then compares the player's rows, the payments
 * table and the store's list of unconfirmed transactions.
 */
using Content.MasterData;
using Engine;
using Game;
using LocalServer.Tests.Fixtures;
using LocalServer.Tests.Gacha;

namespace LocalServer.Tests.EndToEnd;

// A purchase the store charged but the game never confirmed, because the process stopped.
public sealed partial class ShopRoadTests
{
    /// <summary>
    /// With false, the client stops after the store's charge but before the request leaves; with
    /// true, the server has granted the coins but the client never takes the answer. Both must end
    /// with the pack granted once and one payment row.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterruptedPurchaseIsRecoveredAtTheNextStartAndGrantedExactlyOnce(bool serverAnsweredFirst)
    {
        // Each case gets its own device, because the fixture's server and device folders are
        // shared and a leftover receipt or payment would upset the other case.
        var device = serverAnsweredFirst ? "interrupted-answered" : "interrupted-unsent";
        var pack = SampleShop.Coins[0];
        long account;
        (int Pay, int Free) before;
        // Declared outside the using block so that the same receipt can be sent again after the
        // second client has recovered.
        PaymentPostData? receipt = null;
        using (var first = Start(device))
        {
            account = Game.Core.userDataManager.userData.userId;
            before = Coins((int)account);
            var shop = OpenShop(first);
            first.Tap(() => shop.mainMenu?.window.entity?.m_BuyCoinButton, "the coin menu");
            var state = WaitFor<ShopBuyCoinState>(first, shop);
            // Runs when the store reports the purchase complete. Closing the menu state here, in
            // the unsent case, keeps it from going on to send the receipt.
            shop.purchaser!.onBuyComplete.Add(r =>
            {
                receipt = r;
                // Stopping here, the store has charged and the game has sent nothing: the menu dies with the process.
                if (!serverAnsweredFirst)
                    state.Close();
            });
            first.Tap(() => PriceButton(first, pack.Name), "the coin pack's price button");
            AnswerStoreSheet(first, buy: true);
            if (serverAnsweredFirst)
            {
                // The request leaves; then the process stops before it takes the answer, so nothing confirms it.
                try
                {
                    // Both conditions are needed: a request must be under way and the menu must be
                    // in its connection phase, which marks the point between sending and taking
                    // the answer.
                    first.StepUntil(() => first.Http.currentRequest != null && state.buyState == ShopBuyCoinState.CoinBuyState.Connection, "the receipt sent");
                }
                catch (TimeoutException e)
                {
                    // Where the purchase stopped: at the store, before the request, or answered already.
                    throw new TimeoutException($"{e.Message} The menu is in {state.buyState}, the store's receipt {(receipt == null ? "not " : "")}taken, a request {(first.Http.currentRequest == null ? "not " : "")}going, {Payments(account)} payments on the server.", e);
                }
                // The client is not stepped in this loop, so it cannot process the answer while
                // the server works. The wait is in real time and ends after 10 seconds, when the
                // assertion below reports the missing payment.
                var waited = System.Diagnostics.Stopwatch.StartNew();
                while (Payments(account) == 0 && waited.Elapsed < TimeSpan.FromSeconds(10))
                    Thread.Sleep(5);
                Assert.Equal(1, Payments(account));
            }
            else
            {
                first.StepUntil(() => receipt != null, "the store's receipt");
            }
            // In both cases the store still holds the transaction, and this is what the second run
            // picks up.
            Assert.Single(first.Store!.UnconfirmedTransactions);
        }
        // The coins differ by case at this point: already added if the server answered, untouched
        // if nothing was sent.
        var granted = serverAnsweredFirst ? (before.Pay + pack.Coin, before.Free + pack.FreeCoin) : before;
        Assert.Equal(granted, Coins((int)account));

        // The same device name brings back the same account and the same store ledger.
        using var second = Start(device);
        var again = OpenShop(second);
        second.Tap(() => again.mainMenu?.window.entity?.m_BuyCoinButton, "the coin menu");
        second.Tap(() => Find<CommonDialogWindow>(second)?.m_DecideButton, "the recovery notice");
        // A receipt the server already knows leads to a notice; an unsent one is granted now and
        // shows the received-items window. Tapping for the wrong window would leave the recovery
        // waiting.
        if (serverAnsweredFirst)
            second.Tap(() => Find<CommonDialogWindow>(second)?.m_DecideButton, "the already-processed notice");
        else
            CloseReceived(second);
        second.StepUntil(() => again.controllerState == ShopController.State.SelectMenu && again.shopData != null, "the main menu after the recovery");

        // The same total is expected for both cases, so a second grant in the answered case would
        // show here.
        Assert.Equal((before.Pay + pack.Coin, before.Free + pack.FreeCoin), Coins((int)account));
        Assert.Equal(1, Payments(account));
        Assert.Empty(second.Store!.UnconfirmedTransactions);
        // The client's copy must match the server's rows, including when the coins were granted in
        // the earlier run.
        Assert.Equal(Coins((int)account), (Game.Core.userDataManager.userData.coinPay, Game.Core.userDataManager.userData.coinFree));

        // The same receipt once more grants nothing: the server knows it.
        ResponseStatus? status = null;
        var resend = new Parameter(receipt!) { EncryptFlg = false };
        // SUCCESS is handled as well as the expected conflict, so a receipt granted twice fails on
        // the status check below instead of ending in a timeout.
        resend.SetCallbackResult(ResponseStatus.SUCCESS, (_, s) => status = s);
        resend.SetCallbackResult(ResponseStatus.PAYMENT_ERROR_CONFLICT, (_, s) => status = s);
        second.Http.WWW(ShopConnectionData.Uri.BuyCoin, resend, false, true);
        second.StepUntil(() => status != null, "the answer to the same receipt");
        Assert.Equal(ResponseStatus.PAYMENT_ERROR_CONFLICT, status);
        Assert.Equal((before.Pay + pack.Coin, before.Free + pack.FreeCoin), Coins((int)account));
    }

    /// <summary>
    /// Two receipts wait in the ledger before the boot. The steps check that they are settled one
    /// at a time, the second after the first one's window is closed, and that the player sees a
    /// single recovery notice for both.
    /// </summary>
    [Fact]
    public void TwoWaitingReceiptsAreSettledAfterOneNoticeTheNewerFirstThenTheListIsFetchedAgain()
    {
        var (older, newer) = (SampleShop.Coins[0], SampleShop.Coins[1]);
        // Bought at the store in an earlier run and never confirmed: the store delivers both as the shop starts it.
        Unconfirmed("stacked", older.ProductId, newer.ProductId);
        using var client = Start("stacked");
        var account = (long)Game.Core.userDataManager.userData.userId;
        var before = Coins((int)account);
        var shop = OpenShop(client);
        // The receipts are collected while the main menu is showing; the next check proves that
        // nothing is sent until a purchase menu is opened.
        client.StepUntil(() => shop.recoveryPaymentPostData.Count == 2, "both receipts stacked");
        Assert.Equal(0, Payments(account));

        // Holds the distinct recovery windows seen. One notice polled many times counts once,
        // while a second window with the same text would make the set larger.
        var notices = new HashSet<CommonDialogWindow>();
        // Called inside the wait predicates from the notice to the final menu, so a second notice
        // appearing between the steps is caught too.
        void Note()
        {
            if (Find<CommonDialogWindow>(client) is { } d && d.m_MainText?.Text == MiscText.GetText(ShopTextType.PurchaseRecovery))
                notices.Add(d);
        }
        client.Tap(() => shop.mainMenu?.window.entity?.m_BuyCoinButton, "the coin menu");
        client.Tap(() => { Note(); return Find<CommonDialogWindow>(client)?.m_DecideButton; }, "the recovery notice");
        // Expecting exactly one payment together with the open window shows that the older receipt
        // waits until this window is closed.
        client.StepUntil(() => { Note(); return Payments(account) == 1 && Find<ReceiveItemsWindow>(client) != null; }, "the newer receipt settled");
        Assert.Equal([newer.ProductId], PaidProducts(account));
        CloseReceived(client);
        client.StepUntil(() => { Note(); return Payments(account) == 2 && Find<ReceiveItemsWindow>(client) != null; }, "the older receipt settled");
        Assert.Equal([newer.ProductId, older.ProductId], PaidProducts(account));
        CloseReceived(client);
        client.StepUntil(() => { Note(); return shop.controllerState == ShopController.State.SelectMenu && shop.shopData != null && shop.mainMenu != null; }, "the main menu after the recovery");

        // One notice stands for both receipts.
        Assert.Single(notices);
        // The recovery ends on the main menu and does not go on into the coin menu that was
        // tapped.
        Assert.Null(shop.subState);
        Assert.Empty(client.Store!.UnconfirmedTransactions);
        var granted = (before.Pay + older.Coin + newer.Coin, before.Free + older.FreeCoin + newer.FreeCoin);
        Assert.Equal(granted, Coins((int)account));
        Assert.Equal(granted, (Game.Core.userDataManager.userData.coinPay, Game.Core.userDataManager.userData.coinFree));
    }

    // The server granted this pass receipt before, but its answer never came back, so the store delivers it again.
    [Fact]
    public void APassReceiptTheServerGrantedBeforeIsConfirmedAtTheStoreInRecoveryGrantsNothingAndIsTold()
    {
        var pass = SampleShop.Passes[0];
        // The store's transaction id is reused for the payments row planted below, which is what
        // makes the server treat the receipt as already granted.
        var transaction = Unconfirmed("pass-conflict", pass.ProductId).Single();
        using var client = Start("pass-conflict", account =>
            ServerRows.Execute(Services, "INSERT INTO payments (transaction_id, account_id, product_id, granted_at) VALUES ($t, $a, $p, 0)",
                ("$t", transaction), ("$a", account), ("$p", pass.ProductId)));
        var account = (long)Game.Core.userDataManager.userData.userId;
        var before = Coins((int)account);
        var shop = OpenShop(client);
        client.StepUntil(() => shop.recoveryPaymentPostData.Count == 1, "the receipt stacked");
        var receipt = shop.recoveryPaymentPostData.Single();

        client.Tap(() => shop.mainMenu?.window.entity?.m_BuyDailyPassButton, "the daily pass menu");
        client.Tap(() => Find<CommonDialogWindow>(client)?.m_DecideButton, "the recovery notice");
        // The expected text is built from the receipt's own product name, so the notice must name
        // the right pass.
        var conflict = string.Format(System.Globalization.CultureInfo.InvariantCulture, MiscText.GetText(ShopTextType.PurchaseConflict), receipt.product_name);
        client.StepUntil(() => Find<CommonDialogWindow>(client)?.m_MainText?.Text == conflict, "the already-granted notice");
        // Checked before OK is tapped: the transaction is already confirmed by the time the notice
        // shows.
        Assert.Empty(client.Store!.UnconfirmedTransactions);
        client.Tap(() => Find<CommonDialogWindow>(client)?.m_DecideButton, "the already-granted notice's OK");
        client.StepUntil(() => shop.controllerState == ShopController.State.SelectMenu && shop.shopData != null && shop.mainMenu != null, "the main menu after the recovery");

        Assert.Null(Find<ReceiveItemsWindow>(client));
        // The setup planted a payment row but no pass row, so a count of 0 proves that the
        // recovery granted nothing itself.
        Assert.Equal(0, ServerRows.Scalar<int>(Services, "SELECT COUNT(*) FROM player_daily_passes WHERE account_id = $a", ("$a", account)));
        Assert.Equal(before, Coins((int)account));
        Assert.Empty(shop.shopData!.purchasedDailyPass);
    }

    /// <summary>
    /// The device's store holds these purchases, oldest first, as an earlier run left them unconfirmed: signed with
    /// the tests' receipt key and kept in its ledger file; returns their transaction ids.
    /// </summary>
    private string[] Unconfirmed(string device, params string[] productIds)
    {
        // Call this before Start for the same device, so the ledger is in place when the client
        // boots.
        var key = PurchaseReceipt.KeyFromSettings(TestSettings.Defaults);
        // ToArray fixes the generated ids. Left lazy, the query would run again for the return
        // value and give ids different from those in the ledger.
        var entries = productIds.Select(p => (Product: p, Transaction: Guid.NewGuid().ToString("N"))).ToArray();
        var pending = entries.Select(e => new Dictionary<string, string>
        {
            ["product_id"] = e.Product,
            ["transaction_id"] = e.Transaction,
            ["receipt"] = PurchaseReceipt.Sign(new ReceiptClaims(e.Product, e.Transaction, fixture.Server.Clock.GetUtcNow()), key),
        });
        // Creates the device's folder when no earlier run has done so; an existing folder is kept.
        var folder = Directory.CreateDirectory(fixture.Device(device)).FullName;
        File.WriteAllText(Path.Combine(folder, DesktopPurchaseService.LedgerFileName),
            System.Text.Json.JsonSerializer.Serialize(new { format = 1, pending }));
        // The ids come back in the order of productIds, so a caller can match them by position.
        return [.. entries.Select(e => e.Transaction)];
    }

    /// <summary>
    /// Ordering by rowid gives the order in which the payments were inserted, which shows which
    /// receipt was settled first.
    /// </summary>
    private List<string> PaidProducts(long account) =>
        ServerRows.Column<string>(Services, "SELECT product_id FROM payments WHERE account_id = $a ORDER BY rowid", ("$a", account));

    /// <summary>
    /// Reads the server's table without stepping the client, so it can be polled while the client
    /// stands still.
    /// </summary>
    private int Payments(long account) => ServerRows.Scalar<int>(Services, "SELECT COUNT(*) FROM payments WHERE account_id = $a", ("$a", account));
}
