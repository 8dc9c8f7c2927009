using System.Collections.Concurrent;

namespace Engine;

/// <summary>Hands work from worker threads back to the frame loop, which runs it at the start of the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private readonly object _workersLock = new();
    private int _runningWorkers;

    /// <summary>Queues an action to run on the main thread; safe from any thread.</summary>
    public void Post(Action action) => _queue.Enqueue(action);

    /// <summary>Runs work on a worker and hands its result (or its exception) back on the main thread.</summary>
    public Task RunOnWorker<T>(Func<T> work, Action<T> onDone, Action<Exception>? onError = null) =>
        RunCounted(() =>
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
            return true;
        });

    /// <summary>
    /// Runs work on a worker and gives its task, for a caller that polls it; the work counts among the running
    /// workers until it ends, so a host that waits for workers waits for it too.
    /// </summary>
    public Task<T> RunCounted<T>(Func<T> work)
    {
        lock (_workersLock)
            _runningWorkers++;
        return Task.Run(() =>
        {
            try
            {
                return work();
            }
            finally
            {
                lock (_workersLock)
                {
                    _runningWorkers--;
                    Monitor.PulseAll(_workersLock);
                }
            }
        });
    }

    public int Pending => _queue.Count;

    /// <summary>Worker tasks started through <see cref="RunOnWorker"/> that have not handed back yet.</summary>
    public int RunningWorkers
    {
        get
        {
            lock (_workersLock)
                return _runningWorkers;
        }
    }

    /// <summary>Blocks until every running worker has handed its result back; false when the time ran out.</summary>
    public bool WaitForWorkers(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (_workersLock)
        {
            while (_runningWorkers > 0)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(_workersLock, left))
                    return _runningWorkers == 0;
            }
            return true;
        }
    }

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
