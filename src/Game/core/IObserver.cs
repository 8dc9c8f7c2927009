namespace Game;

/// <summary>Marker of every observer interface; attached nodes carrying it are offered to every subject.</summary>
public interface IObserver
{
}

/// <summary>An observer of a subject with one payload.</summary>
public interface IObserver<in U> : IObserver
{
    void Notify(U _data);
}
