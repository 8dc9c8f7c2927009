/*
 * Plays the sample event through real calls to a loopback server, with each test holding its own
 * server and player. NewPlayerAsync signs up and loads the player, Start builds a quest start from
 * that player's units, and Expect sends an event call that has to succeed. Rewards are judged by
 * loading the user data before and after, so the order of loads and calls matters. The last test
 * moves the server's clock through the event's two deadlines.
 */
using System.Globalization;
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.Apis;

/// <summary>
/// The event calls: quests cleared along the event's line, a stage box opened by the stars it needs, missions of
/// an open sheet whose counts are met, each received once; past the event's end every call answers its end status.
/// </summary>
public sealed class EventApiTests : IAsyncLifetime
{
    private const string UserPath = "app/title/data/user";
    private const string Base = "app/event/event_1/";
    /// <summary>
    /// The quests that make up the first stage, in the order they open; clearing them all is what
    /// unlocks the stage box and mission 1.
    /// </summary>
    private static readonly int[] s_firstStage = [1, 2, 3];
    /// <summary>
    /// One per test object rather than a class fixture, so a clock moved by one test cannot end the
    /// event for another.
    /// </summary>
    private readonly LoopbackCalls _loopback = new();

    private ProtocolCalls Calls => _loopback.Calls;

    public Task InitializeAsync() => _loopback.InitializeAsync();

    public Task DisposeAsync() => _loopback.DisposeAsync();

    [Fact]
    public async Task ClearedQuestsOpenTheStageBoxAndTheMissionOnceAndRetriesGrantNothingMore()
    {
        var (token, player) = await NewPlayerAsync();
        var (_, top) = await _loopback.GetAsync<EventConnection.Response.ConnectionEventTopData>(Base + "top", token);
        Assert.Equal(0, top.eventQuestUserData!.progress!.clearedQuestId);
        Assert.All(top.eventQuestUserData.missionStageUserDatas!, b => Assert.False(b.isGot));

        // Quest 2 is closed until quest 1 is cleared.
        Assert.NotEqual("10000", (await Calls.SendAsync(Calls.Call(Base + "quest_start", token, Start(player, 2)))).Header("X-APP-STATUS"));
        EventConnection.Response.ConnectionEventQuestEnd? last = null;
        foreach (var quest in s_firstStage)
        {
            // A start has to come before its end, since the end record names no quest.
            await Expect(token, "quest_start", Start(player, quest));
            last = Calls.Client.Unpack<EventConnection.Response.ConnectionEventQuestEnd>(
                (await Expect(token, "quest_end", new EventConnection.Request.ConnectionEventQuestEnd { _result = 1, _alive = 1 })).Body)!;
        }
        // Clearing quest 3 also completes stage 1, so both numbers move in the answer to the last
        // quest.
        Assert.Equal((1, 3), (last!.eventProgress!.clearedStageId, last.eventProgress.clearedQuestId));
        Assert.True(last.eventQuestClearMission!.IsComplete());

        // Loaded after the quests and before the box, so what the quests themselves paid is not
        // part of the difference checked below.
        var (_, before) = await _loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        var box = new EventConnection.Request.ConnectionEventStageReward { missionStageId = 13 };
        var opened = await Expect(token, "mission_stage_receive", box);
        // A retry is not an error: it must succeed and repeat the first answer. Packing both
        // answers compares their whole content by value.
        var again = await Expect(token, "mission_stage_receive", box);
        Assert.Equal(
            ObjectPacker.Pack(Calls.Client.Unpack<EventConnection.Response.ConnectionEventStageReward>(opened.Body)),
            ObjectPacker.Pack(Calls.Client.Unpack<EventConnection.Response.ConnectionEventStageReward>(again.Body)));
        var mission = new EventConnection.Request.ConnectionEventMissionReceive { ids = [1] };
        await Expect(token, "mission_receive", mission);
        await Expect(token, "mission_receive", mission);
        var (_, after) = await _loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        // The gain of the box and the mission together, each asked for twice; had either retry
        // paid again, the sums would be higher.
        Assert.Equal(before.userData!.coinFree + 20, after.userData!.coinFree);
        Assert.Equal(before.userData.gachaPoint + 100, after.userData.gachaPoint);

        var (_, view) = await _loopback.GetAsync<EventConnection.Response.ConnectionEventTopData>(Base + "top", token);
        Assert.Contains(view.eventQuestUserData!.missionStageUserDatas!, b => b.missionStageId == 13 && b.isGot);
        Assert.Contains(view.eventMissionSheetUserDatas!, s => s.missionId == 1 && s.isGot);
        Assert.Contains(view.eventMissionTypeUserDatas!, t => t.eventMissionType == EventMissionType.TotalClearEvent1Quest && t.count == 3);
    }

    /// <summary>
    /// The text only names the case when it fails. The first stage is cleared before each, so
    /// mission 1 could be received, and [1, 1] is refused for the repetition alone.
    /// </summary>
    public static TheoryData<string, int[]> RefusedReceives => new()
    {
        { "a count not met", [2] },
        { "a mission of a sheet still locked", [5] },
        { "an unknown mission", [99] },
        { "one mission twice", [1, 1] },
    };

