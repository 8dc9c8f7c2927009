/*
 * Drives a loopback server through its quest, garden, palace, tower, supporter and stage box calls
 * and checks both the answers and what the player's data says afterwards. A typical test signs up
 * a new player, sends a start, sends an end, then reads the user data again and compares it with
 * an earlier read. The status header "10000" marks an accepted call, so refusals are recognised by
 * another value there. The server comes from a class fixture and keeps its accounts and clock from
 * test to test, which is why players are created per test and times are measured from the server's
 * own clock. Some states that would take many calls to reach are written straight into the players
 * table.
 */
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.Apis;

/// <summary>
/// Quest starts and ends: act points spent by the server's count, open checks, ownership of the party,
/// an end accepted once per start and answered the same when retried, forged ends refused with nothing changed.
/// </summary>
public sealed class QuestApiTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    /// <summary>
    /// Read before and after a call to see what the server has stored, independent of what the call
    /// itself answered.
    /// </summary>
    private const string UserPath = "app/title/data/user";
    /// <summary>
    /// Belongs to stage 101, since a quest id divided by ten gives its stage id: 1011 / 10 = 101.
    /// The stage box test relies on that link, and a new player must be able to start this quest
    /// with nothing cleared.
    /// </summary>
    private const int FirstQuest = 1011;

    /// <summary>
    /// Looks the cost up in freshly built sample master data, so expectations follow the data
    /// instead of a copied number. An id that is missing or listed twice throws.
    /// </summary>
    private static int CostOf(int questId) => SampleMasterData.Create().questDatas!.Single(q => q.questData!.id == questId).questData!.act;

    private ProtocolCalls Calls => loopback.Calls;

    /// <summary>
    /// Works out the expected grants from the start answer, where the drops are already drawn, and
    /// then checks that two equal ends pay them out a single time.
    /// </summary>
    [Fact]
    public async Task AWonQuestSpendsTheCostGrantsItsDrawnDropsOnceAndARetriedEndGetsTheSameAnswer()
    {
        var (token, player) = await NewPlayerAsync();
        var start = await StartAsync<BattleConnection.Responce.QuestStart>(token, "app/quest/start", StoryStart(player, FirstQuest));
        var data = start.questStartData!;
        Assert.Equal(player.userData!.act - CostOf(FirstQuest), data.actPoint);
        var deploys = data.enemyWaveDatas!.SelectMany(w => w.deployDatas!).ToList();
        // Each deployed enemy must have its definition in the same answer, since the deploy entry
        // refers to it by id.
        Assert.All(deploys, d => Assert.Contains(data.enemyData!, e => e.enemyId == d.enemyId));
        var mana = deploys.Sum(d => d.dropPowerUpPoint);
        // Deploys without a reward are null and fall out through OfType. Amounts are summed per
        // item because several enemies may drop the same one: two drops of 1 and 2 of an item must
        // raise the held amount by 3.
        var drops = deploys.Select(d => d.rewardData).OfType<RewardData>().GroupBy(r => r.itemId).ToDictionary(g => g.Key, g => g.Sum(r => r.amount));

        var end = Calls.Call("app/quest/end", token, new BattleConnection.Request.QuestEnd { _result = 1, _alive = 1 });
        var first = await Calls.SendAsync(end);
        // Built as a second call with the same fields, standing for a client that retries because
        // it did not see the first answer.
        var again = await Calls.SendAsync(Calls.Call("app/quest/end", token, new BattleConnection.Request.QuestEnd { _result = 1, _alive = 1 }));

        Assert.Equal(("10000", "10000"), (first.Header("X-APP-STATUS"), again.Header("X-APP-STATUS")));
        var result = Calls.Client.Unpack<BattleConnection.Responce.QuestResult>(first.Body)!;
        var retried = Calls.Client.Unpack<BattleConnection.Responce.QuestResult>(again.Body)!;
        // Comparing the packed forms covers the packed content of both answers at once, without
        // naming each field.
        Assert.Equal(ObjectPacker.Pack(result), ObjectPacker.Pack(retried));
        Assert.Equal(FirstQuest, result.storyQuestProgress!.clearedQuestId);
        Assert.True(result.questClearMission!.mission1);
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        // Read after both ends, so a second grant would show here: with 100 mana and 30 dropped
        // the player must hold 130, not 160.
        Assert.Equal(player.userData.manaPoint + mana, after.userData!.manaPoint);
        Assert.Equal(result.questResultData!.manaPoint, after.userData.manaPoint);
        foreach (var (item, amount) in drops)
            Assert.Equal(Held(player, item) + amount, Held(after, item));
        Assert.Equal(FirstQuest, after.progressData!.story.clearedQuestId);
        // The result carries experience as a running total, while the user data carries the part
        // gained inside the current level. Adding the total at which that level begins makes them
        // comparable: 20 inside a level that begins at 100 must match a result of 120.
        Assert.Equal(result.questResultData.exp, after.userData.countryExp + TotalExpAt(after.userData.countryLevel));
    }

    /// <summary>
    /// Columns are the failure message, the result (1 win, 0 loss), the units alive, and whether a
    /// quest is started first. The started party has one unit, so 5 alive is too many. The negative
    /// count is paired with a loss, so the rule that a win needs a survivor cannot be what refuses
    /// it.
    /// </summary>
    public static TheoryData<string, int, int, bool> ForgedEnds => new()
    {
        { "no quest started", 1, 1, false },
        { "more units alive than the start sent", 1, 5, true },
        { "a win with nobody alive", 1, 0, true },
        { "a result that is neither win nor loss", 7, 1, true },
        { "a negative count", 0, -1, true },
    };

    [Theory]
    [MemberData(nameof(ForgedEnds))]
    public async Task AForgedEndIsRefusedAndChangesNothing(string why, int result, int alive, bool started)
    {
        var (token, player) = await NewPlayerAsync();
        if (started)
            await StartAsync<BattleConnection.Responce.QuestStart>(token, "app/quest/start", StoryStart(player, FirstQuest));
        // Taken after the start, because the start itself spends act points; read earlier, the
        // comparison at the end would fail for that reason.
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);

        var answer = await Calls.SendAsync(Calls.Call("app/quest/end", token, new BattleConnection.Request.QuestEnd { _result = result, _alive = alive }));

        // Assert.True is used for its message argument, which puts the name of the failing case in
        // the report.
        Assert.True(answer.Header("X-APP-STATUS") != "10000", why);
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        Assert.Equal(ObjectPacker.Pack(before), ObjectPacker.Pack(after));
    }

    /// <summary>
    /// Two ownership rules in one run: an end counts for the account that sends it, and the first
    /// accepted end settles the start.
    /// </summary>
    [Fact]
    public async Task AnotherAccountCannotEndThePlayersQuestNorASecondEndChangeTheFirst()
    {
        var (token, player) = await NewPlayerAsync();
        var (other, _) = await NewPlayerAsync();
        await StartAsync<BattleConnection.Responce.QuestStart>(token, "app/quest/start", StoryStart(player, FirstQuest));

        // The other account has started nothing itself, so this call could succeed only by
        // reaching the first player's quest.
        var stolen = await Calls.SendAsync(Calls.Call("app/quest/end", other, new BattleConnection.Request.QuestEnd { _result = 1, _alive = 1 }));
        Assert.NotEqual("10000", stolen.Header("X-APP-STATUS"));

        // The player's own loss is taken; a later different end of the same start is refused.
        var lost = await Calls.SendAsync(Calls.Call("app/quest/end", token, new BattleConnection.Request.QuestEnd { _result = 0, _alive = 0 }));
        Assert.Equal("10000", lost.Header("X-APP-STATUS"));
        var won = await Calls.SendAsync(Calls.Call("app/quest/end", token, new BattleConnection.Request.QuestEnd { _result = 1, _alive = 1 }));
        Assert.NotEqual("10000", won.Header("X-APP-STATUS"));
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        // A loss clears nothing, so zero here also shows that the refused win left no progress
        // behind.
        Assert.Equal(0, after.progressData!.story.clearedQuestId);
    }

    /// <summary>
    /// Sends a burst of starts at once, so that a server reading the points and spending them in
    /// separate, unguarded steps would accept too many.
    /// </summary>
    [Fact]
    public async Task ParallelStartsNeverSpendMoreActPointsThanTheServerCounts()
    {
        var (token, player) = await NewPlayerAsync();
        var act = player.userData!.act;
        var cost = CostOf(FirstQuest);

        // Twelve must be at least the number of starts the points can pay for; with fewer requests
        // than that, the count below could not be reached.
        var answers = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ =>
            Calls.SendAsync(Calls.Call("app/quest/start", token, StoryStart(player, FirstQuest)))));

        var started = answers.Count(a => a.Header("X-APP-STATUS") == "10000");
        // Integer division gives the number of affordable starts: 10 points at a cost of 3 allow 3
        // starts and leave 1. Equality also catches a server that refuses starts the player could
        // pay for.
        Assert.Equal(act / cost, started);
        // The header carries the status as decimal text, so the enum value is formatted with the
        // invariant culture before comparing. Running out of points is the one accepted reason for
        // a refusal.
        Assert.All(answers.Where(a => a.Header("X-APP-STATUS") != "10000"), a => Assert.Equal(((int)ResponseStatus.ERROR_NOT_ENOUGH_AP).ToString(System.Globalization.CultureInfo.InvariantCulture), a.Header("X-APP-STATUS")));
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        Assert.Equal(act - started * cost, after.userData!.act);
    }

    /// <summary>
    /// The last column swaps the party's unit for one the player lacks. Quest 1021 lies in stage
    /// 102, which a new player has not reached; the foreign unit row uses a startable quest so that
    /// the unit alone causes the refusal.
    /// </summary>
    public static TheoryData<string, int, bool> RefusedStarts => new()
    {
        { "a quest of a later stage", 1021, false },
        { "an unknown quest", 999, false },
        { "a unit the player does not own", FirstQuest, true },
    };

    [Theory]
    [MemberData(nameof(RefusedStarts))]
    public async Task ARefusedStartSpendsNothing(string why, int questId, bool foreignUnit)
    {
        var (token, player) = await NewPlayerAsync();
        var request = StoryStart(player, questId, foreignUnit ? 999999 : null);

        var answer = await Calls.SendAsync(Calls.Call("app/quest/start", token, request));

        Assert.True(answer.Header("X-APP-STATUS") != "10000", why);
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        // The use time is compared along with the points because the current count is derived from
        // both: a moved time would change what the player has even with the stored points
        // untouched.
        Assert.Equal((player.userData!.act, player.userData.actUseTime), (after.userData!.act, after.userData.actUseTime));
        var (_, interruption) = await loopback.GetAsync<TitleConnection.Response.InterruptionInfo>("app/title/battle/interruption", token);
        // An interruption value of 2 means no battle is open, 1 that one is; the refused start
        // must not leave a battle to resume.
        Assert.Equal(2, interruption.interrupt);
    }

    /// <summary>
    /// Follows one open battle through report, resume and abort, then shows that an aborted battle
    /// can no longer be ended.
    /// </summary>
    [Fact]
    public async Task AStartedBattleIsReportedResumedAsStartedAndGivenUp()
    {
        var (token, player) = await NewPlayerAsync();
        var start = await StartAsync<BattleConnection.Responce.QuestStart>(token, "app/quest/start", StoryStart(player, FirstQuest));

        var (_, info) = await loopback.GetAsync<TitleConnection.Response.InterruptionInfo>("app/title/battle/interruption", token);
        Assert.Equal((1, QuestType.Story), (info.interrupt, info.questType));
        var (_, resume) = await loopback.GetAsync<TitleConnection.Response.ResumeStoryQuest>("app/title/battle/resume", token);
        // Resuming must hand back the battle as first drawn. If waves or drops were drawn again,
        // the packed forms would differ and a player could reroll by reconnecting.
        Assert.Equal(ObjectPacker.Pack(start), ObjectPacker.Pack(resume.data!));

        var abort = await Calls.SendAsync(Calls.Call("app/title/battle/abort", token));
        Assert.Equal("10000", abort.Header("X-APP-STATUS"));
        var (_, afterAbort) = await loopback.GetAsync<TitleConnection.Response.InterruptionInfo>("app/title/battle/interruption", token);
        Assert.Equal(2, afterAbort.interrupt);
        var end = await Calls.SendAsync(Calls.Call("app/quest/end", token, new BattleConnection.Request.QuestEnd { _result = 1, _alive = 1 }));
        Assert.NotEqual("10000", end.Header("X-APP-STATUS"));
    }

    /// <summary>
    /// Checks the supporter's level limit, and that the supporter raises the number of units that
    /// may be reported alive.
    /// </summary>
    [Fact]
    public async Task ASupporterFightsAtMostAtThePartysBestLevelAndCountsAsAlive()
    {
        var (token, player) = await NewPlayerAsync();
        var (_, supports) = await loopback.GetAsync<MapConnection.Response.Supports>("app/map/supports", token);
        // Needs a supporter list that is not empty, and one whose last entry has a unit at or
        // above the party's level; otherwise the equality below would not hold.
        var supporter = supports.supporterList!.Last().friendUserData!;
        var request = StoryStart(player, FirstQuest);
        request.supportMemberId = supporter.tMemberId;

        var start = await StartAsync<BattleConnection.Responce.QuestStart>(token, "app/quest/start", request);

        // The party holds just the player's first unit, so that unit's level is the party's best.
        Assert.Equal(player.unitDatas![0].level, start.questStartData!.supportUnitData!.equipUnitData!.unitData!.level);
        // Two alive is the party's one unit plus the supporter.
        var end = await Calls.SendAsync(Calls.Call("app/quest/end", token, new BattleConnection.Request.QuestEnd { _result = 1, _alive = 2 }));
        Assert.Equal("10000", end.Header("X-APP-STATUS"));
        var result = Calls.Client.Unpack<BattleConnection.Responce.QuestResult>(end.Body)!;
        Assert.Equal(supporter.tMemberId, result.questResultData!.friendUserData!.tMemberId);
    }

    /// <summary>
    /// Checks that act points refilled during a battle are credited once, by comparing the answer,
    /// the stored rows and the client's way of counting.
    /// </summary>
    [Fact]
    public async Task AWinWithoutALevelUpRefillsTheActPointsOnceForTheTimeThatPassed()
    {
        var (token, player) = await NewPlayerAsync();
        var period = SampleMasterData.PreferenceValues[PreferenceKey.ACT_HEAL_TIME];
        // Started twice so that the points fall further below the maximum. The checks need room
        // for four refilled points; nearer the maximum, the cap would hide a wrong count.
        await StartAsync<BattleConnection.Responce.QuestStart>(token, "app/quest/start", StoryStart(player, FirstQuest));
        var start = await StartAsync<BattleConnection.Responce.QuestStart>(token, "app/quest/start", StoryStart(player, FirstQuest));
        var spent = start.questStartData!.actPoint;
        // Three and a half periods pass: with a period of 300 seconds, 900 + 150 = 1050. Three
        // whole periods give three points, and the remaining half must be kept for the next one.
        loopback.Server.Clock.Advance(TimeSpan.FromSeconds((3 * period) + (period / 2)));

        var end = await Calls.SendAsync(Calls.Call("app/quest/end", token, new BattleConnection.Request.QuestEnd { _result = 1, _alive = 1 }));

        var result = Calls.Client.Unpack<BattleConnection.Responce.QuestResult>(end.Body)!.questResultData!;
        // Guards the premise of the test: without a level gain, the point count below comes from
        // the spending and the refill alone.
        Assert.Equal(player.userData!.countryLevel, result.userLevel);
        Assert.Equal(spent + 3, result.actPoint);
        // What the client counts from the answer and what the server counts from its rows agree, now and a period later.
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        var now = loopback.Server.Clock.UnixSeconds;
        // Catches a double credit: had the three points been stored while the use time stayed at
        // the start, this count would add them again and give spent + 6.
        Assert.Equal(spent + 3, ActAt(after.userData!.act, after.userData.actMax, after.userData.actUseTime, now, period));
        Assert.Equal(spent + 3, ActAt(result.actPoint, result.maxActPoint, result.actPointDate, now, period));
        // Half a period later the kept half completes the fourth period. Had the end set the use
        // time to the current moment, this would still be spent + 3. The period must be even,
        // since two integer halves of an odd one fall a second short.
        Assert.Equal(spent + 4, ActAt(after.userData.act, after.userData.actMax, after.userData.actUseTime, now + (period / 2), period));
    }

    /// <summary>
    /// One player follows another, borrows that player's unit, and must see the relation both in
    /// the supporter list and in the result.
    /// </summary>
    [Fact]
    public async Task AFollowedSupporterIsListedAsAFriendAndReportedFollowedAfterTheWin()
    {
        var (lenderToken, lender) = await NewPlayerAsync();
        // Sets the lender's row directly, with a modification time 1000 seconds ahead of the
        // server clock. The test needs the lender in the supporter list, where the Single lookup
        // throws if it is absent or appears twice.
        Gacha.ServerRows.Execute(loopback.Server.Services, "UPDATE players SET pre = 0, modified_at = $now WHERE account_id = $a",
            ("$now", loopback.Server.Clock.UnixSeconds + 1000), ("$a", lender.userData!.userId));
        var (token, player) = await NewPlayerAsync();
        var follow = await Calls.SendAsync(Calls.Call("app/home/friend/follow", token, new HomeFriendFollowRequest { userId = lender.userData.userId }));
        Assert.Equal("10000", follow.Header("X-APP-STATUS"));

        var (_, supports) = await loopback.GetAsync<MapConnection.Response.Supports>("app/map/supports", token);
        var listed = supports.supporterList!.Single(s => s.friendUserData!.tMemberId == lender.userData.userId);
        Assert.True(listed.friend);
        // The flag must come from the follow and not be set for every listed supporter.
        Assert.All(supports.supporterList!.Where(s => s != listed), s => Assert.False(s.friend));
        var request = StoryStart(player, FirstQuest);
        request.supportMemberId = lender.userData.userId;
        await StartAsync<BattleConnection.Responce.QuestStart>(token, "app/quest/start", request);
        var end = await Calls.SendAsync(Calls.Call("app/quest/end", token, new BattleConnection.Request.QuestEnd { _result = 1, _alive = 2 }));

        var result = Calls.Client.Unpack<BattleConnection.Responce.QuestResult>(end.Body)!.questResultData!;
        Assert.Equal(lender.userData.userId, result.friendUserData!.tMemberId);
        Assert.True(result.isFollow);
        _ = lenderToken;
    }

    /// <summary>
    /// An addition past int.MaxValue would wrap to a negative balance, so the server must refuse
    /// the end as a whole.
    /// </summary>
    [Fact]
    public async Task AWinWhoseManaWouldPassTheCapIsRefusedAndChangesNothing()
    {
        var (token, player) = await NewPlayerAsync();
        await StartAsync<BattleConnection.Responce.QuestStart>(token, "app/quest/start", StoryStart(player, FirstQuest));
        // Leaves room for 10 mana, so the quest must grant more than that for the cap to matter.
        // Written after the start, which therefore runs with ordinary values.
        Gacha.ServerRows.Execute(loopback.Server.Services, "UPDATE players SET mana_point = $mana WHERE account_id = $a",
            ("$mana", int.MaxValue - 10), ("$a", player.userData!.userId));
        // Taken after the start and the direct update, so any difference later comes from the end.
        // Stored rows are compared as well as user data, because a half-applied end could change
        // rows the user data does not show.
        var snapshot = StoredRows.Snapshot(loopback.Server.Services);

        var end = await Calls.SendAsync(Calls.Call("app/quest/end", token, new BattleConnection.Request.QuestEnd { _result = 1, _alive = 1 }));

        // The refusal travels in the status header while the HTTP code stays 200.
        Assert.Equal((200, "90000"), (end.Code, end.Header("X-APP-STATUS")));
        Assert.True(snapshot == StoredRows.Snapshot(loopback.Server.Services));
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        Assert.Equal(int.MaxValue - 10, after.userData!.manaPoint);
    }

    // The client's count: one point a whole period since the use time, while below the maximum.
    private static int ActAt(int act, int max, long useTime, long now, int period) =>
        act >= max || now <= useTime ? act : (int)Math.Min(max, act + ((now - useTime) / period));

    /// <summary>
    /// Claims the same box before it is earned, once earned, and once more, and counts the mana to
    /// see that it was paid a single time.
    /// </summary>
    [Fact]
    public async Task AStageBoxIsGrantedOnceAndOnlyWhenTheStarsReachIt()
    {
        var (token, player) = await NewPlayerAsync();
        var box = SampleMasterData.Create().missionStageDatas!.First(b => b.stageId == 101 && b.difficulty == Difficulty.Default);
        var early = await Calls.SendAsync(Calls.Call("app/map/receive_mission_rewards", token, new MapConnection.Request.ReceiveMissionReward { missionStageId = box.id }));
        Assert.NotEqual("10000", early.Header("X-APP-STATUS"));

        // Every unit alive: all three stars of the quest.
        await StartAsync<BattleConnection.Responce.QuestStart>(token, "app/quest/start", StoryStart(player, FirstQuest));
        await Calls.SendAsync(Calls.Call("app/quest/end", token, new BattleConnection.Request.QuestEnd { _result = 1, _alive = 1 }));
        // Read between the win and the first claim, which keeps the quest's own mana out of the
        // difference; what remains must equal the box amount.
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        var first = await Calls.SendAsync(Calls.Call("app/map/receive_mission_rewards", token, new MapConnection.Request.ReceiveMissionReward { missionStageId = box.id }));
        // A repeated claim is answered as accepted, like a retry, yet must add nothing.
        var second = await Calls.SendAsync(Calls.Call("app/map/receive_mission_rewards", token, new MapConnection.Request.ReceiveMissionReward { missionStageId = box.id }));

        Assert.Equal(("10000", "10000"), (first.Header("X-APP-STATUS"), second.Header("X-APP-STATUS")));
        Assert.Equal(first.Body.Length > 0, second.Body.Length > 0);
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        Assert.Equal(before.userData!.manaPoint + box.amount, after.userData!.manaPoint);
        Assert.Contains(after.missionStageUserDatas!, m => m.missionStageId == box.id && m.isGot);
    }

    /// <summary>
    /// Columns are the kind, which selects the request types in FirstStartOf and EndRecord, and the
    /// start and end paths belonging to it.
    /// </summary>
    public static TheoryData<string, string, string> OtherKinds => new()
    {
        { "garden", "app/garden/start", "app/garden/end" },
        { "palace", "app/palace/start", "app/palace/end" },
        { "tower", "app/tower/start", "app/tower/end" },
    };

    [Theory]
    [MemberData(nameof(OtherKinds))]
    public async Task GardenPalaceAndTowerQuestsStartAndEndWithTheirProgress(string kind, string startPath, string endPath)
    {
        var (token, player) = await NewPlayerAsync();
        // Palace and tower stay closed until certain areas are cleared, so all areas are marked
        // cleared before the start.
        ClearAreas(player, SampleWorld.AreaCount);
        var start = await Calls.SendAsync(Calls.Call(startPath, token, FirstStartOf(kind, Parties(player, null))));
        Assert.Equal("10000", start.Header("X-APP-STATUS"));

        var end = await Calls.SendAsync(Calls.Call(endPath, token, EndRecord(kind)));

        Assert.Equal("10000", end.Header("X-APP-STATUS"));
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        // Each kind records progress in its own place. Garden falls to the default branch, where a
        // rise in mana is the evidence of the win.
        switch (kind)
        {
            case "palace":
                Assert.Contains(after.palaceProgressDatas!, p => p.palaceStageId == 1 && p.clearedQuestId == 101);
                break;
            case "tower":
                var result = Calls.Client.Unpack<BattleConnection.Responce.TowerQuestResult>(end.Body)!;
                Assert.NotNull(result.towerReward);
                Assert.Contains(after.towerProgressDatas!, t => t.towerId == SampleWorld.TowerId && t.clearedFloor == 1);
                break;
            default:
                Assert.True(after.userData!.manaPoint > player.userData!.manaPoint);
                break;
        }
    }

    /// <summary>
    /// Tries the same start on both sides of the opening condition: one area short, then with the
    /// opening area cleared.
    /// </summary>
    [Theory]
    [InlineData("palace", "app/palace/start")]
    [InlineData("tower", "app/tower/start")]
    public async Task APalaceOrTowerStartBeforeTheAreaThatOpensItIsClearedIsRefusedAndSpendsNothing(string kind, string startPath)
    {
        var (token, player) = await NewPlayerAsync();
        // The opening area is read from the master data, from the first entry that carries the
        // flag for this kind.
        var opening = SampleMasterData.Create().areaCapDatas!.First(c => kind == "palace" ? c.openPalace : c.openTower).areaId;
        // One area short of the opening. If the opening area is 1 this passes 0, which ClearAreas
        // treats as nothing cleared.
        ClearAreas(player, opening - 1);
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);

        var refused = await Calls.SendAsync(Calls.Call(startPath, token, FirstStartOf(kind, Parties(player, null))));

        Assert.Equal(((int)ResponseStatus.ERROR_QUEST_CLOSED).ToString(System.Globalization.CultureInfo.InvariantCulture), refused.Header("X-APP-STATUS"));
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        Assert.Equal(ObjectPacker.Pack(before), ObjectPacker.Pack(after));
        // With this as the sole change, the same request must pass, which shows that the refusal
        // came from the area and not from the party or the quest.
        ClearAreas(player, opening);
        Assert.Equal("10000", (await Calls.SendAsync(Calls.Call(startPath, token, FirstStartOf(kind, Parties(player, null))))).Header("X-APP-STATUS"));
    }

    /// <summary>
    /// Four accounts separate the two conditions: the viewer follows the climber and the idle
    /// player, while the climber and the stranger clear floor 1. The climber alone meets both.
    /// </summary>
    [Fact]
    public async Task TheTowerShowsTheFollowedPlayersWhoClimbedItOnTheirHighestFloorWithTheirLentUnit()
    {
        var (token, _) = await NewPlayerAsync();
        var (climber, climberData) = await NewPlayerAsync();
        var (stranger, strangerData) = await NewPlayerAsync();
        var (idle, idleData) = await NewPlayerAsync();
        foreach (var (t, data) in new[] { (climber, climberData), (stranger, strangerData) })
        {
            ClearAreas(data, SampleWorld.AreaCount);
            await StartAsync<BattleConnection.Responce.TowerQuestStart>(t, "app/tower/start",
                new BattleConnection.Request.TowerQuestStart { towerId = SampleWorld.TowerId, _floor = 1, currentPartyNumber = 1, partiesData = Parties(data, null) });
            Assert.Equal("10000", (await Calls.SendAsync(Calls.Call("app/tower/end", t, EndRecord("tower")))).Header("X-APP-STATUS"));
        }
        foreach (var followed in new[] { climberData, idleData })
        {
            var follow = await Calls.SendAsync(Calls.Call("app/home/friend/follow", token, new HomeFriendFollowRequest { userId = followed.userData!.userId }));
            Assert.Equal("10000", follow.Header("X-APP-STATUS"));
        }

        var (_, tower) = await loopback.GetAsync<TowerConnection.Response.TowerData>("app/tower", token);

        // Only the followed player with a cleared floor stands in it; the stranger and the followed player who never climbed do not.
        var friend = Assert.Single(tower.friendRecordDatas!);
        // The user data names the lent unit by the player's own unit id, while the tower shows its
        // unitMId, so the unit is looked up first.
        var lent = climberData.unitDatas!.Single(u => u.id == climberData.userData!.supportUnitId);
        Assert.Equal((1, climberData.userData!.userName, climberData.userData.countryLevel, lent.unitMId), (friend.floorId, friend.name, friend.level, friend.unitMId));
    }

    /// <summary>
    /// The key is counted before and after two releases, the second sent while the garden is still
    /// open from the first.
    /// </summary>
    [Fact]
    public async Task AGardenReleaseSpendsOneKeyAndASecondReleaseWhileOpenIsRefused()
    {
        var (token, player) = await NewPlayerAsync();
        const int garden = 1;
        var key = (int)SampleMasterData.Create().gardenStageDatas!.Single(g => g.id == garden).itemId;

        var first = await Calls.SendAsync(Calls.Call("app/garden/release", token, new MapConnection.Request.GardenRelease { gardenId = garden }));
        var second = await Calls.SendAsync(Calls.Call("app/garden/release", token, new MapConnection.Request.GardenRelease { gardenId = garden }));

        Assert.Equal("10000", first.Header("X-APP-STATUS"));
        Assert.NotEqual("10000", second.Header("X-APP-STATUS"));
        var (_, list) = await loopback.GetAsync<MapConnection.Response.GardenStage>("app/garden", token);
        Assert.Single(list.gardenStageDatas!, g => g.gardenStageId == garden);
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        // Exactly one key fewer shows that the refused release cost nothing. The new player must
        // begin with at least one key for the first release to succeed.
        Assert.Equal(Held(player, key) - 1, Held(after, key));
    }

    /// <summary>
    /// Returned as object because the three requests share no type here. Any kind other than garden
    /// or palace gets the tower request, so a new kind needs its own arm.
    /// </summary>
    private static object FirstStartOf(string kind, PartyConnection.Request.PartyData[] party) => kind switch
    {
        "garden" => new BattleConnection.Request.GardenQuestStart { gardenQuestId = 101, currentPartyNumber = 1, partiesData = party },
        "palace" => new BattleConnection.Request.PalaceQuestStart { palaceQuestId = 101, currentPartyNumber = 1, partiesData = party },
        _ => new BattleConnection.Request.TowerQuestStart { towerId = SampleWorld.TowerId, _floor = 1, currentPartyNumber = 1, partiesData = party },
    };

    // The story progress as if every quest of the first areas were cleared.
    private void ClearAreas(TitleConnection.Response.ConnectionUserData player, int areas)
    {
        // Takes the highest quest of the highest stage as the last one cleared. Zero areas is
        // handled apart, because Max throws on an empty sequence. The stage id follows from the
        // quest id, as in 1011 / 10 = 101.
        var quest = areas == 0 ? 0 : SampleWorld.QuestsOf(SampleWorld.StagesOf(areas).Max()).Max();
        // Changes the stored row and not the player object passed in, so callers that need the new
        // progress must read the user data again.
        Gacha.ServerRows.Execute(loopback.Server.Services,
            "UPDATE players SET story_cleared_area_id = $area, story_cleared_stage_id = $stage, story_cleared_quest_id = $quest WHERE account_id = $account",
            ("$area", areas), ("$stage", quest / 10), ("$quest", quest), ("$account", player.userData!.userId));
    }

    /// <summary>
    /// A win with one unit alive, which fits the single-unit party from Parties. The kinds must map
    /// to the same request family as in FirstStartOf, with tower again as the fallback.
    /// </summary>
    private static object EndRecord(string kind) => kind switch
    {
        "garden" => new BattleConnection.Request.GardenQuestEnd { _result = 1, _alive = 1 },
        "palace" => new BattleConnection.Request.PalaceQuestEnd { _result = 1, _alive = 1 },
        _ => new BattleConnection.Request.TowerQuestEnd { _result = 1, _alive = 1 },
    };

    /// <summary>
    /// The returned player is a picture taken right after sign-up. It does not follow later calls,
    /// which is what lets tests use it as the starting point of their sums.
    /// </summary>
    private async Task<(string Token, TitleConnection.Response.ConnectionUserData Player)> NewPlayerAsync()
    {
        var (_, token) = await Calls.SignUpAndLogInAsync();
        var (_, player) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        return (token, player);
    }

    /// <summary>
    /// For starts that are meant to succeed: a refusal fails the test here, before the body is
    /// unpacked. Starts expected to be refused go through Calls.SendAsync so that their status can
    /// be examined.
    /// </summary>
    private async Task<T> StartAsync<T>(string token, string path, object request)
        where T : class
    {
        var answer = await Calls.SendAsync(Calls.Call(path, token, request));
        Assert.Equal("10000", answer.Header("X-APP-STATUS"));
        return Calls.Client.Unpack<T>(answer.Body)!;
    }

    /// <summary>Party 1 of the player's first unit (or of a unit id the player lacks).</summary>
    private static PartyConnection.Request.PartyData[] Parties(TitleConnection.Response.ConnectionUserData player, int? unitId)
    {
        // The id must match the currentPartyNumber of 1 that the start requests send.
        var party = new PartyData { id = 1, partyName = "A" };
        party.partyUnitDatas.Add(new PartyUnitData { position = 5, tUnitId = unitId ?? player.unitDatas![0].id });
        return [new PartyConnection.Request.PartyData(party)];
    }

    /// <summary>
    /// A null unit id means the player's own first unit; RefusedStarts passes a foreign id through
    /// here.
    /// </summary>
    private static BattleConnection.Request.QuestStart StoryStart(TitleConnection.Response.ConnectionUserData player, int questId, int? unitId = null) =>
        new() { questId = questId, currentPartyNumber = 1, partiesData = Parties(player, unitId), _difficulty = (int)Difficulty.Default };

    /// <summary>
    /// An item without a row counts as zero, so a first drop of an item can be compared like any
    /// other. Two rows for one item would throw.
    /// </summary>
    private static int Held(TitleConnection.Response.ConnectionUserData player, int itemId) =>
        player.itemDatas!.SingleOrDefault(i => i.id == itemId)?.amount ?? 0;

    /// <summary>
    /// The total experience at which the level begins, used to turn experience inside a level into
    /// a running total.
    /// </summary>
    private static int TotalExpAt(int level) => SampleMasterData.Create().playerExpDatas!.Single(l => l.level == level).totalExp;
}
