using System.Collections;

namespace Game;

// The build routine: one table per frame, so a container of some sixty arrays never stalls a frame.
public partial class DataManager
{
    /// <summary>
    /// The build routine over a decoded container; its caller advances it once a frame and it calls
    /// <paramref name="_onComplete"/> once after its last step. Bad data (a missing mandatory array,
    /// a duplicate key, a nil element) raises <see cref="InvalidDataException"/> out of the step that meets it.
    /// </summary>
    public IEnumerator InitializeDataManager(ConnectionMasterData _data, Action? _onComplete)
    {
        ArgumentNullException.ThrowIfNull(_data);
        version = _data.version;
        var stages = Mandatory(_data.stageDatas, "m_StageDatas");
        stageDatas = InnerTable<StageMData, StageData, IStageData>(stages, "m_StageDatas", s => s.stageData);
        yield return null;

        missionStageDatas = Table<MissionStageData, IMissionStageData>(NestedMissionStages(stages), "missionStageDatas");
        yield return null;
        questDatas = InnerTable<QuestMData, QuestData, IQuestData>(Mandatory(_data.questDatas, "m_QuestDatas"), "m_QuestDatas", q => q.questData);
        yield return null;
        hardQuestDatas = InnerTable<HardQuestMData, HardQuestData, IHardQuestData>(Mandatory(_data.hardQuestDatas, "m_HardQuestDatas"), "m_HardQuestDatas", q => q.questData);
        yield return null;
        gardenQuestDatas = InnerTable<GardenQuestMData, GardenQuestData, IGardenQuestData>(Mandatory(_data.gardenQuestDatas, "m_GardenQuestDatas"), "m_GardenQuestDatas", q => q.gardenQuestData);
        yield return null;
        towerQuestDatas = InnerTable<TowerQuestMData, TowerQuestData, ITowerQuestData>(Mandatory(_data.towerQuestDatas, "m_TowerQuestDatas"), "m_TowerQuestDatas", q => q.towerQuestData);
        yield return null;
        palaceQuestDatas = InnerTable<PalaceQuestMData, PalaceQuestData, IPalaceQuestData>(Mandatory(_data.palaceQuestDatas, "m_PalaceQuestDatas"), "m_PalaceQuestDatas", q => q.palaceQuestData);
        yield return null;
        missionDatas = Table<MissionMData, IMissionMData>(Mandatory(_data.missionMData, "m_MissionMData"), "m_MissionMData");
        yield return null;

        // An absent array keeps the table of the previous build and costs no frame.
        if (_data.gardenStageDatas is { } s8)
        {
            gardenStageDatas = Table<GardenStageData, IGardenStageData>(s8, "m_GardenStageDatas");
            yield return null;
        }
        if (_data.battlePreferenceDatas is { } s9)
        {
            battlePreferenceDatas = Table<BattlePreferenceData, IBattlePreferenceData>(s9, "m_BattlePreferenceDatas");
            yield return null;
        }
        if (_data.buffDatas is { } s10)
        {
            buffDatas = Table<BuffData, IBuffData>(s10, "m_BuffDatas");
            yield return null;
        }
        if (_data.buffGroupDatas is { } s11)
        {
            buffGroupDatas = Table<BuffGroupData, IBuffGroupData>(s11, "m_BuffGroupDatas");
            yield return null;
        }
        if (_data.damageDatas is { } s12)
        {
            damageDatas = Table<DamageData, IDamageData>(s12, "m_DamageDatas");
            yield return null;
        }
        if (_data.damageBoxDatas is { } s13)
        {
            damageBoxDatas = Table<DamageBoxData, IDamageBoxData>(s13, "m_DamageBoxDatas");
            yield return null;
        }
        if (_data.damageCircleDatas is { } s14)
        {
            damageCircleDatas = Table<DamageCircleData, IDamageCircleData>(s14, "m_DamageCircleDatas");
            yield return null;
        }
        if (_data.ultimateDatas is { } s15)
        {
            ultimateDatas = Table<UltimateData, IUltimateData>(s15, "m_UltimateDatas");
            yield return null;
        }
        if (_data.awakeDamageDatas is { } s16)
        {
            awakeDamageDatas = Table<AwakeDamageData, IAwakeDamageData>(s16, "m_AwakeDamageDatas");
            yield return null;
        }
        if (_data.passiveEffectDatas is { } s17)
        {
            passiveEffectDatas = Table<PassiveEffectData, IPassiveEffectData>(s17, "m_PassiveEffectDatas");
            yield return null;
        }
        if (_data.passiveSkillDatas is { } s18)
        {
            passiveSkillDatas = Table<PassiveSkillData, IPassiveSkillData>(s18, "m_PassiveSkillDatas");
            yield return null;
        }
        if (_data.skillDatas is { } s19)
        {
            skillDatas = Table<SkillData, ISkillData>(s19, "m_SkillDatas");
            yield return null;
        }
        if (_data.bulletDatas is { } s20)
        {
            bulletDatas = Table<BulletData, IBulletData>(s20, "m_BulletDatas");
            yield return null;
        }
        if (_data.pawnPathDatas is { } s21)
        {
            pawnPathDatas = Table<PawnPathData, IPawnPathData>(s21, "m_PawnPathDatas");
            yield return null;
        }
        if (_data.pawnDatas is { } s22)
        {
            pawnDatas = Table<PawnData, IPawnData>(s22, "m_PawnDatas");
            yield return null;
        }
        if (_data.unitResourceDatas is { } s23)
        {
            unitResourceDatas = Table<UnitResourceData, IUnitResourceData>(s23, "m_UnitResourceDatas");
            yield return null;
        }
        if (_data.unitMDatas is { } s24)
        {
            unitMDatas = Table<UnitMData, IUnitMData>(s24, "m_UnitMDatas");
            yield return null;
        }
        if (_data.summonMDatas is { } s25)
        {
            summonMDatas = Table<SummonMData, ISummonMData>(s25, "m_SummonMDatas");
            yield return null;
        }
        if (_data.areaCapDatas is { } s26)
        {
            areaCapDatas = Table<AreaCapData, IAreaCapData>(s26, "m_AreaCapDatas");
            yield return null;
        }
        if (_data.areaDatas is { } s27)
        {
            areaDatas = Table<AreaData, IAreaData>(s27, "m_AreaDatas");
            yield return null;
        }
        if (_data.missionStageDatas is { } s28)
        {
            missionStageDatas = Table<MissionStageData, IMissionStageData>(s28, "m_MissionStageDatas");
            yield return null;
        }
        if (_data.itemMDatas is { } s29)
        {
            itemMDatas = Table<ItemMData, IItemMData>(s29, "m_ItemMDatas");
            yield return null;
        }
        if (_data.itemIconDatas is { } s30)
        {
            itemIconDatas = Table<ItemIconData, IItemIconData>(s30, "m_ItemIconDatas");
            yield return null;
        }
        if (_data.unitEvoItemDatas is { } s31)
        {
            unitEvoItemDatas = Table<UnitEvoItemData, IUnitEvoItemData>(s31, "m_UnitEvoItemDatas");
            yield return null;
        }
        if (_data.pawnCCItemDatas is { } s32)
        {
            pawnCCItemDatas = Table<PawnCCItemData, IPawnCCItemData>(s32, "m_PawnCCItemDatas");
            yield return null;
        }
        if (_data.trainingItemDatas is { } s33)
        {
            trainingItemDatas = Table<TrainingItemData, ITrainingItemData>(s33, "m_TrainingItemDatas");
            yield return null;
        }
        if (_data.trainingMDatas is { } s34)
        {
            trainingMDatas = Table<TrainingMData, ITrainingMData>(s34, "m_TrainingMDatas");
            yield return null;
        }
        if (_data.playerExpDatas is { } s35)
        {
            playerExpDatas = Table<PlayerExpData, IPlayerExpData>(s35, "m_PlayerExpDatas");
            yield return null;
        }
        if (_data.unitExpDatas is { } s36)
        {
            unitExpDatas = Table<UnitExpData, IUnitExpData>(s36, "m_UnitExpDatas");
            yield return null;
        }
        if (_data.awakeExpDatas is { } s37)
        {
            awakeExpDatas = Table<AwakeExpData, IAwakeExpData>(s37, "m_AwakeExpDatas");
            yield return null;
        }
        if (_data.evoExpDatas is { } s38)
        {
            evoExpDatas = Table<EvoExpData, IEvoExpData>(s38, "m_EvoExpDatas");
            yield return null;
        }
        if (_data.pawnDraftDatas is { } s39)
        {
            pawnDraftDatas = Table<PawnDraftData, IPawnDraftData>(s39, "m_PawnDraftDatas");
            yield return null;
        }
        if (_data.magicGemMDatas is { } s40)
        {
            magicGemMDatas = Table<MagicGemMData, IMagicGemMData>(s40, "m_MagicGemMDatas");
            yield return null;
        }
        if (_data.magicGemExpDatas is { } s41)
        {
            magicGemExpDatas = Table<MagicGemExpData, IMagicGemExpData>(s41, "m_MagicGemExpDatas");
            yield return null;
        }
        if (_data.magicGemRefineExpDatas is { } s42)
        {
            magicGemRefineExpDatas = Table<MagicGemRefineExpData, IMagicGemRefineExpData>(s42, "m_MagicGemRefineExpDatas");
            yield return null;
        }
        if (_data.magicGemSellDatas is { } s43)
        {
            magicGemSellDatas = Table<MagicGemSellData, IMagicGemSellData>(s43, "m_MagicGemSellDatas");
            yield return null;
        }
        if (_data.magicGemEffectDescriptions is { } s44)
        {
            magicGemEffectDescriptions = Table<MagicGemEffectDescription, IMagicGemEffectDescription>(s44, "m_MagicGemEffectDescriptions");
            yield return null;
        }
        if (_data.magicGemGradeDatas is { } s45)
        {
            magicGemGradeDatas = Table<MagicGemGradeData, IMagicGemGradeData>(s45, "m_MagicGemGradeDatas");
            yield return null;
        }
        if (_data.magicGemRareDatas is { } s46)
        {
            magicGemRareDatas = Table<MagicGemRareData, IMagicGemRareData>(s46, "m_MagicGemRareDatas");
            yield return null;
        }
        if (_data.aITargetDatas is { } s47)
        {
            aITargetDatas = Table<AITargetData, IAITargetData>(s47, "m_AITargetDatas");
            yield return null;
        }
        if (_data.aIConditionDatas is { } s48)
        {
            aIConditionDatas = Table<AIConditionData, IAIConditionData>(s48, "m_AIConditionDatas");
            yield return null;
        }
        if (_data.aISwitchDatas is { } s49)
        {
            aISwitchDatas = Table<AISwitchData, IAISwitchData>(s49, "m_AISwitchDatas");
            yield return null;
        }
        if (_data.aIFrequencyDatas is { } s50)
        {
            aIFrequencyDatas = Table<AIFrequencyData, IAIFrequencyData>(s50, "m_AIFrequencyDatas");
            yield return null;
        }
        if (_data.aIPatternDatas is { } s51)
        {
            aIPatternDatas = Table<AIPatternData, IAIPatternData>(s51, "m_AIPatternDatas");
            yield return null;
        }
        if (_data.helpGroupDatas is { } s52)
        {
            helpGroupDatas = Table<HelpGroupData, IHelpGroupData>(s52, "m_HelpGroupDatas");
            yield return null;
        }
        if (_data.helpCategoryDatas is { } s53)
        {
            helpCategoryDatas = Table<HelpCategoryData, IHelpCategoryData>(s53, "m_HelpCategoryDatas");
            yield return null;
        }
        if (_data.gamePreferenceMasterDatas is { } s54)
        {
            gamePreferenceMasterDatas = Table<GamePreferenceMasterData, IGamePreferenceMasterData>(s54, "m_GamePreferenceMasterDatas");
            yield return null;
        }
        if (_data.palaceStageDatas is { } s55)
        {
            palaceStageDatas = Table<PalaceStageData, IPalaceStageData>(s55, "m_PalaceStageDatas");
            yield return null;
        }
        if (_data.palaceStageDropDatas is { } s56)
        {
            palaceStageDropDatas = Table<PalaceStageDropData, IPalaceStageDropData>(s56, "m_PalaceStageDropDatas");
            yield return null;
        }
        if (_data.storyMDatas is { } s57)
        {
            storyMDatas = Table<StoryMData, IStoryMData>(s57, "m_StoryMDatas");
            yield return null;
        }
        if (_data.campaignContentsMDatas is { } s58)
        {
            campaignDatas = Table<CampaignContentsMData, ICampaignContentsMData>(s58, "m_CampaignContentsMData");
            yield return null;
        }
        if (_data.subTutorialDatas is { } s59)
        {
            subTutorialDatas = Table<SubTutorialData, ISubTutorialData>(s59, "m_SubTutorialDatas");
            yield return null;
        }

        yield return CreateCache();

        cacheStageMDatas = Table<StageMData, StageMData>(Mandatory(_data.stageDatas, "m_StageDatas"), "m_StageDatas", s => s.stageData);
        yield return null;
        cacheQuestMDatas = Table<QuestMData, QuestMData>(Mandatory(_data.questDatas, "m_QuestDatas"), "m_QuestDatas", q => q.questData);
        yield return null;
        cacheHardQuestMDatas = Table<HardQuestMData, HardQuestMData>(Mandatory(_data.hardQuestDatas, "m_HardQuestDatas"), "m_HardQuestDatas", q => q.questData);
        yield return null;
        cacheGardenQuestMDatas = Table<GardenQuestMData, GardenQuestMData>(Mandatory(_data.gardenQuestDatas, "m_GardenQuestDatas"), "m_GardenQuestDatas", q => q.gardenQuestData);
        yield return null;
        cacheTowerQuestMDatas = Table<TowerQuestMData, TowerQuestMData>(Mandatory(_data.towerQuestDatas, "m_TowerQuestDatas"), "m_TowerQuestDatas", q => q.towerQuestData);
        yield return null;
        cachePalaceQuestMDatas = Table<PalaceQuestMData, PalaceQuestMData>(Mandatory(_data.palaceQuestDatas, "m_PalaceQuestDatas"), "m_PalaceQuestDatas", q => q.palaceQuestData);
        yield return null;

        ClearQuestSupportData();
        _onComplete?.Invoke();
    }

