using System.Diagnostics;

namespace Engine.Tests.Assets;

public sealed class HostWaitsTests
{
    // A slow frame (a busy machine) must not become a long step of the game: what the game plays on its own would
    // then play differently from run to run. The game's time still never runs ahead of the wall clock.
    [Fact]
    public void WaitingInRealTimePlaysFramesOfTheHostsOwnLengthAndNeverAheadOfTheClock()
    {
        var host = new HeadlessHost();
        var deltas = new List<float>();
        var ahead = 0.0;
        var watch = Stopwatch.StartNew();

        host.StepRealTimeUntil(() =>
        {
            if (host.Frame > 0)
            {
                deltas.Add(host.World.Time.DeltaTime);
                ahead = Math.Max(ahead, host.World.Time.Time - watch.Elapsed.TotalSeconds);
            }
            if (host.Frame == 3)
                Thread.Sleep(120);
            return watch.Elapsed.TotalSeconds > 0.4;
        }, "0.4 s", realSeconds: 30);

        Assert.All(deltas, d => Assert.Equal(1f / 60f, d));
        Assert.True(ahead <= 1.0 / 60, $"the game's time ran {ahead:0.000} s ahead of the clock");
        Assert.True(host.World.Time.Time >= 0.25, $"the game's time kept up only to {host.World.Time.Time:0.000} s");
    }
}
