/*
 * Plays the act potion call against a running loopback server as a newly signed-up player and
 * checks both the answer and what the server keeps. Each test reads the user data, sends the heal
 * request and reads the user data again, so a change or its absence shows in stored state. The
 * server and its clock are shared through the class fixture, while the player belongs to the one
 * test case.
 */
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.Apis;

/// <summary>"app/home/heal/use_item": act potions used by the server's own count and clock.</summary>
public sealed class HomeApiTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    private const string HealPath = "app/home/heal/use_item";
    private const string UserPath = "app/title/data/user";

    /// <summary>
    /// Taken from the sample player, so the expected counts follow the sample data. Single throws
    /// unless exactly one potion stack is there.
    /// </summary>
    private static int StartingPotions => SamplePlayer.Items.Single(i => i.ItemId == (int)ItemId.HealPotion).Count;

    [Fact]
    public async Task APotionTakesOneFromTheStackAndAddsItsPointsAboveTheMaximum()
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        // Moves the time away from the login, so a stamp left over from signing up can't pass for
        // the time of use.
        loopback.Server.Clock.Advance(TimeSpan.FromMinutes(1));

        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(HealPath, token, new ActHealRequest { itemId = (int)ItemId.HealPotion, itemAmount = 1 }));

        Assert.Equal((200, "10000"), (answer.Code, answer.Header("X-APP-STATUS")));
        var healed = loopback.Calls.Client.Unpack<ActHealResponse>(answer.Body)!;
        var now = loopback.Server.Clock.UnixSeconds;
        Assert.Equal(((int)ItemId.HealPotion, StartingPotions - 1), (healed.itemData!.id, healed.itemData.amount));
        // The sum has no clamp to actMax: the potion's points go on top of whatever the player
        // held.
        Assert.Equal((before.userData!.act + ItemDataExtension.ActPerHealPotion, now), (healed.act, healed.actPointDate));
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        // A second read shows that the healed values were stored, and that the maximum itself did
        // not move.
        Assert.Equal((healed.act, now, before.userData.actMax), (after.userData!.act, after.userData.actUseTime, after.userData.actMax));
        Assert.Equal(StartingPotions - 1, after.itemDatas!.Single(i => i.id == (int)ItemId.HealPotion).amount);
    }

    public static TheoryData<string, int, int> Refusals => new()
    {
        { "not an act potion", (int)ItemId.BpPosition, 1 },
        { "no potion at all", (int)ItemId.HealPotion, 0 },
        { "a negative amount", (int)ItemId.HealPotion, -3 },
        { "more than held", (int)ItemId.HealPotion, StartingPotions + 1 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task ARefusedUseChangesNothing(string why, int itemId, int amount)
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);

        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(HealPath, token, new ActHealRequest { itemId = itemId, itemAmount = amount }));

        Assert.True(answer.Header("X-APP-STATUS") != "10000", why);
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        Assert.Equal((before.userData!.act, before.userData.actUseTime), (after.userData!.act, after.userData.actUseTime));
        // Tuples are compared in sequence, so the stacks must keep their ids, amounts and order.
        Assert.Equal(before.itemDatas!.Select(i => (i.id, i.amount)), after.itemDatas!.Select(i => (i.id, i.amount)));
    }
}
