namespace Game;

/// <summary>
/// One archive being unpacked on a worker: a built-in one from its file at once, a downloaded one as its
/// body arrives (<see cref="ReadBody"/> is the request's body reader). The result arrives on the main thread.
/// Disposing it while it runs asks the worker to stop; <see cref="IsRunning"/> tells when it has.
/// </summary>
public sealed class AssetbundleUnzip : IDisposable
{
    private readonly CancellationTokenSource _cancel = new();
    private readonly string _archivePassword;
    private readonly MainThreadQueue _results;
    private volatile Task? _task;
    private bool _disposed;

    /// <summary>Starts unpacking a built-in archive at once; a downloaded one starts when its body arrives.</summary>
    public AssetbundleUnzip(AssetbundleUnzipData _data, string _password, MainThreadQueue _mainThread)
    {
        data = _data;
        _archivePassword = _password;
        _results = _mainThread;
        if (_data.file is { } path)
            _task = _mainThread.RunOnWorker(() => UnpackFile(path), Take, e => Take(Failed(e.Message)));
    }

    /// <summary>None while the unpacking runs.</summary>
    public AssetbundleUnzipTaskResultData? result { get; private set; }

    public AssetbundleUnzipData data { get; }

    /// <summary>The worker has started and not ended yet, disposed or not.</summary>
    public bool IsRunning => _task is { IsCompleted: false };

    public bool IsContinue() => result == null || result.result == AssetbundleUnzipTaskResult.Continue;

    public bool HasError() => result?.result is AssetbundleUnzipTaskResult.Failed or AssetbundleUnzipTaskResult.FailedWriteDisk;

    /// <summary>
    /// The body reader of the archive's download: unpacks the body as it arrives, on a worker of its own. A
    /// failure of the download itself is thrown on to the request, which reports it; the archive's own outcome
    /// is this unzip's result.
    /// </summary>
    public Task ReadBody(Stream body, CancellationToken cancel)
    {
        if (_task != null)
            throw new InvalidOperationException("An archive is unpacked once.");
        if (_disposed)
            throw new OperationCanceledException("The archive's unpacking was dropped before its body arrived.");
        var task = Task.Run(() => UnpackBody(body, cancel), CancellationToken.None);
        _task = task;
        return task;
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _cancel.Cancel();
        result = null;
        // A worker still running may read the token, and a download not yet answered may still start one; then the
        // source is left to the collector.
        if (_task is { IsCompleted: true })
            _cancel.Dispose();
    }

    private AssetbundleUnzipTaskResultData UnpackFile(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0, FileOptions.SequentialScan);
        return AssetbundleUnzipTask.UnzipAndWrite(file, data.zip, data.rootPath, _archivePassword, _cancel.Token);
    }

    private void UnpackBody(Stream archive, CancellationToken cancel)
    {
        using var both = CancellationTokenSource.CreateLinkedTokenSource(cancel, _cancel.Token);
        try
        {
            var done = AssetbundleUnzipTask.UnzipAndWrite(archive, data.zip, data.rootPath, _archivePassword, both.Token);
            _results.Post(() => Take(done));
        }
        catch (Exception e)
        {
            // The download failed; the request reports why.
            _results.Post(() => Take(Failed(e.Message)));
            throw;
        }
    }

    private void Take(AssetbundleUnzipTaskResultData done)
    {
        if (!_disposed)
            result = done;
    }

    private static AssetbundleUnzipTaskResultData Failed(string error) => new() { result = AssetbundleUnzipTaskResult.Failed, error = error };
}
