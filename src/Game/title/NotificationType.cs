namespace Game;

/// <summary>The kinds of reminder, also their ids on the device.</summary>
public enum NotificationType
{
    Remote = 1,
    Act = 2,
    Bp = 3,
    Training = 4,
}

/// <summary>Member names of <see cref="NotificationType"/>, exactly as written.</summary>
public abstract class NotificationTypeExtention : EnumNames<NotificationType>
{
    public const int NotificationTypeNum = 4;
}
