namespace Game;

/// <summary>An observer of the hub's event subject.</summary>
public interface IEventObserver : IObserver
{
    void Notify(ObserverEvent _event, object? _arg);
}
