namespace Content.MasterData;

/// <summary>
/// The sample's one running event (id 1), dated around a given moment. Its stages and quests are numbered from 1 in
/// playing order (the client opens the next one by id), reuse the story stages' backgrounds and fight the sample enemies.
/// </summary>
public static class SampleEventData
{
    public const int EventId = 1;
    public const int StageCount = 3;
    public const int QuestsPerStage = 3;

    /// <summary>The event's opening story; the after-stories of each stage's last quest follow it.</summary>
    public const int OpeningStoryId = 30001;

    /// <summary>The event's summary, as the archive's story book shows it.</summary>
    public const string Summary = "満月の夜にだけ開く祭典。三つの舞台で月の守り手たちに挑み、祭典の結末を見届けよう。";

    /// <summary>The event began a day before the given moment, its quests close in 13 days and the event in 14.</summary>
    public static readonly TimeSpan StartedBefore = TimeSpan.FromDays(1);
    public static readonly TimeSpan QuestsCloseAfter = TimeSpan.FromDays(13);
    public static readonly TimeSpan EndsAfter = TimeSpan.FromDays(14);

    private static readonly string[] s_stageNames = ["妖精の森", "月影の湖", "星降る丘"];

    /// <summary>The event stage ids 1..3.</summary>
    public static IEnumerable<int> Stages => Enumerable.Range(1, StageCount);

    /// <summary>The event quest ids 1..9, three per stage.</summary>
    public static IEnumerable<int> Quests => Enumerable.Range(1, StageCount * QuestsPerStage);

    /// <summary>The stage of an event quest.</summary>
    public static int StageOf(int questId) => (questId - 1) / QuestsPerStage + 1;

    /// <summary>What the title's event-data request answers: the event's contents record and its mission sheets with a new player's counts.</summary>
    public static EventConnection.Response.ConnectionEventDatas Create(DateTimeOffset now) => new()
    {
        eventDispInfos = [new EventDispInfo { eventContentsMData = Contents(now), isBrowsedOpening = false }],
        eventInfo1 = new EventInfo1
        {
            eventMissionSheetMDatas = MissionSheets(),
            eventMissionTypeMDatas = MissionTypes(),
            eventMissionSheetUserDatas = [.. MissionSheets().Select(s => new EventMissionSheetUserData { missionId = s.id, isGot = false })],
            eventMissionTypeUserDatas = [.. MissionTypes().Select(t => new EventMissionTypeUserData { eventMissionType = t.eventMissionType, count = 0 })],
        },
    };

    /// <summary>The event's master record as the event top request answers it: stages, quests, shown enemies, boxes and mission rewards.</summary>
    public static EventMData CreateMData(DateTimeOffset now) => new()
    {
        id = EventId,
        eventStartDate = At(now - StartedBefore),
        eventEndDate = At(now + EndsAfter),
        questEndDate = At(now + QuestsCloseAfter),
        eventMissionSheetMDatas = MissionSheets(),
        eventMissionTypeMDatas = MissionTypes(),
        eventMissionRewardMDataRows = [.. MissionSheets().Select(MissionReward)],
        eventStageMDataRows = [.. Stages.Select(s => new EventStageMData { id = s, stageName = s_stageNames[s - 1], resourcePath = SampleWorld.StageBackground(s) })],
        eventMissionStageMDataRows = [.. Stages.SelectMany(Boxes)],
        eventQuestMDataRows = [.. Quests.Select(Quest)],
        eventQuestDisplayEnemyDataRows = [.. Quests.SelectMany(ShownEnemies)],
    };

    /// <summary>The event's stories, which live in the master data's story table.</summary>
    public static IEnumerable<StoryMData> Stories() =>
        new[] { (OpeningStoryId, "月夜の祭典・開幕") }
            .Concat(Stages.Select(s => (OpeningStoryId + s, $"{s_stageNames[s - 1]}の結末")))
            .Select((story, i) => new StoryMData
            {
                storyMId = story.Item1, storyGroupId = 100 + EventId, storyName = story.Item2, freeStory = false,
                storyType = StoryType.Event, storyPlayType = StoryPlayType.Story, storyDirPath = "", storyIndex = i,
            });

    /// <summary>The name of the event's pictures (its logo, its summary picture).</summary>
    public const string EventPath = "event_01";

