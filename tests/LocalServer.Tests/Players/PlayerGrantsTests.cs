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

        Assert.Equal([((int)ItemId.HealPotion, 3, potions + 3, 0)], grant.addItemDatas!.Select(i => (i.id, i.num, i.overWriteNum, i.sortId)));
        Assert.Equal([(100, user.userData.manaPoint + 100, 1)], grant.manaPoints!.Select(m => (m.manaPoint, m.overWriteManaPoint, m.sortId)));
        var first = user.unitDatas!.Any(u => u.unitMId == 101) ? ReceiveUnitType.Get : ReceiveUnitType.New;
        Assert.Equal([(101, first, 2), (101, ReceiveUnitType.Get, 3)], grant.receiveUnitData!.Select(u => (u.baseId, u.receiveUnitType, u.sortId)));
        Assert.Equal([(5, user.userData.act + 5, 4)], grant.actPoints!.Select(a => (a.actPoint, a.overwriteActPoint, a.sortId)));
    }
}
