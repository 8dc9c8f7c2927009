/*
 * Exercises the static performance checker and the generic singleton. Points set one after the
 * other are read back from the checker's frame-keyed data and compared for label, caller, time and
 * memory.
 */
namespace Game.Tests.Title;

/// <summary>The performance checker: points grouped by frame with their callers, time and memory; its one instance made once.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class PerformanceCheckerTests
{
    [Fact]
    public void PointsOfAFrameAreKeptTogetherInOrderWithTheirCallersTimeAndMemory()
    {
        var points = PerformanceChecker.GetData();
        points.Clear();
        // The counter is shared by the whole process, so the test takes its value as a base
        // instead of expecting zero.
        var count = PerformanceChecker.Count;

        PerformanceChecker.SetPoint("first");
        // One MiB allocated between the points makes the memory difference measurable; the check
        // below asks for half of it, 524,288 bytes, as leeway, and KeepAlive at the end stops an
        // early collection.
        var garbage = new byte[1 << 20];
        PerformanceChecker.SetPoint();

        var frame = Assert.Single(points);
        Assert.Equal(PerformanceChecker.LastFrameCount, frame.Key);
        var (first, second) = ((PerformanceDataPoint)frame.Value[0], (PerformanceDataPoint)frame.Value[1]);
        // A point without a name is labelled by the running count: from a base of 0 the second
        // point is "1" and the count ends at 2.
        Assert.Equal(("first", (count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), (first.GetLabelName(), second.GetLabelName()));
        Assert.Equal(count + 2, PerformanceChecker.Count);
        Assert.Contains($"PerformanceCheckerTests.cs {nameof(PointsOfAFrameAreKeptTogetherInOrderWithTheirCallersTimeAndMemory)}() : ", first.Message, StringComparison.Ordinal);
        Assert.True(second.DistanceTimestamp(first) >= 0f);
        Assert.Equal(second.DistanceTimestamp(first) * 1000f, second.DistanceTimestampAtMsec(first));
        Assert.True(second.DistanceMemory(first) >= garbage.Length / 2, $"the memory grew by {second.DistanceMemory(first)}");
        Assert.Equal((0f, 0f), (first.DistanceTimestamp(null), first.DistanceMemory(null)));
        Assert.True(first.IsEqualsFrameCount(second));
        Assert.False(first.IsEqualsCode(second));
        GC.KeepAlive(garbage);
    }

    [Fact]
    public void ACommentCarriesItsTextAndNoName()
    {
        var comment = new PerformanceDataComment();
        comment.SetData("ここから戦闘");

        Assert.Equal((" ", "ここから戦闘"), (comment.GetLabelName(), comment.ToString()));
    }

    [Fact]
    public void TheSingleInstanceIsMadeOnceWhicheverThreadAsksFirst()
    {
        var seen = new System.Collections.Concurrent.ConcurrentBag<Probe>();
        Parallel.For(0, 64, _ => seen.Add(Singleton<Probe>.Instance));

        // Probe defines no equality, so Distinct compares references; Made would also reveal an
        // extra instance that was built and then thrown away.
        Assert.Single(seen.Distinct());
        Assert.Equal(1, Probe.Made);
    }

    private sealed class Probe
    {
        private static int s_made;

        /// <summary>
        /// Several threads could construct at once, and a plain increment might lose one of them
        /// and hide the duplicate.
        /// </summary>
        public Probe() => Interlocked.Increment(ref s_made);

        public static int Made => s_made;
    }
}
