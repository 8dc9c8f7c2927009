/*
 * Holds the rows that the guarded lookups search and that CreateCache turns into derived caches. A
 * table is null until it is assigned, and assigning one does not refresh any cache: the grouped
 * caches use the parent row objects themselves as keys, so after a table is replaced CreateCache
 * has to run again before rows of the new table find their children. All tables a cache draws on
 * must be in place before its step runs, since an absent one yields empty results, not an error.
 */
namespace Game;

// The tables the master-data build fills, each replaced whole by the build.
public partial class DataManager
{
    /// <summary>
    /// Serves as children of areaDatas and as parents of the quest, hard quest and both mission
    /// caches. Children match on area and stage id together: stage 5 of area 2 has the link (2, 5),
    /// so a quest with areaId 2 and stageId 5 lands in its list, and one with areaId 3 does not.
    /// </summary>
    public IReadOnlyDictionary<int, IStageData>? stageDatas { get; set; }

    /// <summary>
    /// Feeds two caches, split by difficulty into Default and Hard and sorted by count; a row with
    /// another difficulty enters neither.
    /// </summary>
    public IReadOnlyDictionary<int, IMissionStageData>? missionStageDatas { get; set; }

    public IReadOnlyDictionary<int, IQuestData>? questDatas { get; set; }

    public IReadOnlyDictionary<int, IHardQuestData>? hardQuestDatas { get; set; }

    /// <summary>
    /// Grouped by gardenStageId alone, with 0 filling the second half of the link.
    /// </summary>
    public IReadOnlyDictionary<int, IGardenQuestData>? gardenQuestDatas { get; set; }

    public IReadOnlyDictionary<int, ITowerQuestData>? towerQuestDatas { get; set; }

    public IReadOnlyDictionary<int, IPalaceQuestData>? palaceQuestDatas { get; set; }

    public IReadOnlyDictionary<int, IMissionMData>? missionDatas { get; set; }

    public IReadOnlyDictionary<int, IGardenStageData>? gardenStageDatas { get; set; }

    /// <summary>
    /// Keyed by the int value of BattlePreferenceKey, which GetBattlePreferenceValue casts to.
    /// </summary>
    public IReadOnlyDictionary<int, IBattlePreferenceData>? battlePreferenceDatas { get; set; }

    public IReadOnlyDictionary<int, IBuffData>? buffDatas { get; set; }

    /// <summary>
    /// Each BuffGroupCache receives its own row and this whole table.
    /// </summary>
    public IReadOnlyDictionary<int, IBuffGroupData>? buffGroupDatas { get; set; }

    /// <summary>
    /// Passed to each AwakeDamageCache beside its awakeDamageDatas row, so both tables have to be
    /// set before that cache is built.
    /// </summary>
    public IReadOnlyDictionary<int, IDamageData>? damageDatas { get; set; }

    public IReadOnlyDictionary<int, IDamageBoxData>? damageBoxDatas { get; set; }

    public IReadOnlyDictionary<int, IDamageCircleData>? damageCircleDatas { get; set; }

    public IReadOnlyDictionary<int, IUltimateData>? ultimateDatas { get; set; }

    public IReadOnlyDictionary<int, IAwakeDamageData>? awakeDamageDatas { get; set; }

    public IReadOnlyDictionary<int, IPassiveEffectData>? passiveEffectDatas { get; set; }

    public IReadOnlyDictionary<int, IPassiveSkillData>? passiveSkillDatas { get; set; }

    public IReadOnlyDictionary<int, ISkillData>? skillDatas { get; set; }

    public IReadOnlyDictionary<int, IBulletData>? bulletDatas { get; set; }

    public IReadOnlyDictionary<int, IPawnPathData>? pawnPathDatas { get; set; }

    public IReadOnlyDictionary<int, IPawnData>? pawnDatas { get; set; }

    public IReadOnlyDictionary<int, IUnitResourceData>? unitResourceDatas { get; set; }

