/*
 * Exercises quest and party logic directly on the managers, with no window opened. The constructor
 * adds the time, sequence and battle managers to the fixture's world, initialises each with the
 * same core, then loads the sample master data and one user. The tests change that state through
 * commands and set-up calls and read it back from the managers. Several expected values rest on
 * the user's data given in the constructor.
 */
using Content.MasterData;
using Game.Tests.MasterData;
using Game.Tests.PlayerData;
using Response = Game.TitleConnection.Response;

namespace Game.Tests.Battle.Flow;

/// <summary>
/// The quest flow's rules that hold without a screen: the battle manager's repeat state and discounted act
/// points, the party step's working copy and its commands, the last-played note, the slot map and the
/// order in which a won quest's answer reaches the player.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class QuestFlowCoreTests : IDisposable
{
    private readonly PlayerPrefsFixture _prefs = new();
    private readonly UserDataManager _manager;
    private readonly BattleManager _battle;

    public QuestFlowCoreTests()
    {
        var vm = _prefs.Core.Vm;
        _prefs.Core.World.CreateObject("GameTimeManager").AddComponent<GameTimeManager>().Init(vm);
        var sequencer = _prefs.Core.World.CreateObject("SequenceManager").AddComponent<SequenceManager>();
        sequencer.Init(vm);
        sequencer.state.SetState((int)SequenceManager.State.WaitRequest, false);
        _battle = _prefs.Core.World.CreateObject("BattleManager").AddComponent<BattleManager>();
        _battle.Init(vm);
        // RunToEnd plays the loading out on the spot, so both data managers are filled before a
        // test body starts.
        MasterDataSamples.RunToEnd(vm.dataManager.InitializeDataManager(SampleMasterData.Create(), null));
        _manager = vm.userDataManager;
        // Later tests count on these values: units 7 and 8 are the only ones owned, and the user
        // stands at level 3 with 20 experience. The act points, 30, start above their maximum of
        // 23.
        var answer = new Response.ConnectionUserData
        {
            userData = new UserData { userId = 1, pre = false, countryLevel = 3, countryExp = 20, act = 30, actMax = 23 },
            progressData = new StoryProgress(),
            unitDatas = [new UnitData { id = 7, unitMId = 101, level = 12, magicGemsIds = [] }, new UnitData { id = 8, unitMId = 103, level = 30, magicGemsIds = [] }],
        };
        MasterDataSamples.RunToEnd(_manager.InitializeFromTitleConnectionData(answer, null));
    }

    public void Dispose() => _prefs.Dispose();

    [Fact]
    public void RepeatStateSurvivesSetUpsAndANullAccumulatorChangesNothing()
    {
        var data = new RepeatBattleData("q", 10);
        _battle.SetRepeatBattle(data);
        // Passing null keeps both the flag and the data; only the clear further down ends the
        // repeat.
        _battle.SetRepeatBattle(null);
        _battle.SetupPlaceQuest(new BattleConnection.Responce.PalaceQuestStart { palaceQuestId = 101 });

        Assert.True(_battle.repeatBattle);
        Assert.Same(data, _battle.repeatBattleData);
        // A palace start sets the quest kind but leaves questData null, so code that runs for all
        // kinds cannot rely on it.
        Assert.Equal((QuestType.Palace, (BattleConnection.Responce.QuestStart?)null), (_battle.currentQuestType, _battle.questData));
        _battle.ClearRepeatBattle();
        Assert.False(_battle.IsEnableRepeatBattle());
    }

    [Theory]
    [InlineData(QuestType.Story, 15, 7)]
    [InlineData(QuestType.Gargen, 15, 15)]
    public void ADiscountCampaignOfTheQuestKindCutsTheCostTowardZero(QuestType kind, int act, int expected)
    {
        var now = TimeData.NowTimestamp();
        // The campaign runs from a minute ago to an hour ahead, so it is active now, and it names
        // the story kind only.
        Game.Core.dataManager.campaignDatas = new Dictionary<int, ICampaignContentsMData>
        {
            [9] = new CampaignContentsMData
            {
                id = 9, campaignType = CampaignType.DiscountActPoint, questType = QuestType.Story, rate = 0.5f,
                startDate = TimeData.CreateTimeData(now - 60), endDate = TimeData.CreateTimeData(now + 3600),
            },
        };
        // The garden case is set up on top of a story quest, so it also shows that the latest
        // set-up decides the kind.
        _battle.SetupQuest(new BattleConnection.Responce.QuestStart { questId = 1011 }, Difficulty.Default);
        if (kind == QuestType.Gargen)
            _battle.SetupGardenQuest(new BattleConnection.Responce.GardenQuestStart { gardenQuestId = 101 });

        // For a story quest 15 times 0.5 is 7.5, cut to 7. The garden quest is not the campaign's
        // kind and keeps its 15.
        Assert.Equal(expected, _battle.ConvertActPoint(act));
    }

    /// <summary>
    /// The kept ids decide the result: with none left it is 1, a gap in 1, 2, 4 gives 3, 5 to 8
    /// leave 1 free, and 1 to 3 without a gap give the next number, 4.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1, 2, 4 }, 3)]
    [InlineData(new[] { 5, 6, 7, 8 }, 1)]
    [InlineData(new[] { 1, 2, 3 }, 4)]
    public void ANewPartyTakesTheLowestFreeIdBelowTheHighest(int[] kept, int expected)
    {
        // The parties to remove are copied into a list first, because each command takes a party
        // out of the manager while the loop runs.
        foreach (var party in _manager.GetPartyDatas()!.ToList().Where(p => !kept.Contains((int)p.id)).ToList())
            new PartyRemoveCommand(party).Exec();

        Assert.Equal(expected, PartyDataUtility.GetNewPartyId());
    }

    [Fact]
    public void WritingThePartyStepMakesTheShownPartyCurrentSavesItsEditsAndLeavesTheRepeatSwitch()
    {
        // The step edits its own party list; the manager is read only after Write, to see that the
        // choice and the edit have both arrived.
        var step = new PreBattleData(null, PartyCategory.Story);
        var third = step.partyDataList.Single(p => p.id == 3);
        step.SetCurrentData(third);
        third.partyUnitDatas.Add(new PartyUnitData { position = 4, tUnitId = 8 });
        step.enableRepeatBattle = true;

        step.Write();

        Assert.Equal(3, _manager.GetCurrentParty(PartyCategory.Story)!.id);
        // Position 4 was filled with unit 8 in the step's copy, so finding it here shows that the
        // edit was saved along with the change of party.
        Assert.Equal(8, _manager.GetCurrentParty(PartyCategory.Story)!.Find(4)!.unitId);
        Assert.True(Game.Core.cacheManager.GetBool(CacheKey.RepeatBattle, false));
    }

    [Theory]
    [InlineData("  新編成  ", true, "新編成")]
    [InlineData("   ", false, null)]
    public void ARenameStoresTheTrimmedNameAndRefusesOneOfOnlySpaces(string name, bool stored, string? expected)
    {
        var party = _manager.GetCurrentParty(PartyCategory.Story)!;
        // Read before the command runs, as a refused name has no expected text of its own and is
        // compared with this one.
        var before = party.partyName;

        new PartyNameChangeCommand(party, name).Exec();

        Assert.Equal(stored ? expected : before, _manager.GetCurrentParty(PartyCategory.Story)!.partyName);
    }

    [Fact]
    public void TheLastPlayedNoteIsActedOnByOneMapVisitOnly()
    {
        Game.Core.cacheManager.Set(CacheKey.LastPlayQuest, new LastPlayQuestData(AreaIconType.Quest, 1, 101, 1011, Difficulty.Default, false));

        var first = LastPlayQuestData.ReadForVisit(Game.Core.cacheManager);
        // Nothing is written between the two reads, so the null comes from the first read having
        // used the note up.
        var second = LastPlayQuestData.ReadForVisit(Game.Core.cacheManager);

        Assert.NotNull(first);
        Assert.Null(second);
        // A first clear on normal difficulty in an area not yet cleared reopens the stage list.
        Assert.True(first.ReopensStorySelection(_manager.IsClearedArea));
        Assert.Equal(0.7f, first.PlacementZoom());
    }

    [Fact]
    public void TheBattleFieldsThePartysOwnedMembersInSlotOrderSkipsOnesNoLongerOwnedAndPutsTheSupporterLastOnItsSlot()
    {
        // The entries are out of slot order on purpose, and unit 99 is not among the user's units.
        // Positions count from 1 here, so 7, 2 and the supporter's 9 become slots 6, 1 and 8 of
        // the formation.
        var party = new PartyData(_manager.GetCurrentParty(PartyCategory.Story)!)
        {
            supporterPositionId = 9,
            partyUnitDatas =
            [
                new PartyUnitData { position = 7, tUnitId = 7 },
                new PartyUnitData { position = 2, tUnitId = 8 },
                new PartyUnitData { position = 5, tUnitId = 99 },
            ],
        };
        // SetPlayerParty is given only the category, so the edited party has to be stored before
        // the battle asks for it.
        new PartyEditCommand(party).Exec();
        var supporter = new UnitData { id = 500, unitMId = 101, level = 40, magicGemsIds = [] };
        var battle = new BattleController();

        battle.SetPlayerParty(PartyCategory.Story, supporter);

        // Position 2 comes before position 7, so unit 8 leads unit 7; the supporter is added after
        // them whatever its slot.
        Assert.Equal([8, 7, 500], battle.playerUnitList.Select(u => u.id));
        // Each slot holds an index into playerUnitList. The unit that is not owned takes no index,
        // so its slot 4 reads -1 and the supporter gets index 2, not 3.
        Assert.Equal([-1, 0, -1, -1, -1, -1, 1, -1, 2, -1, -1, -1], Enumerable.Range(0, FormationData.SlotCount).Select(slot => battle.playerFormation[slot]));
    }

    [Fact]
    public void TheSlotMapIsZeroBasedAndAnEmptySlotReadsMinusOne()
    {
        var formation = new FormationData { [4] = 0, [7] = 1 };

        // Slot 12 is one past the last, as there are twelve counted from 0; reading it gives -1
        // like an empty slot and does not throw.
        Assert.Equal((0, 1, -1, -1), (formation[4], formation[7], formation[0], formation[12]));
        // The reverse look-up, from unit index to slot. Index 5 stands on no slot and gives 0, the
        // same answer as a unit on the first slot would give.
        Assert.Equal((4, 7, 0), (formation.GetPositionIndex(0), formation.GetPositionIndex(1), formation.GetPositionIndex(5)));
        // The named fields count from 1 on both sides: pos8 is slot 7, and the unit index 1 kept
        // there is stored as 2.
        Assert.Equal(2, formation.pos8);
    }

    [Fact]
    public void AWonAnswerWritesTheExperienceWithinTheLevelAndTheActPointsAndTheResultSeesTheStateBefore()
    {
        // Level 5 starts at a total of 1000 in the sample table, so a total of 1100 leaves 100 within it.
        var data = new BattleConnection.Responce.QuestResultData
        {
            userLevel = 5, exp = 1100, manaPoint = _manager.userData.manaPoint + 40, gachaPoint = 0, actPoint = 12, maxActPoint = 25, actPointDate = 99,
            receiveItemsData = new ReceiveItemsData { addItemDatas = [new AddItemData { id = (int)ItemId.Draft, num = 2, overWriteNum = 2, sortId = 0 }] },
        };
        // Built before the answer is applied, because it takes the starting level, experience and
        // mana from the user's data as they stand. After the apply below, the starting level would
        // already be 5.
        var result = new BattleResultData(data, 2, null);

        BattleWinState.ApplyQuestResultData(data);

        // The answer carries the new mana total, while the result shows the gain: the total less
        // what the user held, 40.
        Assert.Equal((3, 5, 40, 2), (result.currentLevel, result.targetLevel, result.manaPoint, result.missionStar));
        Assert.Equal(_manager.GetTotalExp(3) + 20, result.currentTotalExp);
        Assert.Equal([(RewardType.Item, (int)ItemId.Draft, 2)], result.receiveItems.Select(r => (r.rewardType, r.itemId, r.amount)));
        // The experience is kept as the part within the level, and the act points, their maximum
        // and their time are replaced by the answer's figures, not added to.
        Assert.Equal((5, 100, 12, 25, 99L), (_manager.userData.countryLevel, _manager.userData.countryExp, _manager.userData.act, _manager.userData.actMax, _manager.userData.actUseTime));
        Assert.Equal(2, _manager.GetItemUserData((int)ItemId.Draft).amount);
    }

    [Fact]
    public void AGardenOpenEveryDayShowsAsOpenInsteadOfClosingAtTodaysMidnight()
    {
        var everyDay = Game.Core.dataManager.gardenStageDatas![1];

        Assert.False(GardenStageDataUtility.IsLockedGardenStage(everyDay, null));
        // The count is asked for from a Wednesday, and a stage open on every weekday gives the
        // full 7.
        Assert.Equal(7, GardenStageSelectController.CountOpenDay(everyDay, DayOfWeek.Wednesday));
        // Null means that there is no closing time to show, so callers have to expect it for such
        // a stage.
        Assert.Null(GardenStageSelectController.GetEndTimeData(everyDay, null));
    }
}
