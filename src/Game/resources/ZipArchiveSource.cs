using System.Buffers;
using System.Globalization;

namespace Game;

/// <summary>
/// An archive as it arrives, read through one pooled buffer: never past the size its catalogue lists. It
/// counts what was taken, for the offsets the central directory gives, and tells a failure of the
/// stream it reads (the network, the file) from a fault of the archive.
/// </summary>
internal sealed class ZipArchiveSource : IDisposable
{
    private const int BufferSize = 64 * 1024;

    private readonly Stream _inner;
    private readonly long _limit;
    private byte[] _buffer = ArrayPool<byte>.Shared.Rent(BufferSize);
    private int _start;
    private int _end;
    private long _fromInner;

    public ZipArchiveSource(Stream inner, long limit)
    {
        _inner = inner;
        _limit = limit;
    }

    /// <summary>Bytes of the archive taken so far.</summary>
    public long Position { get; private set; }

    /// <summary>The stream being read failed: the outcome is the transport's, not the archive's.</summary>
    public bool InnerFailed { get; private set; }

    /// <summary>Reads what is at hand, up to <paramref name="destination"/>'s length; 0 at the end of the stream.</summary>
    public async ValueTask<int> ReadAsync(Memory<byte> destination, CancellationToken cancel)
    {
        if (destination.IsEmpty)
            return 0;
        if (_start == _end)
        {
            // A large read goes straight to the caller's memory; a small one fills the buffer first.
            if (destination.Length >= BufferSize)
                return Took(await FromInnerAsync(destination, cancel).ConfigureAwait(false));
            _start = 0;
            _end = await FromInnerAsync(_buffer, cancel).ConfigureAwait(false);
            if (_end == 0)
                return 0;
        }
        var count = Math.Min(destination.Length, _end - _start);
        _buffer.AsMemory(_start, count).CopyTo(destination);
        _start += count;
        return Took(count);
    }

    /// <summary>Reads exactly the destination's length; the archive ending first is a fault named after <paramref name="what"/>.</summary>
    public async ValueTask ReadExactlyAsync(Memory<byte> destination, string what, CancellationToken cancel)
    {
        while (!destination.IsEmpty)
        {
            var read = await ReadAsync(destination, cancel).ConfigureAwait(false);
            if (read == 0)
                throw new InvalidDataException($"the archive ends inside {what}.");
            destination = destination[read..];
        }
    }

    /// <summary>Passes over <paramref name="count"/> bytes without keeping them.</summary>
    public async ValueTask SkipAsync(long count, string what, CancellationToken cancel)
    {
        while (count > 0)
        {
            if (_start == _end)
            {
                _start = 0;
                _end = await FromInnerAsync(_buffer, cancel).ConfigureAwait(false);
                if (_end == 0)
                    throw new InvalidDataException($"the archive ends inside {what}.");
            }
            var step = (int)Math.Min(count, _end - _start);
            _start += step;
            Took(step);
            count -= step;
        }
    }

    /// <summary>Fails unless the stream has ended: nothing may follow the archive's end record.</summary>
    public async ValueTask EnsureEndAsync(CancellationToken cancel)
    {
        if (_start != _end || await FromInnerAsync(_buffer.AsMemory(0, 1), cancel).ConfigureAwait(false) != 0)
            throw new InvalidDataException("more data follows the archive's end record.");
    }

    public void Dispose()
    {
        var buffer = _buffer;
        _buffer = [];
        if (buffer.Length > 0)
            ArrayPool<byte>.Shared.Return(buffer);
    }

    private int Took(int count)
    {
        Position += count;
        return count;
    }

    private async ValueTask<int> FromInnerAsync(Memory<byte> destination, CancellationToken cancel)
    {
        // One byte past the limit is asked for, so an archive longer than listed is seen, never read on.
        var allowed = _limit - _fromInner + 1;
        if (allowed <= 0)
            throw TooLong();
        if (destination.Length > allowed)
            destination = destination[..(int)allowed];
        int read;
        try
        {
            read = await _inner.ReadAsync(destination, cancel).ConfigureAwait(false);
        }
        catch
        {
            InnerFailed = true;
            throw;
        }
        _fromInner += read;
        if (_fromInner > _limit)
            throw TooLong();
        return read;
    }

    private InvalidDataException TooLong() =>
        new(string.Format(CultureInfo.InvariantCulture, "the archive is longer than the {0} bytes its catalogue lists; it is not read on.", _limit));
}
