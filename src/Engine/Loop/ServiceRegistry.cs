using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// The platform services of a world, one instance per interface, set by the host. Safe from any thread: the
/// executable builds the game on a worker while its window is made.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly ConcurrentDictionary<Type, object> _services = [];

    public void Set<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Get<T>() where T : class =>
        TryGet<T>(out var s) ? s : throw new InvalidOperationException($"No {typeof(T).Name} is registered; the host must set one before the game asks for it.");

    public bool TryGet<T>(out T service) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var o))
        {
            service = (T)o;
            return true;
        }
        service = null!;
        return false;
    }
}
