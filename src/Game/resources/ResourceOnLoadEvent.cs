namespace Game;

/// <summary>The listeners of one cache entry's load, called in the order they were added.</summary>
public sealed class ResourceOnLoadEvent
{
    private readonly List<Action<Resource>> _listeners = [];

    public int Count => _listeners.Count;

    public void AddListener(Action<Resource> listener) => _listeners.Add(listener);

    /// <summary>Removes the first listener equal to this one (the same method of the same object).</summary>
    public void RemoveListener(Action<Resource> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>
    /// Calls every listener present when the call starts (a listener may remove itself meanwhile); one
    /// that throws does not keep the others from running, and its error is raised afterwards.
    /// </summary>
    public void Invoke(Resource resource)
    {
        if (_listeners.Count == 0)
            return;
        List<Exception>? failures = null;
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener(resource);
            }
            catch (Exception e)
            {
                ListenerFailures.Add(ref failures, e);
            }
        }
        ListenerFailures.ThrowIfAny(failures);
    }
}
