namespace Game;

/// <summary>The device's local reminders as the game schedules them.</summary>
public interface INotificationLocal
{
    void Register(int id, long targetTime, string ticker, string title, string text);

    void UnregistAll();
}
