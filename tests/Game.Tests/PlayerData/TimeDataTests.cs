/*
 * Checks how TimeData keeps server time as a base plus elapsed realtime, and how it builds,
 * formats and compares dates. The constructor resets the static clock and injects two sources
 * backed by fields, so a test moves time just by assigning _realtime or _deviceUtc. Dispose resets
 * the clock again, because the static state would otherwise carry into the next test class.
 */
namespace Game.Tests.PlayerData;

/// <summary>The server clock is process-wide; these tests drive it through its injected sources.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class TimeDataTests : IDisposable
{
    private float _realtime;
    private DateTime _deviceUtc = new(2023, 11, 14, 22, 13, 25, DateTimeKind.Utc); // unix 1,700,000,005

    public TimeDataTests()
    {
        TimeData.ResetClock();
        // The lambdas capture the fields, not their values, so later assignments reach the clock
        // without injecting again.
        TimeData.RealtimeSinceStartup = () => _realtime;
        TimeData.DeviceUtcNow = () => _deviceUtc;
    }

    public void Dispose()
    {
        TimeData.ResetClock();
        TimeData.RealtimeSinceStartup = () => 0f;
        TimeData.DeviceUtcNow = () => DateTime.UtcNow;
    }

    [Fact]
    public void BeforeAnyResponseTheClockFollowsTheDevice()
    {
        _realtime = 100f;
        Assert.Equal(1_700_000_005, TimeData.NowTimestamp());
        // The device time stays fixed, so the ten extra seconds come from realtime alone.
        _realtime = 110f;
        Assert.Equal(1_700_000_015, TimeData.NowTimestamp());
    }

    [Fact]
    public void TheFirstServerTimeAlwaysReplacesTheAutomaticBase()
    {
        // The device is only five seconds ahead, so a twenty-second tolerance applied to this
        // first call would leave 1,700,000,005.
        TimeData.SetTimestamp(1_700_000_000);
        Assert.Equal(1_700_000_000, TimeData.NowTimestamp());
    }

    /// <summary>
    /// The limit is exclusive: a difference of exactly 20 either way keeps the old base, while 21
    /// replaces it.
    /// </summary>
    [Theory]
    [InlineData(20, 1_700_000_000)]
    [InlineData(-20, 1_700_000_000)]
    [InlineData(21, 1_700_000_021)]
    public void LaterServerTimesMoveTheClockOnlyPastTwentySeconds(long offset, long expected)
    {
        TimeData.SetTimestamp(1_700_000_000);
        TimeData.SetTimestamp(1_700_000_000 + offset);
        Assert.Equal(expected, TimeData.NowTimestamp());
    }

    [Fact]
    public void ChangingTheDeviceClockDoesNotMoveAServerBase()
    {
        TimeData.SetTimestamp(1_700_000_000);
        _deviceUtc = _deviceUtc.AddDays(3);
        _realtime = 5f;
        Assert.Equal(1_700_000_005, TimeData.NowTimestamp());
    }

    [Fact]
    public void CreationAndFormatting()
    {
        var epoch = TimeData.CreateTimeData(0);
        Assert.Equal((1970, 1, 1, 9, 0, 0, 0L), (epoch.Year, epoch.Month, epoch.Day, epoch.Hour, epoch.Min, epoch.Sec, epoch.Timestamp));

        // An impossible date keeps its fields as given and gets timestamp 0 instead of throwing.
        var invalid = TimeData.CreateTimeData(2015, 2, 30, 0, 0, 0);
        Assert.Equal((2015, 2, 30, 0L), (invalid.Year, invalid.Month, invalid.Day, invalid.Timestamp));

        var t = TimeData.CreateTimeData(2020, 3, 4, 5, 6, 7);
        Assert.Equal("2020/03/04 05:06:07", t.ToDatetimeString());
        Assert.Equal("2020-03-04", t.ToDatetimeStringYMD());
        Assert.Equal("no tokens", t.ToDatetimeString("no tokens"));
        Assert.Equal("2020/03/04 05:06:07", TimeDataExtention.GetTimeText(t));
        Assert.Equal(t.Timestamp, TimeData.CreateTimeData(t.Timestamp).Timestamp);
    }

    [Fact]
    public void TermsAndDayShift()
    {
        Assert.True(TimeData.IsInTermFromNow(null, null));
        var now = TimeData.NowTimestamp();
        // A term that starts and ends at the same second contains nothing, not even that second.
        Assert.False(TimeData.IsInTermNow(now, now));

        var newYear = TimeData.CreateTimeData(2021, 1, 1, 0, 0, 0);
        // One second across midnight counts as a day shift; 23 hours within one date do not.
        Assert.True(newYear.IsDayShiftFrom(TimeData.CreateTimeData(2020, 12, 31, 23, 59, 59)));
        Assert.False(newYear.IsDayShiftFrom(TimeData.CreateTimeData(2021, 1, 1, 23, 0, 0)));
    }

    [Fact]
    public void WeekdaySpansOnAWednesday()
    {
        // 2024-01-03 12:00:00 JST is a Wednesday.
        _deviceUtc = new DateTime(2024, 1, 3, 3, 0, 0, DateTimeKind.Utc);
        Assert.True(TimeData.GetNearDayOfWeekSpanToStart(3) <= TimeSpan.Zero);
        // Counts from noon to 23:59:59 of the same Wednesday.
        Assert.Equal(new TimeSpan(11, 59, 59), TimeData.GetNearDayOfWeekSpan(3));
        Assert.Equal(new DateTime(2023, 12, 25, 12, 0, 0), TimeData.LastArenaStartDate());
    }
}
