/*
 * Checks BpHealTimer against a stored use time of 1000: BpOverwriteCommand lays out the points,
 * Now sets the clock, and the timer's refill or remaining time is compared.
 */
namespace Game.Tests.PlayerData;

/// <summary>Battle points refill by whole periods of BP_HEAL_TIME (600 s here) up to BP_MAX (5).</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class BpHealTimerTests : IDisposable
{
    private readonly CommandFixture _f = new();
    private readonly BpHealTimer _timer = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// With one point missing and three periods due, one point is added but the use time still
    /// moves by all three. At 2210 two periods are used up and the odd 10 s stay in the running
    /// period. At 1599 the first period is one second short.
    /// </summary>
    [Theory]
    [InlineData(4, 1000 + (3 * 600), 5, 1000 + (3 * 600))]
    [InlineData(1, 1000 + (2 * 600) + 10, 3, 1000 + (2 * 600))]
    [InlineData(1, 1599, 1, 1000)]
    public void DuePeriodsRefillUpToTheMaximum(int bp, long now, int expectedBp, long expectedUseTime)
    {
        new BpOverwriteCommand(bp, 1000).Exec();
        _f.Now = now;

        _timer.UpdateTimer();

        Assert.Equal((expectedBp, expectedUseTime), (_f.Manager.userData.bp, _f.Manager.userData.bpUseTime));
    }

    [Fact]
    public void TheRemainingTimeIsToBpMaxAndZeroOnceFull()
    {
        new BpOverwriteCommand(2, 1000).Exec();
        _f.Now = 1300;

        Assert.True(_timer.IsActive());
        // Three missing points need 1800 s from 1000, which leaves 1500 s at 1300, while the
        // countdown text covers just the running period: 1600 - 1300 = 300 s.
        Assert.Equal(1000 + (3 * 600) - 1300, _timer.GetRemainingTime());
        Assert.Equal("5:00", _timer.actTimer.GetNextHealTimeText());

        new BpOverwriteCommand(5, 1000).Exec();
        Assert.False(_timer.IsActive());
        Assert.Equal(0, _timer.GetRemainingTime());
    }
}
