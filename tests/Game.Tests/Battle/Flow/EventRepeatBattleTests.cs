/*
 * Sets up an event quest as a repeat battle and checks what the next run does while the event is
 * on, once it is over, and when the server refuses it. The constructor loads sample master data
 * and a user into the shared Game.Core. RepeatOfAnEventThatStarted then places the event in time
 * and registers both the quest and the repeat with the battle manager. Requests end at a fake
 * server, where a test picks them up by path and may answer them.
 */
using Content.MasterData;
using Game.Tests.MasterData;
using Game.Tests.UI;

namespace Game.Tests.Battle.Flow;

/// <summary>
/// A repeat battle of an event quest: the next run goes on only while the event runs, and when it does it asks
/// the event's own quest start again (before, a won event run waited for a start nobody sent).
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class EventRepeatBattleTests : IDisposable
{
    private readonly UiGameFixture _ui = new();
    private readonly FakeGameServer _server;

    public EventRepeatBattleTests()
    {
        _server = new FakeGameServer(_ui);
        MasterDataSamples.RunToEnd(Game.Core.dataManager.InitializeDataManager(SampleMasterData.Create(), null));
        MasterDataSamples.RunToEnd(Game.Core.userDataManager.InitializeFromTitleConnectionData(new TitleConnection.Response.ConnectionUserData
        {
            userData = new UserData { userId = 1, pre = false, countryLevel = 3, act = 30, actMax = 30 },
            progressData = new StoryProgress(),
            unitDatas = [],
        }, null));
    }

    public void Dispose()
    {
        // The repeat and the current event live on Game.Core, not in this class, so they are reset
        // here while the fixture still stands, lest they carry over into another test.
        Game.Core.battleManager.ClearRepeatBattle();
        Game.Core.eventDataManager.currentEventId = -1;
        _ui.Dispose();
    }

    private BattleManager RepeatOfAnEventThatStarted(int _daysAgo)
    {
        // The start is counted back from the game's own clock. Zero days means an event that has
        // just begun; with thirty the event has to be over.
        var now = DateTimeOffset.FromUnixTimeSeconds(TimeData.NowTimestamp());
        Game.Core.dataManager.eventContentsMDatas = new Dictionary<int, IEventContentsMData>
        {
            [SampleEventData.EventId] = SampleEventData.Contents(now - TimeSpan.FromDays(_daysAgo)),
        };
        Game.Core.eventDataManager.currentEventId = SampleEventData.EventId;
        Game.Core.cacheManager.Set(CacheKey.EventId, SampleEventData.EventId);
        var battle = Game.Core.battleManager;
        // The quest id given here is the one the next run must ask for again; the test finds 1003
        // in the request it decodes.
        battle.SetupEventQuest(new EventConnection.Response.ConnectionEventQuestStart { eventQuestId = 1003 });
        battle.SetRepeatBattle(new RepeatBattleData("月夜の一戦", null, 0));
        return battle;
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(30, false)]
    public void TheNextRunStartsTheEventQuestAgainOnlyWhileTheEventRuns(int startedDaysAgo, bool running)
    {
        var battle = RepeatOfAnEventThatStarted(startedDaysAgo);

        Assert.Equal(running, battle.IsEnableRepeatBattle());
        // With the event over there is no next run, and so no request to look for.
        if (!running)
            return;
        battle.RepeatBattle((_, _) => { }, (_, _) => { });
        // Finding the request under the event's own path shows that the repeat did not go to the
        // ordinary quest start.
        var (request, _) = _server.Next($"app/event/event_{SampleEventData.EventId}/quest_start");
        Assert.Equal(1003, FakeGameServer.Decode<EventConnection.Request.ConnectionEventQuestStart>(request).questId);
    }

    [Fact]
    public void ANextRunRefusedBecauseTheEventsQuestsAreOverIsAnsweredAsAClosedQuest()
    {
        var battle = RepeatOfAnEventThatStarted(0);
        // Both start as null, so the end shows which of the two callbacks ran: the first is for
        // too few act points, the second for a closed quest.
        ResponseStatus? closed = null, tooFew = null;
        battle.RepeatBattle((_, status) => tooFew = status, (_, status) => closed = status);
        var (_, operation) = _server.Next($"app/event/event_{SampleEventData.EventId}/quest_start");
        FakeGameServer.Answer(operation, new ConnectionErrorData(), ResponseStatus.ERROR_EVENT_TERM_OVER);
        _ui.Host.StepUntil(() => closed != null, 120, "the closed quest's answer");

        Assert.Equal((ResponseStatus.ERROR_EVENT_TERM_OVER, (ResponseStatus?)null), (closed!.Value, tooFew));
        // The refusal was dealt with by the callback alone and did not also reach the default
        // error handling.
        Assert.Empty(_server.Errors.Defaults);
    }
}
