/*
 * Checks when GameTimeManager reports a new day and when returning from a pause makes it ping the
 * server. TimeData's sources are static, so the constructor replaces the realtime source with one
 * reading _realtime, and Dispose puts both sources back for later tests. The day test moves time
 * by changing _realtime, while the resume test sets the device clock ahead of or behind the server
 * time.
 */
using System.Globalization;

namespace Game.Tests.Net.Session;

/// <summary>The game clock reads the process-wide server clock, driven here through its injected sources.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class GameTimeManagerTests : IDisposable
{
    private const long ServerNow = FakeGameServer.Timestamp;

    private readonly SessionFixture _f = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so these two hold the sources from
    /// before the swap.
    /// </summary>
    private readonly Func<float> _realtimeSource = TimeData.RealtimeSinceStartup;
    private readonly Func<DateTime> _deviceSource = TimeData.DeviceUtcNow;
    private readonly GameTimeManager _clock;
    private float _realtime;

    public GameTimeManagerTests()
    {
        TimeData.RealtimeSinceStartup = () => _realtime;
        _clock = _f.World.CreateObject("GameTimeManager").AddComponent<GameTimeManager>();
        _clock.Init(_f.Vm);
    }

    public void Dispose()
    {
        TimeData.RealtimeSinceStartup = _realtimeSource;
        TimeData.DeviceUtcNow = _deviceSource;
        _f.Dispose();
    }

    [Theory]
    [InlineData("2024-03-01 23:59:50", "2024-03-02 00:00:05", true)]
    [InlineData("2024-03-02 00:00:05", "2024-03-02 23:00:05", false)]
    [InlineData("2024-03-02 00:00:05", "2024-03-02 23:59:59", false)]
    [InlineData("2024-03-02 00:00:05", "2024-03-03 00:00:00", true)]
    [InlineData("2024-12-31 12:00:00", "2025-01-01 00:00:00", true)]
    public void TheDayChangesAtMidnightJapanTime(string activatedJst, string askedJst, bool expected)
    {
        var activated = Jst(activatedJst);
        TimeData.SetTimestamp(activated);
        Assert.False(_clock.IsChangeDate());

        _clock.ActivateTimer();
        // Realtime was 0 when the timestamp was set, so this difference moves the clock to the
        // asked time: 23:59:50 to 00:00:05 is 15 seconds.
        _realtime = Jst(askedJst) - activated;

        Assert.Equal(expected, _clock.IsChangeDate());
    }

    /// <summary>
    /// A gap of 30 seconds is tolerated and 31 is not, in either direction. Going into a pause, or
    /// resuming before activation, sends no ping even at 600.
    /// </summary>
    [Theory]
    [InlineData(true, false, 30, false)]
    [InlineData(true, false, 31, true)]
    [InlineData(true, false, -31, true)]
    [InlineData(true, true, 600, false)]
    [InlineData(false, false, 600, false)]
    public void ResumeWithAWrongDeviceClockPingsSilently(bool activated, bool pause, long deviceAhead, bool pings)
    {
        _f.StoreKnownIdentity();
        _f.Http.Login();
        _f.StepUntil(_f.Http.IsReady, "the login");
        // The ping gets a status other than the normal "10000", so the empty handler records below
        // also show that its failure is not reported.
        _f.Server.On("app/data/ping", _ => ServerAnswer.Status("99999"));
        TimeData.SetTimestamp(ServerNow);
        TimeData.DeviceUtcNow = () => DateTime.UnixEpoch.AddSeconds(ServerNow + deviceAhead);
        if (activated)
            _clock.ActivateTimer();

        _f.World.NotifyPause(pause);
        _f.StepUntil(_f.Http.IsReady, "the ping to be answered");

        Assert.Equal(pings ? ["login", "app/data/ping"] : (string[])["login"], _f.Server.Paths);
        Assert.Empty(_f.Handler.Defaults);
        Assert.Equal(0, _f.Handler.LoginErrors);
    }

    /// <summary>
    /// The parsed DateTime carries no time zone, so FromDateTime decides which zone the text stands
    /// for.
    /// </summary>
    private static long Jst(string text) =>
        TimeData.FromDateTime(DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
}
