using System.Collections;
using System.Globalization;

namespace Game;

// The caches derived from the loaded collections: quest to clear missions, gem to the unit wearing it.
public partial class UserDataManager
{
    private const int MagicGemSlotNum = 4;

    private Dictionary<IQuestData, QuestClearMission>? m_CacheQuestClearMissionDatas;
    private Dictionary<IHardQuestData, QuestClearMission>? m_CacheHardQuestClearMissionDatas;
    private Dictionary<IMagicGemData, IUnitData>? m_CacheEquipMagicGemUnitDatas;

    /// <summary>The cache routine: one cache a frame, the quest caches first.</summary>
    public IEnumerator CreateCache()
    {
        CreateQuestClearMissionCache();
        yield return null;
        CreateHardQuestClearMissionCache();
        yield return null;
        CreateEquipMagicGemUnitCache();
        yield return null;
    }

    /// <summary>Maps each story quest's master record to the player's clear-mission record; records of no known quest are left out.</summary>
    public void CreateQuestClearMissionCache() =>
        m_CacheQuestClearMissionDatas = ClearMissionCache(m_Data.questClearMissings, Tables.questDatas, "questDatas", q => (q.areaId, q.stageId, q.id));

    public void CreateHardQuestClearMissionCache() =>
        m_CacheHardQuestClearMissionDatas = ClearMissionCache(m_Data.hardQuestClearMissions, Tables.hardQuestDatas, "hardQuestDatas", q => (q.areaId, q.stageId, q.id));

    /// <summary>Sets up each unit's worn gems and their bonuses, then maps each gem in a unit's slots to that unit.</summary>
    public void CreateEquipMagicGemUnitCache()
    {
        // The cache first: it drops a second slot of one gem before the bonuses count it twice.
        m_CacheEquipMagicGemUnitDatas = BuildEquipCache(m_Data.units, m_Data.magicGems);
        foreach (var unit in m_Data.units.Values)
            unit.SetupMagicGemEffect();
    }

    /// <summary>The unit wearing the gem, or none.</summary>
    public IUnitData? GetUnitDataEquipedMagicGem(IMagicGemData _data) =>
        m_CacheEquipMagicGemUnitDatas?.GetValueOrDefault(_data);

    /// <summary>The three mission flags of the quest's record; three false when the cache has none (a new array each call).</summary>
    public bool[] GetMissionClear(IQuestData _questData) =>
        m_CacheQuestClearMissionDatas?.GetValueOrDefault(_questData)?.GetMissionState() ?? new bool[3];

    public bool[] GetHardMissionClear(IHardQuestData _questData) =>
        m_CacheHardQuestClearMissionDatas?.GetValueOrDefault(_questData)?.GetMissionState() ?? new bool[3];

    private static DataManager Tables => Core.dataManager;

    private static Dictionary<TQuest, QuestClearMission> ClearMissionCache<TQuest>(
        OrderedDictionary<int, QuestClearMission> records,
        IReadOnlyDictionary<int, TQuest>? table,
        string tableName,
        Func<TQuest, (int AreaId, int StageId, int Id)> keyOf)
        where TQuest : class
    {
        if (table == null)
            throw new InvalidOperationException($"The master table {tableName} must be built before the player data is loaded.");
        // Keyed by the very record objects the master tables hand out.
        var cache = new Dictionary<TQuest, QuestClearMission>(ReferenceEqualityComparer.Instance);
        foreach (var record in records.Values)
        {
            foreach (var quest in table.Values)
            {
                if (keyOf(quest) == (record.areaId, record.stageId, record.questId))
                {
                    cache.TryAdd(quest, record);
                    break;
                }
            }
        }
        return cache;
    }

    /// <summary>
    /// Slots 1 to 4 of each unit, the first record of a position counting; a slot naming a gem the
    /// player does not own is empty. A gem in two slots stays in the first (units in map order, then
    /// slot order): the other slot record is dropped and reported, so one bad record does not stop the game.
    /// </summary>
    private static Dictionary<IMagicGemData, IUnitData> BuildEquipCache(OrderedDictionary<int, UnitData> units, OrderedDictionary<int, MagicGemData> gems)
    {
        var cache = new Dictionary<IMagicGemData, IUnitData>(ReferenceEqualityComparer.Instance);
        foreach (var unit in units.Values)
        {
            for (var position = 1; position <= MagicGemSlotNum; position++)
            {
                var slot = Array.Find(unit.magicGemsIds, s => s != null && s.position == position);
                if (slot == null || !gems.TryGetValue(slot.magicGemId, out var gem))
                    continue;
                if (cache.TryGetValue(gem, out var other))
                {
                    unit.magicGemsIds = Array.FindAll(unit.magicGemsIds, s => !ReferenceEquals(s, slot));
                    Core.main.World.Log.Warning(string.Format(CultureInfo.InvariantCulture,
                        "The magic gem {0} sits in two slots; it stays with unit {1} and slot {2} of unit {3} is emptied.", gem.id, other.id, position, unit.id));
                    continue;
                }
                cache.Add(gem, unit);
            }
        }
        return cache;
    }
}
