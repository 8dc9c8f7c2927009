/*
 * Guards the stored form of the local records, since data already on a player's disk is read back
 * by field name. The layout test packs new records directly with ObjectPacker and leaves the store
 * alone. The round-trip tests save through PlayerPrefsController, call _prefs.Restart and load
 * again, so that what they compare has passed through the file. Default party names depend on the
 * texts the fixture loads, and the frame-rate test on the clock of its running Core.
 */
using Game.Tests.Core;
using MessagePack;

namespace Game.Tests.PlayerData;

/// <summary>The records kept in the local store: their stored keys, defaults and round trips.</summary>
[Collection(CoreCollection.Name)]
public sealed class PlayerPrefsRecordTests : IDisposable
{
    private readonly PlayerPrefsFixture _prefs = new();

    // Made when the test runs: a client record names its parties from the texts the fixture loads.
    public static TheoryData<Func<object>, string[]> StoredLayouts => new()
    {
        { () => new UserClientData(), ["m_PartyId", "m_PvpPartyId", "m_PartyData"] },
        { () => new PartyData(), ["m_Id", "m_PartyType", "m_PartyName", "m_SupporterPositionId", "m_PartyUnitDatas"] },
        { () => new PartyUnitData(), ["position", "tUnitId"] },
        { () => new BattleOptionData(), ["m_BattleSpeed", "m_BattleCameraMode", "m_BattleUltimateMode", "setting"] },
        { () => BattleOptimizeSettings.GetSetting(PerformanceType.Low), ["harfFPS", "damageTip", "hitEffect", "buffEffect", "hpGauge", "pawnHpGauge", "skillLog", "skillEffect", "ultimateEffect"] },
        { () => new UnitSortData(), ["m_PriorParty", "m_DescendingOrder", "m_SortUnitDataType", "m_SearchUnitType", "m_SearchRarity"] },
        { () => new TutorialUserData(), ["m_IsResistUserData", "m_Complete", "m_InputUserName", "inputUserName", "m_TutorialGachaUnits", "m_TutorialStep", "m_SubTutorialFlag"] },
        { () => new RewardData(), ["m_RewardType", "m_ItemId", "m_Amount", "m_Id", "m_Rare", "m_Grade"] },
        { () => new PlayerPrefsController.WatchedTowerComplete(), ["towerId", "watched"] },
        { () => new PlayerPrefsController.WatchedQuestComplete(), ["lastQuestId", "watched"] },
    };

    public void Dispose() => _prefs.Dispose();

    /// <summary>
    /// Renaming, adding or moving a stored field fails here. A rename matters most: values saved
    /// under the old name would no longer find their field.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredLayouts), DisableDiscoveryEnumeration = true)]
    public void RecordsArePackedUnderTheirFieldNamesInDeclarationOrder(Func<object> record, string[] keys)
    {
        // The record is made at this point, after the fixture has loaded its texts.
        var reader = new MessagePackReader(ObjectPacker.Pack(record()));
        var count = reader.ReadMapHeader();
        var found = new List<string>();
        for (var i = 0; i < count; i++)
        {
            // Takes the name and skips the whole value behind it, however deeply nested, so the
            // list holds just the outer record's fields. Nested records such as PartyData have
            // rows of their own.
            found.Add(reader.ReadString()!);
            reader.Skip();
        }
        Assert.Equal(keys, found);
    }

    [Fact]
    public void ANewClientRecordHoldsFourStoryAndFourArenaPartiesWithStoryPartyOneInUse()
    {
        var client = PlayerPrefsController.LoadClientData();

        Assert.Equal((1, 1), (client.partyId, client.pvpPartyId));
        // Ids run on across both categories: 1 to 4 have type 1, the story parties, and 5 to 8
        // have type 2, the arena parties.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], client.partyData.Select(p => p.id));
        Assert.Equal([1, 1, 1, 1, 2, 2, 2, 2], client.partyData.Select(p => p.partyType));
        // No members and no supporter slot in any party.
        Assert.All(client.partyData, p => Assert.Equal((0, 0), (p.GetUnitNum(), p.supporterPositionId)));
        // Arena parties are numbered within their category: party 5 is the first arena party.
        Assert.Equal(["クエストパーティ1", "クエストパーティ2", "クエストパーティ3", "クエストパーティ4", "アリーナパーティ1", "アリーナパーティ2", "アリーナパーティ3", "アリーナパーティ4"], client.partyData.Select(p => p.partyName));
        // The arena's current id 1 is a story party: no arena party is in use yet.
        Assert.DoesNotContain(client.partyDataList, p => p.partyType == (int)PartyCategory.PVP && p.id == client.pvpPartyId);
    }

