using System.Buffers;
using Microsoft.Win32.SafeHandles;

namespace Game;

/// <summary>
/// Writes the files of an archive one chunk behind the reading: while a chunk goes to disk the next is read
/// into the other of two pooled buffers, across the end of one file and the start of the next. One write
/// is in flight at a time; a file is closed once its last chunk is on disk. Used from one worker thread.
/// </summary>
internal sealed class BundleFileWriter : IDisposable
{
    private const int ChunkSize = 256 * 1024;

    private readonly List<SafeFileHandle> _closing = [];
    private byte[] _front = ArrayPool<byte>.Shared.Rent(ChunkSize);
    private byte[] _back = ArrayPool<byte>.Shared.Rent(ChunkSize);
    private Task _inFlight = Task.CompletedTask;
    private SafeFileHandle? _file;
    private long _offset;

    /// <summary>The buffer to read the next chunk into, whole.</summary>
    public byte[] Buffer => _front;

    /// <summary>Makes a new file for the chunks that follow, of <paramref name="size"/> bytes when known (else 0); the one before is closed behind.</summary>
    public void Open(string path, long size)
    {
        Close();
        _file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, FileOptions.None, size);
        _offset = 0;
    }

    /// <summary>Sends the first <paramref name="length"/> bytes of <see cref="Buffer"/> to the open file; the buffers then swap.</summary>
    public void Write(int length, CancellationToken cancel)
    {
        var file = _file ?? throw new InvalidOperationException("Open a file before writing to it.");
        Settle();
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
    public void Flush()
    {
        Close();
        Settle();
    }

    public void Dispose()
    {
        try
        {
            Settle();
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

    private void Settle()
    {
        var inFlight = _inFlight;
        _inFlight = Task.CompletedTask;
        inFlight.GetAwaiter().GetResult();
        foreach (var file in _closing)
            file.Dispose();
        _closing.Clear();
    }
}
