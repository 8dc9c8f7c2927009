using System.Diagnostics;

namespace Game;

// The server-synchronised clock: a base instant and the engine's real time when it was set.
public sealed partial class TimeData
{
    private static readonly Stopwatch s_fallbackRealtime = Stopwatch.StartNew();
    private static DateTimeData? p_GameStartDateTimeData;

    /// <summary>Seconds since start-up as the engine counts them; start-up points it at the world's clock.</summary>
    public static Func<float> RealtimeSinceStartup { get; set; } = () => (float)s_fallbackRealtime.Elapsed.TotalSeconds;

    /// <summary>The device clock in UTC; tests replace it.</summary>
    public static Func<DateTime> DeviceUtcNow { get; set; } = () => DateTime.UtcNow;

    public static float SetTimestampRealtimeSinceStartup { get; private set; }

    public static float TimestampRealtimeSinceStartup => SetTimestampRealtimeSinceStartup;

    /// <summary>The clock's base; read first it is made from the device clock.</summary>
    public static DateTime GameStartDateTime
    {
        get
        {
            if (p_GameStartDateTimeData == null)
            {
                // The automatic base is the device clock now, so time counts from now, not from start-up.
                p_GameStartDateTimeData = DateTimeData.Create();
                SetTimestampRealtimeSinceStartup = RealtimeSinceStartup();
            }
            return p_GameStartDateTimeData.GameStartDateTime;
        }
        set => p_GameStartDateTimeData = DateTimeData.Create(value);
    }

    /// <summary>The device clock as a Japan-time wall clock.</summary>
    public static DateTime NowDatetime() => DateTime.SpecifyKind(DeviceUtcNow().ToUniversalTime().AddHours(9), DateTimeKind.Unspecified);

    public static long NowUnixTime() => FromDateTime(NowDatetime());

    /// <summary>The server-synchronised Unix time: the base plus the real time elapsed since it was set.</summary>
    public static long NowTimestamp()
    {
        var start = GameStartDateTime;
        var elapsed = RealtimeSinceStartup() - SetTimestampRealtimeSinceStartup;
        return FromDateTime(start.AddSeconds(elapsed));
    }

    /// <summary>
    /// Takes the server's time: the first one always replaces the automatic base; later ones move
    /// the clock only when it drifted by more than 20 seconds.
    /// </summary>
    public static void SetTimestamp(long unixTime)
    {
        var server = FromUnixTime(unixTime);
        var drift = NowTimestamp() - FromDateTime(server);
        if (p_GameStartDateTimeData is { } b && !b.IsAutoCreated() && drift >= -20 && drift <= 20)
            return;
        GameStartDateTime = server;
        SetTimestampRealtimeSinceStartup = RealtimeSinceStartup();
    }

    /// <summary>Forgets the clock's base (tests; a new process starts the same way).</summary>
    internal static void ResetClock()
    {
        p_GameStartDateTimeData = null;
        SetTimestampRealtimeSinceStartup = 0f;
    }

    public sealed class DateTimeData
    {
        private DateTimeData(DateTime start, bool autoCreated)
        {
            GameStartDateTime = start;
            AutoCreated = autoCreated;
        }

        public DateTime GameStartDateTime { get; }

        public bool AutoCreated { get; }

        public static DateTimeData Create() => new(NowDatetime(), true);

        public static DateTimeData Create(DateTime dateTime) => new(dateTime, false);

        public bool IsAutoCreated() => AutoCreated;
    }
}
