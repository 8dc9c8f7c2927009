namespace Game;

/// <summary>A subject that keeps its observers in registration order.</summary>
/// <typeparam name="T">The observer interface.</typeparam>
public class Subject<T> : ISubject where T : class
{
    private readonly List<T> m_ObserveList = [];

    public IReadOnlyList<T> observeList => m_ObserveList;

    /// <summary>Appends the observer; an object registered twice is notified twice.</summary>
    public void Resister(object _obs)
    {
        if (_obs is not T t)
            throw new ArgumentException($"{_obs.GetType().Name} is not a {typeof(T).Name} and cannot observe {GetType().Name}.", nameof(_obs));
        m_ObserveList.Add(t);
    }

    public void Unresister(object _obs)
    {
        if (_obs is T t)
            m_ObserveList.Remove(t);
    }

    public bool HasSubject(object _obs) => _obs is T;

    /// <summary>Calls every observer registered when the notice began; changes during it count from the next one.</summary>
    protected void NotifyEach(Action<T> notify)
    {
        if (m_ObserveList.Count == 0)
            return;
        foreach (var o in m_ObserveList.ToArray())
            notify(o);
    }

    /// <summary>Walks the live list; observers may not change while it runs.</summary>
    protected void NotifyLive(Action<T> notify)
    {
        foreach (var o in m_ObserveList)
            notify(o);
    }
}
