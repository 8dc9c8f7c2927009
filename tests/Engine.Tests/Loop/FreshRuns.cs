namespace Engine.Tests.Loop;

/// <summary>
/// Bytes a measured run allocated on its thread, the run made again with a fresh fixture (three times at most) while
/// it allocated. The runtime's shared buffers and first uses are shared with the tests running beside it, so one run can
/// now and then pay for something another thread took or began meanwhile; what the measured code itself allocates
/// comes back in every fresh run.
/// </summary>
internal static class FreshRuns
{
    private const int Runs = 3;

    public static void AssertAllocateNothing(Func<long> run)
    {
        var allocated = new List<long>();
        do
            allocated.Add(run());
        while (allocated[^1] != 0 && allocated.Count < Runs);
        Assert.True(allocated[^1] == 0, $"Allocated {string.Join(", then ", allocated)} B in {allocated.Count} fresh runs.");
    }
}
