namespace Game.Tests.Event;

/// <summary>
/// The event rules at their edges: the terms (start inclusive, ends exclusive), a banner's own term, which stages
/// and quests progress opens, a stage's state from its quests' stars, and a stage's treasure box waiting for its stars.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class EventRulesTests : IDisposable
{
    private const int EventId = 1;
    private const long Start = 1_700_000_000;
    private const long QuestEnd = Start + 10 * 86_400;
    private const long EventEnd = Start + 14 * 86_400;

    private readonly Game.Tests.Core.CoreFixture _core = new();
    private readonly Func<float> _realtime = TimeData.RealtimeSinceStartup;

    public EventRulesTests()
    {
        // The clock moves only when a test sets it.
        TimeData.RealtimeSinceStartup = () => 0f;
        Game.Core.dataManager.eventContentsMDatas = new Dictionary<int, IEventContentsMData>
        {
            [EventId] = new EventContentsMData
            {
                id = EventId, eventStartDate = TimeData.CreateTimeData(Start), questEndDate = TimeData.CreateTimeData(QuestEnd),
                eventEndDate = TimeData.CreateTimeData(EventEnd),
            },
        };
    }

    public void Dispose()
    {
        Game.Core.eventDataManager.ClearEventData();
        TimeData.RealtimeSinceStartup = _realtime;
        TimeData.ResetClock();
        _core.Dispose();
    }

    private static void At(long now)
    {
        TimeData.ResetClock();
        TimeData.SetTimestamp(now);
    }

    [Theory]
    [InlineData(Start - 1, EventStatusType.EventEndTerm)]
    [InlineData(Start, EventStatusType.QuestTerm)]
    [InlineData(QuestEnd - 1, EventStatusType.QuestTerm)]
    [InlineData(QuestEnd, EventStatusType.QuestEndTerm)]
    [InlineData(EventEnd - 1, EventStatusType.QuestEndTerm)]
    [InlineData(EventEnd, EventStatusType.EventEndTerm)]
    public void AnEventsTermsStartWithTheirFirstSecondAndEndBeforeTheirLast(long now, EventStatusType status)
    {
        At(now);

        Assert.Equal(status, EventUtility.GetEventStatusType(EventId, null));
        Assert.Equal(EventStatusType.EventEndTerm, EventUtility.GetEventStatusType(EventId + 1, null));
        // The opening plays only in the quest term, though it was never seen.
        Assert.Equal(status == EventStatusType.QuestTerm, EventUtility.IsPlayEventOpening(EventId));
    }

    [Theory]
    [InlineData(BannerType.SCENE_CHANGE_MAP, Start + 200, EventStatusType.QuestTerm)]
    [InlineData(BannerType.SCENE_CHANGE_UNIT, Start + 150, EventStatusType.EventEndTerm)]
    // An event's banner past its own term: the event's term decides.
    [InlineData(BannerType.SCENE_CHANGE_EVENT, Start + 120, EventStatusType.QuestTerm)]
    public void ABannerOtherThanAnEventsGoesByItsOwnTermWhateverEventItNames(BannerType kind, long bannerEnd, EventStatusType status)
    {
        At(Start + 150);
        var banner = new EventBannerListScrollData(new BannerData
        {
            bannerType = kind, param = "99", startTime = TimeData.CreateTimeData(Start + 100), endTime = TimeData.CreateTimeData(bannerEnd),
        });
        Game.Core.dataManager.eventContentsMDatas = new Dictionary<int, IEventContentsMData>(Game.Core.dataManager.eventContentsMDatas!)
        {
            [99] = Game.Core.dataManager.eventContentsMDatas![EventId],
        };

        Assert.Equal(status, EventUtility.GetEventStatusType(99, banner));
    }

    [Theory]
    // cleared stage and quest, the stage and quest asked about, and whether each is open and new
    [InlineData(0, 0, 1, 1, true, true)]
    [InlineData(0, 0, 2, 2, false, true)]
    [InlineData(1, 3, 2, 4, true, true)]
    [InlineData(1, 3, 1, 3, true, false)]
    public void ProgressOpensTheStageAndQuestAfterTheClearedOnesAndMarksThemNew(int clearedStage, int clearedQuest, int stage, int quest, bool open, bool isNew)
    {
        var (stages, quests) = Event(new EventProgress { clearedStageId = clearedStage, clearedQuestId = clearedQuest });
        var stageRecord = stages[stage];
        var questRecord = quests[quest];

        Assert.Equal(open, EventUtility.IsOpenedEventStage(EventId, stageRecord));
        Assert.Equal(open, EventUtility.IsOpenedEventQuest(EventId, questRecord));
        Assert.Equal(isNew ? QuestSelectState.New : QuestSelectState.Clear, EventUtility.GetEventQuestSelectState(EventId, questRecord));
        Assert.Equal(clearedStage < stage, EventUtility.GetStageSelectState(EventId, stageRecord) == StageSelectState.New);
    }

    [Fact]
    public void AClearedStageIsCompleteUnlessAQuestOfItHoldsARecordShortOfThreeStars()
    {
        var (stages, quests) = Event(new EventProgress { clearedStageId = 2, clearedQuestId = 6 },
            [Stars(1, 1, 3), Stars(1, 2, 2)]);

        Assert.Equal(StageSelectState.Clear, EventUtility.GetStageSelectState(EventId, stages[1]));
        // Stage 2's quests hold no records at all.
        Assert.Equal(StageSelectState.Complete, EventUtility.GetStageSelectState(EventId, stages[2]));
        Assert.Equal([true, true, false], EventUtility.GetEventQuestMissionClear(EventId, quests[2]));
        var none = EventUtility.GetEventQuestMissionClear(EventId, quests[4]);
        Assert.Equal([false, false, false], none);
        none[0] = true;
        Assert.Equal([false, false, false], EventUtility.GetEventQuestMissionClear(EventId, quests[4]));
    }

    [Theory]
    // stars of stage 1's second and third quests (the first holds three), and whether a box waits
    [InlineData(0, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(3, 0, true)]
    public void AStageBoxWaitsOnceItsStarsAreMetAndItIsNotOpenedYet(int second, int third, bool waiting)
    {
        // Boxes of 3, 6 and 9 stars, the first opened: 3 or 4 stars meet nothing left, 6 meet the second.
        // Stage 2's box of one star never counts for stage 1.
        Event(new EventProgress { clearedStageId = 1, clearedQuestId = 3 }, [Stars(1, 1, 3), Stars(1, 2, second), Stars(1, 3, third)],
            boxes: [Box(31, 3), Box(32, 6), Box(33, 9), Box(34, 1, stage: 2)], opened: [31]);

        Assert.Equal(waiting, EventUtility.HasNotReceivedRewardInStage(EventId, Game.Core.eventDataManager.GetEventMData(EventId)!.eventStageMDatas[1]));
    }

    private static EventQuestClearMission Stars(int stage, int quest, int stars) => new()
    {
        stageId = stage, questId = quest, mission1 = stars >= 1, mission2 = stars >= 2, mission3 = stars >= 3,
    };

    private static EventMissionStageMData Box(int id, int count, int stage = 1) => new() { id = id, stageId = stage, count = count, rewardType = RewardType.FreeCoin, amount = 10 };

    // Two stages of three quests each (quests 1-3 on stage 1, 4-6 on stage 2), with the player's progress, stars and boxes.
    private static (IReadOnlyDictionary<int, IEventStageMData> Stages, IReadOnlyDictionary<int, IEventQuestMData> Quests) Event(
        EventProgress progress, EventQuestClearMission[]? stars = null, EventMissionStageMData[]? boxes = null, int[]? opened = null)
    {
        var manager = Game.Core.eventDataManager;
        manager.SetEventMData(new EventMData
        {
            id = EventId,
            eventStageMDataRows = [new EventStageMData { id = 1 }, new EventStageMData { id = 2 }],
            eventQuestMDataRows = [.. Enumerable.Range(1, 6).Select(q => new EventQuestMData { id = q, stageId = (q - 1) / 3 + 1 })],
            eventMissionStageMDataRows = boxes ?? [],
        });
        manager.SetEventUserData(EventId, new EventQuestUserData
        {
            progress = progress,
            questClearMissions = stars ?? [],
            missionStageUserDatas = [.. (opened ?? []).Select(id => new MissionStageUserData { missionStageId = id, isGot = true })],
        });
        var master = manager.GetEventMData(EventId)!;
        return (master.eventStageMDatas, master.eventQuestMDatas);
    }
}
