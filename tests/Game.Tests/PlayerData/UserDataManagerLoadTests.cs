/*
 * Drives InitializeFromTitleConnectionData as a coroutine and checks what the manager holds while
 * it runs and after it ends. The constructor builds the dispatcher, timer and sequencer that the
 * load relies on, and Answer supplies a valid server answer that tests then alter. Start begins a
 * load and leaves the frames to the test, while RunToEnd steps until it finishes without a fault.
 * A full load replaces the collections first, builds caches over later frames, and completes only
 * when the sequencer waits for requests. Several tests load twice, to see what a second answer
 * keeps, replaces or leaves alone.
 */
using Engine;
using Response = Game.TitleConnection.Response;

namespace Game.Tests.PlayerData;

/// <summary>The title's user-data load: one group of collections a frame, the caches, the client record and the completion gate.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UserDataManagerLoadTests : IDisposable
{
    private readonly PlayerPrefsFixture _prefs = new();
    private readonly UserDataManager _manager;
    private readonly SequenceManager _sequencer;
    private readonly QuestData _quest = new() { id = 3, areaId = 1, stageId = 2 };
    private readonly HardQuestData _hardQuest = new() { id = 7, areaId = 1, stageId = 2 };
    /// <summary>
    /// Counts completion callbacks across all loads of a test, so a test with two successful loads
    /// expects 2.
    /// </summary>
    private int _completed;

    public UserDataManagerLoadTests()
    {
        var vm = _prefs.Core.Vm;
        // Must exist before the first Start, which runs the routine on this dispatcher's owner.
        vm.coroutineDispatcher = World.CreateObject("CoroutineDispatcher").AddComponent<CoroutineDispatcher>();
        World.CreateObject("GameTimeManager").AddComponent<GameTimeManager>().Init(vm);
        _sequencer = World.CreateObject("SequenceManager").AddComponent<SequenceManager>();
        _sequencer.Init(vm);
        // Leaves the sequencer ready by default, so loads finish unless a test moves it to another
        // state.
        Idle();
        // Quests 9 and 3 share area and stage, so a mission lookup that ignored the quest id would
        // confuse them.
        vm.dataManager.questDatas = new Dictionary<int, IQuestData> { [9] = new QuestData { id = 9, areaId = 1, stageId = 2 }, [3] = _quest };
        vm.dataManager.hardQuestDatas = new Dictionary<int, IHardQuestData> { [7] = _hardQuest };
        _manager = vm.userDataManager;
    }

    private World World => _prefs.Core.World;

    public void Dispose() => _prefs.Dispose();

    /// <summary>
    /// WaitRequest is the state that lets a finished load call its completion callback.
    /// </summary>
    private void Idle() => _sequencer.state.SetState((int)SequenceManager.State.WaitRequest, false);

    /// <summary>Unit 1 wears gem 11 in slot 1 and names a gem the player lacks in slot 2; unit 2 wears gem 12 in slot 4.</summary>
    private static Response.ConnectionUserData Answer(bool pre = false) => new()
    {
        userData = new UserData { userId = 5, pre = pre, countryLevel = 3 },
        unitDatas = [Unit(1, (11, 1), (99, 2)), Unit(2, (12, 4))],
        itemDatas = [new ItemUserData(4, 10), new ItemUserData(2, 1)],
        magicGemDatas = [new MagicGemData { id = 11 }, new MagicGemData { id = 12 }, new MagicGemData { id = 13 }],
        towerProgressDatas = [new TowerProgress { towerId = 1, clearedFloor = 4 }],
        palaceProgressDatas = [new PalaceProgress { palaceStageId = 2, clearedQuestId = 1 }],
        browsedStoryMId = [new BrowsedStoryData { storyMId = 8 }],
        questClearMissions = [Mission(1, 2, 3, true), Mission(1, 9, 4, true)],
        hardQuestClearMissions = [Mission(1, 2, 7, true)],
        missionStageUserDatas = [new MissionStageUserData { missionStageId = 6, isGot = true }],
        isExistLoginBonus = true,
    };

    /// <summary>
    /// Positions count from 1, while the unit's equipMagicGem array counts from 0.
    /// </summary>
    private static UnitData Unit(int id, params (int Gem, int Position)[] slots) =>
        new() { id = id, magicGemsIds = [.. slots.Select(s => new EquipMagicGem(s.Gem, s.Position))] };

    /// <summary>
    /// mission2 stays false, so a record made with first set reads as true, false, true and a
    /// mixed-up order would show.
    /// </summary>
    private static QuestClearMission Mission(int area, int stage, int quest, bool first) =>
        new() { areaId = area, stageId = stage, questId = quest, mission1 = first, mission3 = true };

    /// <summary>
    /// The routine runs up to its first wait inside this call, so its early effects are visible
    /// before any frame is stepped.
    /// </summary>
    private Routine Start(Response.ConnectionUserData answer) =>
        World.Routines.Start(_manager.InitializeFromTitleConnectionData(answer, () => _completed++), Game.Core.coroutineDispatcher.Owner);

    /// <summary>
    /// Asserts that there was no fault, because a routine that failed is done as well.
    /// </summary>
    private void RunToEnd(Response.ConnectionUserData answer)
    {
        var routine = Start(answer);
        _prefs.Core.Host.StepUntil(() => routine.IsDone, 30, "the load");
        Assert.Null(routine.Fault);
    }

    [Fact]
    public void AFullLoadSpreadsOverFramesBuildsCachesPartiesAndViewsThenCompletesOnceTheSequencerIsIdle()
    {
        // Still starting: no scene yet, so no request is taken.
        _sequencer.state.SetState((int)SequenceManager.State.Init, false);
        var routine = Start(Answer());

        // The first frame replaced the collections; the caches come frames later.
        Assert.NotNull(_manager.GetUnitData(2));
        // A null view here shows that the caches are not built in the same frame as the
        // collections.
        Assert.Null(_manager.readonlyUnitDatas);
        Assert.Equal(5, _manager.userData.userId);
        Assert.Null(_manager.GetUnitDataEquipedMagicGem(_manager.GetMagicGemData(11)!));

        // Twenty frames are enough for the load's own work; what still holds it back is the
        // sequencer's state.
        _prefs.Core.Host.Step(20);
        Assert.False(routine.IsDone);
        Assert.Equal(0, _completed);
        Assert.True(Game.Core.gameTimeManager.isActiveTimer);

        // The sequencer takes requests again: the title goes on in that frame.
        Idle();
        _prefs.Core.Host.Step(1);
        Assert.Equal(1, _completed);
        Assert.True(routine.IsDone);

        Assert.Equal([1, 2], _manager.readonlyUnitDatas!.Select(u => u.Key));
        // Items keep the order of the answer, 4 before 2, rather than being sorted by id.
        Assert.Equal([4, 2], _manager.GetItemDatas()!.Select(i => i.Key));
        Assert.Equal([8], _manager.readOnlyBrowsedStoryDatas!.Select(s => s.Key));
        Assert.Same(_manager.GetUnitData(1), _manager.GetUnitDataEquipedMagicGem(_manager.GetMagicGemData(11)!));
        Assert.Same(_manager.GetUnitData(2), _manager.GetUnitDataEquipedMagicGem(_manager.GetMagicGemData(12)!));
        // Gem 13 is owned but worn by no unit, so the lookup gives null.
        Assert.Null(_manager.GetUnitDataEquipedMagicGem(_manager.GetMagicGemData(13)!));
        Assert.Equal([true, false, true], _manager.GetMissionClear(_quest));
        // A quest without a clear record gives three false flags, not null. The answer's second
        // record belongs to stage 9, quest 4, and must not match.
        Assert.Equal([false, false, false], _manager.GetMissionClear(Game.Core.dataManager.questDatas![9]));
        Assert.Equal([true, false, true], _manager.GetHardMissionClear(_hardQuest));
        Assert.True(_manager.GetMissionStageUserData(6)!.isGot);
        Assert.Equal(1, _manager.GetCurrentParty(PartyCategory.Story)!.id);
        Assert.Null(_manager.GetCurrentParty(PartyCategory.PVP));
        Assert.Equal(8, _manager.readonlyPartyDatas!.Count);
        Assert.True(PlayerPrefsController.IsExistLoginBonus());
    }

    [Fact]
    public void APreRegistrationRecordOnlyReplacesTheUserRecordDropsTheClientRecordAndCompletesAtOnce()
    {
        RunToEnd(Answer());
        PlayerPrefsController.SaveClientData(new UserClientData());

        var pre = Answer(pre: true);
        // An empty list would wipe the units if this path read the collections, so the units
        // checked below prove that it does not.
        pre.unitDatas = [];
        Start(pre);

        // One completion from the full load and one from this call, reached without stepping a
        // frame.
        Assert.Equal(2, _completed);
        Assert.True(_manager.IsTutorial());
        Assert.False(_prefs.Store.Has(PlayerPrefsKeys.clientData));
        Assert.Equal([1, 2], _manager.readonlyUnitDatas!.Select(u => u.Key));
    }

    /// <summary>
    /// A null array means no news about these records, so the maps from the first load stay in use.
    /// </summary>
    [Fact]
    public void ClearMissionArraysThatTheAnswerLacksKeepThePreviousMapsAndCaches()
    {
        RunToEnd(Answer());
        var second = Answer();
        second.questClearMissions = null;
        second.hardQuestClearMissions = null;
        second.missionStageUserDatas = null;

        RunToEnd(second);

        Assert.Equal([true, false, true], _manager.GetMissionClear(_quest));
        Assert.Equal([true, false, true], _manager.GetHardMissionClear(_hardQuest));
        Assert.NotNull(_manager.GetMissionStageUserData(6));
    }

    /// <summary>
    /// Each row breaks one part of an otherwise valid answer. Null records and repeated keys are
    /// both refused, because the collections are keyed by id and the clear missions by their quest.
    /// </summary>
    public static TheoryData<string, Action<Response.ConnectionUserData>> BrokenAnswers => new()
    {
        { "no user record", a => a.userData = null },
        { "a unit id twice", a => a.unitDatas = [Unit(1), Unit(1)] },
        { "an item id twice", a => a.itemDatas = [new ItemUserData(4, 1), new ItemUserData(4, 2)] },
        { "an empty gem entry", a => a.magicGemDatas = [new MagicGemData { id = 11 }, null!] },
        { "a quest record twice", a => a.questClearMissions = [Mission(1, 2, 3, true), Mission(1, 2, 3, false)] },
    };

    [Theory]
    [MemberData(nameof(BrokenAnswers))]
    public void ABrokenAnswerEndsTheLoadWithAnErrorAndLeavesTheLoadedStateAsItWas(string fault, Action<Response.ConnectionUserData> breakIt)
    {
        RunToEnd(Answer());
        var before = _manager.GetUnitData(1);
        var answer = Answer();
        // The new user id makes a partial load visible: were the user record replaced before the
        // checks ended, it would read 6 instead of 5.
        answer.userData!.userId = 6;
        breakIt(answer);

        var routine = Start(answer);
        _prefs.Core.Host.Step(15);

        Assert.IsType<InvalidDataException>(routine.Fault);
        Assert.True(routine.IsDone, fault);
        // The single completion belongs to the first load; a failed load never calls back.
        Assert.Equal(1, _completed);
        Assert.Equal(5, _manager.userData.userId);
        // Compares the instance, so even rebuilding an equal unit would fail.
        Assert.Same(before, _manager.GetUnitData(1));
    }

    /// <summary>
    /// The array holds flat triples of unit, gem and slot. In the first row unit 1 wears gem 11 in
    /// slot 1 and unit 2 wears it in slot 3, so unit 2 loses slot 3.
    /// </summary>
    [Theory]
    [InlineData("two units", new[] { 1, 11, 1, 2, 11, 3 }, 2, 3)]
    [InlineData("two slots of one unit", new[] { 1, 11, 1, 1, 11, 2 }, 1, 2)]
    public void AGemInTwoSlotsStaysInTheFirstAndTheOtherSlotIsEmptiedWithAWarning(string what, int[] slots, int emptiedUnit, int emptiedSlot)
    {
        var warnings = new List<string>();
        World.Log.Sink = (level, text) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(text);
        };
        var answer = Answer();
        // Groups the triples by their unit number, so two triples for one unit become two slots of
        // a single UnitData. Building two units instead would be refused as a repeated id.
        var byUnit = Enumerable.Range(0, slots.Length / 3).GroupBy(i => slots[3 * i]);
        answer.unitDatas = [.. byUnit.Select(g => Unit(g.Key, [.. g.Select(i => (slots[(3 * i) + 1], slots[(3 * i) + 2]))]))];

        RunToEnd(answer);

        var gem = _manager.GetMagicGemData(11)!;
        Assert.Equal(1, _manager.GetUnitDataEquipedMagicGem(gem)!.id);
        var emptied = (UnitData)_manager.GetUnitData(emptiedUnit)!;
        // Both forms must agree: the slot record is removed from magicGemsIds and the resolved
        // entry, at slot minus one, is null.
        Assert.DoesNotContain(emptied.magicGemsIds, s => s.position == emptiedSlot);
        Assert.Null(emptied.equipMagicGem[emptiedSlot - 1]);
        Assert.Same(gem, ((UnitData)_manager.GetUnitData(1)!).equipMagicGem[0]);
        Assert.True(warnings.Exists(w => w.Contains("magic gem 11 sits in two slots", StringComparison.Ordinal)), what);
        Assert.Equal(1, _completed);
    }

    [Fact]
    public void AStoredClientRecordChoosesThePartiesAndOneListingAPartyTwiceIsReplacedByTheDefaults()
    {
        var client = new UserClientData { pvpPartyId = 6 };
        PlayerPrefsController.SaveClientData(client);
        RunToEnd(Answer());
        Assert.Equal(6, _manager.GetCurrentParty(PartyCategory.PVP)!.id);

        // Adds a second party with id 6 to a record that already lists one.
        client.partyData = [.. client.partyData, new PartyData { id = 6, partyType = (int)PartyCategory.PVP }];
        PlayerPrefsController.SaveClientData(client);
        RunToEnd(Answer());

        // The defaults choose no PVP party, so null shows that the stored choice of 6 was
        // discarded with the rest of the record.
        Assert.Null(_manager.GetCurrentParty(PartyCategory.PVP));
        Assert.Equal(8, _manager.readonlyPartyDatas!.Count);
        Assert.False(_prefs.Store.Has(PlayerPrefsKeys.clientData));
    }

    [Fact]
    public void TheProgressTextListsStoryHardTowerAndPalaceInThatOrder()
    {
        // Tower 1 and palace stage 2 in the expected text come from the base answer; only story
        // and hard progress are added here.
        var answer = Answer();
        answer.progressData = new StoryProgress
        {
            story = new StoryQuestProgress { clearedAreaId = 2, clearedStageId = 5, clearedQuestId = 14 },
            hard = [new HardQuestProgress { areaId = 1, clearedStageId = 2, clearedQuestId = 7 }],
        };
        RunToEnd(answer);

        Assert.Equal(
            "クエスト進行度\nクリア済みエリアID  :2\nクリア済みステージID :5\nクリア済みクエストID :14\n"
            + "\nクエスト進行度(ハード)\nクリア済み(ハード)エリアID   :1\nクリア済み(ハード)ステージID :2\nクリア済み(ハード)クエストID :7\n"
            + "\nタワー進行度\nタワーID  :1\nクリア階層 :4\n"
            + "\n魔宮進行度\n魔宮ステージID      :2\nクリア済みクエストID :1\n\n",
            _manager.ToStringProgressData());
    }

    [Fact]
    public void TheFriendHolderIsMadeOnFirstReadCanBeSetAndOutlivesALoad()
    {
        var first = _manager.friendDataManager;
        Assert.Same(first, _manager.friendDataManager);
        var given = new FriendDataManager();
        // The setter replaces the holder made by the first read, and a load must then keep this
        // instance.
        _manager.friendDataManager = given;

        RunToEnd(Answer());

        Assert.Same(given, _manager.friendDataManager);
    }

    [Fact]
    public void AnEntityWithoutProgressMakesOneOnFirstReadAndKeepsIt()
    {
        // Progress is set to null explicitly, so the getter has to create the object and store it
        // for the next read.
        var entity = new UserDataEntity { progress = null };

        var first = entity.progress;

        Assert.NotNull(first);
        Assert.Same(first, entity.progress);
        // A fresh entity counts as pre-registration until a load replaces its user record.
        Assert.True(entity.userData.pre);
    }
}
