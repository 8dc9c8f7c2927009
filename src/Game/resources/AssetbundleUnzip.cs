namespace Game;

/// <summary>
/// One archive being unpacked on a worker. The result arrives on the main thread. Disposing it while
/// it runs asks the worker to stop at the next entry; <see cref="IsRunning"/> tells when it has.
/// </summary>
public sealed class AssetbundleUnzip : IDisposable
{
    private readonly CancellationTokenSource _cancel = new();
    private readonly Task _task;
    private bool _disposed;

    /// <summary>Starts unpacking at once with the archive password.</summary>
    public AssetbundleUnzip(AssetbundleUnzipData _data, string _password, MainThreadQueue _mainThread)
    {
        data = _data;
        var token = _cancel.Token;
        _task = _mainThread.RunOnWorker(
            () => AssetbundleUnzipTask.UnzipAndWrite(_data, _password, token),
            done =>
            {
                if (!_disposed)
                    result = done;
            },
            e =>
            {
                if (!_disposed)
                    result = new AssetbundleUnzipTaskResultData { result = AssetbundleUnzipTaskResult.Failed, error = e.Message };
            });
    }

    /// <summary>None while the unpacking runs.</summary>
    public AssetbundleUnzipTaskResultData? result { get; private set; }

    public AssetbundleUnzipData data { get; }

    /// <summary>The worker has not ended yet, disposed or not.</summary>
    public bool IsRunning => !_task.IsCompleted;

    public bool IsContinue() => result == null || result.result == AssetbundleUnzipTaskResult.Continue;

    public bool HasError() => result?.result is AssetbundleUnzipTaskResult.Failed or AssetbundleUnzipTaskResult.FailedWriteDisk;

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _cancel.Cancel();
        data.Release();
        result = null;
        // A worker still running may read the token; then the source is left to the collector.
        if (_task.IsCompleted)
            _cancel.Dispose();
    }
}
