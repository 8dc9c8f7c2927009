/*
 * Turns a decoded ConnectionMasterData into the DataManager's keyed tables, spread over frames by
 * an iterator. InitializeDataManager runs the mandatory arrays first, then the optional ones, then
 * CreateCache, and last the cache tables of whole elements. The static step lists hold one entry
 * per array, made by Required or Optional, and each entry reads its array, builds a table and
 * assigns it to the manager it is given. Table, InnerTable and CacheTable differ in where key and
 * value come from, and all three end in Index, which refuses repeated keys. Tables are assigned
 * one at a time, so old and new ones stand side by side until _onComplete is called.
 */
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
        // As this is an iterator, nothing in it runs at the call itself: even this check throws
        // only when the caller first advances the routine.
        ArgumentNullException.ThrowIfNull(_data);
        version = _data.version;
        s_Stages.BuildFirst(this, _data);
        yield return null;

        // Fills the mission-stage table from the missions nested in the stages. If the container
        // also has a separate m_MissionStageDatas, its optional step below replaces this table; if
        // not, this one stays, not the one of the previous build.
        missionStageDatas = Table<MissionStageData, IMissionStageData>(NestedMissionStages(Mandatory(_data.stageDatas, "m_StageDatas")), "missionStageDatas");
        yield return null;
        foreach (var step in s_QuestSteps)
        {
            step.BuildFirst(this, _data);
            yield return null;
        }
        // Missions carry their own key, so they go through Table directly and have no part in the
        // cache pass at the end.
        missionDatas = Table<MissionMData, IMissionMData>(Mandatory(_data.missionMData, "m_MissionMData"), "m_MissionMData");
        yield return null;

        // Steps 8 to 59: an absent array keeps the table of the previous build and costs no frame.
        foreach (var step in s_OptionalSteps)
        {
            // Build returns false for an absent array, and the loop then goes on to the next step
            // within the same frame. With 50 of the 52 optional arrays present this loop takes 50
            // frames.
            if (step.Build(this, _data))
                yield return null;
        }

        // Whatever CreateCache returns is handed to the caller as the yielded value. If that is a
        // nested routine, it is for the caller to run it before advancing this one again.
        yield return CreateCache();

        // The second pass over the stage and quest arrays. It reads them from the container again,
        // and that is why the container must not be changed or emptied while the build is under
        // way.
        foreach (var step in s_RequiredSteps)
        {
            step.BuildCache(this, _data);
            yield return null;
        }

        // Reached one advance after the last cache table. The support data is cleared before the
        // callback, so the callback already finds it cleared; the same advance then ends the
        // routine. A null callback is allowed.
        ClearQuestSupportData();
        _onComplete?.Invoke();
    }

    // The arrays the build cannot do without whose elements are keyed by a record inside them, in build order.
    // Each is read twice: its inner records make the first tables, its whole elements the cache tables at the end.
    private static readonly RequiredStep s_Stages =
        Required<StageMData, StageData, IStageData>("m_StageDatas", d => d.stageDatas, s => s.stageData, (m, t) => m.stageDatas = t, (m, t) => m.cacheStageMDatas = t);

    /// <summary>
    /// The order here is the order of both passes. The third argument picks the record that holds
    /// the key, and it is called questData for normal and hard quests alike. The text names serve
    /// only the error messages, so the compiler will not notice one that no longer matches its
    /// field.
    /// </summary>
    private static readonly RequiredStep[] s_QuestSteps =
    [
        Required<QuestMData, QuestData, IQuestData>("m_QuestDatas", d => d.questDatas, q => q.questData, (m, t) => m.questDatas = t, (m, t) => m.cacheQuestMDatas = t),
        Required<HardQuestMData, HardQuestData, IHardQuestData>("m_HardQuestDatas", d => d.hardQuestDatas, q => q.questData, (m, t) => m.hardQuestDatas = t, (m, t) => m.cacheHardQuestMDatas = t),
        Required<GardenQuestMData, GardenQuestData, IGardenQuestData>("m_GardenQuestDatas", d => d.gardenQuestDatas, q => q.gardenQuestData, (m, t) => m.gardenQuestDatas = t, (m, t) => m.cacheGardenQuestMDatas = t),
        Required<TowerQuestMData, TowerQuestData, ITowerQuestData>("m_TowerQuestDatas", d => d.towerQuestDatas, q => q.towerQuestData, (m, t) => m.towerQuestDatas = t, (m, t) => m.cacheTowerQuestMDatas = t),
        Required<PalaceQuestMData, PalaceQuestData, IPalaceQuestData>("m_PalaceQuestDatas", d => d.palaceQuestDatas, q => q.palaceQuestData, (m, t) => m.palaceQuestDatas = t, (m, t) => m.cachePalaceQuestMDatas = t),
    ];

    /// <summary>
    /// Must stay below s_Stages and s_QuestSteps: static initializers run in the order they are
    /// written, and above them this would read both while they are still null. Sharing the same
    /// step objects makes the cache pass use the same sources and key records as the first pass.
    /// </summary>
    private static readonly RequiredStep[] s_RequiredSteps = [s_Stages, .. s_QuestSteps];

    // Steps 8 to 59 in their order: the container's array (by its wire name), the record type, and the table it fills.
    private static readonly OptionalStep[] s_OptionalSteps =
    [
        Optional<GardenStageData, IGardenStageData>("m_GardenStageDatas", d => d.gardenStageDatas, (m, t) => m.gardenStageDatas = t),
        Optional<BattlePreferenceData, IBattlePreferenceData>("m_BattlePreferenceDatas", d => d.battlePreferenceDatas, (m, t) => m.battlePreferenceDatas = t),
        Optional<BuffData, IBuffData>("m_BuffDatas", d => d.buffDatas, (m, t) => m.buffDatas = t),
        Optional<BuffGroupData, IBuffGroupData>("m_BuffGroupDatas", d => d.buffGroupDatas, (m, t) => m.buffGroupDatas = t),
        Optional<DamageData, IDamageData>("m_DamageDatas", d => d.damageDatas, (m, t) => m.damageDatas = t),
        Optional<DamageBoxData, IDamageBoxData>("m_DamageBoxDatas", d => d.damageBoxDatas, (m, t) => m.damageBoxDatas = t),
        Optional<DamageCircleData, IDamageCircleData>("m_DamageCircleDatas", d => d.damageCircleDatas, (m, t) => m.damageCircleDatas = t),
        Optional<UltimateData, IUltimateData>("m_UltimateDatas", d => d.ultimateDatas, (m, t) => m.ultimateDatas = t),
        Optional<AwakeDamageData, IAwakeDamageData>("m_AwakeDamageDatas", d => d.awakeDamageDatas, (m, t) => m.awakeDamageDatas = t),
        Optional<PassiveEffectData, IPassiveEffectData>("m_PassiveEffectDatas", d => d.passiveEffectDatas, (m, t) => m.passiveEffectDatas = t),
        Optional<PassiveSkillData, IPassiveSkillData>("m_PassiveSkillDatas", d => d.passiveSkillDatas, (m, t) => m.passiveSkillDatas = t),
        Optional<SkillData, ISkillData>("m_SkillDatas", d => d.skillDatas, (m, t) => m.skillDatas = t),
        Optional<BulletData, IBulletData>("m_BulletDatas", d => d.bulletDatas, (m, t) => m.bulletDatas = t),
        Optional<PawnPathData, IPawnPathData>("m_PawnPathDatas", d => d.pawnPathDatas, (m, t) => m.pawnPathDatas = t),
        Optional<PawnData, IPawnData>("m_PawnDatas", d => d.pawnDatas, (m, t) => m.pawnDatas = t),
        Optional<UnitResourceData, IUnitResourceData>("m_UnitResourceDatas", d => d.unitResourceDatas, (m, t) => m.unitResourceDatas = t),
        Optional<UnitMData, IUnitMData>("m_UnitMDatas", d => d.unitMDatas, (m, t) => m.unitMDatas = t),
        Optional<SummonMData, ISummonMData>("m_SummonMDatas", d => d.summonMDatas, (m, t) => m.summonMDatas = t),
        Optional<AreaCapData, IAreaCapData>("m_AreaCapDatas", d => d.areaCapDatas, (m, t) => m.areaCapDatas = t),
        Optional<AreaData, IAreaData>("m_AreaDatas", d => d.areaDatas, (m, t) => m.areaDatas = t),
        Optional<MissionStageData, IMissionStageData>("m_MissionStageDatas", d => d.missionStageDatas, (m, t) => m.missionStageDatas = t),
        Optional<ItemMData, IItemMData>("m_ItemMDatas", d => d.itemMDatas, (m, t) => m.itemMDatas = t),
        Optional<ItemIconData, IItemIconData>("m_ItemIconDatas", d => d.itemIconDatas, (m, t) => m.itemIconDatas = t),
        Optional<UnitEvoItemData, IUnitEvoItemData>("m_UnitEvoItemDatas", d => d.unitEvoItemDatas, (m, t) => m.unitEvoItemDatas = t),
        Optional<PawnCCItemData, IPawnCCItemData>("m_PawnCCItemDatas", d => d.pawnCCItemDatas, (m, t) => m.pawnCCItemDatas = t),
        Optional<TrainingItemData, ITrainingItemData>("m_TrainingItemDatas", d => d.trainingItemDatas, (m, t) => m.trainingItemDatas = t),
        Optional<TrainingMData, ITrainingMData>("m_TrainingMDatas", d => d.trainingMDatas, (m, t) => m.trainingMDatas = t),
        Optional<PlayerExpData, IPlayerExpData>("m_PlayerExpDatas", d => d.playerExpDatas, (m, t) => m.playerExpDatas = t),
        Optional<UnitExpData, IUnitExpData>("m_UnitExpDatas", d => d.unitExpDatas, (m, t) => m.unitExpDatas = t),
        Optional<AwakeExpData, IAwakeExpData>("m_AwakeExpDatas", d => d.awakeExpDatas, (m, t) => m.awakeExpDatas = t),
        Optional<EvoExpData, IEvoExpData>("m_EvoExpDatas", d => d.evoExpDatas, (m, t) => m.evoExpDatas = t),
        Optional<PawnDraftData, IPawnDraftData>("m_PawnDraftDatas", d => d.pawnDraftDatas, (m, t) => m.pawnDraftDatas = t),
        Optional<MagicGemMData, IMagicGemMData>("m_MagicGemMDatas", d => d.magicGemMDatas, (m, t) => m.magicGemMDatas = t),
        Optional<MagicGemExpData, IMagicGemExpData>("m_MagicGemExpDatas", d => d.magicGemExpDatas, (m, t) => m.magicGemExpDatas = t),
        Optional<MagicGemRefineExpData, IMagicGemRefineExpData>("m_MagicGemRefineExpDatas", d => d.magicGemRefineExpDatas, (m, t) => m.magicGemRefineExpDatas = t),
        Optional<MagicGemSellData, IMagicGemSellData>("m_MagicGemSellDatas", d => d.magicGemSellDatas, (m, t) => m.magicGemSellDatas = t),
        Optional<MagicGemEffectDescription, IMagicGemEffectDescription>("m_MagicGemEffectDescriptions", d => d.magicGemEffectDescriptions, (m, t) => m.magicGemEffectDescriptions = t),
        Optional<MagicGemGradeData, IMagicGemGradeData>("m_MagicGemGradeDatas", d => d.magicGemGradeDatas, (m, t) => m.magicGemGradeDatas = t),
        Optional<MagicGemRareData, IMagicGemRareData>("m_MagicGemRareDatas", d => d.magicGemRareDatas, (m, t) => m.magicGemRareDatas = t),
        Optional<AITargetData, IAITargetData>("m_AITargetDatas", d => d.aITargetDatas, (m, t) => m.aITargetDatas = t),
        Optional<AIConditionData, IAIConditionData>("m_AIConditionDatas", d => d.aIConditionDatas, (m, t) => m.aIConditionDatas = t),
        Optional<AISwitchData, IAISwitchData>("m_AISwitchDatas", d => d.aISwitchDatas, (m, t) => m.aISwitchDatas = t),
        Optional<AIFrequencyData, IAIFrequencyData>("m_AIFrequencyDatas", d => d.aIFrequencyDatas, (m, t) => m.aIFrequencyDatas = t),
        Optional<AIPatternData, IAIPatternData>("m_AIPatternDatas", d => d.aIPatternDatas, (m, t) => m.aIPatternDatas = t),
        Optional<HelpGroupData, IHelpGroupData>("m_HelpGroupDatas", d => d.helpGroupDatas, (m, t) => m.helpGroupDatas = t),
        Optional<HelpCategoryData, IHelpCategoryData>("m_HelpCategoryDatas", d => d.helpCategoryDatas, (m, t) => m.helpCategoryDatas = t),
        Optional<GamePreferenceMasterData, IGamePreferenceMasterData>("m_GamePreferenceMasterDatas", d => d.gamePreferenceMasterDatas, (m, t) => m.gamePreferenceMasterDatas = t),
        Optional<PalaceStageData, IPalaceStageData>("m_PalaceStageDatas", d => d.palaceStageDatas, (m, t) => m.palaceStageDatas = t),
        Optional<PalaceStageDropData, IPalaceStageDropData>("m_PalaceStageDropDatas", d => d.palaceStageDropDatas, (m, t) => m.palaceStageDropDatas = t),
        Optional<StoryMData, IStoryMData>("m_StoryMDatas", d => d.storyMDatas, (m, t) => m.storyMDatas = t),
        Optional<CampaignContentsMData, ICampaignContentsMData>("m_CampaignContentsMData", d => d.campaignContentsMDatas, (m, t) => m.campaignDatas = t),
        Optional<SubTutorialData, ISubTutorialData>("m_SubTutorialDatas", d => d.subTutorialDatas, (m, t) => m.subTutorialDatas = t),
    ];

    /// <summary>
    /// Only packs the selectors into a delegate; the container is read when the step runs. The
    /// constraints make each element both the table's value type and the holder of its own key.
    /// </summary>
    private static OptionalStep Optional<TElement, TValue>(string _field, Func<ConnectionMasterData, TElement[]?> _source, Action<DataManager, MasterDictionary<TValue>> _assign)
        where TElement : class, TValue, IKey
        where TValue : class =>
        new((manager, data) =>
        {
            // Only null counts as absent. An empty array matches the pattern, is built, and costs
            // a frame like any other.
            if (_source(data) is not { } array)
                return false;
            _assign(manager, Table<TElement, TValue>(array, _field));
            return true;
        });

    /// <summary>One optional step: builds its table and says so, or finds its array absent and does nothing.</summary>
    private sealed record OptionalStep(Func<DataManager, ConnectionMasterData, bool> Build);

    /// <summary>
    /// Makes two delegates from one source and one inner selector, so both tables of an array have
    /// the same keys: a quest's key finds its inner record in the first table and the whole element
    /// around it in the cache table.
    /// </summary>
    private static RequiredStep Required<TElement, TInner, TValue>(
        string _field,
        Func<ConnectionMasterData, TElement[]?> _source,
        Func<TElement, TInner?> _inner,
        Action<DataManager, MasterDictionary<TValue>> _assignFirst,
        Action<DataManager, MasterDictionary<TElement>> _assignCache)
        where TElement : class
        where TInner : class, TValue, IKey
        where TValue : class =>
        new(
            (manager, data) => _assignFirst(manager, InnerTable<TElement, TInner, TValue>(Mandatory(_source(data), _field), _field, _inner)),
            (manager, data) => _assignCache(manager, CacheTable(Mandatory(_source(data), _field), _field, _inner)));

    /// <summary>One mandatory array: the table of its inner records, and later the cache table of its whole elements.</summary>
    private sealed record RequiredStep(Action<DataManager, ConnectionMasterData> BuildFirst, Action<DataManager, ConnectionMasterData> BuildCache);

    /// <summary>
    /// Only null is refused; an empty array passes. The cache pass asks again, because it fetches
    /// the array from the container anew.
    /// </summary>
    private static T[] Mandatory<T>(T[]? array, string field) =>
        array ?? throw new InvalidDataException($"The master data has no {field}; the table build needs it.");

    /// <summary>The missions of every stage, stage by stage, in one array.</summary>
    private static MissionStageData[] NestedMissionStages(StageMData[] stages)
    {
        // The first loop checks and counts, so the result can be allocated once at its exact size.
        // A null stage and a null mission array end in the same error.
        var count = 0;
        foreach (var stage in stages)
            count += (stage?.missionStageDatas ?? throw new InvalidDataException("A stage of m_StageDatas has no missionStageDatas.")).Length;
        var missions = new MissionStageData[count];
        var at = 0;
        // The nulls were ruled out above, hence the "!" marks. For stages with 3, 0 and 2 missions
        // the array has 5 places, and the copies start at 0, 3 and 3.
        foreach (var stage in stages)
        {
            stage.missionStageDatas!.CopyTo(missions, at);
            at += stage.missionStageDatas!.Length;
        }
        return missions;
    }

    /// <summary>A new table of the elements under their own keys, in array order, over the array itself.</summary>
    private static MasterDictionary<TValue> Table<TElement, TValue>(TElement[] source, string field)
        where TElement : class, TValue, IKey
        where TValue : class
    {
        // keys[i] belongs to source[i], and the table relies on that shared position, so no
        // element may be skipped or moved.
        var keys = new int[source.Length];
        for (var i = 0; i < source.Length; i++)
            keys[i] = (source[i] ?? throw EmptyElement(field)).key;
        // The element array is passed on as an array of the interface type. Such a conversion
        // copies nothing but exists only for reference types, which the class constraints ensure.
        return new MasterDictionary<TValue>(source, Index(keys, field));
    }

    /// <summary>A new table of the records inside the elements, under the inner records' keys.</summary>
    private static MasterDictionary<TValue> InnerTable<TElement, TInner, TValue>(TElement[] source, string field, Func<TElement, TInner?> inner)
        where TElement : class
        where TInner : class, TValue, IKey
        where TValue : class
    {
        // The inner records do not lie in an array of their own, so one is made here, unlike in
        // Table. Records and keys are filled at the same position.
        var records = new TValue[source.Length];
        var keys = new int[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            // A null element and an element without its inner record are treated alike: either one
            // stops the build with the same message.
            var record = (source[i] is { } element ? inner(element) : null) ?? throw EmptyElement(field);
            records[i] = record;
            keys[i] = record.key;
        }
        return new MasterDictionary<TValue>(records, Index(keys, field));
    }

    /// <summary>A new table of the whole elements keyed through a record inside each of them.</summary>
    private static MasterDictionary<TElement> CacheTable<TElement, TInner>(TElement[] source, string field, Func<TElement, TInner?> inner)
        where TElement : class
        where TInner : class, IKey
    {
        // Here the inner record lends only its key; the value stored is the whole element, so the
        // source array itself can serve as the table's values.
        var keys = new int[source.Length];
        for (var i = 0; i < source.Length; i++)
            keys[i] = ((source[i] is { } element ? inner(element) : null) ?? throw EmptyElement(field)).key;
        return new MasterDictionary<TElement>(source, Index(keys, field));
    }

    /// <summary>
    /// A null result from TryCreate means a repeated key, which is then quoted in the error: keys
    /// 7, 9, 7 in m_QuestDatas are reported as holding the key 7 twice. The table is not assigned
    /// in that case.
    /// </summary>
    private static MasterKeyIndex Index(int[] keys, string field) =>
        MasterKeyIndex.TryCreate(keys, out var repeated) ?? throw new InvalidDataException($"{field} holds the key {repeated} twice.");

    /// <summary>
    /// Returns the exception and leaves the throwing to the caller, so that it fits into a "??
    /// throw" expression. The message names the array but not the position of the element.
    /// </summary>
    private static InvalidDataException EmptyElement(string field) => new($"{field} holds an empty element.");
}