    public IReadOnlyDictionary<int, IUnitMData>? unitMDatas { get; set; }

    public IReadOnlyDictionary<int, ISummonMData>? summonMDatas { get; set; }

    public IReadOnlyDictionary<int, IAreaCapData>? areaCapDatas { get; set; }

    public IReadOnlyDictionary<int, IAreaData>? areaDatas { get; set; }

    public IReadOnlyDictionary<int, IItemMData>? itemMDatas { get; set; }

    public IReadOnlyDictionary<int, IItemIconData>? itemIconDatas { get; set; }

    public IReadOnlyDictionary<int, IUnitEvoItemData>? unitEvoItemDatas { get; set; }

    public IReadOnlyDictionary<int, IPawnCCItemData>? pawnCCItemDatas { get; set; }

    /// <summary>
    /// Row order matters: GetTrainingItemData walks the values and returns the first whose itemId
    /// matches, so of two rows for one item the later is never returned.
    /// </summary>
    public IReadOnlyDictionary<int, ITrainingItemData>? trainingItemDatas { get; set; }

    public IReadOnlyDictionary<int, ITrainingMData>? trainingMDatas { get; set; }

    public IReadOnlyDictionary<int, IPlayerExpData>? playerExpDatas { get; set; }

    public IReadOnlyDictionary<int, IUnitExpData>? unitExpDatas { get; set; }

    public IReadOnlyDictionary<int, IAwakeExpData>? awakeExpDatas { get; set; }

    public IReadOnlyDictionary<int, IEvoExpData>? evoExpDatas { get; set; }

    public IReadOnlyDictionary<int, IPawnDraftData>? pawnDraftDatas { get; set; }

    public IReadOnlyDictionary<int, IMagicGemMData>? magicGemMDatas { get; set; }

    public IReadOnlyDictionary<int, IMagicGemExpData>? magicGemExpDatas { get; set; }

    public IReadOnlyDictionary<int, IMagicGemRefineExpData>? magicGemRefineExpDatas { get; set; }

    public IReadOnlyDictionary<int, IMagicGemSellData>? magicGemSellDatas { get; set; }

    public IReadOnlyDictionary<int, IMagicGemEffectDescription>? magicGemEffectDescriptions { get; set; }

    public IReadOnlyDictionary<int, IMagicGemGradeData>? magicGemGradeDatas { get; set; }

    public IReadOnlyDictionary<int, IMagicGemRareData>? magicGemRareDatas { get; set; }

    public IReadOnlyDictionary<int, IAITargetData>? aITargetDatas { get; set; }

    public IReadOnlyDictionary<int, IAIConditionData>? aIConditionDatas { get; set; }

    public IReadOnlyDictionary<int, IAISwitchData>? aISwitchDatas { get; set; }

    public IReadOnlyDictionary<int, IAIFrequencyData>? aIFrequencyDatas { get; set; }

    public IReadOnlyDictionary<int, IAIPatternData>? aIPatternDatas { get; set; }

    public IReadOnlyDictionary<int, IHelpGroupData>? helpGroupDatas { get; set; }

    public IReadOnlyDictionary<int, IHelpCategoryData>? helpCategoryDatas { get; set; }

    /// <summary>
    /// Keyed by the int value of PreferenceKey, so renumbering that enumeration would make
    /// GetGamePreferenceValue read other rows.
    /// </summary>
    public IReadOnlyDictionary<int, IGamePreferenceMasterData>? gamePreferenceMasterDatas { get; set; }

    public IReadOnlyDictionary<int, IPalaceStageData>? palaceStageDatas { get; set; }

    public IReadOnlyDictionary<int, IPalaceStageDropData>? palaceStageDropDatas { get; set; }

    public IReadOnlyDictionary<int, IStoryMData>? storyMDatas { get; set; }

    public IReadOnlyDictionary<int, ICampaignContentsMData>? campaignDatas { get; set; }

    public IReadOnlyDictionary<int, ISubTutorialData>? subTutorialDatas { get; set; }
}
