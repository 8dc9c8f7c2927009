using System.Reflection;
using Content.MasterData;
using Game.Tests.Core;

namespace Game.Tests.MasterData;

/// <summary>
/// The tables a build makes over the sample master data, against the plain reading of what they hold, worked out
/// here on its own: a table lists its array's records (or the records inside its bundles) in array order under
/// their keys, the very objects; a group lists each parent's matching children sorted as a list of them sorts; a
/// wrapper table wraps its row table's rows in order.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class DataManagerTablesTests : IDisposable
{
    private readonly CoreFixture _core = new();
    private readonly ConnectionMasterData _data = SampleMasterData.Create();
    private readonly DataManager _dm = new();

    public DataManagerTablesTests() => MasterDataSamples.RunToEnd(_dm.InitializeDataManager(_data, null));

    public void Dispose() => _core.Dispose();

    // Tables named otherwise than the array they come from.
    private static readonly Dictionary<string, string> s_sources = new(StringComparer.Ordinal)
    {
        ["missionDatas"] = nameof(ConnectionMasterData.missionMData),
        ["campaignDatas"] = nameof(ConnectionMasterData.campaignContentsMDatas),
        ["cacheStageMDatas"] = nameof(ConnectionMasterData.stageDatas),
        ["cacheQuestMDatas"] = nameof(ConnectionMasterData.questDatas),
        ["cacheHardQuestMDatas"] = nameof(ConnectionMasterData.hardQuestDatas),
        ["cacheGardenQuestMDatas"] = nameof(ConnectionMasterData.gardenQuestDatas),
        ["cacheTowerQuestMDatas"] = nameof(ConnectionMasterData.towerQuestDatas),
        ["cachePalaceQuestMDatas"] = nameof(ConnectionMasterData.palaceQuestDatas),
    };

    [Fact]
    public void EveryTableHoldsItsArraysRecordsInArrayOrderUnderTheirKeys()
    {
        var checkedTables = 0;
        foreach (var (name, table) in MasterDataSamples.Tables(_dm))
        {
            var source = typeof(ConnectionMasterData).GetProperty(s_sources.GetValueOrDefault(name, name));
            if (table == null || source?.GetValue(_data) is not Array array)
                continue;
            // A bundle (a quest and its display records) is keyed by the record inside it; its own table holds that
            // record, its cache table the whole bundle.
            var bundled = !typeof(IKey).IsAssignableFrom(array.GetType().GetElementType());
            var expected = array.Cast<object>().Select(e => (Key: ((IKey)(bundled ? Inner(e) : e)).key, Value: bundled && !name.StartsWith("cache", StringComparison.Ordinal) ? Inner(e) : e)).ToList();

            var entries = ((System.Collections.IEnumerable)table).Cast<object>().Select(Entry).ToList();
            Assert.True(expected.Count == entries.Count, $"{name}: {entries.Count} entries for {expected.Count} records");
            for (var i = 0; i < expected.Count; i++)
            {
                Assert.True(expected[i].Key == entries[i].Key && ReferenceEquals(expected[i].Value, entries[i].Value), $"{name}: entry {i} is not record {expected[i].Key}");
                Assert.Same(expected[i].Value, Lookup(table, expected[i].Key));
            }
            Assert.Null(Lookup(table, expected.Count == 0 ? 1 : expected.Max(e => e.Key) + 1));
            checkedTables++;
        }
        // Every table of the build but the nine caches worked out from other tables.
        Assert.Equal(MasterDataSamples.Tables(_dm).Count(t => t.Value != null) - 9, checkedTables);
    }

    [Fact]
    public void EveryGroupListsItsParentsChildrenSortedAsAListOfThemSorts()
    {
        AssertGroups(_dm.cacheStageDatas, _dm.areaDatas, _dm.stageDatas, (a, s) => s.areaId == a.id, s => s.id);
        AssertGroups(_dm.cacheQuestDatas, _dm.stageDatas, _dm.questDatas, (s, q) => q.areaId == s.areaId && q.stageId == s.id, q => q.id);
        AssertGroups(_dm.cacheHardQuestDatas, _dm.stageDatas, _dm.hardQuestDatas, (s, q) => q.areaId == s.areaId && q.stageId == s.id, q => q.id);
        AssertGroups(_dm.cacheMissionStageDatas, _dm.stageDatas, _dm.missionStageDatas,
            (s, m) => m.difficulty == Difficulty.Default && m.areaId == s.areaId && m.stageId == s.id, m => m.count);
        AssertGroups(_dm.cacheMissionHardStageDatas, _dm.stageDatas, _dm.missionStageDatas,
            (s, m) => m.difficulty == Difficulty.Hard && m.areaId == s.areaId && m.stageId == s.id, m => m.count);
        AssertGroups(_dm.cacheGardenQuestDatas, _dm.gardenStageDatas, _dm.gardenQuestDatas, (g, q) => q.gardenStageId == g.id, q => q.id);
        AssertGroups(_dm.cachePalaceQuestDatas, _dm.palaceStageDatas, _dm.palaceQuestDatas, (p, q) => q.palaceId == p.id, q => q.id);
    }

    [Fact]
    public void WrapperTablesWrapTheirRowTablesRowsInOrder()
    {
        Assert.Equal(_dm.buffGroupDatas!.Keys, _dm.cacheBuffGroupDatas!.Keys);
        Assert.Equal(_dm.buffGroupDatas.Values, _dm.cacheBuffGroupDatas.Values.Select(c => c.data));
        Assert.Equal(_dm.awakeDamageDatas!.Keys, _dm.cacheAwakeDamage!.Keys);
        foreach (var (key, row) in _dm.awakeDamageDatas)
        {
            var cache = _dm.cacheAwakeDamage[key];
            Assert.Same(_dm.damageDatas!.GetValueOrDefault((int)row.damageType), cache.baseData);
            Assert.Equal(new[] { row.lv1, row.lv2, row.lv3, row.lv4 }.Select(t => _dm.damageDatas!.GetValueOrDefault((int)t)), cache.array);
        }
    }

    // The reference: every child that belongs, in table order, then sorted by a list's sort with the sort key.
    private static void AssertGroups<TParent, TChild>(
        IReadOnlyDictionary<TParent, IReadOnlyList<TChild>>? groups,
        IReadOnlyDictionary<int, TParent>? parents,
        IReadOnlyDictionary<int, TChild>? children,
        Func<TParent, TChild, bool> belongs,
        Func<TChild, int> sortKey)
        where TParent : class
    {
        Assert.NotNull(groups);
        Assert.NotEmpty(parents!);
        Assert.Equal(parents!.Count, groups!.Count);
        foreach (var parent in parents.Values)
        {
            var expected = children!.Values.Where(c => belongs(parent, c)).ToList();
            expected.Sort((a, b) => sortKey(a).CompareTo(sortKey(b)));
            Assert.Equal(expected, groups[parent]);
        }
    }

    private static object Inner(object bundle) => RecordLayout.Fields(bundle.GetType())[0].Field.GetValue(bundle)!;

    private static (int Key, object? Value) Entry(object pair)
    {
        var type = pair.GetType();
        return ((int)type.GetProperty("Key")!.GetValue(pair)!, type.GetProperty("Value")!.GetValue(pair));
    }

    private static object? Lookup(object table, int key)
    {
        var arguments = new object?[] { key, null };
        var dictionary = table.GetType().GetInterface(typeof(IReadOnlyDictionary<,>).Name)!;
        return (bool)dictionary.GetMethod("TryGetValue")!.Invoke(table, arguments)! ? arguments[1] : null;
    }
}
