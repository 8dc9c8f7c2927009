using System.Buffers;
using Microsoft.Win32.SafeHandles;

namespace Game;

/// <summary>
/// Writes the files of an archive one chunk behind the reading: while a chunk goes to disk the next is read
/// into the other of two pooled buffers, across the end of one file and the start of the next. One write
/// is in flight at a time; a file is closed once its last chunk is on disk.
/// </summary>
internal sealed class BundleFileWriter : IAsyncDisposable
{
    private const int ChunkSize = 256 * 1024;

    private readonly List<SafeFileHandle> _closing = [];
    private byte[] _front = ArrayPool<byte>.Shared.Rent(ChunkSize);
    private byte[] _back = ArrayPool<byte>.Shared.Rent(ChunkSize);
    private Task _inFlight = Task.CompletedTask;
    private SafeFileHandle? _file;
    private long _offset;

    /// <summary>The buffer to read the next chunk into.</summary>
    public Memory<byte> Buffer => _front.AsMemory(0, ChunkSize);

    /// <summary>Makes a new file of the given size for the chunks that follow; the one before is closed behind.</summary>
    public void Open(string path, long size)
    {
        Close();
        _file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, FileOptions.None, size);
        _offset = 0;
    }

    /// <summary>Sends the first <paramref name="length"/> bytes of <see cref="Buffer"/> to the open file; the buffers then swap.</summary>
    public async ValueTask WriteAsync(int length, CancellationToken cancel)
    {
        var file = _file ?? throw new InvalidOperationException("Open a file before writing to it.");
        await SettleAsync().ConfigureAwait(false);
        _inFlight = RandomAccess.WriteAsync(file, _front.AsMemory(0, length), _offset, cancel).AsTask();
        _offset += length;
        (_front, _back) = (_back, _front);
    }

    /// <summary>Marks the open file as complete: it is closed once its last chunk is on disk.</summary>
    public void Close()
    {
        if (_file == null)
            return;
        _closing.Add(_file);
        _file = null;
    }

    /// <summary>Waits until every chunk is on disk and every file closed; a failed write is thrown here or by the next write.</summary>
    public async ValueTask FlushAsync()
    {
        Close();
        await SettleAsync().ConfigureAwait(false);
    }

    public async ValueTask DisposeAsync()
    {
        try
        {
            await SettleAsync().ConfigureAwait(false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or OperationCanceledException)
        {
            // The write's failure was or will be reported by the caller's own error; the files are let go all the same.
        }
        Close();
        foreach (var file in _closing)
            file.Dispose();
        _closing.Clear();
        ArrayPool<byte>.Shared.Return(_front);
        ArrayPool<byte>.Shared.Return(_back);
        _front = _back = [];
    }

    private async ValueTask SettleAsync()
    {
        var inFlight = _inFlight;
        _inFlight = Task.CompletedTask;
        await inFlight.ConfigureAwait(false);
        foreach (var file in _closing)
            file.Dispose();
        _closing.Clear();
    }
}
