namespace LocalServer;

/// <summary>The server's days, weekdays and months are counted in Japan time.</summary>
internal static class JapanTime
{
    public static readonly TimeSpan Offset = TimeSpan.FromHours(9);

    /// <summary>The day in Japan time as yyyymmdd.</summary>
    public static int Day(long unixSeconds)
    {
        var japan = DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToOffset(Offset);
        return (japan.Year * 10000) + (japan.Month * 100) + japan.Day;
    }

    /// <summary>The Japan-time day holding the moment, as Unix seconds from its start to the next day's.</summary>
    public static (long From, long To) DayBounds(long unixSeconds)
    {
        var japan = DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToOffset(Offset);
        var start = new DateTimeOffset(japan.Year, japan.Month, japan.Day, 0, 0, 0, Offset);
        return (start.ToUnixTimeSeconds(), start.AddDays(1).ToUnixTimeSeconds());
    }

    /// <summary>The Japan-time month holding the moment, as Unix seconds from its start to the next month's.</summary>
    public static (long From, long To) MonthBounds(long unixSeconds)
    {
        var japan = DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToOffset(Offset);
        var start = new DateTimeOffset(japan.Year, japan.Month, 1, 0, 0, 0, Offset);
        return (start.ToUnixTimeSeconds(), start.AddMonths(1).ToUnixTimeSeconds());
    }
}
