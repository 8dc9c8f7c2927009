namespace Game;

/// <summary>
/// The reminders through the platform's local-notification service (on the desktop its stand-in, which
/// logs them). Cancelling removes every kind the game schedules, not only this process's, so reminders
/// an earlier run left at its quit do not fire while the game is played.
/// </summary>
public sealed class AndroidNotification : INotificationLocal
{
    private static readonly int[] s_scheduledKinds = [(int)NotificationType.Act, (int)NotificationType.Bp, (int)NotificationType.Training];

    private readonly List<int> m_RegistIds = [];

    public IReadOnlyList<int> registIds => m_RegistIds;

    public void Register(int id, long targetTime, string ticker, string title, string text)
    {
        if (Platform() is not { } platform)
            return;
        platform.Register(id, targetTime, ticker, title, text);
        m_RegistIds.Add(id);
    }

    public void UnregistAll()
    {
        if (Platform() is { } platform)
        {
            foreach (var id in m_RegistIds.Union(s_scheduledKinds))
                platform.Unregister(id);
        }
        m_RegistIds.Clear();
    }

    // The world's service, or the desktop stand-in put there on first use.
    private static ILocalNotifications? Platform()
    {
        if (!Core.IsCreated)
            return null;
        var world = Core.main.World;
        if (!world.Services.TryGet<ILocalNotifications>(out var service))
        {
            service = new DesktopLocalNotifications(world.Log);
            world.Services.Set(service);
        }
        return service;
    }
}
