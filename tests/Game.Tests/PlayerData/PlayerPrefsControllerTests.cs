/*
 * Checks PlayerPrefsController, a static facade, over a real file store. xUnit builds a new
 * instance per test, so each one starts with the fixture's empty store, and Dispose detaches the
 * facade again. Tests set state through the controller's own saves or by writing raw values to
 * _prefs.Store, then read it back through the controller's loads. Where a value must outlive the
 * process, _prefs.Restart saves and reopens the file first. _prefs.Lines collects what was logged,
 * so a test can tell a silent default from a reported loss.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.PlayerData;

[Collection(CoreCollection.Name)]
public sealed class PlayerPrefsControllerTests : IDisposable
{
    // Every key survived by both erase passes, and the six more that the take-over pass keeps.
    private static readonly string[] s_keptByBoth =
    [
        "ASSETBUNDLE_VERSION", "ASSETBUNDLE_DATABASE", "ASSETBUNDLE_DOWNLOAD_INTERRUPTION", "AUTH_DATA", "BACKUP_AUTH_DATA",
        "BGM_VOLUME", "SE_VOLUME", "VO_VOLUME", "PUSH_NOTIFICATE_DEVICE_ID", "ADVERTISING_ID", "FOX_UUID", "LEAD_REVIEW_WINDOW",
    ];

    /// <summary>
    /// Joined to s_keptByBoth for the take-over pass alone, which so keeps 12 + 6 = 18 of the 34
    /// keys; the signup pass erases these six.
    /// </summary>
    private static readonly string[] s_keptByTakeOverOnly =
    [
        "BATTLE_OPTION_DATA", "PERFORMANCE", "SORT_UNIT_DATA", "TERMS_AGREEMENT_STATUS", "REPEAT_BATTLE", "CONTENT_OPEN_VIEW_FLG",
    ];

    private readonly PlayerPrefsFixture _prefs = new();

    /// <summary>
    /// Rows are a label, a load and the expected result. The loads are delegates so that they run
    /// inside the test, once the fixture has pointed the facade at its empty store. The volume and
    /// switch rows pass a default of their own, such as 60 or 75, and expect that same value back.
    /// </summary>
    public static TheoryData<string, Func<object?>, object?> EmptyStoreDefaults => new()
    {
        { "asset-bundle version", PlayerPrefsController.LoadAssetbundleVersion, "00.00.00" },
        { "asset-bundle catalogue", PlayerPrefsController.LoadAssetbundleDatabase, "" },
        { "download interruption", PlayerPrefsController.LoadAssetbundleDownloadInterruption, "" },
        { "performance", () => PlayerPrefsController.LoadPerformance(), PerformanceType.Middle },
        { "arena reward flag", () => PlayerPrefsController.LoadArenaRewardViewFlg(), true },
        { "login bonus flag", () => PlayerPrefsController.IsExistLoginBonus(), false },
        { "terms accepted", () => PlayerPrefsController.LoadTermsAgreementStatus(), false },
        { "review offered", () => PlayerPrefsController.LoadLeadReviewWindow(), false },
        { "repeat-battle note", () => PlayerPrefsController.LoadRepeatBattleDescription(), false },
        { "home top unit", () => PlayerPrefsController.LoadHomeTopUnitId(), 0 },
        { "content notices", () => PlayerPrefsController.LoadContentOpenViewFlg(), 0 },
        { "take-over user", () => PlayerPrefsController.LoadAssumptionBeforeUserId(), 0 },
        { "music volume", () => PlayerPrefsController.LoadBgmVolume(60f), 60f },
        { "voice volume", () => PlayerPrefsController.LoadVoVolume(75f), 75f },
        { "push switch", () => PlayerPrefsController.LoadPushNotification(true), true },
        { "training switch", () => PlayerPrefsController.LoadTraniningNotification(true), true },
        { "push token", PlayerPrefsController.LoadNotificateDeviceId, "" },
        { "install id", PlayerPrefsController.LoadFoxUuid, "" },
        { "identity", PlayerPrefsController.LoadAuthData, null },
        { "backup identity", PlayerPrefsController.LoadBackupAuthData, null },
        { "tower watched", () => PlayerPrefsController.LoadWatchedTowerComplete(3), false },
        { "quest watched", () => PlayerPrefsController.LoadWatchedQuestComplete(12), false },
    };

    /// <summary>Each packed key with its load and what the load gives when nothing readable is stored.</summary>
    public static TheoryData<string, string> PackedKeys
    {
        // Crosses every packed key with three kinds of damage, 10 × 3 = 30 rows. A row carries
        // plain strings; the test looks the delegate and the expected value up by key.
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var key in s_packedLoads.Keys)
            {
                data.Add(key, "bytes");
                data.Add(key, "text");
                data.Add(key, "key of 2^32 bytes");
            }
            return data;
        }
    }

    /// <summary>
    /// Each load reduces its record to one value that Assert.Equal can compare, such as a count or
    /// a single field. The keys must match those of s_packedDefaults, as the test indexes both
    /// tables with the same key.
    /// </summary>
    private static readonly Dictionary<string, Func<object?>> s_packedLoads = new()
    {
        ["CLIENT_DATA"] = () => PlayerPrefsController.LoadClientData().partyId,
        ["BATTLE_OPTION_DATA"] = () => PlayerPrefsController.LoadBattleOptionData().battleSpeed,
        ["SORT_UNIT_DATA"] = () => PlayerPrefsController.LoadUnitSortData().sortUnitDataType,
        ["TUTORIAL_PROGRESS"] = () => PlayerPrefsController.LoadTutorialProgress().isResistUserData,
        ["ARCHIVE_SELECT_UNIT"] = () => PlayerPrefsController.LoadArchiveSelectUnit().Count,
        ["ARCHIVE_SELECT_PAWN"] = () => PlayerPrefsController.LoadArchiveSelectPawn().Count,
        ["TOWER_COMPLETE"] = () => PlayerPrefsController.LoadWatchedTowerComplete(0),
        ["QUEST_COMPLETE"] = () => PlayerPrefsController.LoadWatchedQuestComplete(0),
        ["AUTH_DATA"] = PlayerPrefsController.LoadAuthData,
        ["BACKUP_AUTH_DATA"] = PlayerPrefsController.LoadBackupAuthData,
    };

    /// <summary>
    /// What each entry of s_packedLoads gives once its stored value has been dropped. A key added
    /// there but not here makes the test throw KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, object?> s_packedDefaults = new()
    {
        ["CLIENT_DATA"] = 1,
        ["BATTLE_OPTION_DATA"] = BattleSpeed.Default,
        ["SORT_UNIT_DATA"] = UnitSortData.SortUnitDataType.Rarity,
        ["TUTORIAL_PROGRESS"] = false,
        ["ARCHIVE_SELECT_UNIT"] = 0,
        ["ARCHIVE_SELECT_PAWN"] = 0,
        ["TOWER_COMPLETE"] = false,
        ["QUEST_COMPLETE"] = false,
        ["AUTH_DATA"] = null,
        ["BACKUP_AUTH_DATA"] = null,
    };

    public void Dispose() => _prefs.Dispose();

    /// <summary>
    /// The rows hold delegates, which xUnit cannot serialize, so they are enumerated when the test
    /// runs and not at discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(EmptyStoreDefaults), DisableDiscoveryEnumeration = true)]
    public void AnEmptyStoreGivesTheDefaultOfEachKey(string what, Func<object?> load, object? expected)
    {
        // Equals on boxed values compares the type too: a load giving the int 60 would not match
        // 60f. A null expectation needs its own branch, since Equals cannot be called on it.
        Assert.True(expected == null ? load() == null : expected.Equals(load()), what);
        // An absent key is normal and must not be logged as damage.
        Assert.Empty(_prefs.Lines);
    }

    [Fact]
    public void AbsentRecordsComeBackNewAndOnlyTheSortSettingsAreStored()
    {
        var tutorial = PlayerPrefsController.LoadTutorialProgress();
        var sort = PlayerPrefsController.LoadUnitSortData();

        Assert.False(tutorial.isResistUserData || tutorial.complete);
        Assert.Null(tutorial.tutorialStep);
        // Loading the tutorial record must not write its default, while the sort load above does
        // store its own.
        Assert.False(_prefs.Store.Has(PlayerPrefsKeys.tutorialProgress));
        Assert.Equal((false, UnitSortData.SearchRarity.All), (sort.priorParty, sort.searchRarity));
        Assert.True(_prefs.Store.Has(PlayerPrefsKeys.sortUnitData));
        // Every load hands out its own copy.
        Assert.NotSame(sort, PlayerPrefsController.LoadUnitSortData());
        Assert.False(_prefs.Store.Has(PlayerPrefsKeys.clientData) || _prefs.Store.Has(PlayerPrefsKeys.battleOptionData));
    }

    [Theory]
    [MemberData(nameof(PackedKeys))]
    public void AValueThatCannotBeUnpackedIsDroppedAndReportedOnce(string key, string storedAs)
    {
        // 0xC1 is a byte MessagePack never uses, so reading stops at once. The long-key case opens
        // a one-entry map whose key claims 0xFFFFFFFF = 4,294,967,295 bytes with a single byte
        // behind it, so the reader must reject the length before trying to allocate or read it.
        // The last case stores a string where bytes are expected.
        if (storedAs == "bytes")
            _prefs.Store.SetBytes(key, [0xC1, 0x00, 0xFF]);
        else if (storedAs == "key of 2^32 bytes")
            _prefs.Store.SetBytes(key, [0x81, 0xDB, 0xFF, 0xFF, 0xFF, 0xFF, 0x61]);
        else
            _prefs.Store.SetString(key, "not a record");

        // Loaded twice on purpose: the first load drops the value and logs it, the second finds
        // nothing damaged left. Logging on both would break the single-line check below.
        Assert.Equal(s_packedDefaults[key], s_packedLoads[key]());
        Assert.Equal(s_packedDefaults[key], s_packedLoads[key]());

        var line = Assert.Single(_prefs.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(key, line.Line, StringComparison.Ordinal);
        // The sort settings are stored afresh on read; every other key is left absent.
        Assert.Equal(key == PlayerPrefsKeys.sortUnitData, _prefs.Store.Has(key));
    }

    [Fact]
    public void ARecordOfTheWrongShapeIsDroppedLikeBadBytes()
    {
        // Valid MessagePack, but a map with a field the record does not have.
        _prefs.Store.SetBytes(PlayerPrefsKeys.clientData, ObjectPacker.Pack(new PlayerPrefsController.WatchedTowerComplete { towerId = 1 }));
        // An archive selection is an int array, so the map packed here is valid data of the wrong
        // kind.
        _prefs.Store.SetBytes(PlayerPrefsKeys.archiveSelectUnit, ObjectPacker.Pack(new UnitSortData()));

        // Eight parties is the size of a new client record, which shows that the load fell back to
        // the default.
        Assert.Equal(8, PlayerPrefsController.LoadClientData().partyData.Length);
        Assert.Empty(PlayerPrefsController.LoadArchiveSelectUnit());
        Assert.False(_prefs.Store.Has(PlayerPrefsKeys.clientData) || _prefs.Store.Has(PlayerPrefsKeys.archiveSelectUnit));
        // One line per dropped key.
        Assert.Equal(2, _prefs.Lines.Count);
    }

    [Theory]
    [InlineData(2, PerformanceType.High)]
    [InlineData(3, PerformanceType.Middle)]
    [InlineData(-1, PerformanceType.Middle)]
    public void AStoredPerformanceLevelOutsideTheThreeGivesTheDefaultLevelAndItsSetting(int stored, PerformanceType expected)
    {
        // Written straight to the store, because the int may be a level that PerformanceType does
        // not define.
        _prefs.Store.SetInt(PlayerPrefsKeys.performance, stored);

        Assert.Equal(expected, PlayerPrefsController.LoadPerformance());
        // A C# enum cast does no range check, so 3 and -1 reach GetSetting unchanged. It must map
        // them to the Middle setting itself, and return the same instance for the same level.
        Assert.Same(BattleOptimizeSettings.GetSetting(expected), BattleOptimizeSettings.GetSetting((PerformanceType)stored));
    }

    [Fact]
    public void ArchiveSelectionsAppendInOrderAsPackedIntArrays()
    {
        PlayerPrefsController.SaveArchiveSelectUnit(5);
        // The repeated 5 shows that a selection is appended even when it is already in the list.
        PlayerPrefsController.SaveArchiveSelectUnit(5);
        PlayerPrefsController.SaveArchiveSelectPawn(301);
        _prefs.Restart();

        Assert.Equal([5, 5], PlayerPrefsController.LoadArchiveSelectUnit());
        Assert.Equal([301], PlayerPrefsController.LoadArchiveSelectPawn());
        // 0x92 opens a MessagePack array of two, and small integers are their own byte, so [5, 5]
        // takes three bytes.
        Assert.Equal(new byte[] { 0x92, 0x05, 0x05 }, _prefs.Store.GetBytes(PlayerPrefsKeys.archiveSelectUnit));

        PlayerPrefsController.DeleteArchiveSelectUnit();
        Assert.Empty(PlayerPrefsController.LoadArchiveSelectUnit());
        // The two lists have separate keys; deleting the units leaves the pawn 301 in place.
        Assert.Single(PlayerPrefsController.LoadArchiveSelectPawn());
    }

    [Theory]
    [InlineData(3, true, 3, true, true)]
    [InlineData(3, false, 3, false, true)]
    [InlineData(3, true, 4, false, false)]
    public void OnlyTheLastSavedTowerIsRemembered(int savedTower, bool watched, int askedTower, bool expected, bool kept)
    {
        PlayerPrefsController.SaveWatchedTowerComplete(savedTower, watched);
        PlayerPrefsController.SaveWatchedQuestComplete(savedTower, watched);

        // These loads must come before the key checks, because asking for another id erases the
        // record while answering. In the third row 3 is saved and 4 is asked, so the answer is
        // false and both keys are gone; in the second row the record stays and the answer is its
        // stored false.
        Assert.Equal(expected, PlayerPrefsController.LoadWatchedTowerComplete(askedTower));
        Assert.Equal(expected, PlayerPrefsController.LoadWatchedQuestComplete(askedTower));
        Assert.Equal(kept, _prefs.Store.Has(PlayerPrefsKeys.towerComplete));
        Assert.Equal(kept, _prefs.Store.Has(PlayerPrefsKeys.questComplete));
        // A read for another tower forgot the record, so the first tower is no longer watched either.
        Assert.Equal(kept && watched, PlayerPrefsController.LoadWatchedTowerComplete(savedTower));
    }

    [Theory]
    [InlineData("signup")]
    [InlineData("take-over")]
    public void EachErasePassKeepsItsListAndWritesTheStoreOut(string pass)
    {
        // Every key gets the int 1 whatever type it normally holds, since the passes choose by key
        // and not by value.
        foreach (var data in PlayerPrefsKeys.KeyList)
            _prefs.Store.SetInt(data.key, 1);

        if (pass == "signup")
            PlayerPrefsController.ClearOnSignup();
        else
            PlayerPrefsController.AssumptionClear();

        var expected = pass == "signup" ? s_keptByBoth : [.. s_keptByBoth, .. s_keptByTakeOverOnly];
        // Opened straight from the file instead of through Restart, which saves first and would
        // hide a pass that forgot to write the store out.
        var reopened = new FileKeyValueStore(_prefs.Store.FilePath, _prefs.Log);
        var kept = PlayerPrefsKeys.KeyList.Select(d => d.key).Where(reopened.Has);
        // Both sides are sorted, so this compares the sets of keys and not their order in KeyList.
        Assert.Equal(expected.Order(StringComparer.Ordinal), kept.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheKeyTableListsEveryKeyOnceInTheStoreOrder()
    {
        var keys = PlayerPrefsKeys.KeyList.Select(d => d.key).ToArray();

        // Adding, removing or moving a key can fail these checks, which pin the count, both ends
        // and index 30. With 34 keys the last index is 33.
        Assert.Equal(34, keys.Length);
        Assert.Equal(keys.Length, keys.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(("ASSETBUNDLE_VERSION", "QUEST_COMPLETE"), (keys[0], keys[^1]));
        Assert.Equal("EXCUTED_ASSUMPTION_FLG", keys[30]);
    }

    [Fact]
    public void DroppingTheIdentityKeepsAnEarlierBackupWhenNoneIsStored()
    {
        var first = new AuthData("first-uuid", new string('a', 64));
        PlayerPrefsController.SaveAuthData(first);
        // The first delete moves the identity into the backup.
        PlayerPrefsController.DeleteAuthData();

        // This one finds no identity to move. Copying that absence over the backup would lose
        // first-uuid.
        PlayerPrefsController.DeleteAuthData();
        _prefs.Restart();

        Assert.Null(PlayerPrefsController.LoadAuthData());
        Assert.Equal(("first-uuid", first.pw), (PlayerPrefsController.LoadBackupAuthData()!.uuid, PlayerPrefsController.LoadBackupAuthData()!.pw));
    }

    [Fact]
    public void UuidResetMovesTheIdentityIntoTheBackupAndErasesTheTakeOverKeys()
    {
        PlayerPrefsController.SaveAuthData(new AuthData("reset-uuid", new string('p', 64)));
        // This older backup is replaced by reset-uuid, as there is room for one.
        PlayerPrefsController.SaveBackupAuthData(new AuthData("older-uuid", new string('o', 64)));
        // HOME_TOP_UNIT is in neither kept list, so its value falls back to 0; the performance
        // level saved next is on the take-over list and survives.
        PlayerPrefsController.SaveHomeTopUnitId(77);
        PlayerPrefsController.SavePerformance(PerformanceType.High);

        PlayerPrefsController.UUIDResetClear();
        _prefs.Restart();

        Assert.Null(PlayerPrefsController.LoadAuthData());
        Assert.Equal("reset-uuid", PlayerPrefsController.LoadBackupAuthData()?.uuid);
        Assert.Equal(0, PlayerPrefsController.LoadHomeTopUnitId());
        Assert.Equal(PerformanceType.High, PlayerPrefsController.LoadPerformance());
    }

    [Fact]
    public void OnlyTheTakeOverEraseTellsTheEventObservers()
    {
        var observer = new EventRecorder();
        _prefs.Core.Subjects.eventSubject.Resister(observer);

        // Both passes run against one observer, so an event sent by the signup pass would show up
        // as a second entry.
        PlayerPrefsController.AssumptionClear();
        PlayerPrefsController.ClearOnSignup();

        Assert.Equal([ObserverEvent.AssumptionClear], observer.Events);
    }

    [Fact]
    public void DeletingTheReviewFlagMakesThePromptDueAgain()
    {
        var review = _prefs.Core.CreateRoot<ReviewManager>("ReviewManager");
        // Deleting the flag also resets the running ReviewManager, which is reached through the
        // Core; it has to be registered there before the delete.
        _prefs.Core.Vm.reviewManager = review;
        PlayerPrefsController.SaveLeadReviewWindow(true);
        // Set by hand so that the delete has something to clear in memory as well as in the store.
        review.m_IsLeadReview = true;

        // The flag is stored as an int, 1 for true.
        Assert.Equal(1, _prefs.Store.GetInt(PlayerPrefsKeys.leadReviewWindow));
        Assert.True(PlayerPrefsController.LoadLeadReviewWindow());
        PlayerPrefsController.DeleteLeadReviewWindow();

        Assert.False(PlayerPrefsController.LoadLeadReviewWindow());
        Assert.False(review.m_IsLeadReview);
    }

    /// <summary>
    /// Records events in arrival order, repeats included, so a test can compare the exact sequence;
    /// the argument is ignored.
    /// </summary>
    private sealed class EventRecorder : IEventObserver
    {
        public List<ObserverEvent> Events { get; } = [];

        public void Notify(ObserverEvent _event, object? _arg) => Events.Add(_event);
    }
}
