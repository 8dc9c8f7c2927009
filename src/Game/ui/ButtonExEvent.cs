namespace Game;

/// <summary>
/// A button event: callbacks bound by the layout's own components (which can be switched off) and
/// callbacks added at run time, called in that order.
/// </summary>
public sealed class ButtonExEvent
{
    private readonly List<Action> _bound = [];
    private readonly List<Action> _added = [];

    /// <summary>False once the bound callbacks were switched off.</summary>
    public bool boundEnabled { get; private set; } = true;

    public int boundCount => _bound.Count;

    public int addedCount => _added.Count;

    /// <summary>Binds a callback as the layout does.</summary>
    public void Bind(Action callback) => _bound.Add(callback);

    public void AddListener(Action callback) => _added.Add(callback);

    public void RemoveListener(Action callback)
    {
        var at = _added.LastIndexOf(callback);
        if (at >= 0)
            _added.RemoveAt(at);
    }

    /// <summary>Removes the run-time callbacks; bound ones stay.</summary>
    public void RemoveAllListeners() => _added.Clear();

    /// <summary>Switches the bound callbacks off; run-time ones still run.</summary>
    public void DisableBound() => boundEnabled = false;

    public void Invoke()
    {
        if (boundEnabled)
        {
            foreach (var callback in _bound.ToArray())
                callback();
        }
        foreach (var callback in _added.ToArray())
            callback();
    }
}
