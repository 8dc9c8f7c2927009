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
    public void Remove(Action listener) => _listeners = Without(_listeners, listener);

    public void RemoveAll() => _listeners = [];

    /// <summary>Calls every listener present when the call began.</summary>
    public void Invoke()
    {
        foreach (var l in _listeners)
            l();
    }

    // A new array without the last registration of the listener (the same array when it has none), so a walk
    // in progress keeps the array it began with.
    internal static TListener[] Without<TListener>(TListener[] listeners, TListener listener)
        where TListener : Delegate
    {
        var at = Array.LastIndexOf(listeners, listener);
        return at < 0 ? listeners : [.. listeners[..at], .. listeners[(at + 1)..]];
    }
}

/// <summary>A list of callbacks taking one value, invoked in the order they were added.</summary>
public class Signal<T>
{
    private Action<T>[] _listeners = [];

    public int ListenerCount => _listeners.Length;

    public void Add(Action<T> listener) => _listeners = [.. _listeners, listener];

    public void Remove(Action<T> listener) => _listeners = Signal.Without(_listeners, listener);

    public void RemoveAll() => _listeners = [];

    public void Invoke(T value)
    {
        foreach (var l in _listeners)
            l(value);
    }
}
