using System.Diagnostics;

namespace Player.Tests;

public sealed class ThreadClockTests
{
    // The frame budget rests on this: a thread kept waiting (asleep here, or for a processor others hold) is not
    // charged for the wait, a thread at work is charged for the work.
    [Fact]
    public void TheThreadIsChargedForItsWorkAndNotForItsWaits()
    {
        var start = ThreadClock.Used();
        Thread.Sleep(300);
        var slept = ThreadClock.Used() - start;

        var working = ThreadClock.Used();
        var limit = Stopwatch.StartNew();
        var spins = 0L;
        while (ThreadClock.Used() - working < TimeSpan.FromMilliseconds(100) && limit.Elapsed < TimeSpan.FromSeconds(30))
            spins++;

        Assert.True(slept < TimeSpan.FromMilliseconds(100), $"a sleep of 300 ms was charged {slept.TotalMilliseconds:0} ms");
        Assert.True(ThreadClock.Used() - working >= TimeSpan.FromMilliseconds(100), $"{spins} spins in {limit.Elapsed.TotalSeconds:0} s were charged less than 100 ms");
    }
}
