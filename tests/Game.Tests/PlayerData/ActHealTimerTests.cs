/*
 * Checks how ActHealTimer turns elapsed server time into act points. Points lays out a state
 * through a command, the fixture's Now sets the clock, and the test then drives UpdateTimer or
 * GetRemainingTime and reads the manager's user data. The state must be laid out before the timer
 * call, since the timer counts from the stored use time.
 */
namespace Game.Tests.PlayerData;

/// <summary>Act points refill by whole periods of ACT_HEAL_TIME (300 s here), never past the maximum.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ActHealTimerTests : IDisposable
{
    private readonly CommandFixture _f = new();
    private readonly ActHealTimer _timer = new();

    public void Dispose() => _f.Dispose();

    private void Points(int act, int actMax, long useTime)
    {
        new ActPointOverwriteCommand(act, actMax, useTime).Exec();
        // Drops whatever the set-up command announced, so the counts below cover the timer's own
        // notices alone.
        _f.UserNotices.Seen.Clear();
    }

    /// <summary>
    /// At 2000, 1000 s have passed: three periods give 13 points, the use time moves to 1900 and
    /// the countdown reads 0 in that frame. From 48 points, five due periods add just two, yet the
    /// use time moves by all five. A clock behind the use time refills nothing and lengthens the
    /// wait: 1000 + 300 - 900 = 400.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 1299, 10, 1000, 1)]
    [InlineData(10, 50, 1300, 11, 1300, 0)]
    [InlineData(10, 50, 2000, 13, 1900, 0)]
    [InlineData(48, 50, 2500, 50, 2500, 0)]
    [InlineData(10, 50, 900, 10, 1000, 400)]
    public void WholePeriodsSinceTheUseTimeRefillAndTheRunningPeriodIsKept(int act, int actMax, long now, int expectedAct, long expectedUseTime, long next)
    {
        Points(act, actMax, 1000);
        _f.Now = now;

        _timer.UpdateTimer();

        Assert.Equal((expectedAct, expectedUseTime), (_f.Manager.userData.act, _f.Manager.userData.actUseTime));
        Assert.Equal(next, _timer.actTimeCounter.nextHealTime);
        Assert.Equal(expectedAct == act ? 0 : 1, _f.UserNotices.Seen.Count);
    }

    [Fact]
    public void AfterARefillTheNextFrameCountsFromTheNewUseTimeAndAFullTimerStops()
    {
        Points(10, 50, 1000);
        _f.Now = 2000;
        _timer.UpdateTimer();
        // The second call counts from 1900, so 1900 + 300 - 2000 = 200 s remain and no second
        // refill or notice follows.
        _timer.UpdateTimer();
        Assert.Equal(200, _timer.actTimeCounter.nextHealTime);
        Assert.Equal((13, 1), (_f.Manager.userData.act, _f.UserNotices.Seen.Count));

        Points(50, 50, 1000);
        _f.Now = 9000;
        _timer.UpdateTimer();

        Assert.False(_timer.IsActive());
        Assert.Equal(0, _timer.GetRemainingTime());
        Assert.Empty(_f.UserNotices.Seen);
    }

    [Fact]
    public void PointsAboveTheMaximumAreNeverLowered()
    {
        Points(70, 50, 0);
        _f.Now = 100_000;

        // 333 periods are due here, so clamping the sum to the maximum would cut 70 down to 50.
        _timer.UpdateTimer();

        Assert.Equal(70, _f.Manager.userData.act);
    }

    [Fact]
    public void TheRemainingTimeIsToFullPointsAndComesAfterBringingThemUpToNow()
    {
        Points(10, 50, 1000);
        _f.Now = 1100;
        Assert.Equal(1000 + (40 * 300) - 1100, _timer.GetRemainingTime());

        // Five periods due while two are missing: the refill fills them and the answer is the new use time minus now.
        Points(48, 50, 1000);
        _f.Now = 2550;
        // GetRemainingTime refills by itself, without UpdateTimer, and its answer may be negative.
        Assert.Equal(2500 - 2550, _timer.GetRemainingTime());
        Assert.Equal(50, _f.Manager.userData.act);
    }

    [Fact]
    public void WithoutThePreferenceTableTheTimerIsInactive()
    {
        Points(10, 50, 1000);
        _f.Data.gamePreferenceMasterDatas = null;
        _f.Now = 5000;

        _timer.UpdateTimer();

        Assert.False(_timer.IsActive());
        Assert.Equal(0, _timer.GetRemainingTime());
        Assert.Equal(10, _f.Manager.userData.act);
    }
}
