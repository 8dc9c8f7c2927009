namespace Game;

/// <summary>
/// A Japan-time date value (UTC+9, no daylight saving) and the server-synchronised clock.
/// Fields are in wire order.
/// </summary>
public sealed partial class TimeData
{
    public const string FORMAT_DEFAULT = "YYYY/MM/DD hh:mm:ss";
    public const string FORMAT_YMD = "YYYY-MM-DD";

    public static readonly DateTime UNIX_EPOCH = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    public static readonly DateTime UNIX_EPOCH_JST = UNIX_EPOCH.AddHours(9);

    public int Year;
    public int Month;
    public int Day;
    public int Hour;
    public int Min;
    public int Sec;
    public long Timestamp;

    public static TimeData CreateTimeData(long timestamp)
    {
        var dt = FromUnixTime(timestamp);
        return new TimeData
        {
            Year = dt.Year,
            Month = dt.Month,
            Day = dt.Day,
            Hour = dt.Hour,
            Min = dt.Minute,
            Sec = dt.Second,
            Timestamp = timestamp,
        };
    }

    public static TimeData CreateTimeData(int year, int month, int day, int hour, int min, int sec)
    {
        var t = new TimeData { Year = year, Month = month, Day = day, Hour = hour, Min = min, Sec = sec };
        t.CalcTimestamp();
        return t;
    }

    public static TimeData CreateTimeDataFromNow() => CreateTimeData(NowTimestamp());

    public static TimeData CreateTimeDataFromStartDay()
    {
        var now = CreateTimeDataFromNow();
        return CreateTimeData(now.Year, now.Month, now.Day, 0, 0, 0);
    }

    public static TimeData CreateTimeDataFromDateTime(DateTime dateTime) =>
        CreateTimeData(dateTime.Year, dateTime.Month, dateTime.Day, dateTime.Hour, dateTime.Minute, dateTime.Second);

    public static TimeData CreateTimeDataWithAddSec(int sec) => CreateTimeData(NowTimestamp() + sec);

    /// <summary>Sets the timestamp from the six fields; fields that form no valid date give 0.</summary>
    public void CalcTimestamp()
    {
        Timestamp = TryBuild(Year, Month, Day, Hour, Min, Sec, out var dt) ? FromDateTime(dt) : 0;
    }

    public static DateTime FromUnixTime(long unixTime) => UNIX_EPOCH_JST.AddSeconds(unixTime);

    /// <summary>Whether <see cref="FromUnixTime"/> can hold the time (a date between the years 1 and 9999).</summary>
    public static bool IsInDateRange(long unixTime) => unixTime >= s_minUnixTime && unixTime <= s_maxUnixTime;

    // A second inside each end, so the conversion's rounding cannot pass it.
    private static readonly long s_minUnixTime = (long)(DateTime.MinValue - UNIX_EPOCH_JST).TotalSeconds + 1;
    private static readonly long s_maxUnixTime = (long)(DateTime.MaxValue - UNIX_EPOCH_JST).TotalSeconds - 1;

    /// <summary>Whole seconds from the Japan-time epoch, truncated toward zero.</summary>
    public static long FromDateTime(DateTime dateTime) => (long)(dateTime - UNIX_EPOCH_JST).TotalSeconds;

    public string ToDatetimeString(string format) => format
        .Replace("YYYY", Year.ToString("D4", Invariant), StringComparison.Ordinal)
        .Replace("MM", Month.ToString("D2", Invariant), StringComparison.Ordinal)
        .Replace("DD", Day.ToString("D2", Invariant), StringComparison.Ordinal)
        .Replace("hh", Hour.ToString("D2", Invariant), StringComparison.Ordinal)
        .Replace("mm", Min.ToString("D2", Invariant), StringComparison.Ordinal)
        .Replace("ss", Sec.ToString("D2", Invariant), StringComparison.Ordinal);

    public string ToDatetimeString() => ToDatetimeString(FORMAT_DEFAULT);

    public string ToDatetimeStringYMD() => ToDatetimeString(FORMAT_YMD);

    public static TimeSpan SubTimeSpan(TimeData fromTimeData, TimeData toTimeData) =>
        FromUnixTime(toTimeData.Timestamp) - FromUnixTime(fromTimeData.Timestamp);

    public TimeSpan SubTimeSpan(TimeData toTimeData) => SubTimeSpan(this, toTimeData);

    public static bool IsInTermNow(long start, long end)
    {
        var now = CreateTimeDataFromNow().Timestamp;
        return start <= now && now < end;
    }

    /// <summary>A missing start counts as the earliest time, a missing end as the latest.</summary>
    public static bool IsInTermFromNow(TimeData? start, TimeData? end) => IsInTerm(start, end, CreateTimeDataFromNow().Timestamp);

    /// <summary>Whether <paramref name="now"/> (Unix seconds) lies in the term: the start counts, the end does not; a missing date leaves its side open.</summary>
    public static bool IsInTerm(TimeData? start, TimeData? end, long now) =>
        (start?.Timestamp ?? long.MinValue) <= now && now < (end?.Timestamp ?? long.MaxValue);

    public static bool operator >(TimeData a, TimeData b) => a.Timestamp > b.Timestamp;

    public static bool operator <(TimeData a, TimeData b) => a.Timestamp < b.Timestamp;

    public static bool operator >=(TimeData a, TimeData b) => a.Timestamp >= b.Timestamp;

    public static bool operator <=(TimeData a, TimeData b) => a.Timestamp <= b.Timestamp;

    private static IFormatProvider Invariant => System.Globalization.CultureInfo.InvariantCulture;

    private static bool TryBuild(int year, int month, int day, int hour, int min, int sec, out DateTime dt)
    {
        dt = default;
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hour is < 0 or > 23 || min is < 0 or > 59 || sec is < 0 or > 59)
            return false;
        dt = new DateTime(year, month, day, hour, min, sec, DateTimeKind.Unspecified);
        return true;
    }
}
