/*
 * Proves that player actions move the mission counts the server reports. The table s_kinds pairs
 * each mission kind with an action that plays it and returns the expected count; the theory reads
 * Count, runs the action and reads Count again. The actions build on WinStoryQuest and
 * WinEventQuests, which send start and end calls through Expect. A separate fact compares the
 * table with the kinds found in the sample data, so a new kind without an action fails there.
 */
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.Apis;

/// <summary>
/// Every kind of mission the shipped data uses (daily, normal and event) counts on the server: the action is sent
/// through the server's calls, then the mission's progress is read back as the client reads it.
/// </summary>
public sealed class MissionCountTests : IAsyncLifetime
{
    private const string UserPath = "app/title/data/user";
    private const string EventBase = "app/event/event_1/";
    private const int FirstQuest = 1011;
    private const int TrainingMission = 3;
    private const int FirstEventSheetMission = 1;

    /// <summary>
    /// Read from the master data, so the level-up loop knows when a potion is needed without a
    /// copied number.
    /// </summary>
    private static readonly int QuestCost = SampleMasterData.Create().questDatas!.Single(q => q.questData!.id == FirstQuest).questData!.act;

    /// <summary>
    /// Owned by the instance and not shared as a class fixture. xUnit makes an instance per test
    /// case, so each gets its own server and clock, started in InitializeAsync before the test
    /// runs.
    /// </summary>
    private readonly LoopbackCalls _loopback = new();

    private ProtocolCalls Calls => _loopback.Calls;

    public Task InitializeAsync() => _loopback.InitializeAsync();

    public Task DisposeAsync() => _loopback.DisposeAsync();

    // Each kind with the action that counts toward it; the action returns the count it should leave.
    private static readonly Dictionary<string, Func<MissionCountTests, Player, Task<int>>> s_kinds = new()
    {
        [nameof(MissionGoal.QuestsWonToday)] = (t, p) => t.WinStoryQuest(p, 1),
        [nameof(MissionGoal.StoryQuestsWon)] = (t, p) => t.WinStoryQuest(p, 1),
        [nameof(MissionGoal.UnitsPoweredUpToday)] = async (t, p) =>
        {
            // Five are spent in one call, yet the expected count is 1: the mission counts
            // power-ups made, not the amount used.
            await t.Ok<UnitEditConnection.Response.PowerUp>("app/unit/power_up", p.Token, new UnitEditConnection.Request.PowerUp { unitId = p.State.unitDatas![0].id, _amount = 5 });
            return 1;
        },
        [nameof(MissionGoal.TrainingsStartedToday)] = async (t, p) =>
        {
            await t.Ok<HomeTrainingStartResponse>("app/home/training/start", p.Token, new HomeTrainingStartRequest { trainingId = 1 });
            return 1;
        },
        [nameof(MissionGoal.DailyMissionsReceivedToday)] = async (t, p) =>
        {
            // The daily mission must be reached before it can be received, and starting a training
            // is what reaches it.
            await t.Ok<HomeTrainingStartResponse>("app/home/training/start", p.Token, new HomeTrainingStartRequest { trainingId = 1 });
            await t.Ok<HomeMissionReceiveResponse>("app/home/mission/receive_daily", p.Token, new HomeMissionReceiveDailyRequest { missionIds = [TrainingMission] });
            return 1;
        },
        [nameof(MissionGoal.PlayerLevel)] = async (t, p) =>
        {
            // Quests until the player's level rises, with an act potion when the act points run short: the count
            // follows the level the server keeps.
            while ((await t.State(p.Token)).userData is { countryLevel: 1 } user)
            {
                // The loop reads the state anew on each pass; p.State is the snapshot from signing
                // up and would show neither the spent act nor the new level.
                if (user.act < QuestCost)
                    await t.Ok<ActHealResponse>("app/home/heal/use_item", p.Token, new ActHealRequest { itemId = (int)ItemId.HealPotion, itemAmount = 1 });
                await t.WinStoryQuest(p, 1);
            }
            // Returns the level itself, because this mission's count is the level and not the
            // number of quests won.
            return (await t.State(p.Token)).userData!.countryLevel;
        },
        [nameof(EventMissionType.TotalClearEvent1Quest)] = async (t, p) => (await t.WinEventQuests(p, 1)).Cleared,
        [nameof(EventMissionType.TotalKill)] = async (t, p) => (await t.WinEventQuests(p, 1)).Kills,
        [nameof(EventMissionType.TotalUseAct)] = async (t, p) => (await t.WinEventQuests(p, 1)).Act,
        // One unit deployed and alive at the end: the quest's three stars, so the quest is complete.
        [nameof(EventMissionType.TotalCompleteEvent1Quest)] = async (t, p) => (await t.WinEventQuests(p, 1)).Cleared,
        [nameof(EventMissionType.SheetComplete)] = async (t, p) =>
        {
            // Winning the first three event quests reaches the first sheet mission; the sheet
            // count rises only with the receive call that follows.
            await t.WinEventQuests(p, 3);
            await t.Expect(EventBase + "mission_receive", p.Token, new EventConnection.Request.ConnectionEventMissionReceive { ids = [FirstEventSheetMission] });
            return 1;
        },
    };

