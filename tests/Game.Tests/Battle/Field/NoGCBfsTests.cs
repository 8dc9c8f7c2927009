/*
 * Tests a breadth-first queue over grid cells that is reused from one search to the next. Init
 * starts a search with a new number, Add queues a cell unless it lies outside or was already taken
 * in this search, and Remove hands cells back in order until IsEnd.
 */
using Game;

namespace Game.Tests.Battle.Field;

public class NoGCBfsTests
{
    /// <summary>
    /// Each cell index doubles as its payload, so the returned text shows the visiting order with
    /// the start first.
    /// </summary>
    private static string Walk(NoGCBfs<int> bfs, int start, params int[] offers)
    {
        var taken = new List<int>();
        Assert.True(bfs.Init(start, start));
        foreach (var offer in offers)
            bfs.Add(offer, offer);
        while (!bfs.IsEnd())
            taken.Add(bfs.Remove());
        return string.Join(',', taken);
    }

    [Fact]
    public void ACellOfferedInOneSearchIsOfferedAgainInTheNext()
    {
        var bfs = new NoGCBfs<int>(3, 3);
        // The repeated 1, the start cell 4 and the outside indices -1 and 9 are dropped.
        Assert.Equal("4,1,2", Walk(bfs, 4, 1, 1, 4, 2, -1, 9));
        Assert.Equal("1,4,2", Walk(bfs, 1, 4, 2, 1));
        Assert.Equal(2, bfs.no);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void InitOutsideTheGridChangesNothing(int index)
    {
        var bfs = new NoGCBfs<int>(3, 3);
        Walk(bfs, 0, 1);
        Assert.False(bfs.Init(5, index));
        // The rejected Init neither advances the number nor queues anything.
        Assert.Equal(1, bfs.no);
        Assert.True(bfs.IsEnd());
    }

    [Fact]
    public void ASearchOfferingEveryCellWalksThemAll()
    {
        var bfs = new NoGCBfs<int>(3, 3);
        // Repeating the full walk shows that the queue has room for all nine cells in every
        // search, not just the first.
        for (var round = 0; round < 3; round++)
            Assert.Equal("0,1,2,3,4,5,6,7,8", Walk(bfs, 0, 1, 2, 3, 4, 5, 6, 7, 8));
    }

    [Fact]
    public void TheSearchNumberWrapsAndForgetsOldMarks()
    {
        // The next Init would reach int.MaxValue, so the number restarts at 1. Marks from before
        // must not hide cells from the searches that follow.
        var bfs = new NoGCBfs<int>(2, 1) { no = int.MaxValue - 1 };
        Assert.Equal("0,1", Walk(bfs, 0, 1));
        Assert.Equal(1, bfs.no);
        Assert.Equal("1,0", Walk(bfs, 1, 0));
    }
}
