namespace Game;

/// <summary>The one way to the device's local reminders.</summary>
public static class NotificationLocal
{
    public static INotificationLocal entity { get; set; } = new AndroidNotification();
}
