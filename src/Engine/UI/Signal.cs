namespace Engine;

/// <summary>
/// A list of callbacks invoked in the order they were added. Controls expose theirs as replaceable
/// fields, so a caller may swap in an empty signal to change a value without side effects.
/// </summary>
public class Signal
{
    private Action[] _listeners = [];

    public int ListenerCount => _listeners.Length;

    public void Add(Action listener) => _listeners = [.. _listeners, listener];

    /// <summary>Removes the last registration of the callback.</summary>
    public void Remove(Action listener)
    {
        var at = Array.LastIndexOf(_listeners, listener);
        if (at >= 0)
            _listeners = [.. _listeners[..at], .. _listeners[(at + 1)..]];
    }

    public void RemoveAll() => _listeners = [];

    /// <summary>Calls every listener present when the call began.</summary>
    public void Invoke()
    {
        foreach (var l in _listeners)
            l();
    }
}

/// <summary>A list of callbacks taking one value, invoked in the order they were added.</summary>
public class Signal<T>
{
    private Action<T>[] _listeners = [];

    public int ListenerCount => _listeners.Length;

    public void Add(Action<T> listener) => _listeners = [.. _listeners, listener];

    public void Remove(Action<T> listener)
    {
        var at = Array.LastIndexOf(_listeners, listener);
        if (at >= 0)
            _listeners = [.. _listeners[..at], .. _listeners[(at + 1)..]];
    }

    public void RemoveAll() => _listeners = [];

    public void Invoke(T value)
    {
        foreach (var l in _listeners)
            l(value);
    }
}
