/*
 * Checks the DataManager lookups by key over a small container built once per test. The
 * constructor fills only the tables the lookups read and runs the build routine to its end, so
 * each test starts from finished tables. Found keys must give their record or value, and missing
 * keys an ArgumentException whose message names the key.
 */
namespace Game.Tests.MasterData;

public sealed class DataManagerLookupTests
{
    private readonly DataManager _dm = new();

    public DataManagerLookupTests()
    {
        var data = MasterDataSamples.Minimal();
        data.itemMDatas = [new ItemMData { itemId = 1 }, new ItemMData { itemId = 51 }, new ItemMData { itemId = 52 }];
        data.unitMDatas = [new UnitMData { unitId = 100 }];
        data.pawnDatas = [new PawnData { pawnId = 200 }];
        data.gamePreferenceMasterDatas = [new GamePreferenceMasterData { preferenceKey = PreferenceKey.ACT_HEAL_TIME, value = 300 }];
        data.battlePreferenceDatas = [new BattlePreferenceData { battlePreferenceKey = BattlePreferenceKey.ArenaTime, value = 90.5f }];
        // Record 7 stands before record 3 for the same item, so a lookup that went by the smallest
        // id would return 3 and fail.
        data.trainingItemDatas =
        [
            new TrainingItemData { id = 7, itemId = ItemId.TrainingTimerS, hours = 1 },
            new TrainingItemData { id = 3, itemId = ItemId.TrainingTimerS, hours = 2 },
            new TrainingItemData { id = 9, itemId = ItemId.TrainingTimerM },
        ];
        MasterDataSamples.RunToEnd(_dm.InitializeDataManager(data, null));
    }

    [Fact]
    public void FoundKeysGiveTheirRecordsAndValues()
    {
        Assert.Equal(1, _dm.GetItemMData(1).itemId);
        Assert.Equal(100, _dm.GetUnitMData(100).unitId);
        Assert.Equal(200, _dm.GetPawnMData(200).pawnId);
        Assert.Equal(300, _dm.GetGamePreferenceValue(PreferenceKey.ACT_HEAL_TIME));
        Assert.Equal(90.5f, _dm.GetBattlePreferenceValue(BattlePreferenceKey.ArenaTime));
        // Two training records of one item: the earlier one in the container wins.
        Assert.Equal(7, _dm.GetTrainingItemData(51).id);
    }

    /// <summary>
    /// The two training rows fail for different reasons: item 1 exists but has no training record,
    /// while 53 is no item at all and gets the item message. Key 99 has no member name, so its
    /// number appears in the message.
    /// </summary>
    public static TheoryData<string, Func<DataManager, object>> Missing => new()
    {
        { "マスターに存在しないアイテムID : [5]", d => d.GetItemMData(5) },
        { "マスターに存在しないユニットID : [101]", d => d.GetUnitMData(101) },
        { "マスターに存在しない兵士ID : [-1]", d => d.GetPawnMData(-1) },
        { "マスターに存在しないゲーム設定 : PreferenceKey[FORUM_URL]", d => d.GetGamePreferenceValue(PreferenceKey.FORUM_URL) },
        { "マスターに存在しないゲーム設定 : PreferenceKey[99]", d => d.GetGamePreferenceValue((PreferenceKey)99) },
        { "マスターに存在しないゲーム設定 : BattlePreferenceKey[SpMax]", d => d.GetBattlePreferenceValue(BattlePreferenceKey.SpMax) },
        { "訓練アイテム以外のアイテムです : [1]", d => d.GetTrainingItemData(1) },
        { "マスターに存在しないアイテムID : [53]", d => d.GetTrainingItemData(53) },
    };

    [Theory]
    [MemberData(nameof(Missing))]
    public void MissingKeysRaiseAnArgumentErrorNamingTheKey(string message, Func<DataManager, object> lookup)
    {
        var error = Assert.Throws<ArgumentException>(() => lookup(_dm));
        // Compares the whole message, so an exception built with a parameter name would fail here,
        // since .NET appends that name to Message.
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void LookupsBeforeTheFirstBuildRaiseTheirErrors()
    {
        var fresh = new DataManager();
        Assert.Equal("マスターに存在しないユニットID : [100]", Assert.Throws<ArgumentException>(() => fresh.GetUnitMData(100)).Message);
        Assert.Throws<ArgumentException>(() => fresh.GetGamePreferenceValue(PreferenceKey.ACT_HEAL_TIME));
    }
}