    [Fact]
    public void TheClientRecordRoundTripsItsPartiesThroughTheStoreFile()
    {
        // Ids 3 and 6 are a story party and an arena party, so the two current ids cannot be
        // mistaken for each other.
        var client = new UserClientData { partyId = 3, pvpPartyId = 6 };
        // Ids start at 1, so index 2 is party 3.
        var party = client.partyData[2];
        party.partyName = "攻撃隊";
        party.supporterPositionId = 4;
        // Added in the order 7, 2, so that the sorted copy at the end differs from its source.
        party.partyUnitDatas.Add(new PartyUnitData { positionId = 7, unitId = 1007 });
        party.partyUnitDatas.Add(new PartyUnitData { positionId = 2, unitId = 1002 });

        PlayerPrefsController.SaveClientData(client);
        _prefs.Restart();
        var loaded = PlayerPrefsController.LoadClientData();

        Assert.Equal((3, 6), (loaded.partyId, loaded.pvpPartyId));
        var stored = loaded.partyData[2];
        Assert.Equal(("攻撃隊", 4, 2), (stored.partyName, stored.supporterPositionId, stored.GetUnitNum()));
        // Find goes by position id and not by list index: slot 2 holds unit 1002, although it was
        // added second.
        Assert.Equal(1002, stored.Find(2)?.unitId);
        // A copy lists its members in slot order, whatever order the source had.
        Assert.Equal([2, 7], new PartyData(stored).partyUnitDatas.Select(m => m.positionId));
    }

    [Fact]
    public void BattleOptionsKeepTheirModesAndPerformanceSettingAcrossAStart()
    {
        var fresh = PlayerPrefsController.LoadBattleOptionData();
        Assert.Equal((BattleSpeed.Default, BattleCameraMode.Auto, BattleUltimateMode.Manual), (fresh.battleSpeed, fresh.battleCameraMode, fresh.battleUltimateMode));
        // The setting stays null until UpdatePerfomanceType chooses one.
        Assert.Null(fresh.setting);

        var options = new BattleOptionData { battleSpeed = BattleSpeed.Fastest, battleCameraMode = BattleCameraMode.Manual, battleUltimateMode = BattleUltimateMode.Auto };
        // Fills in the setting that is stored with the options, and also changes the running
        // game's frame rate.
        options.UpdatePerfomanceType(PerformanceType.High);
        PlayerPrefsController.SaveBattleOptionData(options);
        _prefs.Restart();
        var loaded = PlayerPrefsController.LoadBattleOptionData();

        Assert.Equal((BattleSpeed.Fastest, BattleCameraMode.Manual, BattleUltimateMode.Auto), (loaded.battleSpeed, loaded.battleCameraMode, loaded.battleUltimateMode));
        // The High level turns half frame rate off and the pawn gauges on.
        Assert.Equal((false, true), (loaded.setting!.harfFPS, loaded.setting.pawnHpGauge));
    }

    [Theory]
    [InlineData(PerformanceType.Low, 30)]
    [InlineData(PerformanceType.Middle, 30)]
    [InlineData(PerformanceType.High, 60)]
    public void APerformanceLevelSetsTheFrameRateOfTheGame(PerformanceType level, int framesPerSecond)
    {
        var options = new BattleOptionData();
        // The level acts on the running Core's clock, not just on the options object.
        var clock = _prefs.Core.World.Time;

        options.UpdatePerfomanceType(level);
        Assert.Equal(framesPerSecond, clock.TargetFrameRate);
        // Goes back to 60 whatever the level was: from 30 for Low and Middle, unchanged for High.
        options.RevertFPS();
        Assert.Equal(60, clock.TargetFrameRate);
    }

    [Fact]
    public void TutorialProgressRoundTripsWithItsGachaRewards()
    {
        // The flag 1 << 3 is a single bit and reads back as 8. complete is left unset and must
        // come back false.
        var progress = new TutorialUserData
        {
            isResistUserData = true,
            inputUserName = "勇者",
            tutorialStep = "Edit1",
            subTutorialFlag = 1 << 3,
            tutorialGachaUnits = [new RewardData(RewardType.Unit, 1001, 1, 0, 0, 1)],
        };

        PlayerPrefsController.SaveTutorialProgress(progress);
        _prefs.Restart();
        var loaded = PlayerPrefsController.LoadTutorialProgress();

        Assert.Equal((true, false, "勇者", "Edit1", 8), (loaded.isResistUserData, loaded.complete, loaded.inputUserName, loaded.tutorialStep, loaded.subTutorialFlag));
        // m_InputUserName and inputUserName are separate stored fields, so setting one must not
        // fill the other.
        Assert.Null(loaded.m_InputUserName);
        // The reward's text shows five of its six fields in one comparison; the id is not part of
        // it.
        Assert.Equal("RewardType:Unit ItemId:1001 Amount:1 Rare:0 Grade:1", Assert.Single(loaded.tutorialGachaUnits!).ToString());
    }

    [Fact]
    public void UnitSortSettingsAreReadAsStoredUntilSavedAgain()
    {
        var sort = PlayerPrefsController.LoadUnitSortData();
        // Changes the loaded object alone. Without a save the next load must still give Rarity,
        // the default stored by the first load.
        sort.sortUnitDataType = UnitSortData.SortUnitDataType.Power;
        // Rarities are flags, so several can be searched at once and the combination must survive
        // as one value.
        sort.searchRarity = UnitSortData.SearchRarity.Four | UnitSortData.SearchRarity.Five;

        Assert.Equal(UnitSortData.SortUnitDataType.Rarity, PlayerPrefsController.LoadUnitSortData().sortUnitDataType);
        PlayerPrefsController.SaveUnitSortData(sort);
        var loaded = PlayerPrefsController.LoadUnitSortData();

        Assert.Equal((UnitSortData.SortUnitDataType.Power, UnitSortData.SearchRarity.Four | UnitSortData.SearchRarity.Five), (loaded.sortUnitDataType, loaded.searchRarity));
    }
}
