/*
 * Checks which areas, stages, quests and side contents UserDataManager reports as open, cleared,
 * complete or holding a reward. The constructor loads the sample master data once per test, and
 * Load then runs a full user-data load with the wanted story progress. Queries compare ids with
 * the highest cleared id and read star and box records for completion. Some queries also write:
 * they append or raise missing hard, palace and tower records, so the order of calls within a test
 * matters. Load returns the progress object that the manager goes on using, which lets tests watch
 * or replace those records.
 */
using Content.MasterData;
using Game.Tests.MasterData;
using Response = Game.TitleConnection.Response;

namespace Game.Tests.PlayerData;

/// <summary>
/// The progress and unlock queries over the sample world (areas 1-3, stages area×100+1..5, quests stage×10+1..3,
/// hard quests 10000+stage×10+1..2, three stars a quest, treasure boxes at a third, two thirds and all stars).
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UserDataManagerProgressTests : IDisposable
{
    private readonly PlayerPrefsFixture _prefs = new();
    private readonly UserDataManager _manager;

    public UserDataManagerProgressTests()
    {
        var vm = _prefs.Core.Vm;
        _prefs.Core.World.CreateObject("GameTimeManager").AddComponent<GameTimeManager>().Init(vm);
        var sequencer = _prefs.Core.World.CreateObject("SequenceManager").AddComponent<SequenceManager>();
        sequencer.Init(vm);
        // Without this state the load would wait for the sequencer and never finish.
        sequencer.state.SetState((int)SequenceManager.State.WaitRequest, false);
        // The master tables must be complete before any query, because the queries read their
        // caches.
        MasterDataSamples.RunToEnd(vm.dataManager.InitializeDataManager(SampleMasterData.Create(), null));
        _manager = vm.userDataManager;
    }

    public void Dispose() => _prefs.Dispose();

    /// <summary>
    /// Reads the data manager on each use, so a table that a test replaces is seen by the next
    /// query.
    /// </summary>
    private static DataManager Tables => Game.Core.dataManager;

    private static IStageData Stage(int id) => Tables.stageDatas![id];

    private static IQuestData Quest(int id) => Tables.questDatas![id];

    private static IHardQuestData HardQuest(int id) => Tables.hardQuestDatas![id];

    private static IPalaceQuestData PalaceQuest(int id) => Tables.palaceQuestDatas![id];

    /// <summary>Loads a player with that story progress, the edit applied to the answer first.</summary>
    private StoryProgress Load(int area, int stage = 0, int quest = 0, Action<Response.ConnectionUserData>? edit = null)
    {
        var progress = new StoryProgress { story = new StoryQuestProgress { clearedAreaId = area, clearedStageId = stage, clearedQuestId = quest } };
        // pre must be false: a pre-registration record replaces only the user record, and the
        // progress would be ignored.
        var answer = new Response.ConnectionUserData { userData = new UserData { userId = 1, pre = false }, progressData = progress };
        edit?.Invoke(answer);
        MasterDataSamples.RunToEnd(_manager.InitializeFromTitleConnectionData(answer, null));
        // The same instance that went into the answer, so records added by later queries appear in
        // it.
        return progress;
    }

    /// <summary>
    /// Fills the missions from the first upwards, so 2 stars means mission1 and mission2. Area and
    /// stage are derived from the quest id, which keeps the record's key consistent.
    /// </summary>
    private static QuestClearMission Stars(int questId, int stars) => new()
    {
        areaId = SampleWorld.AreaOf(SampleWorld.StageOfQuest(questId)),
        stageId = SampleWorld.StageOfQuest(questId),
        questId = questId,
        mission1 = stars >= 1,
        mission2 = stars >= 2,
        mission3 = stars >= 3,
    };

    /// <summary>
    /// With area 2 cleared, area 3 is open and next. With area 3 cleared, area 4 stays shut and the
    /// next area remains 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, false, 1)]
    [InlineData(0, 2, false, false, 1)]
    [InlineData(2, 2, true, true, 3)]
    [InlineData(2, 3, true, false, 3)]
    [InlineData(3, 3, true, true, 3)]
    [InlineData(3, 4, false, false, 3)] // past AVAILABLE_LAST_AREA (3)
    public void AnAreaOpensOnePastTheClearedOneButNeverPastTheLastReleased(int cleared, int area, bool opened, bool isCleared, int next)
    {
        Load(cleared);

        Assert.Equal(opened, _manager.IsOpenedArea(area));
        Assert.Equal(isCleared, _manager.IsClearedArea(area));
        Assert.Equal(next, _manager.GetNextAreaId());
    }

    [Fact]
    public void StoryStagesAndQuestsOpenOnePastTheClearedIdAndShowTheirSelectState()
    {
        // Area 1, stage 202 and quest 2021 are the highest cleared ids. One above each is open, so
        // stage 203 and quest 2022 open while 204 and 2023 stay shut.
        Load(1, 202, 2021);

        Assert.True(_manager.IsClearedStage(202));
        Assert.True(_manager.IsOpenedStage(Stage(203)));
        Assert.False(_manager.IsOpenedStage(Stage(204)));
        Assert.True(_manager.IsClearedQuest(Quest(2021)));
        Assert.True(_manager.IsOpenedQuest(Quest(2022)));
        Assert.False(_manager.IsOpenedQuest(Quest(2023)));
        Assert.Equal(QuestSelectState.Clear, _manager.GetQuestSelectState(Quest(2021)));
        Assert.Equal(QuestSelectState.New, _manager.GetQuestSelectState(Quest(2022)));
        Assert.Equal(StageSelectState.New, _manager.GetStageSelectState(Stage(203)));
        // The garden itself is open, yet its quest shows no state, so opening the garden is not
        // enough for a mark.
        Assert.Equal(QuestSelectState.None, _manager.GetGardenQuestSelectState(Tables.gardenQuestDatas!.Values.First()));
        Assert.True(_manager.IsOpenedGarden());
    }

    [Fact]
    public void StartIdsAreTheSmallestOfTheirListsAndAMissingParentIsAKeyError()
    {
        Load(0);

        Assert.Equal(201, _manager.GetStartStageId(2));
        // The flag selects the hard list: 10000 + 202 × 10 + 1 = 12021, against 2021 for the
        // story.
        Assert.Equal(2021, _manager.GetStartQuestId(202, false));
        Assert.Equal(12021, _manager.GetStartQuestId(202, true));
        Assert.Equal(201, _manager.GetStartPalaceQuestId(2));
        Assert.Throws<KeyNotFoundException>(() => _manager.GetStartStageId(9));
        Assert.Throws<KeyNotFoundException>(() => _manager.GetStartQuestId(999, true));
        Assert.Throws<KeyNotFoundException>(() => _manager.GetStartPalaceQuestId(9));
    }

    [Fact]
    public void HardQueriesOfAnUnclearedAreaAnswerFalseAndCreateNoRecord()
    {
        // Everything in area 1 is cleared but area 2 is not, so its hard mode stays shut.
        var progress = Load(1, 105, 1053);

        Assert.False(_manager.IsOpenedHard(Tables.areaDatas![2]));
        Assert.False(_manager.IsOpenedHardStage(Stage(201)));
        Assert.False(_manager.IsClearedHardStage(2, 201));
        Assert.False(_manager.IsOpenedHardQuest(HardQuest(12011)));
        Assert.Equal(QuestSelectState.None, _manager.GetHardQuestSelectState(HardQuest(12011)));
        // Still null after all five queries: the area test comes before any record is created.
        Assert.Null(progress.hard);
    }

    [Fact]
    public void TheFirstHardQueryOfAnAreaAppendsARecordStartingAtTheNamedStagesFirstHardQuest()
    {
        var kept = new HardQuestProgress { areaId = 1, clearedStageId = 103, clearedQuestId = 11031 };
        var progress = Load(2, 205, 2053, a => a.progressData!.hard = [kept]);

        // Names the second stage: its first hard quest decides the cleared quest id.
        Assert.False(_manager.IsOpenedHardQuest(HardQuest(12022)));
        // The record starts at stage 200, one below the area's first stage, so 201 is open and 202
        // is not.
        Assert.True(_manager.IsOpenedHardStage(Stage(201)));
        Assert.False(_manager.IsOpenedHardStage(Stage(202)));

        var created = Assert.Single(progress.hard!, h => h.areaId == 2);
        // 200 is the first stage id less one. 12020 is 12021, the first hard quest of stage 202,
        // less one; a first query naming stage 201 would have given a different quest id.
        Assert.Equal((200, 12020), (created.clearedStageId, created.clearedQuestId));
        // Existing records keep their instance and place, and the new one is added at the end.
        Assert.Same(kept, progress.hard![0]);
        Assert.Equal(2, progress.hard.Length);
        Assert.True(_manager.IsOpenedHardQuest(HardQuest(12021)));
        Assert.True(_manager.IsClearedHardStage(1, 103));
        Assert.True(_manager.IsClearedHardQuest(HardQuest(11031)));
        Assert.Equal(QuestSelectState.Clear, _manager.GetHardQuestSelectState(HardQuest(11031)));
    }

    [Fact]
    public void TheHardStageStateMakesTheMissingRecordWithoutAreaTestAndFollowsTheHardMissions()
    {
        var progress = Load(0, edit: a => a.hardQuestClearMissions = [Stars(11011, 3), Stars(11012, 2)]);

        Assert.Equal(StageSelectState.None, _manager.GetHardStageSelectState(Stage(201)));
        // Story progress is at area 0, yet the query for area 2 still created a record.
        Assert.Equal(200, Assert.Single(progress.hard!).clearedStageId);

        // Replaces the records in the live progress object, so the next queries see stages up to
        // 102 as cleared.
        progress.hard = [new HardQuestProgress { areaId = 1, clearedStageId = 102 }];
        Assert.Equal(StageSelectState.Clear, _manager.GetHardStageSelectState(Stage(101)));
        // Stage 102 has no hard mission records, and nothing then stops Complete; stage 101 is
        // only Clear because quest 11012 has 2 stars.
        Assert.Equal(StageSelectState.Complete, _manager.GetHardStageSelectState(Stage(102)));
        Assert.Equal(StageSelectState.None, _manager.GetHardStageSelectState(Stage(103)));
    }

    /// <summary>Stars of quests 1011, 1012, 1013; the boxes (3, 6 and 9 stars) already received.</summary>
    public static TheoryData<int[], int[], bool, bool, StageSelectState> StoryStageMissions => new()
    {
        { [], [], false, false, StageSelectState.Complete }, // no records: nothing stops Complete
        { [3, 1, 0], [], false, true, StageSelectState.Clear },
        { [3, 1, 0], [1], false, false, StageSelectState.Clear },
        { [3, 3, 2], [1, 2], false, false, StageSelectState.Clear },
        { [3, 3, 3], [1, 2], true, true, StageSelectState.Complete },
        { [3, 3, 3], [1, 2, 3], true, false, StageSelectState.Complete },
    };

    /// <summary>
    /// The star total decides which boxes are reached. Stars 3, 1, 0 make 4, which reaches only the
    /// first box at 3; 3, 3, 2 make 8, which reaches two; 9 reaches all three.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoryStageMissions))]
    public void AStageIsCompleteWithEveryStarAndHoldsARewardWhenAReachedBoxWasNotReceived(
        int[] stars, int[] received, bool complete, bool unreceived, StageSelectState state)
    {
        Load(1, 105, 1053, a =>
        {
            a.questClearMissions = [.. stars.Select((s, i) => Stars(1011 + i, s))];
            // Box ids of story stage 101 are 10000 + 101 × 10 + n, so box 1 is 11011.
            a.missionStageUserDatas = [.. received.Select(b => new MissionStageUserData { missionStageId = 11010 + b, isGot = true })];
        });

        // With no records IsCompleteStage is false while the select state is Complete, so the two
        // cannot stand in for each other.
        Assert.Equal(complete, _manager.IsCompleteStage(Stage(101), false));
        Assert.Equal(unreceived, _manager.HasNotReceivedRewardInStage(Stage(101), false));
        Assert.Equal(state, _manager.GetStageSelectState(Stage(101)));
    }

    [Fact]
    public void MissionFlagsOfAQuestWithoutRecordAreNewArraysEachCall()
    {
        Load(0);

        var first = _manager.GetMissionClear(Quest(1011));
        // Writes into the returned array; if the manager shared one default array, the next call
        // would return true first.
        first[0] = true;

        Assert.Equal([false, false, false], _manager.GetMissionClear(Quest(1011)));
    }

    [Fact]
    public void AnAreaIsCompleteOnlyWhenClearedWithEveryStarOfBothModesAndAnUnknownAreaIsRefused()
    {
        var stages = SampleWorld.StagesOf(1).ToArray();
        // Story boxes start from 10000 and hard boxes from 20000, three for each stage.
        var boxes = stages.SelectMany(s => Enumerable.Range(1, 3).SelectMany(n => new[] { 10000 + s * 10 + n, 20000 + s * 10 + n }));
        var allStars = stages.SelectMany(SampleWorld.QuestsOf).Select(q => Stars(q, 3)).ToArray();
        var allHardStars = stages.SelectMany(SampleWorld.HardQuestsOf).Select(q => Stars(q, 3)).ToArray();
        void Full(Response.ConnectionUserData a)
        {
            a.questClearMissions = allStars;
            a.hardQuestClearMissions = allHardStars;
        }

        // Every star is there but the area is not cleared, so it is not complete. The reward query
        // does not depend on clearing and still reports unreceived boxes.
        Load(0, edit: Full);
        Assert.False(_manager.IsCompleteArea(1));
        Assert.True(_manager.HasNotReceivedRewardInArea(1));

        Load(1, edit: a =>
        {
            Full(a);
            a.missionStageUserDatas = [.. boxes.Select(b => new MissionStageUserData { missionStageId = b, isGot = true })];
        });
        Assert.True(_manager.IsCompleteArea(1));
        Assert.False(_manager.HasNotReceivedRewardInArea(1));

        Load(1, edit: a =>
        {
            Full(a);
            // Replaces the first hard record instead of adding another, because a repeated quest
            // record makes the load fail. One missing star in hard mode is enough to make the area
            // incomplete.
            a.hardQuestClearMissions = [.. allHardStars.Skip(1), Stars(allHardStars[0].questId, 2)];
        });
        Assert.False(_manager.IsCompleteArea(1));
        Assert.True(_manager.IsCompleteStage(Stage(101), false));
        Assert.False(_manager.IsCompleteStage(Stage(101), true));

        // Throws for an unknown area instead of answering false.
        var refused = Assert.Throws<ArgumentException>(() => _manager.HasNotReceivedRewardInArea(9));
        Assert.StartsWith("エリアID 9 が見つかりません", refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void PalaceQueriesAddAMissingRecordAndRaiseAStaleOneToJustBeforeTheFirstQuest()
    {
        // The stale value 0 lies far below the first quest of palace stage 2, which is 201.
        var stale = new PalaceProgress { palaceStageId = 2, clearedQuestId = 0 };
        Load(3, edit: a => a.palaceProgressDatas = [stale]);

        Assert.True(_manager.IsOpenedPalaceQuest(PalaceQuest(201)));
        // The query raised the record itself to 201 - 1 = 200, which makes quest 201 the next open
        // one.
        Assert.Equal(200, stale.clearedQuestId);
        Assert.False(_manager.IsOpenedPalaceQuest(PalaceQuest(202)));
        // An open but uncleared palace quest shows None, where a story quest would show New.
        Assert.Equal(QuestSelectState.None, _manager.GetPalaceQuestSelectState(PalaceQuest(201)));

        Assert.False(_manager.IsClearedPalaceQuest(PalaceQuest(101)));
        // Stage 1 had no record; the query above added one at 101 - 1 = 100.
        Assert.Equal(100, _manager.GetPalaceProgress(1).clearedQuestId);

        stale.clearedQuestId = 202;
        Assert.Equal(QuestSelectState.Clear, _manager.GetPalaceQuestSelectState(PalaceQuest(202)));
        // A record already past the starting value is not lowered.
        Assert.Equal(202, stale.clearedQuestId);
    }

    [Fact]
    public void ATowerFloorIsClearedUpToTheRecordAndAMissingTowerGetsARecordAtFloorZero()
    {
        Load(3, edit: a => a.towerProgressDatas = [new TowerProgress { towerId = 1, clearedFloor = 4 }]);

        Assert.True(_manager.IsClearedFloor(4, 1));
        // This overload takes the tower quest and compares its floor, 5, with the record's 4.
        Assert.False(_manager.IsClearedFloor(Tables.towerQuestDatas![SampleWorld.TowerQuestOf(5)], 1));
        Assert.False(_manager.IsClearedFloor(1, 7));
        Assert.Equal((7, 0), (_manager.GetTowerProgress(7).towerId, _manager.GetTowerProgress(7).clearedFloor));
        // Floor 0 counts as cleared even in a new record, since the test is floor at or below the
        // cleared one.
        Assert.True(_manager.IsClearedFloor(0, 7));
    }

    /// <summary>
    /// In the sample tables one cleared area is enough for all three contents.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(1, true, true, true)]
    [InlineData(3, true, true, true)]
    public void PalaceArenaAndTowerOpenWithTheAreaOfTheirCapRow(int cleared, bool palace, bool arena, bool tower)
    {
        Load(cleared);

        Assert.Equal((palace, arena, tower), (_manager.IsOpenedPalace(), _manager.IsOpenedArena(), _manager.IsOpenedTower()));
    }

    [Fact]
    public void TheFirstCapRowInTableOrderDecidesAndNoRowKeepsTheContentShut()
    {
        Load(2);
        // Dictionary order matters here. The first row that opens the palace names area 3, which
        // is not cleared, so the palace stays shut even though the later row for area 1 would open
        // it. The arena's first row is area 1, and no row opens the tower.
        Tables.areaCapDatas = new Dictionary<int, IAreaCapData>
        {
            [3] = new AreaCapData { areaId = 3, openPalace = true },
            [1] = new AreaCapData { areaId = 1, openPalace = true, openArena = true },
        };

        Assert.False(_manager.IsOpenedPalace());
        Assert.True(_manager.IsOpenedArena());
        Assert.False(_manager.IsOpenedTower());
    }

    [Fact]
    public void ContentOpenNoticesKeepOneBitPerAreaModulo32InTheStore()
    {
        Assert.False(_manager.IsContentOpenView(1));

        // 33 modulo 32 is 1, so this sets bit 1 and area 1 then reads as seen too.
        _manager.SaveContentOpenView(33);
        _manager.SaveContentOpenView(31);
        // The flags must come back from the store, not from memory kept since the save.
        _prefs.Restart();

        Assert.True(_manager.IsContentOpenView(1));
        Assert.True(_manager.IsContentOpenView(31));
        Assert.False(_manager.IsContentOpenView(2));
        // Bits 31 and 1 together. Bit 31 is the sign bit of an int, so the constant needs an
        // unchecked cast.
        Assert.Equal(unchecked((int)0x8000_0002), PlayerPrefsController.LoadContentOpenViewFlg());
    }

    [Fact]
    public void AskingBeforeTheMasterDataIsBuiltIsAClearError()
    {
        Load(0);
        // Removes one cache after a successful load, so the failure comes from the query itself.
        Tables.cacheStageDatas = null;

        var error = Assert.Throws<InvalidOperationException>(() => _manager.GetStartStageId(1));
        // The message must name the missing cache, so a query made too early can be told apart
        // from an unknown id, which gives a KeyNotFoundException.
        Assert.Contains("cacheStageDatas", error.Message, StringComparison.Ordinal);
    }
}
