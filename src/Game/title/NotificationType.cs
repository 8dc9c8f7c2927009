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
public static class NotificationTypeExtention
{
    public const int NotificationTypeNum = 4;

    private static readonly EnumNameTable<NotificationType> m_Dict = EnumNameTable<NotificationType>.FromMembers();

    public static string GetName(NotificationType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static NotificationType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
