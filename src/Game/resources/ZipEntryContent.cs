using System.Globalization;
using System.IO.Compression;

namespace Game;

/// <summary>
/// The content of one archive entry as it is read: inflated when it is compressed, counted and summed. The
/// read that finds the end checks the size, the CRC and the code, and lets the archive go on to the next entry.
/// </summary>
internal sealed class ZipEntryContent : IAsyncDisposable
{
    private readonly PasswordZipReader _reader;
    private readonly ZipLocalEntry _entry;
    private readonly ZipStoredData _data;
    private readonly DeflateStream? _inflater;
    private System.IO.Hashing.Crc32? _crc;
    private long _read;
    private bool _ended;

    public ZipEntryContent(PasswordZipReader reader, ZipLocalEntry entry, ZipStoredData data)
    {
        _reader = reader;
        _entry = entry;
        _data = data;
        _inflater = entry.Method == ZipLocalEntry.Deflated ? new DeflateStream(data, CompressionMode.Decompress, leaveOpen: true) : null;
        _crc = entry.ChecksCrc ? new System.IO.Hashing.Crc32() : null;
    }

    /// <summary>Fills as much of <paramref name="buffer"/> as the content has left; 0 once it is all read and checked.</summary>
    public async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel)
    {
        if (_ended)
            return 0;
        var filled = 0;
        while (filled < buffer.Length)
        {
            var read = _inflater != null
                ? await _inflater.ReadAsync(buffer[filled..], cancel).ConfigureAwait(false)
                : await _data.ReadAsync(buffer[filled..], cancel).ConfigureAwait(false);
            if (read == 0)
                break;
            _crc?.Append(buffer.Span.Slice(filled, read));
            filled += read;
            _read += read;
            if (_read > _entry.Size)
                throw SizeMismatch();
        }
        if (filled == 0)
            await EndAsync(cancel).ConfigureAwait(false);
        return filled;
    }

    public async ValueTask DisposeAsync()
    {
        if (_inflater != null)
            await _inflater.DisposeAsync().ConfigureAwait(false);
        await _data.DisposeAsync().ConfigureAwait(false);
    }

    private async ValueTask EndAsync(CancellationToken cancel)
    {
        if (_read != _entry.Size)
            throw SizeMismatch();
        // What the inflater left unread is still part of the data: the code is over all of it.
        var scratch = System.Buffers.ArrayPool<byte>.Shared.Rent(4096);
        try
        {
            await _data.DrainAsync(scratch, cancel).ConfigureAwait(false);
        }
        finally
        {
            System.Buffers.ArrayPool<byte>.Shared.Return(scratch);
        }
        await _reader.EndContentAsync(_entry, _data, _crc?.GetCurrentHashAsUInt32() ?? 0, cancel).ConfigureAwait(false);
        _crc = null;
        _ended = true;
    }

    private InvalidDataException SizeMismatch() =>
        new(string.Format(CultureInfo.InvariantCulture, "the entry's content is not the {0} bytes its header states.", _entry.Size));
}
