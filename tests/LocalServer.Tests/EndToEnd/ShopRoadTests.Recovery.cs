using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;
using LocalServer.Tests.Gacha;

namespace LocalServer.Tests.EndToEnd;

// A purchase the store charged but the game never confirmed, because the process stopped.
public sealed partial class ShopRoadTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterruptedPurchaseIsRecoveredAtTheNextStartAndGrantedExactlyOnce(bool serverAnsweredFirst)
    {
        var device = serverAnsweredFirst ? "interrupted-answered" : "interrupted-unsent";
        var pack = SampleShop.Coins[0];
        long account;
        (int Pay, int Free) before;
        PaymentPostData? receipt = null;
        using (var first = Start(device))
        {
            account = Game.Core.userDataManager.userData.userId;
            before = Coins((int)account);
            var shop = OpenShop(first);
            first.Tap(() => shop.mainMenu?.window.entity?.m_BuyCoinButton, "the coin menu");
            var state = WaitFor<ShopBuyCoinState>(first, shop);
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
                    first.StepUntil(() => first.Http.currentRequest != null && state.buyState == ShopBuyCoinState.CoinBuyState.Connection, "the receipt sent");
                }
                catch (TimeoutException e)
                {
                    // Where the purchase stopped: at the store, before the request, or answered already.
                    throw new TimeoutException($"{e.Message} The menu is in {state.buyState}, the store's receipt {(receipt == null ? "not " : "")}taken, a request {(first.Http.currentRequest == null ? "not " : "")}going, {Payments(account)} payments on the server.", e);
                }
                var waited = System.Diagnostics.Stopwatch.StartNew();
                while (Payments(account) == 0 && waited.Elapsed < TimeSpan.FromSeconds(10))
                    Thread.Sleep(5);
                Assert.Equal(1, Payments(account));
            }
            else
            {
                first.StepUntil(() => receipt != null, "the store's receipt");
            }
            Assert.Single(first.Store!.UnconfirmedTransactions);
        }
        var granted = serverAnsweredFirst ? (before.Pay + pack.Coin, before.Free + pack.FreeCoin) : before;
        Assert.Equal(granted, Coins((int)account));

        using var second = Start(device);
        var again = OpenShop(second);
        second.Tap(() => again.mainMenu?.window.entity?.m_BuyCoinButton, "the coin menu");
        second.Tap(() => Find<CommonDialogWindow>(second)?.m_DecideButton, "the recovery notice");
        if (serverAnsweredFirst)
            second.Tap(() => Find<CommonDialogWindow>(second)?.m_DecideButton, "the already-processed notice");
        else
            CloseReceived(second);
        second.StepUntil(() => again.controllerState == ShopController.State.SelectMenu && again.shopData != null, "the main menu after the recovery");

        Assert.Equal((before.Pay + pack.Coin, before.Free + pack.FreeCoin), Coins((int)account));
        Assert.Equal(1, Payments(account));
        Assert.Empty(second.Store!.UnconfirmedTransactions);
        Assert.Equal(Coins((int)account), (Game.Core.userDataManager.userData.coinPay, Game.Core.userDataManager.userData.coinFree));

        // The same receipt once more grants nothing: the server knows it.
        ResponseStatus? status = null;
        var resend = new Parameter(receipt!) { EncryptFlg = false };
        resend.SetCallbackResult(ResponseStatus.SUCCESS, (_, s) => status = s);
        resend.SetCallbackResult(ResponseStatus.PAYMENT_ERROR_CONFLICT, (_, s) => status = s);
        second.Http.WWW(ShopConnectionData.Uri.BuyCoin, resend, false, true);
        second.StepUntil(() => status != null, "the answer to the same receipt");
        Assert.Equal(ResponseStatus.PAYMENT_ERROR_CONFLICT, status);
        Assert.Equal((before.Pay + pack.Coin, before.Free + pack.FreeCoin), Coins((int)account));
    }

    private int Payments(long account) => ServerRows.Scalar<int>(Services, "SELECT COUNT(*) FROM payments WHERE account_id = $a", ("$a", account));
}
