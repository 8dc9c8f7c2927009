using System.Globalization;

namespace Engine;

/// <summary>Desktop stand-in for local notifications: keeps the schedule of this process and logs it; shows nothing.</summary>
public sealed class DesktopLocalNotifications : ILocalNotifications
{
    private readonly SortedDictionary<int, long> _scheduled = [];
    private readonly EngineLog _log;

    public DesktopLocalNotifications(EngineLog log) => _log = log;

    /// <summary>Id to fire time (Unix seconds) of the reminders registered and not removed.</summary>
    public IReadOnlyDictionary<int, long> Scheduled => _scheduled;

    public void Register(int id, long fireTime, string ticker, string title, string text)
    {
        _scheduled[id] = fireTime;
        var at = DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(fireTime, 0, 253402300799));
        _log.Info(string.Create(CultureInfo.InvariantCulture, $"Notifications: would show reminder {id} at {at:u}."));
    }

    public void Unregister(int id)
    {
        if (_scheduled.Remove(id))
            _log.Info(string.Create(CultureInfo.InvariantCulture, $"Notifications: would cancel reminder {id}."));
    }
}
