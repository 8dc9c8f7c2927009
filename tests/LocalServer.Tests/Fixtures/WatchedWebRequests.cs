/*
 * Forwards each request to the inner sender and remembers the operation it returns. AnyOut drops
 * the finished operations before counting, so the list is pruned only when asked. The list itself
 * is the lock for both.
 */
using Engine;

namespace LocalServer.Tests.Fixtures;

/// <summary>Passes requests on and tells whether one is still out.</summary>
internal sealed class WatchedWebRequests(IWebRequests inner) : IWebRequests
{
    private readonly List<WebRequestOperation> _out = [];

    public bool AnyOut
    {
        get
        {
            lock (_out)
            {
                _out.RemoveAll(operation => operation.IsDone);
                return _out.Count > 0;
            }
        }
    }

    public WebRequestOperation Send(WebRequest request)
    {
        var operation = inner.Send(request);
        lock (_out)
            _out.Add(operation);
        return operation;
    }
}