    private static T[] Mandatory<T>(T[]? array, string field) =>
        array ?? throw new InvalidDataException($"The master data has no {field}; the table build needs it.");

    private static IEnumerable<MissionStageData> NestedMissionStages(StageMData[] stages)
    {
        foreach (var stage in stages)
        {
            var nested = stage?.missionStageDatas ?? throw new InvalidDataException("A stage of m_StageDatas has no missionStageDatas.");
            foreach (var mission in nested)
                yield return mission;
        }
    }

    /// <summary>A new table of the elements under their own keys, in array order.</summary>
    private static Dictionary<int, TValue> Table<TElement, TValue>(IEnumerable<TElement?> source, string field)
        where TElement : class, TValue, IKey =>
        Table<TElement, TValue>(source, field, e => e);

    /// <summary>A new table of the records inside the elements, under the inner records' keys.</summary>
    private static Dictionary<int, TValue> InnerTable<TElement, TInner, TValue>(IEnumerable<TElement?> source, string field, Func<TElement, TInner?> inner)
        where TElement : class
        where TInner : class, TValue, IKey
    {
        var table = new Dictionary<int, TValue>();
        foreach (var element in source)
        {
            var record = (element == null ? null : inner(element))
                ?? throw new InvalidDataException($"{field} holds an empty element.");
            if (!table.TryAdd(record.key, record))
                throw new InvalidDataException($"{field} holds the key {record.key} twice.");
        }
        return table;
    }

    /// <summary>A new table of the whole elements keyed through a record inside each of them.</summary>
    private static Dictionary<int, TValue> Table<TElement, TValue>(IEnumerable<TElement?> source, string field, Func<TElement, IKey?> keyOf)
        where TElement : class, TValue
    {
        var table = new Dictionary<int, TValue>();
        foreach (var element in source)
        {
            var keyed = (element == null ? null : keyOf(element))
                ?? throw new InvalidDataException($"{field} holds an empty element.");
            if (!table.TryAdd(keyed.key, element!))
                throw new InvalidDataException($"{field} holds the key {keyed.key} twice.");
        }
        return table;
    }
}
