/*
 * Asks a loopback server for the user data of freshly signed-up accounts and compares the answers
 * with the sample player and the sample master data. The server and its clock are shared by the
 * tests of the class, so each test signs up accounts of its own and reads times off that clock
 * instead of expecting fixed ones. The tests move the clock forward by hand to set requests apart
 * in time.
 */
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.Apis;

/// <summary>"app/title/data/user": the player made from the sample player at the first ask, kept as it is afterwards.</summary>
public sealed class UserDataTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    private const string UserPath = "app/title/data/user";

    [Fact]
    public async Task ANewAccountsStateIsTheStartingPlayer()
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();
        // The time of the sign-up, not of the player: the five minutes added next put 300 seconds
        // between the two, so a player stamped at sign-up would fail the time checks below.
        var created = loopback.Server.Clock.UnixSeconds;
        loopback.Server.Clock.Advance(TimeSpan.FromMinutes(5));

        var (_, state) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);

        var master = SampleMasterData.Create();
        var user = state.userData!;
        Assert.Equal(
            (SamplePlayer.UserName, SamplePlayer.Pre, SamplePlayer.CoinFree, SamplePlayer.CoinPay, SamplePlayer.GachaPoint, SamplePlayer.ManaPoint),
            (user.userName, user.pre, user.coinFree, user.coinPay, user.gachaPoint, user.manaPoint));
        Assert.Equal((SamplePlayer.CountryLevel, SamplePlayer.CountryExp), (user.countryLevel, user.countryExp));
        // A new player starts with full act and battle points.
        var actMax = master.playerExpDatas!.Single(l => l.level == SamplePlayer.CountryLevel).maxActPoint;
        var bpMax = master.gamePreferenceMasterDatas!.Single(p => p.preferenceKey == PreferenceKey.BP_MAX).value;
        Assert.Equal((actMax, actMax, bpMax), (user.act, user.actMax, user.bp));
        // Regeneration counts from the player's creation, on the server's clock.
        var now = loopback.Server.Clock.UnixSeconds;
        Assert.Equal((now, now, now, now), (user.actUseTime, user.bpUseTime, user.createDate!.Timestamp, user.modifiedDate!.Timestamp));
        Assert.True(now > created);

        Assert.Equal(SamplePlayer.Units.Select(u => (u.UnitId, u.Level)), state.unitDatas!.Select(u => (u.unitMId, u.level)));
        foreach (var unit in state.unitDatas!)
        {
            // Single fails the test when a unit has no master row or two of them, so the sample
            // player's units must be known ones.
            var pawn = master.pawnDatas!.Single(p => p.pawnId == master.unitMDatas!.Single(m => m.unitId == unit.unitMId).defaultPawnId);
            Assert.Equal((pawn.pawnId, pawn.pawnMinNum, now), (unit.pawnId, unit.pawnNum, unit.timestamp));
            Assert.Equal([(pawn.pawnId, pawn.pawnMinNum)], unit.pawnHistory.Select(h => (h.pawnId, h.pawnNum)));
            Assert.Empty(unit.magicGemsIds);
        }
        Assert.Equal(state.unitDatas!.Length, state.unitDatas.Select(u => u.id).Distinct().Count());
        // The support unit is named by the held unit's own id, not its master id, so it is looked
        // up among the held units first.
        Assert.Equal(SamplePlayer.SupportUnitId, state.unitDatas.Single(u => u.id == user.supportUnitId).unitMId);
        Assert.Equal(SamplePlayer.Items.Select(i => (i.ItemId, i.Count)), state.itemDatas!.Select(i => (i.id, i.amount)));
        Assert.Equal((0, 0, 0), (state.progressData!.story.clearedAreaId, state.progressData.story.clearedStageId, state.progressData.story.clearedQuestId));
        Assert.Equal(SamplePlayer.Gems.Select(g => (g.MagicGemId, g.Rare, g.Level, g.SubEffectTypes.Count)), state.magicGemDatas!.Select(g => (g.magicGemId, g.rare, g.level, g.GetSubEffectNum())));
        Assert.Empty(state.towerProgressDatas!);
        Assert.Empty(state.missionStageUserDatas!);
    }

    [Fact]
    public async Task LaterRequestsAnswerTheSameStateAndEachAccountHasItsOwn()
    {
        var (_, mine) = await loopback.Calls.SignUpAndLogInAsync();
        var (_, theirs) = await loopback.Calls.SignUpAndLogInAsync();

        var (_, first) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, mine);
        loopback.Server.Clock.Advance(TimeSpan.FromHours(2));
        var (_, again) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, mine);
        var (_, other) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, theirs);

        // The packed bytes cover the whole record at once: two hours on, a refilled act value or a
        // moved time in the answer would show as a difference.
        Assert.Equal(ObjectPacker.Pack(first), ObjectPacker.Pack(again));
        Assert.NotEqual(first.userData!.userId, other.userData!.userId);
        Assert.Empty(first.unitDatas!.Select(u => u.id).Intersect(other.unitDatas!.Select(u => u.id)));
    }

    [Fact]
    public async Task FirstRequestsAtTheSameTimeMakeOnePlayer()
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();

        // All six calls are started before any is awaited, so they can meet while the player does
        // not exist yet.
        var answers = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token)));

        // Byte arrays compare by reference, so they are turned into hex strings for Distinct; one
        // value left means six equal answers.
        Assert.Single(answers.Select(a => Convert.ToHexString(ObjectPacker.Pack(a.Record))).Distinct());
        // Equal answers could still all hold a player filled twice, so the unit count is checked
        // too.
        Assert.Equal(SamplePlayer.Units.Count, answers[0].Record.unitDatas!.Length);
    }
}
