namespace Game;

// Weekdays, spans to them and day counts, all on the server-synchronised Japan-time now.
public sealed partial class TimeData
{
    private static DateTime Now => UNIX_EPOCH_JST.AddSeconds(NowTimestamp());

    /// <summary>Weekday (Sunday 0 … Saturday 6) of now plus some days.</summary>
    public static int GetTargetDayOfWeek(int daysLater) => (int)Now.AddDays(daysLater).DayOfWeek;

    public static TimeSpan GetNearDayOfWeekSpanToStart(int dayOfWeek) => NearDay(dayOfWeek).Date - Now;

    public static TimeSpan GetNearDayOfWeekSpan(int dayOfWeek) => EndOfDay(NearDay(dayOfWeek)) - Now;

    public static TimeData GetNearDayOfWeekTimeDataToStart(int dayOfWeek) => CreateTimeDataFromDateTime(NearDay(dayOfWeek).Date);

    public static TimeData GetNearDayOfWeekTimeData(int dayOfWeek) => CreateTimeDataFromDateTime(EndOfDay(NearDay(dayOfWeek)));

    /// <summary>Whole days from 1970-01-01 00:00:00 to the value.</summary>
    public static int TotalDay(DateTime dateTime) => (int)Math.Floor((dateTime - UNIX_EPOCH).TotalDays);

    /// <summary>Japan-time calendar days since 1970-01-01.</summary>
    public static int TotalDayFromNow() => TotalDay(Now);

    /// <summary>The Monday of the previous week at the current time of day.</summary>
    public static DateTime LastArenaStartDate()
    {
        var now = Now;
        var sinceMonday = ((int)now.DayOfWeek + 6) % 7;
        return now.AddDays(-(7 + sinceMonday));
    }

    private static DateTime NearDay(int dayOfWeek)
    {
        var now = Now;
        var d = (dayOfWeek + 7 - (int)now.DayOfWeek) % 7;
        return now.AddDays(d);
    }

    private static DateTime EndOfDay(DateTime day) => day.Date.AddHours(23).AddMinutes(59).AddSeconds(59);
}

public static class TimeDataExtention
{
    public static string GetTimeText(TimeData? time) => time == null
        ? ""
        : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:0000}/{1:00}/{2:00} {3:00}:{4:00}:{5:00}", time.Year, time.Month, time.Day, time.Hour, time.Min, time.Sec);

    /// <summary>True when the calendar date of <paramref name="timeData"/> is earlier than that of <paramref name="self"/>.</summary>
    public static bool IsDayShiftFrom(this TimeData self, TimeData timeData) =>
        (timeData.Year, timeData.Month, timeData.Day).CompareTo((self.Year, self.Month, self.Day)) < 0;
}
