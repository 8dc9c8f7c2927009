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
        cacheStageDatas = Group(areaDatas, stageDatas, a => (a.id, 0), s => (s.areaId, 0), s => s.id);
        yield return null;
        cacheQuestDatas = Group(stageDatas, questDatas, s => (s.areaId, s.id), q => (q.areaId, q.stageId), q => q.id);
        yield return null;
        cacheHardQuestDatas = Group(stageDatas, hardQuestDatas, s => (s.areaId, s.id), q => (q.areaId, q.stageId), q => q.id);
        yield return null;
        cacheMissionStageDatas = Group(stageDatas, missionStageDatas, s => (s.areaId, s.id), m => (m.areaId, m.stageId), m => m.count, m => m.difficulty == Difficulty.Default);
        yield return null;
        cacheMissionHardStageDatas = Group(stageDatas, missionStageDatas, s => (s.areaId, s.id), m => (m.areaId, m.stageId), m => m.count, m => m.difficulty == Difficulty.Hard);
        yield return null;
        cacheGardenQuestDatas = Group(gardenStageDatas, gardenQuestDatas, g => (g.id, 0), q => (q.gardenStageId, 0), q => q.id);
        yield return null;
        cachePalaceQuestDatas = Group(palaceStageDatas, palaceQuestDatas, p => (p.id, 0), q => (q.palaceId, 0), q => q.id);
        yield return null;
        cacheBuffGroupDatas = Wrap(buffGroupDatas, row => new BuffGroupCache(row, buffGroupDatas));
        yield return null;
        cacheAwakeDamage = Wrap(awakeDamageDatas, row => new AwakeDamageCache(row, damageDatas));
        yield return null;
    }

    /// <summary>
    /// Every parent with the children whose link matches the parent's (and that <paramref name="belongs"/> takes),
    /// sorted by the sort key. Children are counted per link first and then placed, so a large table costs two
    /// passes and one array per parent instead of parents times children.
    /// </summary>
    private static Dictionary<TParent, IReadOnlyList<TChild>> Group<TParent, TChild>(
        IReadOnlyDictionary<int, TParent>? parents,
        IReadOnlyDictionary<int, TChild>? children,
        Func<TParent, (int, int)> parentLink,
        Func<TChild, (int, int)> childLink,
        Func<TChild, int> sortKey,
        Func<TChild, bool>? belongs = null)
        where TParent : class
    {
        // Parents are keyed by identity: a record kept from an earlier build matches nothing.
        var cache = new Dictionary<TParent, IReadOnlyList<TChild>>(parents?.Count ?? 0, ReferenceEqualityComparer.Instance);
        if (parents == null)
            return cache;
        var parentList = InOrder(parents);
        var childList = children == null ? [] : InOrder(children);

        // A slot per distinct parent link; parents that share a link share its children.
        var slots = new Dictionary<(int, int), int>(parentList.Count);
        var parentSlots = new int[parentList.Count];
        for (var p = 0; p < parentList.Count; p++)
        {
            var link = parentLink(parentList[p]);
            if (!slots.TryGetValue(link, out var slot))
                slots.Add(link, slot = slots.Count);
            parentSlots[p] = slot;
        }
        var counts = new int[slots.Count];
        var childSlots = new int[childList.Count];
        for (var c = 0; c < childList.Count; c++)
        {
            var child = childList[c];
            childSlots[c] = (belongs == null || belongs(child)) && slots.TryGetValue(childLink(child), out var slot) ? slot : -1;
            if (childSlots[c] >= 0)
                counts[childSlots[c]]++;
        }
        var lists = new TChild[slots.Count][];
        for (var s = 0; s < lists.Length; s++)
            lists[s] = counts[s] == 0 ? [] : new TChild[counts[s]];
        Array.Clear(counts);
        for (var c = 0; c < childList.Count; c++)
        {
            if (childSlots[c] is var slot and >= 0)
                lists[slot][counts[slot]++] = childList[c];
        }
        // Placed in table order, then sorted as a list of them would sort.
        Comparison<TChild> bySortKey = (a, b) => sortKey(a).CompareTo(sortKey(b));
        foreach (var list in lists)
            Array.Sort(list, bySortKey);
        for (var p = 0; p < parentList.Count; p++)
            cache[parentList[p]] = lists[parentSlots[p]];
        return cache;
    }

    private static MasterDictionary<TWrapper> Wrap<TRow, TWrapper>(IReadOnlyDictionary<int, TRow>? rows, Func<TRow, TWrapper> wrap)
    {
        var count = rows?.Count ?? 0;
        var keys = new int[count];
        var values = new TWrapper[count];
        var i = 0;
        foreach (var (key, row) in rows ?? MasterDictionary<TRow>.Empty)
        {
            keys[i] = key;
            values[i++] = wrap(row);
        }
        // Same keys in the same order: a table the build made lends its index.
        var index = rows is MasterDictionary<TRow> table ? table.Index : MasterKeyIndex.TryCreate(keys, out _)!;
        return new MasterDictionary<TWrapper>(values, index);
    }

    // The build's tables list their values in table order already; a table made some other way is copied.
    private static IReadOnlyList<T> InOrder<T>(IReadOnlyDictionary<int, T> table) =>
        table.Values as IReadOnlyList<T> ?? [.. table.Values];
}
