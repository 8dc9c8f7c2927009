/*
 * Tests the grant helper against real player state: a player is signed up and read over the
 * protocol, then PlayerGrants is called directly inside a database transaction and its answer
 * compared with the totals read before. The read of the user data must come first, because it
 * creates the player and gives the account id. The server factory is shared by the class, so each
 * case signs up its own player instead of resetting data. Covered are merged rewards, act points
 * refilled by time, and taking items from a stack.
 */
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Players;

/// <summary>The server's one grant helper, in its merged form for rewards gathered from several sources.</summary>
public sealed class PlayerGrantsTests(LocalServerFactory factory) : IClassFixture<LocalServerFactory>
{
    [Fact]
    public async Task AMergedGrantSumsLikeRewardsKeepsEachUnitSkipsEmptyOnesAndAnswersTheNewTotals()
    {
        using var calls = new ProtocolCalls(factory.CreateClient());
        var (_, token) = await calls.SignUpAndLogInAsync();
        var user = calls.Client.Unpack<TitleConnection.Response.ConnectionUserData>((await calls.SendAsync(calls.Call("app/title/data/user", token))).Body)!;
        var account = user.userData!.userId;
        // A new player may hold no potion stack at all, which counts as zero, so the expected
        // total works with or without starting items.
        var potions = user.itemDatas!.SingleOrDefault(i => i.id == (int)ItemId.HealPotion)?.amount ?? 0;
        RewardData[] rewards =
        [
            new(RewardType.Item, (int)ItemId.HealPotion, 1, 0, 0, 1),
            new(RewardType.ManaPoint, 0, 100, 0, 0, 1),
            new(RewardType.Unit, 101, 1, 0, 0, 1),
            new(RewardType.Item, (int)ItemId.HealPotion, 2, 0, 0, 1),
            new(RewardType.Unit, 101, 1, 0, 0, 1),
            new(RewardType.Item, (int)ItemId.Draft, 0, 0, 0, 1),
            new(RewardType.ActPoint, 0, 5, 0, 0, 1),
        ];

        var grant = factory.Services.GetRequiredService<ServerDatabase>().InTransaction((connection, transaction) =>
            factory.Services.GetRequiredService<PlayerGrants>().GrantMerged(connection, transaction, account, rewards, 0));

        // The two potion rewards, 1 and 2, become one entry of 3. Sort ids number the merged
        // entries from 0: potions 0, mana 1, the two units 2 and 3, act 4. The Draft reward of
        // amount 0 gets no entry and uses up no number.
        Assert.Equal([((int)ItemId.HealPotion, 3, potions + 3, 0)], grant.addItemDatas!.Select(i => (i.id, i.num, i.overWriteNum, i.sortId)));
        Assert.Equal([(100, user.userData.manaPoint + 100, 1)], grant.manaPoints!.Select(m => (m.manaPoint, m.overWriteManaPoint, m.sortId)));
        // The first unit counts as new only if the player did not already hold unit 101. The
        // second is a plain Get in either case, because the first was granted just before it.
        var first = user.unitDatas!.Any(u => u.unitMId == 101) ? ReceiveUnitType.Get : ReceiveUnitType.New;
        Assert.Equal([(101, first, 2), (101, ReceiveUnitType.Get, 3)], grant.receiveUnitData!.Select(u => (u.baseId, u.receiveUnitType, u.sortId)));
        Assert.Equal([(5, user.userData.act + 5, 4)], grant.actPoints!.Select(a => (a.actPoint, a.overwriteActPoint, a.sortId)));
    }