    /// <summary>The event's contents record, dated around <paramref name="now"/> in the server's (Japan) time.</summary>
    public static EventContentsMData Contents(DateTimeOffset now) => new()
    {
        id = EventId,
        eventName = "月夜の祭典",
        eventPath = EventPath,
        eventStartDate = At(now - StartedBefore),
        eventEndDate = At(now + EndsAfter),
        questEndDate = At(now + QuestsCloseAfter),
        openingStoryId = OpeningStoryId,
        bgm = "bgm_event",
    };

    // TimeData counts from the Japan-time epoch, so a Unix time gives the Japan-time calendar fields the client reads.
    private static TimeData At(DateTimeOffset moment) => TimeData.CreateTimeData(moment.ToUnixTimeSeconds());

    private static EventQuestMData Quest(int questId)
    {
        var stage = StageOf(questId);
        var n = (questId - 1) % QuestsPerStage + 1;
        var last = n == QuestsPerStage;
        return new EventQuestMData
        {
            id = questId, stageId = stage, questName = $"{s_stageNames[stage - 1]} {n}", act = 8 + 2 * stage, exp = 40 * questId,
            beforeStoryId = questId == 1 ? OpeningStoryId : 0, afterStoryId = last ? OpeningStoryId + stage : 0,
            existReward = last, rewardType = last ? RewardType.Item : default, rewardId = last ? (int)ItemId.RareGachaTicket : 0,
            rewardAmount = last ? 1 : 0, rewardMessage = last ? "初回クリア報酬としてレア召喚券を獲得しました。" : "",
            resourcePath = SampleWorld.StageBackground(stage),
        };
    }

    private static IEnumerable<EventQuestDisplayEnemyData> ShownEnemies(int questId) =>
        SampleQuestEnemies.ShownOf(QuestType.Event, questId).Select((p, i) => new EventQuestDisplayEnemyData
        {
            id = questId * 10 + i + 1, eventStageId = StageOf(questId), eventQuestId = questId,
            resourceID = SampleIds.ResourceOf(p.EnemyId), level = p.Level,
            unitType = SampleIds.Enemies.First(k => k.Id == p.EnemyId).UnitType,
        });

    // Boxes at 3, 6 and 9 of a stage's stars.
    private static IEnumerable<EventMissionStageMData> Boxes(int stage) => Enumerable.Range(1, 3).Select(n => new EventMissionStageMData
    {
        id = stage * 10 + n, stageId = stage, count = 3 * n,
        rewardType = n == 3 ? RewardType.FreeCoin : RewardType.ManaPoint, rewardId = 0, amount = n == 3 ? 20 : 1000 * n,
    });

    private static EventMissionSheetMData[] MissionSheets() =>
    [
        Sheet(1, 1, EventMissionType.TotalClearEvent1Quest, 3),
        Sheet(2, 1, EventMissionType.TotalKill, 30),
        Sheet(3, 1, EventMissionType.TotalUseAct, 50),
        Sheet(4, 1, EventMissionType.SheetComplete, 3),
        Sheet(5, 2, EventMissionType.TotalClearEvent1Quest, 9),
        Sheet(6, 2, EventMissionType.TotalCompleteEvent1Quest, 3),
        Sheet(7, 2, EventMissionType.SheetComplete, 2),
    ];

    private static EventMissionTypeMData[] MissionTypes() =>
    [
        new() { eventMissionType = EventMissionType.SheetComplete, name = "このシートのミッションを{0}個達成する" },
        new() { eventMissionType = EventMissionType.TotalClearEvent1Quest, name = "イベントクエストを{0}回クリアする" },
        new() { eventMissionType = EventMissionType.TotalKill, name = "敵を{0}体倒す" },
        new() { eventMissionType = EventMissionType.TotalUseAct, name = "行動力を{0}消費する" },
        new() { eventMissionType = EventMissionType.TotalCompleteEvent1Quest, name = "イベントクエストを{0}個コンプリートする" },
    ];

    private static EventMissionSheetMData Sheet(int id, int sheet, EventMissionType type, int count) =>
        new() { id = id, sheetId = sheet, missionType = type, count = count };

    // A mission's reward row carries the mission's own id, as the client looks it up.
    private static EventMissionRewardMData MissionReward(EventMissionSheetMData sheet) => new()
    {
        id = sheet.id, missionId = sheet.id,
        rewardType = sheet.missionType == EventMissionType.SheetComplete ? RewardType.Item : RewardType.GachaPoint,
        rewardId = sheet.missionType == EventMissionType.SheetComplete ? (int)ItemId.RareGachaTicket : 0,
        rewardAmount = sheet.missionType == EventMissionType.SheetComplete ? 1 : 100,
    };
}
