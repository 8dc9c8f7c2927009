namespace Engine;

/// <summary>Reminders the device shows at a set time while the game is in the background or closed.</summary>
public interface ILocalNotifications
{
    /// <summary>Schedules a reminder under an id; <paramref name="fireTime"/> is in Unix seconds.</summary>
    void Register(int id, long fireTime, string ticker, string title, string text);

    /// <summary>Removes the reminder with this id, if any.</summary>
    void Unregister(int id);
}