    // The stored act and its use time lag the clock; a granted act is added to what the refill gives by now.
    [Theory]
    [InlineData(6, 3, 5, 2)] // three periods refill three of six spent: max - 3 + 5
    [InlineData(6, 0, 2, -4)] // no whole period yet: the use time stays
    [InlineData(0, 2, 5, 5)] // full: nothing to refill
    public async Task AGrantedActIsAddedToTheActRefilledToNow(int spent, int periods, int granted, int overMax)
    {
        using var calls = new ProtocolCalls(factory.CreateClient());
        var (_, token) = await calls.SignUpAndLogInAsync();
        var user = calls.Client.Unpack<TitleConnection.Response.ConnectionUserData>((await calls.SendAsync(calls.Call("app/title/data/user", token))).Body)!.userData!;
        var period = SampleMasterData.PreferenceValues[PreferenceKey.ACT_HEAL_TIME];
        var now = factory.Clock.GetUtcNow().ToUnixTimeSeconds();
        // The extra second places the use time just past a whole number of periods: with 3
        // periods, 3 * period + 1 seconds have gone by, which refills three points and leaves one
        // second over.
        var useTime = now - (periods * period) - 1;
        var database = factory.Services.GetRequiredService<ServerDatabase>();

        var grant = database.InTransaction((connection, transaction) =>
        {
            // The stored act is written in the same transaction as the grant, so the grant starts
            // from exactly this state.
            ActPoints.Store(connection, transaction, user.userId, user.actMax - spent, useTime, now);
            return factory.Services.GetRequiredService<PlayerGrants>().Grant(connection, transaction, user.userId, [new(RewardType.ActPoint, 0, granted, 0, 0, 1)], now);
        });

        var act = Assert.Single(grant.actPoints!);
        var expected = user.actMax + overMax;
        Assert.Equal((expected, user.actMax), (act.overwriteActPoint, act.actMaxPoint));
        // At or above the maximum nothing is left to refill, so the heal time becomes now. Below
        // it, the time moves on by the whole periods used and keeps the rest: in the second row,
        // with 0 periods, it stays at useTime.
        Assert.Equal(expected >= user.actMax ? now : useTime + (periods * period), act.actHealTime);
    }

    // A take answers the stack as it is after, or nothing, and then leaves the stack as it was.
    [Theory]
    [InlineData(3, 2, 1)]
    [InlineData(3, 3, 0)]
    [InlineData(3, 4, null)]
    [InlineData(0, 1, null)]
    [InlineData(3, 0, null)]
    public async Task TakingFromAStackAnswersWhatIsLeftOrNothingWhenTooFewAreHeld(int held, int taken, int? left)
    {
        using var calls = new ProtocolCalls(factory.CreateClient());
        var (_, token) = await calls.SignUpAndLogInAsync();
        var account = calls.Client.Unpack<TitleConnection.Response.ConnectionUserData>((await calls.SendAsync(calls.Call("app/title/data/user", token))).Body)!.userData!.userId;
        const int item = (int)ItemId.RebirthSeal;
        var grants = factory.Services.GetRequiredService<PlayerGrants>();

        var (stack, after) = factory.Services.GetRequiredService<ServerDatabase>().InTransaction((connection, transaction) =>
        {
            // Brings the stack to the wanted size whatever the player started with: a surplus is
            // spent, a shortage is added, and an equal count is left alone.
            var start = PlayerGrants.ItemCount(connection, transaction, account, item);
            if (start > held)
                PlayerGrants.SpendItem(connection, transaction, account, item, start - held);
            else if (start < held)
                grants.AddItem(connection, transaction, account, item, held - start);
            // The take and the count after it share one transaction, so the count shows the effect
            // of this take alone.
            var answer = PlayerGrants.TakeItem(connection, transaction, account, item, taken);
            return (answer, PlayerGrants.ItemCount(connection, transaction, account, item));
        });

        (int, int)? expected = left is { } l ? (item, l) : null;
        Assert.Equal(expected, stack is { } s ? (s.id, s.amount) : null);
        // When nothing is answered the stack must be untouched: for held 3 and taken 4 the count
        // stays 3. Taking all 3 is different, as it answers an amount of 0, and taking 0 answers
        // nothing.
        Assert.Equal(left ?? held, after);
    }
}
