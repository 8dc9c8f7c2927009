namespace Game;

/// <summary>
/// The stored bytes of one archive entry, read from the archive as they arrive and never past their
/// length; the encrypted forms decrypt them in place as they pass.
/// </summary>
internal class ZipStoredData : Stream
{
    private readonly ZipArchiveSource _source;
    private readonly string _what;

    public ZipStoredData(ZipArchiveSource source, long length, string what)
    {
        _source = source;
        Remaining = length;
        _what = what;
    }

    /// <summary>Stored bytes not yet read.</summary>
    public long Remaining { get; private set; }

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        if (Remaining == 0 || buffer.IsEmpty)
            return 0;
        if (buffer.Length > Remaining)
            buffer = buffer[..(int)Remaining];
        var read = await _source.ReadAsync(buffer, cancellationToken).ConfigureAwait(false);
        if (read == 0)
            throw new InvalidDataException($"the archive ends inside {_what}.");
        Remaining -= read;
        Transform(buffer.Span[..read]);
        return read;
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    // Reading is asynchronous only: the archive arrives from the network.
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException("Read the entry asynchronously.");

    /// <summary>Reads the rest, through the same transform, and lets it go.</summary>
    public async ValueTask DrainAsync(byte[] scratch, CancellationToken cancel)
    {
        while (await ReadAsync(scratch, cancel).ConfigureAwait(false) > 0)
        {
        }
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    /// <summary>Turns stored bytes into the entry's compressed bytes, in place; plain entries keep them.</summary>
    protected virtual void Transform(Span<byte> data)
    {
    }
}
