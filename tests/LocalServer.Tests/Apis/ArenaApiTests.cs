/*
 * Plays the arena through real calls to a loopback server and checks both the answers and the rows
 * left in its database. A test signs players up, which records their account and identity under
 * the session token, then goes through start and end calls, mostly by way of Expect, which demands
 * the success status. The server and its clock belong to the class fixture and are shared by the
 * tests, so time moved by one test stays moved for the next, and other tests' players stay in the
 * rankings. Tests that depend on ranks across a term therefore begin by advancing a whole term.
 * The token dictionaries belong to the test instance, and xUnit makes a new one per test.
 */
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;
using LocalServer.Tests.Gacha;

namespace LocalServer.Tests.Apis;

/// <summary>
/// The arena's rules on the server: one battle point per start, an end accepted once per start and moving both
/// players' points in one transaction, and a medal exchange kept within its limit.
/// </summary>
public sealed class ArenaApiTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    private const string UserPath = "app/title/data/user";

    private ProtocolCalls Calls => loopback.Calls;

    [Fact]
    public async Task ADuplicatedEndMovesThePointsOnceAndIsAnsweredTheSame()
    {
        var (attacker, rival, start) = await StartedBattleAsync();
        // The battle points start full, so one start leaves the maximum less one.
        Assert.Equal(SampleMasterData.PreferenceValues[PreferenceKey.BP_MAX] - 1, start.battlePoint);

        // Four identical ends are sent together, so they can overlap on the server rather than
        // arrive neatly one after another.
        var ends = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ =>
            Calls.SendAsync(Calls.Call("app/arena/end", attacker, new BattleConnection.Request.ArenaEnd { _result = 1, _alive = 1 }))));

        Assert.All(ends, e => Assert.Equal("10000", e.Header("X-APP-STATUS")));
        // Arrays compare by reference, so each answer is packed and turned into Base64 text, which
        // Distinct can compare by value. A single text left means the repeats got the first end's
        // result, not an empty or recalculated one.
        Assert.Single(ends.Select(e => Convert.ToBase64String(ObjectPacker.Pack(Calls.Client.Unpack<BattleConnection.Responce.ArenaResult>(e.Body)))).Distinct());
        // Four counted ends would have given four times WinPoint. The rival loses exactly what the
        // attacker gains, also once.
        Assert.Equal(SampleArena.StartPoint + SampleArena.WinPoint, Point(Account(attacker)));
        Assert.Equal(SampleArena.StartPoint - SampleArena.WinPoint, Point(rival));
        Assert.Equal(SampleArena.WinMedals, Medals(Account(attacker)));
    }

    [Fact]
    public async Task AnArenaBattleCutOffIsOfferedAtTheTitleResumedWithItsStartAndGivenUpAsALoss()
    {
        var (attacker, rival, start) = await StartedBattleAsync();

        var (_, info) = await loopback.GetAsync<TitleConnection.Response.InterruptionInfo>("app/title/battle/interruption", attacker);
        // An interrupt of 1 goes with a battle still open; after the give-up the same call answers
        // 2.
        Assert.Equal((1, QuestType.Arena), (info.interrupt, info.questType));
        var (_, resumed) = await loopback.GetAsync<TitleConnection.Response.ResumeArena>("app/title/battle/resume", attacker);
        // Packed bytes are compared so that every serialized field of the resumed start must match
        // the first answer, not just a few chosen ones.
        Assert.Equal(ObjectPacker.Pack(start), ObjectPacker.Pack(resumed.data));

        var abort = await Calls.SendAsync(Calls.Call("app/title/battle/abort", attacker));
        Assert.Equal("10000", abort.Header("X-APP-STATUS"));
        // Giving up costs the attacker LosePoint and hands the same amount to the rival, as a
        // fought and lost battle would.
        Assert.Equal((SampleArena.StartPoint - SampleArena.LosePoint, SampleArena.StartPoint + SampleArena.LosePoint), (Point(Account(attacker)), Point(rival)));
        (_, info) = await loopback.GetAsync<TitleConnection.Response.InterruptionInfo>("app/title/battle/interruption", attacker);
        Assert.Equal(2, info.interrupt);
        // The battle was ended by the give-up: a late end of it moves nothing more.
        var late = await Calls.SendAsync(Calls.Call("app/arena/end", attacker, new BattleConnection.Request.ArenaEnd { _result = 1, _alive = 1 }));
        // The late end claims a win, so if it were accepted the attacker's points would rise and
        // the next check would fail.
        Assert.NotEqual("10000", late.Header("X-APP-STATUS"));
        Assert.Equal(SampleArena.StartPoint - SampleArena.LosePoint, Point(Account(attacker)));
    }

    [Fact]
    public async Task TwoPlayersFightingEachOtherAtOnceKeepBothStandingsConsistent()
    {
        var (a, pa) = await NewPlayerAsync();
        var (b, pb) = await NewPlayerAsync();
        await Expect(a, "app/arena", new ArenaSceneDataRequest { arenaId = 1 });
        await Expect(b, "app/arena", new ArenaSceneDataRequest { arenaId = 1 });
        // Both battles are open before either is ended, so each end changes the two standings that
        // the other end changes too.
        await Expect(a, "app/arena/start", Start(pa, Account(b)));
        await Expect(b, "app/arena/start", Start(pb, Account(a)));

        var results = await Task.WhenAll(
            Calls.SendAsync(Calls.Call("app/arena/end", a, new BattleConnection.Request.ArenaEnd { _result = 1, _alive = 1 })),
            Calls.SendAsync(Calls.Call("app/arena/end", b, new BattleConnection.Request.ArenaEnd { _result = 1, _alive = 2 })));

        // Each won once and lost once as defender: both end where they began, and the answers add up to that.
        Assert.All(results, r => Assert.Equal("10000", r.Header("X-APP-STATUS")));
        Assert.Equal((SampleArena.StartPoint, SampleArena.StartPoint), (Point(Account(a)), Point(Account(b))));
        var first = Calls.Client.Unpack<BattleConnection.Responce.ArenaResult>(results[0].Body)!;
        var second = Calls.Client.Unpack<BattleConnection.Responce.ArenaResult>(results[1].Body)!;
        Assert.Equal(SampleArena.WinPoint, first.changeArenaPoint);
        Assert.Equal(SampleArena.WinPoint, second.changeArenaPoint);
        // Holds whichever end is booked first. That one answers StartPoint + WinPoint; the other
        // player has by then lost WinPoint as defender, wins it back and answers StartPoint. A
        // lost update would break this sum or the stored points.
        Assert.Equal(2 * SampleArena.StartPoint + SampleArena.WinPoint, first.arenaPoint + second.arenaPoint);
    }

    [Fact]
    public async Task AnExchangePastItsLimitIsRefusedWithNothingChanged()
    {
        var (token, _) = await NewPlayerAsync();
        var account = Account(token);
        // First throws when no entry has a limit, so the sample data must keep at least one.
        var entry = SampleArena.Exchanges.First(e => e.Limit > 0);
        // The medals cover two exchanges more than the limit, so the refusal below can only come
        // from the limit and not from a lack of medals: Limit - 1 done plus 2 asked is Limit + 1.
        ServerRows.SetItem(loopback.Server.Services, account, (int)ItemId.Medal, entry.Cost * (entry.Limit + 2));
        await Expect(token, "app/arena/exchange", new ArenaExchangeExecRequest { arenaId = 1, exchangeId = entry.Id, exchangeAmount = entry.Limit - 1 });
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);

        // One exchange is left and two are asked for. The request must be refused as a whole, not
        // filled in part.
        var refused = await Calls.SendAsync(Calls.Call("app/arena/exchange", token, new ArenaExchangeExecRequest { arenaId = 1, exchangeId = entry.Id, exchangeAmount = 2 }));

        Assert.NotEqual("10000", refused.Header("X-APP-STATUS"));
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        // Comparing the packed user data before and after catches any change the refused call made
        // to what the player can see, medals and received items alike.
        Assert.Equal(ObjectPacker.Pack(before), ObjectPacker.Pack(after));
        // The exchangeCount read here is what remains, not what was used: after Limit - 1
        // exchanges it is 1.
        var data = Calls.Client.Unpack<ArenaExchangeDataResponse>((await Expect(token, "app/arena/exchange_data", new ArenaExchangeDataRequest { arenaId = 1 })).Body)!;
        // One exchange is still allowed, and it goes through.
        Assert.Equal(1, data.arenaExchangeItemDatas!.Single(e => e.id == entry.Id).exchangeCount);
        await Expect(token, "app/arena/exchange", new ArenaExchangeExecRequest { arenaId = 1, exchangeId = entry.Id, exchangeAmount = 1 });
    }

    [Fact]
    public async Task TheExchangeRunsForTheJapanMonthOfTheServersClock()
    {
        var (token, _) = await NewPlayerAsync();
        // Japan is nine hours ahead of UTC all year, so the month can differ from the UTC one: at
        // 15:00 UTC on 31 January it is already 1 February there, and the exchange must show
        // February.
        var japan = loopback.Server.Clock.GetUtcNow().ToOffset(TimeSpan.FromHours(9));

        var data = Calls.Client.Unpack<ArenaExchangeDataResponse>((await Expect(token, "app/arena/exchange_data", new ArenaExchangeDataRequest { arenaId = 1 })).Body)!;

        // The period ends at the last second of the month's last day, so the day has to follow the
        // month's length, leap years included.
        var last = DateTime.DaysInMonth(japan.Year, japan.Month);
        Assert.All(data.arenaExchangeItemDatas!, e =>
        {
            Assert.Equal((japan.Year, japan.Month, 1, 0, 0, 0), (e.startTime!.Year, e.startTime.Month, e.startTime.Day, e.startTime.Hour, e.startTime.Min, e.startTime.Sec));
            Assert.Equal((japan.Year, japan.Month, last, 23, 59, 59), (e.endTime!.Year, e.endTime.Month, e.endTime.Day, e.endTime.Hour, e.endTime.Min, e.endTime.Sec));
        });
    }

    [Fact]
    public async Task BattlePointsRunOutAndRefillOnTheServersClockOrByPotion()
    {
        var (token, player) = await NewPlayerAsync();
        await Expect(token, "app/arena", new ArenaSceneDataRequest { arenaId = 1 });
        var max = SampleMasterData.PreferenceValues[PreferenceKey.BP_MAX];
        // Spends every point without advancing the clock, so no refill is earned in between. The
        // battles are lost, which makes no difference to what a start costs.
        for (var i = 0; i < max; i++)
        {
            await Expect(token, "app/arena/start", Start(player, SampleArena.SampleRivalBase + 1));
            await Expect(token, "app/arena/end", new BattleConnection.Request.ArenaEnd { _result = 0, _alive = 0 });
        }
        var empty = await Calls.SendAsync(Calls.Call("app/arena/start", token, Start(player, SampleArena.SampleRivalBase + 1)));
        // The status header carries the enum's number as text, so the expected value is formatted
        // the same way, independent of the machine's culture.
        Assert.Equal(((int)ResponseStatus.ERROR_NOT_ENOUGH_BP).ToString(System.Globalization.CultureInfo.InvariantCulture), empty.Header("X-APP-STATUS"));

        ServerRows.SetItem(loopback.Server.Services, Account(token), (int)ItemId.BpPosition, 1);
        var healed = Calls.Client.Unpack<ArenaBPHealResponse>((await Expect(token, "app/arena/heal", new ArenaBPHealRequest { arenaId = 1, itemId = (int)ItemId.BpPosition, itemAmount = 1 })).Body)!;
        // The potion lifts the points from 0 to 1, and the answer reports the stock left after
        // use, here none.
        Assert.Equal((1, 0), (healed.bp, healed.itemData!.amount));
        // Spends the potion's point, so the next start can only be paid for by the clock.
        await Expect(token, "app/arena/start", Start(player, SampleArena.SampleRivalBase + 1));
        await Expect(token, "app/arena/end", new BattleConnection.Request.ArenaEnd { _result = 2, _alive = 1 });
        // One full refill period earns one point.
        loopback.Server.Clock.Advance(TimeSpan.FromSeconds(SampleMasterData.PreferenceValues[PreferenceKey.BP_HEAL_TIME]));
        var start = Calls.Client.Unpack<BattleConnection.Responce.ArenaStart>((await Expect(token, "app/arena/start", Start(player, SampleArena.SampleRivalBase + 1))).Body)!;
        // The refilled point is spent by this very start: 0 + 1 - 1 = 0. A larger number would
        // mean that more than one point had come back.
        Assert.Equal(0, start.battlePoint);
    }

    [Fact]
    public async Task APotionKeepsThePartOfARefillPeriodAlreadyBegun()
    {
        var (token, player) = await NewPlayerAsync();
        await Expect(token, "app/arena", new ArenaSceneDataRequest { arenaId = 1 });
        var max = SampleMasterData.PreferenceValues[PreferenceKey.BP_MAX];
        BattleConnection.Responce.ArenaStart? start = null;
        // Two points are spent so that the potion still leaves the player below the maximum. After
        // one spend it would fill the points up, and no refill would be running to compare.
        for (var i = 0; i < 2; i++)
        {
            start = Calls.Client.Unpack<BattleConnection.Responce.ArenaStart>((await Expect(token, "app/arena/start", Start(player, SampleArena.SampleRivalBase + 1))).Body)!;
            await Expect(token, "app/arena/end", new BattleConnection.Request.ArenaEnd { _result = 0, _alive = 0 });
        }
        // Half a period is too short to earn a point but long enough to show a restart: if the
        // potion began a new period, the date would move by that half.
        loopback.Server.Clock.Advance(TimeSpan.FromSeconds(SampleMasterData.PreferenceValues[PreferenceKey.BP_HEAL_TIME] / 2));

        ServerRows.SetItem(loopback.Server.Services, Account(token), (int)ItemId.BpPosition, 1);
        var healed = Calls.Client.Unpack<ArenaBPHealResponse>((await Expect(token, "app/arena/heal", new ArenaBPHealRequest { arenaId = 1, itemId = (int)ItemId.BpPosition, itemAmount = 1 })).Body)!;

        // Still below the maximum: the next point comes when the period begun at the spend ends, as without the potion.
        Assert.Equal((max - 1, start!.battlePointDate), (healed.bp, healed.bpPointDate));
    }

    [Fact]
    public async Task ALostDefenceCanBeAvengedOnceAndTheHistoryTellsHowItWent()
    {
        var (attacker, pa) = await NewPlayerAsync();
        var (defender, pd) = await NewPlayerAsync();
        await Expect(attacker, "app/arena", new ArenaSceneDataRequest { arenaId = 1 });
        await Expect(defender, "app/arena", new ArenaSceneDataRequest { arenaId = 1 });
        // The attacker wins the first battle and loses the second, which gives the defender one
        // lost and one won defence.
        await Expect(attacker, "app/arena/start", Start(pa, Account(defender)));
        await Expect(attacker, "app/arena/end", new BattleConnection.Request.ArenaEnd { _result = 1, _alive = 1 });
        await Expect(attacker, "app/arena/start", Start(pa, Account(defender)));
        await Expect(attacker, "app/arena/end", new BattleConnection.Request.ArenaEnd { _result = 0, _alive = 0 });

        // The newest defence comes first: index 0 is the second battle, won by the defender, and
        // index 1 the first battle, lost and open to revenge.
        var history = await History(defender);
        Assert.Equal([(ArenaHistoryResultType.Win, false), (ArenaHistoryResultType.LoseNoRevenge, true)],
            history.Select(h => ((ArenaHistoryResultType)h.historyResultType, h.revengeable)));
        // The attacker was never attacked, and battles a player starts do not enter that player's
        // own history.
        Assert.Empty(await History(attacker));
        var lost = history[1].historyId;
        // Only a lost defence of one's own can be avenged.
        Assert.Equal("20051", await RevengeStatus(defender, pd, history[0].historyId));
        // The record exists and is a lost defence, but it belongs to the defender, so the attacker
        // may not use it.
        Assert.Equal("20051", await RevengeStatus(attacker, pa, lost));

        // Read after the two refusals and before the accepted revenge, as the base for checking
        // that only the accepted one costs a point.
        var bp = ServerRows.Scalar<int>(loopback.Server.Services, "SELECT bp FROM players WHERE account_id = $a", ("$a", Account(defender)));
        Assert.Equal("10000", await RevengeStatus(defender, pd, lost));
        // The chance is used up when the revenge starts, not when it ends: this second request
        // comes while the first battle is still open and is refused.
        Assert.Equal("20051", await RevengeStatus(defender, pd, lost));
        // Two requests were sent since the first reading and one was accepted, so exactly one
        // point is gone.
        Assert.Equal(bp - 1, ServerRows.Scalar<int>(loopback.Server.Services, "SELECT bp FROM players WHERE account_id = $a", ("$a", Account(defender))));
        await Expect(defender, "app/arena/end", new BattleConnection.Request.ArenaEnd { _result = 1, _alive = 1 });

        var after = await History(defender);
        // The won revenge rewrites the old defence record in place: it keeps its position at index
        // 1, changes its result and can no longer be avenged.
        Assert.Equal((ArenaHistoryResultType.LoseRevengeSuccess, false), ((ArenaHistoryResultType)after[1].historyResultType, after[1].revengeable));
        var ranking = Calls.Client.Unpack<ArenaRankingDataResponse>((await Expect(defender, "app/arena/ranking", new ArenaRankingDataRequest { arenaId = 1 })).Body)!.arenaRankingData!;
        // The server is shared with the other tests of the class, so the ranking may list their
        // players; only these two are kept, in the order the server gave.
        var top = ranking.topRankArenaDatas!.Where(r => r.userId == Account(attacker) || r.userId == Account(defender)).ToList();
        // Ranks follow the points the revenge moved: the defender is back above the attacker.
        Assert.Equal([Account(defender), Account(attacker)], top.Select(r => (long)r.userId));
        // Both comparisons are strict, so a tie in rank or points would fail: the higher place has
        // the smaller rank number and the larger points.
        Assert.True(top[0].rank < top[1].rank && top[0].point > top[1].point);
        Assert.Contains(ranking.nearArenaDatas!, r => r.userId == Account(defender));
    }

    /// <summary>
    /// Returns the player's defences as the server orders them, newest first. Callers pick records
    /// by index and rely on that.
    /// </summary>
    private async Task<ArenaRevengeData[]> History(string token) =>
        Calls.Client.Unpack<ArenaHistoryDataResponse>((await Expect(token, "app/arena/history", new ArenaHistoryDataRequest { arenaId = 1 })).Body)!.arenaRevengeDatas!;

    /// <summary>
    /// Asks for a revenge and returns the bare status, because callers expect refusals as well as
    /// success; Expect would fail on the first refusal. An accepted call leaves a battle open that
    /// the caller still has to end.
    /// </summary>
    private async Task<string?> RevengeStatus(string token, TitleConnection.Response.ConnectionUserData player, int historyId)
    {
        // Start is used here only for its party data. Its rival of 0 is not passed on, since a
        // revenge names its opponent by the history record.
        var start = Start(player, 0);
        var answer = await Calls.SendAsync(Calls.Call("app/arena/revenge", token, new BattleConnection.Request.ArenaRevengeStart
        {
            arenaId = 1, currentPartyNumber = start.currentPartyNumber, partiesData = start.partiesData, historyId = historyId,
        }));
        return answer.Header("X-APP-STATUS");
    }

    [Fact]
    public async Task AnEndedTermPaysEachFighterItsTiersOnceIntoThePresentBoxShowsItAtHomeOnceAndStartsTheNextTermAfresh()
    {
        // A fresh term first, so that only the players below fought in it.
        loopback.Server.Clock.Advance(SampleArena.TermLength);
        var (winnerId, winner, wp) = await NewIdentifiedPlayerAsync();
        var (loserId, loser, lp) = await NewIdentifiedPlayerAsync();
        // The idle player opens the arena but never fights, which shows that a visit alone earns
        // no reward.
        var (idle, _) = await NewPlayerAsync();
        await Expect(idle, "app/arena", new ArenaSceneDataRequest { arenaId = 1 });
        // The winner wins four battles and the loser loses one, all against the same sample rival,
        // so neither fighter changes the other's points.
        foreach (var (token, player, result, times) in new[] { (winner, wp, 1, 4), (loser, lp, 0, 1) })
        {
            for (var i = 0; i < times; i++)
            {
                await Expect(token, "app/arena/start", Start(player, SampleArena.SampleRivalBase + 1));
                await Expect(token, "app/arena/end", new BattleConnection.Request.ArenaEnd { _result = result, _alive = 1 });
            }
        }
        // The term's end has to be read now, since after the clock moves the same call describes
        // the next term.
        var endsAt = Calls.Client.Unpack<ArenaSceneDataResponse>((await Expect(winner, "app/arena", new ArenaSceneDataRequest { arenaId = 1 })).Body)!.arenaDatas![0].endTime!;
        var top = SampleArena.StartPoint + (4 * SampleArena.WinPoint);
        Assert.Equal(top, Point(Account(winner)));

        // Logging in again gives new tokens, so the account numbers known under the old ones are
        // copied to the new ones; Account would otherwise throw.
        loopback.Server.Clock.Advance(SampleArena.TermLength);
        // A week later the sessions have run out: both log in again.
        var (winnerAccount, loserAccount) = (Account(winner), Account(loser));
        (winner, loser) = (await Calls.LogInAsync(winnerId), await Calls.LogInAsync(loserId));
        (_accounts[winner], _accounts[loser]) = (winnerAccount, loserAccount);
        // The winner ends first: the 1100-point tier and the first rank's; the loser second; who never fought, nothing.
        var bonus = (await loopback.GetAsync<HomeLoginBonusResponse>("app/home/top/login_bonus", winner)).Record.arenaBonusData!;
        Assert.Equal((1, top), (bonus.arenaRankNum, bonus.arenaPointNum));
        // The expected list comes from the same reward table the sample data offers, for rank 1
        // and the final points. The check for 20 medals further down pins one reward by its
        // number, so an empty table could not pass unnoticed.
        var expected = SampleArena.TermRewards(1, top);
        Assert.Equal(expected.Select(r => (r.rewardType, r.itemId, r.amount)), bonus.rewardDatas!.Select(r => (r.rewardType, r.rewardItemId, r.rewardAmount)));
        Assert.Contains(expected, r => r.rewardType == RewardType.Item && r.itemId == (int)ItemId.Medal && r.amount == 20);
        Assert.Equal(expected.Length, Gifts(Account(winner)));
        // The loser has only logged in since the term ended and has not opened the arena, yet the
        // rewards are already in the box.
        Assert.Equal(SampleArena.TermRewards(2, SampleArena.StartPoint - SampleArena.LosePoint).Length, Gifts(Account(loser)));
        Assert.Equal(0, Gifts(Account(idle)));
        // Shown once; paid once however often the next term is asked for; every standing starts again.
        Assert.Null((await loopback.GetAsync<HomeLoginBonusResponse>("app/home/top/login_bonus", winner)).Record.arenaBonusData);
        // Another player's request reaches the new term again. The winner's gift count must stay
        // the same, or the term would have been paid twice.
        await Expect(loser, "app/arena", new ArenaSceneDataRequest { arenaId = 1 });
        Assert.Equal(expected.Length, Gifts(Account(winner)));
        Assert.Equal((SampleArena.StartPoint, SampleArena.StartPoint), (Point(Account(winner)), Point(Account(loser))));
        Assert.True(DateTimeOffset.FromUnixTimeSeconds(endsAt.Timestamp) < loopback.Server.Clock.GetUtcNow());
        // The previous term's ranking is the payout's: the two fighters at the points they ended with.
        var last = Calls.Client.Unpack<ArenaRankingDataResponse>((await Expect(loser, "app/arena/last_ranking", new ArenaRankingDataRequest { arenaId = 1 })).Body)!.arenaRankingData!;
        // The list must match exactly, so the idle player, who did not fight, has no place in the
        // ended term's ranking.
        Assert.Equal([(winnerAccount, 1, top), (loserAccount, 2, SampleArena.StartPoint - SampleArena.LosePoint)],
            last.topRankArenaDatas!.Select(r => ((long)r.userId, r.rank, r.point)));
        Assert.Equal(2, last.nearArenaDatas!.Length);
    }

    [Fact]
    public async Task ANewTermCountsItsBattlesAfreshKeepsTheTotalsAndTheBestRankEver()
    {
        // A fresh term first: every standing starts level, the newest player last.
        loopback.Server.Clock.Advance(SampleArena.TermLength);
        // The order of sign-up matters: the fighter is created last and so stands behind the other
        // player when all points are level again, which the last rank check relies on.
        var (other, otherPlayer) = await NewPlayerAsync();
        var (fighter, player) = await NewPlayerAsync();
        // The fighter's five wins beat the other's three, which puts the fighter at rank 1 with
        // five battles and five wins.
        foreach (var (token, who, wins) in new[] { (other, otherPlayer, 3), (fighter, player, 5) })
        {
            for (var i = 0; i < wins; i++)
            {
                await Expect(token, "app/arena/start", Start(who, SampleArena.SampleRivalBase + 1));
                await Expect(token, "app/arena/end", new BattleConnection.Request.ArenaEnd { _result = 1, _alive = 1 });
            }
        }
        var during = await StandingAsync(fighter);
        Assert.Equal((1, 5, 5), (during.nowRank, during.nowBattleCount, during.nowWinCount));

        loopback.Server.Clock.Advance(SampleArena.TermLength);
        // The old token is looked up before the variable takes the new one. The new token is in
        // neither dictionary, so from here on Account(fighter) would throw; StandingAsync needs
        // only the token.
        fighter = await Calls.LogInAsync(_identities[fighter]);
        var after = await StandingAsync(fighter);

        Assert.Equal((0, 0), (after.nowBattleCount, after.nowWinCount));
        Assert.Equal((5, 5), (after.totalBattleCount, after.totalWinCount));
        Assert.True(after.nowRank > 1, "every standing starts level; the newest player stands last");
        // The rank has just fallen behind 1, so this 1 can only have been kept from the ended
        // term.
        Assert.Equal(1, after.bestRank);
        Assert.Equal(during.nowPoint, after.bestPoint);
    }

    private async Task<ArenaData> StandingAsync(string token) =>
        Calls.Client.Unpack<ArenaSceneDataResponse>((await Expect(token, "app/arena", new ArenaSceneDataRequest { arenaId = 1 })).Body)!.arenaDatas![0];

    /// <summary>
    /// Keeps each player's login identity by token, for tests that outlive a session by advancing
    /// the clock.
    /// </summary>
    private readonly Dictionary<string, AuthData> _identities = [];

    /// <summary>
    /// Counts only gifts bearing the term reward's text, so presents from other sources do not
    /// disturb the count.
    /// </summary>
    private int Gifts(long account) => ServerRows.Scalar<int>(loopback.Server.Services,
        "SELECT COUNT(*) FROM player_gifts WHERE account_id = $a AND description = $t", ("$a", account), ("$t", SampleArena.TermRewardText));

    private readonly Dictionary<string, long> _accounts = [];

    /// <summary>
    /// Throws KeyNotFoundException for a token that NewIdentifiedPlayerAsync did not record and no
    /// test copied over.
    /// </summary>
    private long Account(string token) => _accounts[token];

    private int Point(long account) => ServerRows.Scalar<int>(loopback.Server.Services, "SELECT point FROM player_arena WHERE account_id = $a", ("$a", account));

    /// <summary>
    /// SUM over no rows is NULL in SQL, so COALESCE turns the case of a player without medals into
    /// 0.
    /// </summary>
    private int Medals(long account) => ServerRows.Scalar<int>(loopback.Server.Services,
        "SELECT COALESCE(SUM(amount), 0) FROM player_items WHERE account_id = $a AND item_id = $i", ("$a", account), ("$i", (int)ItemId.Medal));

    /// <summary>
    /// Sends one call and fails the test unless it succeeds, so setup steps cannot fail silently;
    /// the answer is returned for callers that need its body.
    /// </summary>
    private async Task<ProtocolCalls.Answer> Expect(string token, string path, object record)
    {
        var answer = await Calls.SendAsync(Calls.Call(path, token, record));
        Assert.Equal("10000", answer.Header("X-APP-STATUS"));
        return answer;
    }

    /// <summary>Two new players in the arena, the first fighting the second.</summary>
    private async Task<(string Attacker, long Rival, BattleConnection.Responce.ArenaStart Start)> StartedBattleAsync()
    {
        var (attacker, player) = await NewPlayerAsync();
        var (defender, _) = await NewPlayerAsync();
        var rival = Account(defender);
        await Expect(attacker, "app/arena", new ArenaSceneDataRequest { arenaId = 1 });
        await Expect(defender, "app/arena", new ArenaSceneDataRequest { arenaId = 1 });
        var start = Calls.Client.Unpack<BattleConnection.Responce.ArenaStart>((await Expect(attacker, "app/arena/start", Start(player, rival))).Body)!;
        return (attacker, rival, start);
    }

    private async Task<(string Token, TitleConnection.Response.ConnectionUserData Player)> NewPlayerAsync()
    {
        var (_, token, player) = await NewIdentifiedPlayerAsync();
        return (token, player);
    }

    /// <summary>
    /// Signs up, logs in and fetches the user data, then stores the account and identity under the
    /// token. Players have to be made here for Account and the later logins to find them.
    /// </summary>
    private async Task<(AuthData Identity, string Token, TitleConnection.Response.ConnectionUserData Player)> NewIdentifiedPlayerAsync()
    {
        var (identity, token) = await Calls.SignUpAndLogInAsync();
        var (_, player) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        _accounts[token] = player.userData!.userId;
        _identities[token] = identity;
        return (identity, token, player);
    }

    /// <summary>
    /// Builds the smallest party that can fight: the player's first unit alone at position 5, in
    /// party 1, which is also the current party. The player must own at least one unit. The checked
    /// cast throws when an account number does not fit the request's int instead of wrapping to
    /// another player.
    /// </summary>
    private static BattleConnection.Request.ArenaStart Start(TitleConnection.Response.ConnectionUserData player, long rival)
    {
        var party = new PartyData { id = 1, partyName = "A", partyType = (int)PartyCategory.PVP };
        party.partyUnitDatas.Add(new PartyUnitData { position = 5, tUnitId = player.unitDatas![0].id });
        return new() { arenaId = 1, currentPartyNumber = 1, partiesData = [new PartyConnection.Request.PartyData(party)], enemyMemberId = checked((int)rival) };
    }
}
