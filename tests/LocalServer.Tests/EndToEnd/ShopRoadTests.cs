/*
 * Buys from the shop by tapping through the client, and holds the helpers that the shop, recovery
 * and gacha tests share. Start boots a device and readies its account, OpenShop brings up the main
 * menu, and WaitFor returns the sub-state that a menu tap opens. Find, FindRow and the button
 * helpers look up what is on screen at that moment, so they are passed as lambdas and evaluated
 * again while a wait runs. The fixture's server is shared, so each test uses its own device name
 * to keep its account and store ledger apart.
 */
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;
using LocalServer.Tests.Gacha;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// The shop and the gacha as the player meets them: the booted client on the local server, every step a tap
/// on the screen, and the player's state checked on the server afterwards.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed partial class ShopRoadTests(FirstRoadFixture fixture) : IClassFixture<FirstRoadFixture>
{
    /// <summary>
    /// The server's own services, through which the tests read and change its database without
    /// going over the client's connection.
    /// </summary>
    private IServiceProvider Services => fixture.Server.Services;

    /// <summary>
    /// Follows one purchase from the menu to the grant, checking the server's coins, the client's
    /// copy, the payment row and the store's confirmation, then leaves the shop by the back key.
    /// </summary>
    [Fact]
    public void ACoinPackIsBoughtThroughTheStoreGrantedOnceAndConfirmed()
    {
        using var client = Start("coin");
        var account = Game.Core.userDataManager.userData.userId;
        var pack = SampleShop.Coins[1];
        var before = Coins(account);

        var shop = OpenShop(client);
        // The shopkeeper is a story figure: her skeleton stands in the idle expression and she greets with a scene line.
        var keeper = shop.window.entity?.m_Lala;
        // The figure becomes ready some steps after the menu, and skeletonAnimation is read
        // without a null check right after this.
        client.StepUntil(() => keeper?.isSkeletonReady == true, "the shopkeeper's figure");
        Assert.Equal(ExpressionExtention.GetAnimName(StoryCharacterExpression.Idle), keeper!.skeletonAnimation!.InitialAnimation);
        Assert.NotNull(keeper.voice?.audioSource.Clip);
        // Having a clip is not enough: it must belong to a sound whose name is in the shop
        // window's scene voice list.
        Assert.Contains(keeper.voice!.sounds!, s => s.m_Clip == keeper.voice.audioSource.Clip && shop.window.entity!.m_SceneVoiceList.Contains(s.m_AudioName));
        client.Tap(() => shop.mainMenu?.window.entity?.m_BuyCoinButton, "the coin menu");
        var state = WaitFor<ShopBuyCoinState>(client, shop);
        client.Tap(() => PriceButton(client, pack.Name), "the coin pack's price button");
        AnswerStoreSheet(client, buy: true);
        client.StepUntil(() => state.buyState == ShopBuyCoinState.CoinBuyState.Result, "the coin purchase's answer");
        CloseReceived(client);

        Assert.Equal((before.Pay + pack.Coin, before.Free + pack.FreeCoin), Coins(account));
        // The client's own coin figures must follow the grant, not just the server's rows.
        Assert.Equal((before.Pay + pack.Coin, before.Free + pack.FreeCoin), (Game.Core.userDataManager.userData.coinPay, Game.Core.userDataManager.userData.coinFree));
        Assert.Empty(client.Store!.UnconfirmedTransactions);
        Assert.Equal(1, ServerRows.Scalar<int>(Services, "SELECT COUNT(*) FROM payments WHERE account_id = $a", ("$a", (long)account)));

        // The back key closes the menu, then leaves the shop from its main menu.
        client.StepUntil(() => state.buyState == ShopBuyCoinState.CoinBuyState.Select && Find<ShopProductWindow>(client) != null, "the coin list again");
        client.Host.PressBack();
        client.StepUntil(() => shop.controllerState == ShopController.State.SelectMenu && shop.mainMenu?.window.entity != null, "the main menu after the back key");
        // The second back press comes once the menu's animation is idle and the header's button
        // can be pressed, since an earlier press might not be taken.
        client.StepUntil(() => shop.mainMenu?.window.entity?.IsAnimeIdle() == true && shop.header?.header.entity?.m_BackButton?.IsInteractable() == true, "the main menu with the header's back button");
        client.Host.PressBack();
        client.StepUntil(() => shop.uiResult == ShopController.UIResult.Back, "the shop left by the back key");
    }

    /// <summary>
    /// Backs out on the store's sheet. The client must tell the player and return to the list, with
    /// no coins, payment row or open transaction left behind.
    /// </summary>
    [Fact]
    public void ACoinPackCancelledOnTheStoresSheetIsToldAndChargesNothing()
    {
        using var client = Start("coin-cancel");
        var account = Game.Core.userDataManager.userData.userId;
        var pack = SampleShop.Coins[3];
        var before = Coins(account);
        var shop = OpenShop(client);
        client.Tap(() => shop.mainMenu?.window.entity?.m_BuyCoinButton, "the coin menu");
        var state = WaitFor<ShopBuyCoinState>(client, shop);
        client.Tap(() => PriceButton(client, pack.Name), "the coin pack's price button");
        var sheet = AnswerStoreSheet(client, buy: false);

        // The sheet must show the pack's own name and its yen price as plain digits: a price of
        // 120 reads ¥120. The invariant culture keeps the text the same on any machine.
        Assert.Equal((pack.Name, "¥" + pack.Yen.ToString(System.Globalization.CultureInfo.InvariantCulture)), (sheet.Product.Title, sheet.Product.LocalizedPrice));
        // Waits for both the state and the text, so a different dialog cannot pass for the cancel
        // notice.
        client.StepUntil(() => state.buyState == ShopBuyCoinState.CoinBuyState.Cancel && Find<CommonDialogWindow>(client)?.m_MainText?.Text == MiscText.GetText(ShopTextType.BuyCancel), "the cancel told");
        client.Tap(() => Find<CommonDialogWindow>(client)?.m_DecideButton, "the notice's OK");
        client.StepUntil(() => state.buyState == ShopBuyCoinState.CoinBuyState.Select, "the coin list again");
        Assert.Equal(before, Coins(account));
        Assert.Equal(0, ServerRows.Scalar<int>(Services, "SELECT COUNT(*) FROM payments WHERE account_id = $a", ("$a", (long)account)));
        Assert.Empty(client.Store!.UnconfirmedTransactions);
    }

    /// <summary>
    /// Buys a pass, then checks that the server holds it at its full length and that the list marks
    /// it as purchased.
    /// </summary>
    [Fact]
    public void ADailyPassIsBoughtOnceAndThenShownAsHeld()
    {
        using var client = Start("pass");
        var account = Game.Core.userDataManager.userData.userId;
        var pass = SampleShop.Passes[0];
        var shop = OpenShop(client);
        client.Tap(() => shop.mainMenu?.window.entity?.m_BuyDailyPassButton, "the daily pass menu");
        var state = WaitFor<ShopBuyDailyPassState>(client, shop);
        client.Tap(() => PassButton(client, pass.Name), "the pass");
        client.Tap(() => Find<DailyPassBuyDialogWindow>(client)?.m_BuyButton, "the pass dialog's buy button");
        AnswerStoreSheet(client, buy: true);
        client.StepUntil(() => state.buyState == ShopBuyDailyPassState.DailyPassBuyState.Result, "the pass purchase's answer");
        CloseReceived(client);

        // The remaining count equals the whole period, so buying the pass does not itself use up
        // one of its times.
        Assert.Equal(pass.Period, ServerRows.Scalar<int>(Services, "SELECT remaining_times FROM player_daily_passes WHERE account_id = $a", ("$a", (long)account)));
        // The label is looked up under the button on each poll, so this also holds if the list is
        // rebuilt after the purchase.
        client.StepUntil(() => PassButton(client, pass.Name) is { } b && b.Owner.GetComponentInChildren<Engine.Label>()?.Text == MiscText.GetText(ShopTextType.Purchased), "the pass shown as held");
        Assert.Empty(client.Store!.UnconfirmedTransactions);
    }

    /// <summary>
    /// Three kinds of purchase are paid from one balance of 1000 free coins. The package comes
    /// first, so its coin check can count from the full 1000.
    /// </summary>
    [Fact]
    public void AnItemPackageSellsUntilSoldOutAndManaAndActPointsAreBoughtWithCoins()
    {
        using var client = Start("coins", account =>
        {
            ServerRows.SetCoins(Services, account, pay: 0, free: 1000);
            // Starting at 1 act point makes it visible below whether a refill adds to the points
            // or replaces them.
            ServerRows.Execute(Services, "UPDATE players SET act = 1 WHERE account_id = $a", ("$a", account));
        });
        var account = Game.Core.userDataManager.userData.userId;
        // Single throws unless exactly one sample item has a limit of 2, so adding another to the
        // sample shop would stop the test here.
        var pack = SampleShop.Items.Single(i => i.LimitCount == 2);
        var shop = OpenShop(client);

        client.Tap(() => shop.mainMenu?.window.entity?.m_BuyItemButton, "the item menu");
        var items = WaitFor<ShopBuyItemState>(client, shop);
        // Buys up to the limit, two rounds, closing the received-items window each time so that
        // the list can be tapped again.
        for (var i = 0; i < pack.LimitCount; i++)
        {
            client.Tap(() => PriceButton(client, pack.Name), "the package's price button");
            client.Tap(() => Find<ItemPackageBuyDialogWindow>(client)?.m_BuyButton, "the package dialog's buy button");
            client.StepUntil(() => items.buyState == ShopBuyItemState.ItemBuyState.Result, "the package purchase's answer");
            CloseReceived(client);
        }
        client.StepUntil(() => SoldOut(client, pack.Name), "the package shown sold out");
        // Both purchases are counted in the row's count column, which must reach the limit.
        Assert.Equal(pack.LimitCount, ServerRows.Scalar<int>(Services, "SELECT count FROM player_shop_purchases WHERE account_id = $a AND kind = 'item'", ("$a", (long)account)));
        Assert.Equal(1000 - pack.Price * pack.LimitCount, Coins(account).Free);

        client.Tap(() => Find<DefaultHeaderWindow>(client)?.m_BackButton, "the header's close button");
        client.Tap(() => shop.mainMenu?.window.entity?.m_BuyManaButton, "the mana menu");
        var mana = WaitFor<ShopBuyManaState>(client, shop);
        // Taken from the client's copy and later compared with the server's row, so the two must
        // agree before the purchase as well.
        var manaBefore = Game.Core.userDataManager.userData.manaPoint;
        client.Tap(() => PriceButton(client, SampleShop.Mana[0].Name), "the mana product's price button");
        client.Tap(() => Find<ItemPackageBuyDialogWindow>(client)?.m_BuyButton, "the mana dialog's buy button");
        client.StepUntil(() => mana.buyState == ShopBuyManaState.ManaBuyState.Result, "the mana purchase's answer");
        CloseReceived(client);
        Assert.Equal(manaBefore + SampleShop.Mana[0].Mana, ServerRows.Scalar<int>(Services, "SELECT mana_point FROM players WHERE account_id = $a", ("$a", (long)account)));

        client.Tap(() => Find<DefaultHeaderWindow>(client)?.m_BackButton, "the header's close button");
        client.Tap(() => shop.mainMenu?.window.entity?.m_BuyActPointButton, "the act-point menu");
        var act = WaitFor<ShopBuyActPointState>(client, shop);
        // Three dialogs follow one another here: the choice of paying with coins, the
        // confirmation, and the message after the answer.
        client.Tap(() => Find<CommonDialogWindow>(client)?.m_DecideButton, "the coin choice");
        client.Tap(() => Find<ItemUseDialogWindow>(client)?.m_UseButton, "the refill confirmation");
        client.StepUntil(() => act.buyState == ShopBuyActPointState.BuyActPointState.Result, "the refill's answer");
        client.Tap(() => Find<CommonDialogWindow>(client)?.m_DecideButton, "the refill message");
        // The act-point state must be gone as well as the main menu back, because the user data is
        // read next.
        client.StepUntil(() => act.IsKilled() && shop.controllerState == ShopController.State.SelectMenu, "the main menu again");
        var user = Game.Core.userDataManager.userData;
        // The refill adds the maximum on top of what was there: with a maximum of 50, 1 point
        // becomes 51, not 50.
        Assert.Equal(1 + user.actMax, ServerRows.Scalar<int>(Services, "SELECT act FROM players WHERE account_id = $a", ("$a", (long)account)));
        Assert.Equal((1 + user.actMax, Coins(account).Free), (user.act, user.coinFree));
    }

    // The package ends while its list is open: the list still offers it (for up to a day, as the client's rule
    // gives); the server refuses it, the player is told, the list comes back without it and no coin goes.
    [Fact]
    public void APackagePastItsEndIsRefusedWithANoticeAndTheListComesBackWithoutIt()
    {
        // Single requires exactly one date-limited item in the sample shop.
        var pack = SampleShop.Items.Single(i => i.Limit == ShopItemType.Limited);
        using var client = Start("expired", account =>
        {
            ServerRows.SetCoins(Services, account, pay: 0, free: 1000);
            // The end is worked out as created_at plus LimitedDays days, so the helper sets
            // created_at to now plus the given seconds minus that span. With 600, the offer has
            // ten minutes left when the client loads it.
            EndOffersIn(account, 600);
        });
        var account = Game.Core.userDataManager.userData.userId;
        var shop = OpenShop(client);
        client.Tap(() => shop.mainMenu?.window.entity?.m_BuyItemButton, "the item menu");
        var items = WaitFor<ShopBuyItemState>(client, shop);
        client.StepUntil(() => PriceButton(client, pack.Name) != null, "the package on offer");
        // Moves the end to two hours ago while the list is open. Changing only the server's row
        // leaves the client's list as it was, so the button can still be pressed.
        EndOffersIn(account, -7200);

        client.Tap(() => PriceButton(client, pack.Name), "the ended package's price button");
        client.Tap(() => Find<ItemPackageBuyDialogWindow>(client)?.m_BuyButton, "the package dialog's buy button");
        client.StepUntil(() => items.buyState == ShopBuyItemState.ItemBuyState.Expired && Find<CommonDialogWindow>(client) is { } d && d.m_MainText!.Text == ShopBuyItemState.ExpiredText, "the notice");
        client.Tap(() => Find<CommonDialogWindow>(client)?.m_DecideButton, "the notice's OK");
        // The first sample item must be back as well; without that check, a list that is still
        // empty would pass as one without the ended package.
        client.StepUntil(() => items.buyState == ShopBuyItemState.ItemBuyState.Select && PriceButton(client, SampleShop.Items[0].Name) != null
            && FindRow<ShopProductItem>(client, r => r.m_ProductName?.Text == pack.Name) == null, "the list again without the package");

        // The controller is the same object as before, so the refusal was handled inside the shop
        // without rebuilding the scene.
        Assert.Same(shop, (Game.Core.sequenceManager.currentScene as ShopScene)?.shopController);
        Assert.Equal((0, 1000), Coins(account));
        Assert.Equal(1000, Game.Core.userDataManager.userData.coinFree);
        Assert.Equal(0, ServerRows.Scalar<int>(Services, "SELECT COUNT(*) FROM player_shop_purchases WHERE account_id = $a", ("$a", (long)account)));
    }

    // The player's date-limited offers end that many seconds from now on the server's clock.
    private void EndOffersIn(long account, long seconds) =>
        ServerRows.Execute(Services, "UPDATE players SET created_at = $t WHERE account_id = $a",
            ("$t", fixture.Server.Clock.GetUtcNow().ToUnixTimeSeconds() + seconds - (SampleShop.LimitedDays * 86400L)), ("$a", account));

    /// <summary>Boots a device along the title's road; <paramref name="setup"/> changes the player's rows before the client loads them.</summary>
    private ClientRun Start(string device, Action<long>? setup = null)
    {
        // The steps depend on one another. Logging in gives the device the saved uuid, the uuid
        // finds the account on the server, and the player is loaded there before setup changes the
        // rows. User data is loaded last, so the client starts from the changed values.
        var client = ClientRun.Boot(fixture.Server.Address, fixture.Device(device));
        var road = new TitleRoad(client);
        road.LogIn();
        var uuid = PlayerPrefsController.LoadAuthData()!.uuid;
        var account = ServerRows.Scalar<long>(Services, "SELECT id FROM accounts WHERE uuid = $u", ("$u", uuid));
        // Comes before setup because most setups are UPDATE statements, and an UPDATE that matches
        // no row changes nothing and raises no error.
        Services.GetRequiredService<PlayerStore>().Load(account);
        setup?.Invoke(account);
        road.FetchMasterData();
        road.Download(road.FetchAssetbundleUrl());
        road.LoadUserData();
        return client;
    }

    /// <summary>
    /// Asks for the scene change, then polls until the current scene is the shop and its controller
    /// is in SelectMenu. The property pattern is false for null, so the controller returned is one
    /// that was seen in that state.
    /// </summary>
    private static ShopController OpenShop(ClientRun client)
    {
        Game.Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Shop, new SceneChangeRequest());
        ShopController? shop = null;
        client.StepUntil(() => (shop = (Game.Core.sequenceManager.currentScene as ShopScene)?.shopController) is { controllerState: ShopController.State.SelectMenu }, "the shop's main menu");
        return shop!;
    }

    /// <summary>
    /// The cast gives null both when no sub-state is open and when it is of another type, so the
    /// wait ends only on a T. The type's name labels the wait.
    /// </summary>
    private static T WaitFor<T>(ClientRun client, ShopController shop) where T : class
    {
        T? state = null;
        client.StepUntil(() => (state = shop.subState as T) != null, typeof(T).Name);
        return state!;
    }

    /// <summary>
    /// The store's sheet, answered by its own button once it shows: it lies over the game's connection indicator,
    /// as a phone's purchase sheet does.
    /// </summary>
    internal static Engine.PurchaseSheet AnswerStoreSheet(ClientRun client, bool buy)
    {
        // Clicks through the host at the button's screen point instead of using client.Tap, with
        // two steps before and two after. The sheet is returned so that a caller can check the
        // product it offered.
        Engine.PurchaseSheet? sheet = null;
        client.StepUntil(() => (sheet = Find<Engine.PurchaseSheet>(client)) != null, "the store's purchase sheet");
        client.Host.Step(2);
        client.Host.Click(ScreenInput.ScreenPoint((buy ? sheet!.Buy : sheet!.Cancel).Owner));
        client.Host.Step(2);
        return sheet;
    }

    /// <summary>
    /// A wait for this window is built into the tap, so callers use it right after the purchase's
    /// answer.
    /// </summary>
    private static void CloseReceived(ClientRun client) =>
        client.Tap(() => Find<ReceiveItemsWindow>(client)?.m_CloseButton, "the received-items window's close button");

    /// <summary>
    /// Takes the last active match, so with several windows of one type open it picks the one
    /// latest in the scene order. Null when there is none, which is why callers chain with ?.
    /// </summary>
    private static T? Find<T>(ClientRun client) where T : Engine.Component =>
        Roots(client).SelectMany(r => r.GetComponentsInChildren<T>()).LastOrDefault(c => c.Owner.ActiveInHierarchy);

    /// <summary>
    /// Products are found by the name shown on their row, so the name must be unique among the
    /// active rows. Null when the row is not there.
    /// </summary>
    private static ButtonEx? PriceButton(ClientRun client, string name) =>
        FindRow<ShopProductItem>(client, r => r.m_ProductName?.Text == name)?.m_PriceButton;

    private static ButtonEx? PassButton(ClientRun client, string name) =>
        FindRow<ShopDailyPassItem>(client, r => r.m_ProductName?.Text == name)?.m_Button;

    /// <summary>
    /// Requires the sold-out mark to be on and the price button off. A missing row gives false, so
    /// a list still loading does not count as sold out.
    /// </summary>
    private static bool SoldOut(ClientRun client, string name) =>
        FindRow<ShopProductItem>(client, r => r.m_ProductName?.Text == name) is { } row && row.m_SoldOutObj!.ActiveSelf && !row.m_PriceButton!.Owner.ActiveSelf;

    /// <summary>
    /// Unlike Find, this takes the first match. Inactive rows are dropped before match runs, so
    /// hidden rows with old text are not considered.
    /// </summary>
    private static T? FindRow<T>(ClientRun client, Func<T, bool> match) where T : Engine.Component =>
        Roots(client).SelectMany(r => r.GetComponentsInChildren<T>()).FirstOrDefault(c => c.Owner.ActiveInHierarchy && match(c));

    /// <summary>
    /// The persistent scene is searched too, after the loaded ones. Distinct keeps its objects from
    /// being listed twice if it is already among them.
    /// </summary>
    private static IEnumerable<Engine.SceneObject> Roots(ClientRun client) =>
        client.World.Scenes.Loaded.Append(client.World.Scenes.Persistent).Distinct().SelectMany(s => s.Roots);

    /// <summary>
    /// Reads paid and free coins from the server's row as a pair, so a test can compare both
    /// amounts in one assertion.
    /// </summary>
    private (int Pay, int Free) Coins(int account) =>
        (ServerRows.Scalar<int>(Services, "SELECT coin_pay FROM players WHERE account_id = $a", ("$a", (long)account)),
         ServerRows.Scalar<int>(Services, "SELECT coin_free FROM players WHERE account_id = $a", ("$a", (long)account)));
}
