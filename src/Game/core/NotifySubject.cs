namespace Game;

/// <summary>A subject whose observers take one payload.</summary>
public class NotifySubject<T, U> : Subject<T> where T : class, IObserver<U>
{
    public void Notify(U _data) => NotifyEach(o => o.Notify(_data));
}
