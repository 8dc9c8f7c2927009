/*
 * Drives ActTimeCounter directly, with the fixture supplying just the clock. Count takes a use
 * time and a period, reports due periods to the callback as a number and a new use time, and
 * leaves the countdown in nextHealTime.
 */
namespace Game.Tests.PlayerData;

/// <summary>The period counter shared by both point timers.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ActTimeCounterTests : IDisposable
{
    private readonly CommandFixture _f = new();
    private readonly List<(int Num, long Time)> _heals = [];
    private readonly ActTimeCounter _counter;

    public ActTimeCounterTests() => _counter = new ActTimeCounter((n, t) => _heals.Add((n, t)));

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// With use time 0 and period 1000, the countdown equals the remaining value. 3725 s is 1 h 2
    /// min 5 s, and the hour is dropped from the text.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(125, "2:05")]
    [InlineData(3725, "2:05")]
    public void TheCountdownTextShowsMinutesAndTwoDigitSeconds(long remaining, string text)
    {
        _f.Now = 1000 - remaining;

        _counter.Count(0, 1000);

        Assert.Equal(text, _counter.GetNextHealTimeText());
    }

    [Fact]
    public void APeriodOfZeroNeitherHealsNorMovesTheCountdown()
    {
        _f.Now = 100;
        _counter.Count(0, 300);
        _f.Now = 5000;

        // The countdown keeps the 200 (300 - 100) of the earlier call.
        _counter.Count(0, 0);

        Assert.Equal(200, _counter.nextHealTime);
        Assert.Empty(_heals);
    }

    [Fact]
    public void AUseTimeFarInThePastGivesAPositiveCountNotAWrappedOne()
    {
        _f.Now = 10;

        // 10,000,000,010 periods are due, more than an int holds, so the count stops at
        // int.MaxValue.
        _counter.Count(-10_000_000_000, 1);

        var (num, _) = Assert.Single(_heals);
        Assert.Equal(int.MaxValue, num);
    }
}
