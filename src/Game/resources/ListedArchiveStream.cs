using System.Buffers.Binary;
using System.Globalization;

namespace Game;

/// <summary>
/// An archive as it arrives, never read past the size its catalogue lists: a read that would take a byte
/// beyond it fails the archive instead. It keeps the archive's last bytes, where its end record is, and
/// tells a failure of the stream it reads (the network, the file) from a fault of the archive.
/// </summary>
internal sealed class ListedArchiveStream : ForwardReadStream
{
    private const uint EndSignature = 0x06054B50;
    private const int EndRecordLength = 22;

    // The end record with the longest comment it can carry.
    private const int TailLength = EndRecordLength + ushort.MaxValue;

    private readonly Stream _inner;
    private readonly long _limit;
    private readonly CancellationToken _cancel;
    private readonly byte[] _tail = new byte[TailLength];
    private long _read;

    public ListedArchiveStream(Stream inner, long limit, CancellationToken cancel)
    {
        _inner = inner;
        _limit = limit;
        _cancel = cancel;
    }

    /// <summary>How the stream being read failed, if it did: the outcome is then the transport's, not the archive's.</summary>
    public Exception? InnerError { get; private set; }

    public override int Read(byte[] buffer, int offset, int count)
    {
        _cancel.ThrowIfCancellationRequested();
        if (count == 0)
            return 0;
        // One byte past the limit is asked for, so an archive longer than listed is seen, never read on.
        var allowed = _limit - _read + 1;
        if (allowed <= 0)
            throw TooLong();
        var destination = buffer.AsMemory(offset, (int)Math.Min(count, allowed));
        int read;
        try
        {
            // The body may arrive through an asynchronous pipe: its wait is left for the token, so a dropped unpacking ends it.
            var pending = _inner.ReadAsync(destination, _cancel);
            read = pending.IsCompletedSuccessfully ? pending.Result : pending.AsTask().GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            InnerError = e;
            throw;
        }
        if (_read + read > _limit)
            throw TooLong();
        Keep(destination.Span[..read]);
        _read += read;
        return read;
    }

    /// <summary>
    /// Once the archive's reader has taken its last entry: reads the rest, which must end in the archive's end
    /// record. A cut-short archive has none, however whole the entries before the cut were.
    /// </summary>
    public void EnsureWholeArchive()
    {
        var scratch = new byte[4096];
        while (Read(scratch, 0, scratch.Length) > 0)
        {
        }
        var kept = (int)Math.Min(_read, TailLength);
        var tail = new byte[kept];
        for (var i = 0; i < kept; i++)
            tail[i] = _tail[(_read - kept + i) % TailLength];
        // A record whose comment reaches exactly to the end.
        for (var at = kept - EndRecordLength; at >= 0; at--)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(tail.AsSpan(at)) == EndSignature && at + EndRecordLength + BinaryPrimitives.ReadUInt16LittleEndian(tail.AsSpan(at + 20)) == kept)
                return;
        }
        throw new InvalidDataException("the archive ends without its central directory's end record: it is cut short.");
    }

    /// <summary>Keeps the last bytes read in the tail's ring, in their place by count.</summary>
    private void Keep(ReadOnlySpan<byte> read)
    {
        var start = _read;
        if (read.Length > TailLength)
        {
            start += read.Length - TailLength;
            read = read[^TailLength..];
        }
        var at = (int)(start % TailLength);
        var first = Math.Min(read.Length, TailLength - at);
        read[..first].CopyTo(_tail.AsSpan(at));
        read[first..].CopyTo(_tail);
    }

    private InvalidDataException TooLong() =>
        new(string.Format(CultureInfo.InvariantCulture, "the archive is longer than the {0} bytes its catalogue lists; it is not read on.", _limit));
}
