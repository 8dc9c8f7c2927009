/*
 * Checks the master table's dictionary from its index up. Most tests build a table through one
 * helper that pairs generated records with an index over the same keys, then compare lookups,
 * counts and enumeration with the key array it came from. The duplicate-key test calls the index
 * factory directly, because a repeated key yields no index and so no table.
 */
namespace Game.Tests.MasterData;

public sealed class MasterDictionaryTests
{
    private sealed record Row(int key, string name) : IKey;

    /// <summary>
    /// The record at position i must belong to the key at position i, so both arguments come from
    /// one array. Keys must be distinct: a repeat makes TryCreate return null, which the
    /// null-forgiving operator would pass on. Key 10 becomes the record named "r10".
    /// </summary>
    private static MasterDictionary<Row> Table(params int[] keys) =>
        new(keys.Select(k => new Row(k, "r" + k)).ToArray(), MasterKeyIndex.TryCreate(keys, out _)!);

    /// <summary>Keys in a row, in steps that share their low bits, at the ends of the range, and scattered.</summary>
    public static TheoryData<string, int[]> KeySets => new()
    {
        { "in a row", Enumerable.Range(1, 5000).ToArray() },
        { "steps of 1024", Enumerable.Range(0, 3000).Select(i => i * 1024).ToArray() },
        { "steps of 65536", Enumerable.Range(-1500, 3000).Select(i => i * 65536).ToArray() },
        { "the ends", [int.MinValue, -1, 0, 1, int.MaxValue] },
        { "scattered", Enumerable.Range(0, 4000).Select(i => unchecked(i * 40503 * 7919)).Distinct().ToArray() },
        { "one", [42] },
        { "none", [] },
    };

    [Theory]
    [MemberData(nameof(KeySets))]
    public void EveryKeyFindsItsOwnRecordAndNoOtherKeyFindsOne(string keys, int[] set)
    {
        var table = Table(set);

        Assert.Equal(set.Length, table.Count);
        Assert.Equal(set, table.Keys);
        Assert.Equal(set, table.Values.Select(r => r.key));
        Assert.Equal(set, table.Select(p => p.Key));
        Assert.All(table, p => Assert.Equal(p.Key, p.Value.key));
        Assert.All(set, k => Assert.Equal(k, table[k].key));
        var taken = set.ToHashSet();
        // Candidates the set really holds are dropped first. For 1 to 5000 that removes 2, 3, 1023
        // and 1025 and leaves the negative and very large ones.
        foreach (var absent in new[] { 2, 3, 1023, 1025, -2, int.MinValue + 1, int.MaxValue - 1, 7 * 65536 + 1 }.Where(k => !taken.Contains(k)))
        {
            Assert.False(table.ContainsKey(absent), $"{keys}: {absent}");
            Assert.False(table.TryGetValue(absent, out _));
            Assert.Throws<KeyNotFoundException>(() => table[absent]);
        }
    }

    [Theory]
    [InlineData(new[] { 5, 5 }, 5)]
    [InlineData(new[] { 1, 2, 3, 1024, 7, 1024 }, 1024)]
    [InlineData(new[] { int.MinValue, 0, int.MinValue }, int.MinValue)]
    public void AKeyThatComesTwiceMakesNoIndexAndIsNamed(int[] keys, int repeated)
    {
        Assert.Null(MasterKeyIndex.TryCreate(keys, out var found));
        Assert.Equal(repeated, found);
    }

    [Fact]
    public void TheViewsAreReadOnlyListsInTableOrder()
    {
        var table = Table(30, 10, 20);

        var keys = Assert.IsAssignableFrom<IReadOnlyList<int>>(table.Keys);
        var values = Assert.IsAssignableFrom<IReadOnlyList<Row>>(table.Values);
        Assert.Equal([30, 10, 20], [keys[0], keys[1], keys[2]]);
        Assert.Equal("r10", values[1].name);
        Assert.Throws<ArgumentOutOfRangeException>(() => keys[3]);
        Assert.Throws<ArgumentOutOfRangeException>(() => values[-1]);
        // One record against an index of two keys is refused at construction.
        Assert.Throws<ArgumentException>(() => new MasterDictionary<Row>([new Row(1, "a")], MasterKeyIndex.TryCreate([1, 2], out _)!));
    }
}
