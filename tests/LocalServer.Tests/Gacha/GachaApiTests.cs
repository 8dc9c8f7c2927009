/*
 * Exercises the gacha endpoints over loopback HTTP against one server shared by the whole class.
 * Each test signs up its own player through PlayerAsync, so balances, gauge and box start fresh,
 * then writes coins or tickets straight into the database through ServerRows. Draws go through
 * RollAsync, which demands success; refusals are sent by hand so that their status can be checked.
 * Results are verified in the answer and again in a later read or in the database.
 */
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.Gacha;

/// <summary>"app/gacha", "app/gacha/roll" and "app/gacha/box_reset": costs spent first, draws the server's, boxes without replacement.</summary>
public sealed class GachaApiTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    private const string ScenePath = "app/gacha";
    private const string RollPath = "app/gacha/roll";
    private const string ResetPath = "app/gacha/box_reset";
    private const string UserPath = "app/title/data/user";

    private IServiceProvider Services => loopback.Server.Services;

    /// <summary>
    /// The 30 free coins never cover the price, so both cases must cross into paid coins: a price
    /// of 50 leaves 1000 - 20 = 980 paid, and 500 leaves 1000 - 470 = 530, with no free coins in
    /// either.
    /// </summary>
    [Theory]
    [InlineData(101, 1, 50)]
    [InlineData(102, 10, 500)]
    public async Task ACoinDrawTakesFreeCoinsFirstThenPaidAndGrantsEachUnit(int buttonId, int amount, int price)
    {
        var (account, token) = await PlayerAsync();
        ServerRows.SetCoins(Services, account, pay: 1000, free: 30);
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);

        var roll = await RollAsync(token, buttonId, amount);

        Assert.Equal((1000 - (price - 30), 0), (roll.payCoin, roll.freeCoin));
        Assert.Equal(amount, roll.gachaGetDatas!.Count());
        // Sort ids must run from 0 without gaps, in the order the units are listed.
        Assert.Equal(Enumerable.Range(0, amount), roll.gachaGetDatas.receiveUnitData!.Select(u => u.sortId));
        var pool = SampleGacha.Rare.Pool.Select(e => e.ItemId).ToHashSet();
        Assert.All(roll.gachaGetDatas.receiveUnitData!, u => Assert.Contains(u.unitData!.unitMId, pool));
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        // Each drawn unit must add an entry of its own, even when the same unit comes up twice.
        // The balances are read again to show that the answer matches what was stored.
        Assert.Equal(before.unitDatas!.Length + amount, after.unitDatas!.Length);
        Assert.Equal((roll.payCoin, roll.freeCoin), (after.userData!.coinPay, after.userData.coinFree));
    }

    /// <summary>
    /// Three single draws bring the gauge to 3. Ten more make 13, which pays out one box ticket and
    /// leaves 3, so a full gauge is worth 10 and the surplus carries over.
    /// </summary>
    [Fact]
    public async Task CoinDrawsOfTheRareGachaFillTheGaugeAndAFullGaugeGivesABoxTicket()
    {
        var (account, token) = await PlayerAsync();
        ServerRows.SetCoins(Services, account, pay: 5000, free: 0);
        for (var i = 0; i < 3; i++)
            await RollAsync(token, 101, 1);
        Assert.Equal(3, (await SceneAsync(token)).gachaTicketData!.nowTicketGaugeValue);

        var ten = await RollAsync(token, 102, 10);

        Assert.Equal(((int)ItemId.BoxGachaTicket, 1), (ten.getTicketData!.addItemDatas!.Single().id, ten.getTicketData.addItemDatas!.Single().num));
        Assert.Equal(1, ten.boxTicketData!.amount);
        Assert.Equal(3, (await SceneAsync(token)).gachaTicketData!.nowTicketGaugeValue);
    }

    /// <summary>
    /// One of the two tickets goes, leaving 1. The uneven balances of 7 and 8 would show a coin
    /// being taken from either kind, and the null getTicketData with a gauge of 0 shows that ticket
    /// draws do not count towards a box ticket.
    /// </summary>
    [Fact]
    public async Task ATicketDrawTakesATicketAndLeavesCoinsAndGaugeAlone()
    {
        var (account, token) = await PlayerAsync();
        ServerRows.SetCoins(Services, account, pay: 7, free: 8);
        ServerRows.SetItem(Services, account, (int)ItemId.RareGachaTicket, 2);

        var roll = await RollAsync(token, 103, 1);

        Assert.Equal((7, 8, 1), (roll.payCoin, roll.freeCoin, roll.rareTicketData!.amount));
        Assert.Single(roll.gachaGetDatas!.receiveUnitData!);
        Assert.Null(roll.getTicketData);
        Assert.Equal(0, (await SceneAsync(token)).gachaTicketData!.nowTicketGaugeValue);
    }

    /// <summary>
    /// The text only labels a failing case. The player holds 100 paid coins and nothing else is
    /// granted, so button 102, priced at 500, is out of reach.
    /// </summary>
    public static TheoryData<string, int, int> Refusals => new()
    {
        { "an amount the button does not draw", 101, 10 },
        { "a button no gacha has", 999, 1 },
        { "more coins than held", 102, 10 },
        { "a ticket not held", 104, 10 },
        { "gacha points not held", 202, 10 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task ARefusedDrawChangesNothing(string why, int buttonId, int amount)
    {
        var (account, token) = await PlayerAsync();
        ServerRows.SetCoins(Services, account, pay: 100, free: 0);
        // Taken after sign-up and the coin grant, so only the refused draw lies between the two
        // snapshots. It covers the whole shared server, which works because xunit runs the tests
        // of one class one after another.
        var snapshot = StoredRows.Snapshot(Services);

        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(RollPath, token, new GachaRollRequest { gachaButtonId = buttonId, _amount = amount }));

        Assert.True(answer.Header("X-APP-STATUS") != "10000", why);
        Assert.Equal(snapshot, StoredRows.Snapshot(Services));
    }

    /// <summary>
    /// Draws the box one prize at a time until it is empty, then resets it. One ticket more than
    /// the box holds is granted, so that the draw on the empty box cannot be refused for want of a
    /// ticket and one is left for the draw after the reset.
    /// </summary>
    [Fact]
    public async Task ABoxIsDrawnOutWithoutReplacementAndResetOnceItsTopPrizeIsGone()
    {
        var (account, token) = await PlayerAsync();
        var full = SampleGacha.Box.Box.Sum(b => b.Count);
        ServerRows.SetItem(Services, account, (int)ItemId.BoxGachaTicket, full + 1);
        // The box is still full with its top prize inside, so a reset must be refused.
        Assert.NotEqual("10000", (await loopback.Calls.SendAsync(loopback.Calls.Call(ResetPath, token))).Header("X-APP-STATUS"));

        var got = new Dictionary<int, int>();
        for (var i = 0; i < full; i++)
        {
            var roll = await RollAsync(token, 301, 1);
            var reward = roll.gachaGetDatas!.ToRewardData().Single();
            got[reward.itemId] = got.GetValueOrDefault(reward.itemId) + 1;
        }
        // Equal counts per item prove that nothing was put back: random draws with replacement
        // would hardly ever match the box exactly.
        Assert.Equal(SampleGacha.Box.Box.ToDictionary(b => b.ItemId, b => b.Count), got);
        Assert.All((await SceneAsync(token)).gachaTicketData!.ticketGachaBoxData!, b => Assert.Equal(0, b.amount));
        var empty = await loopback.Calls.SendAsync(loopback.Calls.Call(RollPath, token, new GachaRollRequest { gachaButtonId = 301, _amount = 1 }));
        Assert.NotEqual("10000", empty.Header("X-APP-STATUS"));
        // The refused draw must not have spent the spare ticket.
        Assert.Equal(1, ServerRows.Scalar<int>(Services, "SELECT amount FROM player_items WHERE account_id = $a AND item_id = $i", ("$a", account), ("$i", (int)ItemId.BoxGachaTicket)));

        var (resetAnswer, reset) = await loopback.GetAsync<GachaResetResponse>(ResetPath, token);

        Assert.Equal("10000", resetAnswer.Header("X-APP-STATUS"));
        // After the reset the box holds its full count again, including the single prize of rarity
        // 5.
        Assert.Equal(full, reset.ticketGachaBoxData!.Sum(b => b.amount));
        Assert.Equal(1, reset.ticketGachaBoxData!.Single(b => b.rare == 5).amount);
        await RollAsync(token, 301, 1);
    }

    /// <summary>
    /// Signs up a new player and reads its account id from the user data, because ServerRows
    /// addresses rows by account while requests carry the token.
    /// </summary>
    private async Task<(long Account, string Token)> PlayerAsync()
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();
        var (_, user) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        return (user.userData!.userId, token);
    }

    private async Task<GachaSceneDataResponse> SceneAsync(string token) => (await loopback.GetAsync<GachaSceneDataResponse>(ScenePath, token)).Record;

    /// <summary>
    /// Fails the test on any status but success, so callers can use the record directly.
    /// </summary>
    private async Task<GachaRollResponse> RollAsync(string token, int buttonId, int amount)
    {
        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(RollPath, token, new GachaRollRequest { gachaButtonId = buttonId, _amount = amount }));
        Assert.Equal("10000", answer.Header("X-APP-STATUS"));
        return loopback.Calls.Client.Unpack<GachaRollResponse>(answer.Body)!;
    }
}
