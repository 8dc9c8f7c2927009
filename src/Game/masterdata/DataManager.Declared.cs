/*
 * Starts each of these tables at null, so code that reads one has to handle null before it looks
 * up an id or walks the rows. Rows are keyed by int and handed out through read-only dictionaries,
 * while the public setters let a whole table be put in place at once. CreateCache reads none of
 * these properties, so assigning one changes no derived cache. The Find helper behind the guarded
 * lookups treats a null table like a missing key, which makes it a fitting way to read a table
 * that may be absent.
 */
namespace Game;

// Tables the master data declares and no build fills; they stay absent.
public partial class DataManager
{
    public IReadOnlyDictionary<int, IGUITypeInfo>? gUITypeInfos { get; set; }

    public IReadOnlyDictionary<int, IUnitChangeRebirthData>? unitChangeRebirthMDatas { get; set; }

    public IReadOnlyDictionary<int, IMagicGemMainValueData>? magicGemMainValueDatas { get; set; }

    public IReadOnlyDictionary<int, IMagicGemSubValueData>? magicGemSubValueDatas { get; set; }

    public IReadOnlyDictionary<int, IQuestDisplayEnemyData>? questDisplayEnemyDatas { get; set; }

    public IReadOnlyDictionary<int, IWaveData>? waveDatas { get; set; }

    public IReadOnlyDictionary<int, IEnemyPositionData>? enemyPositionDatas { get; set; }

    public IReadOnlyDictionary<int, IDropData>? dropDatas { get; set; }

    public IReadOnlyDictionary<int, IHardQuestDisplayEnemyData>? hardQuestDisplayEnemyDatas { get; set; }

    public IReadOnlyDictionary<int, IHardWaveData>? hardWaveDatas { get; set; }

    public IReadOnlyDictionary<int, IHardEnemyPositionData>? hardEnemyPositionDatas { get; set; }

    public IReadOnlyDictionary<int, IHardDropData>? hardDropDatas { get; set; }

    public IReadOnlyDictionary<int, IGardenQuestDisplayEnemyData>? gardenQuestDisplayEnemyDatas { get; set; }

    public IReadOnlyDictionary<int, IGardenWaveData>? gardenWaveDatas { get; set; }

    public IReadOnlyDictionary<int, IGardenEnemyPositionData>? gardenEnemyPositionDatas { get; set; }

    public IReadOnlyDictionary<int, IGardenDropData>? gardenDropDatas { get; set; }

    public IReadOnlyDictionary<int, IGardenEnemyData>? gardenEnemyDatas { get; set; }

    /// <summary>
    /// CreateCache groups garden and palace quests under their stages but has no such step for
    /// towers, so filling this table alone gives no list of quests per tower stage.
    /// </summary>
    public IReadOnlyDictionary<int, ITowerStageData>? towerStageDatas { get; set; }

    public IReadOnlyDictionary<int, ITowerQuestDisplayEnemyData>? towerQuestDisplayEnemyDatas { get; set; }

    public IReadOnlyDictionary<int, ITowerWaveData>? towerWaveDatas { get; set; }

    public IReadOnlyDictionary<int, ITowerEnemyPositionData>? towerEnemyPositionDatas { get; set; }

    public IReadOnlyDictionary<int, ITowerDropData>? towerDropDatas { get; set; }

    public IReadOnlyDictionary<int, ITowerEnemyData>? towerEnemyDatas { get; set; }

    public IReadOnlyDictionary<int, ITowerEnemyMagicGemData>? towerEnemyMagicGemDatas { get; set; }

    public IReadOnlyDictionary<int, IPalaceQuestDisplayEnemyData>? palaceQuestDisplayEnemyDatas { get; set; }

    /// <summary>
    /// The palace grouping in CreateCache stops at quests; waves, enemy positions and drops get no
    /// per-quest lists there.
    /// </summary>
    public IReadOnlyDictionary<int, IPalaceWaveData>? palaceWaveDatas { get; set; }

    public IReadOnlyDictionary<int, IPalaceEnemyPositionData>? palaceEnemyPositionDatas { get; set; }

    public IReadOnlyDictionary<int, IPalaceDropData>? palaceDropDatas { get; set; }

    public IReadOnlyDictionary<int, IPalaceEnemyData>? palaceEnemyDatas { get; set; }

    /// <summary>
    /// Has the same row type as battleEnemyDatas, which the quest start writes. The two are
    /// separate properties, so assigning one leaves the other as it was.
    /// </summary>
    public IReadOnlyDictionary<int, IEnemyData>? enemyDatas { get; set; }

    public IReadOnlyDictionary<int, IShopData>? shopDatas { get; set; }

    public IReadOnlyDictionary<int, IShopItemData>? shopItemDatas { get; set; }

    public IReadOnlyDictionary<int, IPowerupPointData>? powerupPointDatas { get; set; }

    public IReadOnlyDictionary<int, ICoinData>? coinDatas { get; set; }

    public IReadOnlyDictionary<int, IDailyPassData>? dailyPassDatas { get; set; }

    public IReadOnlyDictionary<int, IDailyPassItemData>? dailyPassItemDatas { get; set; }

    public IReadOnlyDictionary<int, IArenaData>? arenaDatas { get; set; }

    public IReadOnlyDictionary<int, IArenaExchangeItemData>? arenaExchangeItemDatas { get; set; }

    public IReadOnlyDictionary<int, IInformationData>? informationDatas { get; set; }

    public IReadOnlyDictionary<int, IBannerData>? bannerDatas { get; set; }

    public IReadOnlyDictionary<int, IStoryTextMData>? storyTextMDatas { get; set; }

    public IReadOnlyDictionary<int, IStoryCharacterMData>? storyCharacterMDatas { get; set; }
}
