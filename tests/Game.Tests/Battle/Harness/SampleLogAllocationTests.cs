using Game.Tests.Core;

namespace Game.Tests.Battle.Harness;

/// <summary>The sample battle logs each frame without allocating, so that the frame benchmarks measure the fight alone.</summary>
[Collection(CoreCollection.Name)]
public sealed class SampleLogAllocationTests
{
    [Fact]
    public void AFrameLoggedAfterACollectionAllocatesNothing()
    {
        using var harness = new BattleHarness(1);
        for (var i = 0; i < 30; i++)
            harness.Step();
        // A collection may free the runtime's cached type names; the log must not read them again.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        harness.Battle.AfterFrame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
