using System.Collections;

namespace Engine;

/// <summary>
/// A step-wise routine advanced once a frame. It may yield null (next frame), a <see cref="Wait"/>,
/// an <see cref="IWaitable"/> such as a load operation, another routine, or a nested enumerator.
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> _stack = new();
    private object? _waitingOn;

    internal Routine(IEnumerator body, SceneObject? owner)
    {
        _stack.Push(body);
        Owner = owner;
    }

    /// <summary>The object whose destruction stops the routine, if any.</summary>
    public SceneObject? Owner { get; }

    public bool IsRunning { get; private set; } = true;

    public bool IsDone => !IsRunning;

    /// <summary>Set when the routine ended because a step threw.</summary>
    public Exception? Fault { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        _stack.Clear();
        _waitingOn = null;
    }

    /// <summary>Advances the routine by one frame.</summary>
    internal void Step(FrameClock clock)
    {
        if (!IsRunning)
            return;
        if (Owner is { IsDestroyed: true })
        {
            Stop();
            return;
        }
        if (!IsWaitOver(clock))
            return;
        _waitingOn = null;

        try
        {
            // A finished nested routine hands control back to its parent in the same frame.
            while (_stack.Count > 0)
            {
                var top = _stack.Peek();
                var more = top.MoveNext();
                // The step may have stopped this very routine (a button's press ending its own repeat).
                if (!IsRunning)
                    return;
                if (!more)
                {
                    _stack.Pop();
                    continue;
                }
                var yielded = top.Current;
                if (yielded is IEnumerator nested)
                {
                    _stack.Push(nested);
                    continue;
                }
                if (yielded is Wait wait)
                    wait.Begin(clock);
                _waitingOn = yielded;
                return;
            }
        }
        catch (Exception e)
        {
            Fault = e;
            Stop();
            throw;
        }
        Stop();
    }

    private bool IsWaitOver(FrameClock clock) => _waitingOn switch
    {
        null => true,
        Wait w => w.IsOver(clock),
        IWaitable op => op.IsDone,
        _ => true,
    };
}