    /// <summary>
    /// Exposes just the names, which keeps the case list equal to the table's keys; the test looks
    /// the action up again by name.
    /// </summary>
    public static TheoryData<string> Kinds => [.. s_kinds.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task TheActionOfAKindCountsTowardItsMissions(string kind)
    {
        var player = await NewPlayerAsync();
        var before = await Count(kind, player.Token);

        var expected = await s_kinds[kind](this, player);

        // A new player is already at level 1, so the level mission starts at 1 while the other
        // kinds start at 0.
        Assert.Equal(kind == nameof(MissionGoal.PlayerLevel) ? 1 : 0, before);
        Assert.Equal(expected, await Count(kind, player.Token));
    }

    [Fact]
    public void EveryKindTheShippedDataUsesIsCountedAbove()
    {
        var master = SampleMasterData.Create();
        // A mission without a mapped goal becomes a text such as "no goal for mission 7". That is
        // no key of the table, so the last assertion fails and names the mission.
        var shipped = (master.missionMData ?? []).Select(m => SampleMasterData.MissionGoals.TryGetValue(m.missionId, out var g) ? g.ToString() : $"no goal for mission {m.missionId}")
            .Concat((SampleEventData.CreateMData(DateTimeOffset.UnixEpoch).eventMissionSheetMDatas ?? []).Select(s => s.missionType.ToString()))
            .ToHashSet();

        Assert.NotEmpty(shipped);
        // Checks one direction only: the table may hold kinds the data does not use, but not the
        // reverse.
        Assert.Empty(shipped.Except(s_kinds.Keys));
    }

    [Fact]
    public async Task ARefusedLevelUpAndTheLevelUpsOfTheDayBeforeCountNothingToday()
    {
        var player = await NewPlayerAsync();
        var unit = player.State.unitDatas![0].id;
        // An amount of 0 is refused, and the refused call must not be counted as a power-up.
        var refused = await Calls.SendAsync(Calls.Call("app/unit/power_up", player.Token, new UnitEditConnection.Request.PowerUp { unitId = unit, _amount = 0 }));
        Assert.NotEqual("10000", refused.Header("X-APP-STATUS"));
        Assert.Equal(0, await Count(nameof(MissionGoal.UnitsPoweredUpToday), player.Token));

        await Ok<UnitEditConnection.Response.PowerUp>("app/unit/power_up", player.Token, new UnitEditConnection.Request.PowerUp { unitId = unit, _amount = 1 });
        // The power-up just made counts for its own day. After a day on the server's clock,
        // today's count must be 0 again; the new login replaces the old session.
        _loopback.Server.Clock.Advance(TimeSpan.FromDays(1));
        var token = await Calls.LogInAsync(player.Identity);

        Assert.Equal(0, await Count(nameof(MissionGoal.UnitsPoweredUpToday), token));
    }

    // The count the client shows for a kind: a daily or normal mission's progress, or an event mission type's count.
    private async Task<int> Count(string kind, string token)
    {
        // Tries the name as a MissionGoal first and treats it as an event mission type otherwise,
        // so an event kind must not share a name with a goal.
        if (Enum.TryParse<MissionGoal>(kind, out var goal))
        {
            var missions = await Ok<HomeMissionDataResponse>("app/home/mission", token);
            // Several missions can share a goal. The first one listed stands for the kind.
            return missions.missionDatas!.First(m => SampleMasterData.MissionGoals[m.missionMId] == goal).nowCount;
        }
        var (_, data) = await _loopback.GetAsync<EventConnection.Response.ConnectionEventMissionData>(EventBase + "mission_data", token);
        var type = Enum.Parse<EventMissionType>(kind);
        return data.eventMissionTypeUserDatas!.Single(t => t.eventMissionType == type).count;
    }

    /// <summary>
    /// Plays the first story quest the given number of times. Each start is closed by its end call,
    /// reported as won with the one deployed unit alive.
    /// </summary>
    private async Task<int> WinStoryQuest(Player player, int times)
    {
        for (var i = 0; i < times; i++)
        {
            await Expect("app/quest/start", player.Token, new BattleConnection.Request.QuestStart
            {
                questId = FirstQuest, currentPartyNumber = 1, partiesData = Parties(player), _difficulty = (int)Difficulty.Default,
            });
            await Expect("app/quest/end", player.Token, new BattleConnection.Request.QuestEnd { _result = 1, _alive = 1 });
        }
        return times;
    }

    // The first event quests won in turn, each with its one unit alive: what they cleared, killed and spent.
    private async Task<(int Cleared, int Kills, int Act)> WinEventQuests(Player player, int count)
    {
        var (kills, act) = (0, 0);
        for (var quest = 1; quest <= count; quest++)
        {
            var start = Calls.Client.Unpack<EventConnection.Response.ConnectionEventQuestStart>((await Expect(EventBase + "quest_start", player.Token,
                new EventConnection.Request.ConnectionEventQuestStart { questId = quest, currentPartyNumber = 1, partiesData = Parties(player) })).Body)!;
            // A won quest is expected to count the enemies of all its waves, so waves of 2 and 3
            // enemies add 5 kills.
            kills += start.questStartData!.enemyWaveDatas!.Sum(w => w.deployDatas!.Length);
            // The act cost comes from the event's master data, giving an expected value
            // independent of the server's answer.
            act += SampleEventData.CreateMData(DateTimeOffset.UnixEpoch).eventQuestMDataRows!.Single(q => q.id == quest).act;
            await Expect(EventBase + "quest_end", player.Token, new EventConnection.Request.ConnectionEventQuestEnd { _result = 1, _alive = 1 });
        }
        // Expect throws on any call that is not accepted, so reaching this line means that all the
        // quests were cleared.
        return (count, kills, act);
    }

    /// <summary>
    /// One party with the player's first unit. Its id 1 matches the currentPartyNumber sent with
    /// each start.
    /// </summary>
    private static PartyConnection.Request.PartyData[] Parties(Player player)
    {
        var party = new PartyData { id = 1, partyName = "A" };
        party.partyUnitDatas.Add(new PartyUnitData { position = 5, tUnitId = player.State.unitDatas![0].id });
        return [new PartyConnection.Request.PartyData(party)];
    }

    /// <summary>
    /// Asserts the success status and hands back the raw answer, for callers that ignore the body
    /// or unpack it themselves; Ok builds on it.
    /// </summary>
    private async Task<ProtocolCalls.Answer> Expect(string path, string token, object record)
    {
        var answer = await Calls.SendAsync(Calls.Call(path, token, record));
        Assert.True(answer.Header("X-APP-STATUS") == "10000", $"{path} answered {answer.Code} {answer.Header("X-APP-STATUS")}");
        return answer;
    }

    private async Task<T> Ok<T>(string path, string token, object? record = null) where T : class =>
        Calls.Client.Unpack<T>((await Expect(path, token, record!)).Body)!;

    private async Task<TitleConnection.Response.ConnectionUserData> State(string token) =>
        (await _loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token)).Record;

    private async Task<Player> NewPlayerAsync()
    {
        var (identity, token) = await Calls.SignUpAndLogInAsync();
        return new Player(identity, token, await State(token));
    }

    /// <summary>
    /// State is the user data as it was right after signing up. It serves for unit ids; changing
    /// values must be read again through State(token).
    /// </summary>
    private sealed record Player(AuthData Identity, string Token, TitleConnection.Response.ConnectionUserData State);
}
