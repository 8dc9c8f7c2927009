using System.Collections;

namespace Game;

// The derived caches, built once per master-data build right after the tables, one per frame.
public partial class DataManager
{
    public IReadOnlyDictionary<IAreaData, IReadOnlyList<IStageData>>? cacheStageDatas { get; set; }

    public IReadOnlyDictionary<IStageData, IReadOnlyList<IQuestData>>? cacheQuestDatas { get; set; }

    public IReadOnlyDictionary<IStageData, IReadOnlyList<IHardQuestData>>? cacheHardQuestDatas { get; set; }

    public IReadOnlyDictionary<IStageData, IReadOnlyList<IMissionStageData>>? cacheMissionStageDatas { get; set; }

    public IReadOnlyDictionary<IStageData, IReadOnlyList<IMissionStageData>>? cacheMissionHardStageDatas { get; set; }

    public IReadOnlyDictionary<IGardenStageData, IReadOnlyList<IGardenQuestData>>? cacheGardenQuestDatas { get; set; }

    public IReadOnlyDictionary<IPalaceStageData, IReadOnlyList<IPalaceQuestData>>? cachePalaceQuestDatas { get; set; }

    public IReadOnlyDictionary<int, BuffGroupCache>? cacheBuffGroupDatas { get; set; }

    public IReadOnlyDictionary<int, AwakeDamageCache>? cacheAwakeDamage { get; set; }

    public IReadOnlyDictionary<int, StageMData>? cacheStageMDatas { get; set; }

    public IReadOnlyDictionary<int, QuestMData>? cacheQuestMDatas { get; set; }

    public IReadOnlyDictionary<int, HardQuestMData>? cacheHardQuestMDatas { get; set; }

    public IReadOnlyDictionary<int, GardenQuestMData>? cacheGardenQuestMDatas { get; set; }

    public IReadOnlyDictionary<int, TowerQuestMData>? cacheTowerQuestMDatas { get; set; }

    public IReadOnlyDictionary<int, PalaceQuestMData>? cachePalaceQuestMDatas { get; set; }

    /// <summary>
    /// The derived-cache routine: nine caches, one per frame. A parent table that is still absent gives
    /// an empty cache, and an absent child table an empty list for every parent.
    /// </summary>
    public IEnumerator CreateCache()
    {
        cacheStageDatas = Group(areaDatas, stageDatas?.Values, a => (a.id, 0), s => (s.areaId, 0), s => s.id);
        yield return null;
        cacheQuestDatas = Group(stageDatas, questDatas?.Values, s => (s.areaId, s.id), q => (q.areaId, q.stageId), q => q.id);
        yield return null;
        cacheHardQuestDatas = Group(stageDatas, hardQuestDatas?.Values, s => (s.areaId, s.id), q => (q.areaId, q.stageId), q => q.id);
        yield return null;
        cacheMissionStageDatas = Group(stageDatas, Missions(Difficulty.Default), s => (s.areaId, s.id), m => (m.areaId, m.stageId), m => m.count);
        yield return null;
        cacheMissionHardStageDatas = Group(stageDatas, Missions(Difficulty.Hard), s => (s.areaId, s.id), m => (m.areaId, m.stageId), m => m.count);
        yield return null;
        cacheGardenQuestDatas = Group(gardenStageDatas, gardenQuestDatas?.Values, g => (g.id, 0), q => (q.gardenStageId, 0), q => q.id);
        yield return null;
        cachePalaceQuestDatas = Group(palaceStageDatas, palaceQuestDatas?.Values, p => (p.id, 0), q => (q.palaceId, 0), q => q.id);
        yield return null;
        cacheBuffGroupDatas = Wrap(buffGroupDatas, row => new BuffGroupCache(row, buffGroupDatas));
        yield return null;
        cacheAwakeDamage = Wrap(awakeDamageDatas, row => new AwakeDamageCache(row, damageDatas));
        yield return null;
    }

    private IEnumerable<IMissionStageData>? Missions(Difficulty difficulty) =>
        missionStageDatas?.Values.Where(m => m.difficulty == difficulty);

    /// <summary>
    /// Every parent with the children whose link matches the parent's, sorted by the sort key.
    /// Children are bucketed by link first, so a large table costs one pass instead of parents times children.
    /// </summary>
    private static Dictionary<TParent, IReadOnlyList<TChild>> Group<TParent, TChild>(
        IReadOnlyDictionary<int, TParent>? parents,
        IEnumerable<TChild>? children,
        Func<TParent, (int, int)> parentLink,
        Func<TChild, (int, int)> childLink,
        Func<TChild, int> sortKey)
        where TParent : class
    {
        // Parents are keyed by identity: a record kept from an earlier build matches nothing.
        var cache = new Dictionary<TParent, IReadOnlyList<TChild>>(ReferenceEqualityComparer.Instance);
        if (parents == null)
            return cache;
        var buckets = new Dictionary<(int, int), List<TChild>>();
        foreach (var child in children ?? [])
        {
            var link = childLink(child);
            if (!buckets.TryGetValue(link, out var bucket))
                buckets[link] = bucket = [];
            bucket.Add(child);
        }
        foreach (var parent in parents.Values)
        {
            // Each parent gets a list of its own, sorted here, so the buckets stay in table order.
            var list = buckets.TryGetValue(parentLink(parent), out var found) ? new List<TChild>(found) : [];
            list.Sort((a, b) => sortKey(a).CompareTo(sortKey(b)));
            cache[parent] = list;
        }
        return cache;
    }

    private static Dictionary<int, TWrapper> Wrap<TRow, TWrapper>(IReadOnlyDictionary<int, TRow>? rows, Func<TRow, TWrapper> wrap)
    {
        var cache = new Dictionary<int, TWrapper>();
        if (rows == null)
            return cache;
        foreach (var (key, row) in rows)
            cache.Add(key, wrap(row));
        return cache;
    }
}
