namespace Game;

/// <summary>The hub's event subject: cache and take-over clears.</summary>
public sealed class EventSubject : Subject<IEventObserver>
{
    public void Notify(ObserverEvent _event, object? _arg) => NotifyLive(o => o.Notify(_event, _arg));
}
