using System.Collections.Concurrent;

namespace Engine;

/// <summary>Hands work from worker threads back to the frame loop, which runs it at the start of the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    /// <summary>Queues an action to run on the main thread; safe from any thread.</summary>
    public void Post(Action action) => _queue.Enqueue(action);

    /// <summary>Runs work on a worker and hands its result (or its exception) back on the main thread.</summary>
    public Task RunOnWorker<T>(Func<T> work, Action<T> onDone, Action<Exception>? onError = null)
    {
        return Task.Run(() =>
        {
            try
            {
                var result = work();
                Post(() => onDone(result));
            }
            catch (Exception e)
            {
                Post(() =>
                {
                    if (onError != null)
                        onError(e);
                    else
                        throw new InvalidOperationException("A worker task failed and nobody handled it.", e);
                });
            }
        });
    }

    public int Pending => _queue.Count;

    /// <summary>Runs what was queued before this call; work queued meanwhile waits for the next frame.</summary>
    internal void Drain(Action<Exception> report)
    {
        var count = _queue.Count;
        for (var i = 0; i < count && _queue.TryDequeue(out var action); i++)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                report(e);
            }
        }
    }
}