    [Theory]
    [MemberData(nameof(RefusedReceives))]
    public async Task AReceiveTheRecordsDoNotAllowIsRefusedWithNothingChanged(string why, int[] ids)
    {
        var (token, player) = await NewPlayerAsync();
        foreach (var quest in s_firstStage)
        {
            await Expect(token, "quest_start", Start(player, quest));
            await Expect(token, "quest_end", new EventConnection.Request.ConnectionEventQuestEnd { _result = 1, _alive = 1 });
        }
        var (_, before) = await _loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);

        var answer = await Calls.SendAsync(Calls.Call(Base + "mission_receive", token, new EventConnection.Request.ConnectionEventMissionReceive { ids = ids }));

        Assert.True(answer.Header("X-APP-STATUS") != "10000", why);
        var (_, after) = await _loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        // Packed bytes cover the whole user data, so a change in any packed field fails, not only
        // one in the rewards.
        Assert.Equal(ObjectPacker.Pack(before), ObjectPacker.Pack(after));
        var (_, missions) = await _loopback.GetAsync<EventConnection.Response.ConnectionEventMissionData>(Base + "mission_data", token);
        // Shows that [1, 1] is refused as a whole, rather than granted once and then refused.
        Assert.All(missions.eventMissionSheetUserDatas!, s => Assert.False(s.isGot));
    }

    [Fact]
    public async Task AfterTheEventsEndEveryEventCallAnswersTheEndStatus()
    {
        var (identity, token) = await Calls.SignUpAndLogInAsync();
        // Loaded while the event is open; the start further down needs a unit of this player, so
        // that the closed quests are the reason it is refused.
        var (_, player) = await _loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        await _loopback.GetAsync<EventConnection.Response.ConnectionEventTopData>(Base + "top", token);
        _loopback.Server.Clock.Advance(SampleEventData.QuestsCloseAfter);
        // Logs in again after each jump of the clock, so that the answers do not depend on how
        // long a session lasts.
        token = await Calls.LogInAsync(identity);

        // Between the quests' end and the event's end the top still answers; a start does not.
        await _loopback.GetAsync<EventConnection.Response.ConnectionEventTopData>(Base + "top", token);
        Assert.Equal(Over, (await Calls.SendAsync(Calls.Call(Base + "quest_start", token, Start(player, 1)))).Header("X-APP-STATUS"));
        // Advance adds to the time already passed, so only the remainder is given and the total
        // comes to EndsAfter.
        _loopback.Server.Clock.Advance(SampleEventData.EndsAfter - SampleEventData.QuestsCloseAfter);
        token = await Calls.LogInAsync(identity);

        Assert.Equal(Over, (await Calls.SendAsync(Calls.Call(Base + "top", token))).Header("X-APP-STATUS"));
        Assert.Equal(Over, (await Calls.SendAsync(Calls.Call(Base + "mission_data", token))).Header("X-APP-STATUS"));
        Assert.Equal(Over, (await Calls.SendAsync(Calls.Call(Base + "mission_stage_receive", token, new EventConnection.Request.ConnectionEventStageReward { missionStageId = 11 }))).Header("X-APP-STATUS"));
        // Another event number gets the same end status, not the 404 of an unknown path.
        Assert.Equal(Over, (await Calls.SendAsync(Calls.Call("app/event/event_7/top", token))).Header("X-APP-STATUS"));
    }

    /// <summary>
    /// The header carries the status as decimal digits, so the enum's number is turned into text
    /// for the comparison.
    /// </summary>
    private static string Over => ((int)ResponseStatus.ERROR_EVENT_TERM_OVER).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Checks the status before handing back the answer, so a failed step stops the test there and
    /// not at a later unpacking.
    /// </summary>
    private async Task<ProtocolCalls.Answer> Expect(string token, string call, object record)
    {
        var answer = await Calls.SendAsync(Calls.Call(Base + call, token, record));
        Assert.Equal("10000", answer.Header("X-APP-STATUS"));
        return answer;
    }

    private async Task<(string Token, TitleConnection.Response.ConnectionUserData Player)> NewPlayerAsync()
    {
        var (_, token) = await Calls.SignUpAndLogInAsync();
        var (_, player) = await _loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        return (token, player);
    }

    private static EventConnection.Request.ConnectionEventQuestStart Start(TitleConnection.Response.ConnectionUserData player, int questId)
    {
        // The smallest party used here: one unit, the first the player owns, which means the user
        // data must hold at least one. The party's id matches currentPartyNumber below.
        var party = new PartyData { id = 1, partyName = "A" };
        party.partyUnitDatas.Add(new PartyUnitData { position = 5, tUnitId = player.unitDatas![0].id });
        return new() { questId = questId, currentPartyNumber = 1, partiesData = [new PartyConnection.Request.PartyData(party)] };
    }
}
