namespace Engine;

/// <summary>Something a routine or a state machine can wait on.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>
/// An operation that finishes over later frames. Completion is always raised on the main thread,
/// so a polling state machine never sees it change in the middle of a frame.
/// </summary>
public class AsyncOperation : IWaitable
{
    private Action<AsyncOperation>? _completed;

    public bool IsDone { get; private set; }

    /// <summary>Progress from 0 to 1.</summary>
    public float Progress { get; protected set; }

    /// <summary>Set when the operation failed; <see cref="IsDone"/> is then true as well.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error == null;

    /// <summary>Runs when the operation finishes; at once if it already has.</summary>
    public event Action<AsyncOperation> Completed
    {
        add
        {
            if (IsDone)
                value(this);
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    /// <summary>Finishes the operation successfully; call on the main thread.</summary>
    protected internal void Finish() => End(null);

    /// <summary>Finishes the operation with an error; call on the main thread.</summary>
    protected internal void Fail(string error) => End(error);

    /// <summary>Lets a loader report progress below 1 before it finishes.</summary>
    protected internal void ReportProgress(float progress) => Progress = Math.Clamp(progress, 0f, 1f);

    private void End(string? error)
    {
        if (IsDone)
            return;
        Error = error;
        Progress = 1f;
        IsDone = true;
        var handlers = _completed;
        _completed = null;
        handlers?.Invoke(this);
    }
}

/// <summary>An operation with a result.</summary>
public class AsyncOperation<T> : AsyncOperation
{
    public T? Result { get; private set; }

    protected internal void Finish(T result)
    {
        Result = result;
        Finish();
    }
}
