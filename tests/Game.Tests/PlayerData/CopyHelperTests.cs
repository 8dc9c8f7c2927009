/*
 * Checks that CopyHelper.DeepCopyFrom rebuilds a whole object graph. Each test builds a source,
 * copies it, and compares identity as well as values, since equal values alone would not reveal a
 * shared object. Node supplies links for sharing and cycles, and Holder gathers the member kinds
 * that need their own handling. No running Core is set up here.
 */
namespace Game.Tests.PlayerData;

/// <summary>Deep copies: the same shape, no object shared with the source.</summary>
public sealed class CopyHelperTests
{
    [Fact]
    public void ACopiedPartySharesNoMemberWithTheLiveParty()
    {
        var live = new PartyData { id = 2, partyName = "A" };
        live.m_PartyUnitDatas.Add(new PartyUnitData { position = 1, tUnitId = 10 });

        var copy = CopyHelper.DeepCopyFrom(live);
        // Changes an existing member and the list itself, so both a shared element and a shared
        // list would show up in the live party.
        copy.m_PartyUnitDatas[0].tUnitId = 99;
        copy.m_PartyUnitDatas.Add(new PartyUnitData { position = 2, tUnitId = 11 });

        Assert.Equal((2, "A"), (copy.id, copy.partyName));
        Assert.Equal(10, Assert.Single(live.m_PartyUnitDatas).tUnitId);
    }

    [Fact]
    public void AnObjectReachedTwiceIsOneObjectInTheCopyAndCyclesAreKept()
    {
        var shared = new Node { Value = 1 };
        var root = new Node { Left = shared, Right = shared };
        // Closes a loop from root to shared and back. The copier has to remember which objects it
        // has already copied, or it would follow this loop without end.
        shared.Left = root;

        var copy = CopyHelper.DeepCopyFrom(root);

        Assert.NotSame(shared, copy.Left);
        Assert.Same(copy.Left, copy.Right);
        Assert.Same(copy, copy.Left!.Left);
    }

    [Fact]
    public void CollectionsArraysAndStructsAreCopiedWithTheirContent()
    {
        var key = new Node { Value = 3 };
        var source = new Holder
        {
            ByNode = new Dictionary<Node, Node>(ReferenceEqualityComparer.Instance) { [key] = key },
            Grid = new Node[2, 1],
            Pair = (new Node { Value = 4 }, 5),
            Stamp = new UserData { actUseTime = 77, createDate = TimeData.CreateTimeData(1000) },
        };
        // The same node is now dictionary key, dictionary value and grid cell, so its copy must be
        // one object in all three places.
        source.Grid[1, 0] = key;

        var copy = CopyHelper.DeepCopyFrom(source);

        var (copiedKey, copiedValue) = Assert.Single(copy.ByNode);
        Assert.NotSame(key, copiedKey);
        Assert.Same(copiedKey, copiedValue);
        // Keys are found by reference, so the copied dictionary must be hashed anew for the copied
        // key; entries kept under the source key's hash could miss it.
        Assert.Same(copiedKey, copy.ByNode[copiedKey]);
        Assert.Same(copiedKey, copy.Grid[1, 0]);
        // Copying the tuple by value alone would still share the node inside it.
        Assert.NotSame(source.Pair.Item1, copy.Pair.Item1);
        Assert.Equal((4, 5), (copy.Pair.Item1.Value, copy.Pair.Item2));
        Assert.Equal(77, copy.Stamp!.actUseTime);
        Assert.NotSame(source.Stamp.createDate, copy.Stamp.createDate);
        Assert.Equal(source.Stamp.createDate!.Timestamp, copy.Stamp.createDate!.Timestamp);
    }

    [Fact]
    public void ARecordHoldingACallbackCannotBeCopied()
    {
        // Just a callback that is set is refused: the Holder in the test above has a null Callback
        // and copies normally.
        Assert.Throws<NotSupportedException>(() => CopyHelper.DeepCopyFrom(new Holder { Callback = () => { } }));
        Assert.Throws<ArgumentNullException>(() => CopyHelper.DeepCopyFrom<Holder>(null!));
    }

    private sealed class Node
    {
        public int Value { get; set; }

        public Node? Left { get; set; }

        public Node? Right { get; set; }
    }

    /// <summary>
    /// Defaults are empty but non-null for the collections, while Stamp and Callback start null, so
    /// a test sets just the members it is about.
    /// </summary>
    private sealed class Holder
    {
        public Dictionary<Node, Node> ByNode { get; set; } = [];

        public Node?[,] Grid { get; set; } = new Node?[0, 0];

        public (Node Item1, int Item2) Pair { get; set; } = (new Node(), 0);

        public UserData? Stamp { get; set; }

        public Action? Callback { get; set; }
    }
}
