using System.Buffers;
using System.Runtime.ExceptionServices;

namespace Game;

/// <summary>
/// One archive read once from its source and handed whole to several readers, each through a stream of its
/// own, so that each can open the entries it takes and pass over the rest. A chunk is kept until every reader
/// still reading has passed it; the reader furthest ahead waits while it leads the last one by
/// <see cref="MaxLead"/>. A failure of the source, or <see cref="Fail"/>, ends every reader's next read.
/// </summary>
internal sealed class ArchiveFanOut : IDisposable
{
    private const int ChunkSize = 64 * 1024;

    // How far the first reader may run ahead of the last, in bytes: an entry this large is still taken in turn.
    private const long MaxLead = 8 * 1024 * 1024;

    private readonly Stream _source;
    private readonly object _gate = new();
    private readonly object _fetching = new();
    private readonly List<Chunk> _chunks = [];
    private readonly long[] _at;
    private readonly bool[] _done;
    private long _first;
    private bool _ended;
    private ExceptionDispatchInfo? _failure;

    public ArchiveFanOut(Stream source, int readers)
    {
        _source = source;
        _at = new long[readers];
        _done = new bool[readers];
        Readers = [.. Enumerable.Range(0, readers).Select(i => new Reader(this, i))];
    }

    /// <summary>The readers' streams; disposing one tells that it reads no more.</summary>
    public IReadOnlyList<Stream> Readers { get; }

    /// <summary>Ends every reader's next read with this failure.</summary>
    public void Fail(Exception failure)
    {
        lock (_gate)
        {
            _failure ??= ExceptionDispatchInfo.Capture(failure);
            Monitor.PulseAll(_gate);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            foreach (var chunk in _chunks)
                ArrayPool<byte>.Shared.Return(chunk.Bytes);
            _chunks.Clear();
            _failure ??= ExceptionDispatchInfo.Capture(new ObjectDisposedException(nameof(ArchiveFanOut)));
            Monitor.PulseAll(_gate);
        }
    }

    private int Read(int reader, byte[] buffer, int offset, int count, ref int inChunk)
    {
        if (count == 0)
            return 0;
        while (true)
        {
            lock (_gate)
            {
                _failure?.Throw();
                if (Waiting(reader, inChunk) is { } chunk)
                {
                    var n = Math.Min(count, chunk.Length - inChunk);
                    chunk.Bytes.AsSpan(inChunk, n).CopyTo(buffer.AsSpan(offset, n));
                    inChunk += n;
                    if (inChunk == ChunkSize)
                    {
                        inChunk = 0;
                        _at[reader]++;
                        Release();
                    }
                    return n;
                }
                if (_ended)
                    return 0;
            }
            Fetch(reader, inChunk);
        }
    }

    /// <summary>The chunk holding the reader's next bytes, if they have come. Called under the gate.</summary>
    private Chunk? Waiting(int reader, int inChunk)
    {
        var index = _at[reader] - _first;
        return index < _chunks.Count && inChunk < _chunks[(int)index].Length ? _chunks[(int)index] : null;
    }

    /// <summary>
    /// Reads on from the source for a reader that has taken all that came, unless another reader has meanwhile:
    /// into the last chunk while it has room, so each chunk is filled before the next is taken.
    /// </summary>
    private void Fetch(int reader, int inChunk)
    {
        lock (_fetching)
        {
            Chunk last;
            lock (_gate)
            {
                // Until the last reader still reading has caught up, or the archive fails.
                while (_failure == null && !_ended && Waiting(reader, inChunk) == null && (long)_chunks.Count * ChunkSize > MaxLead)
                    Monitor.Wait(_gate);
                if (_failure != null || _ended || Waiting(reader, inChunk) != null)
                    return;
                if (_chunks.Count == 0 || _chunks[^1].Length == ChunkSize)
                    _chunks.Add(new Chunk());
                last = _chunks[^1];
            }
            int read;
            try
            {
                // Readers may copy from the chunk's start meanwhile: this fills only the part past its length.
                read = _source.Read(last.Bytes, last.Length, ChunkSize - last.Length);
            }
            catch (Exception e)
            {
                Fail(e);
                throw;
            }
            lock (_gate)
            {
                if (read == 0)
                    _ended = true;
                last.Length += read;
                Monitor.PulseAll(_gate);
            }
        }
    }

    /// <summary>Lets go of the chunks every reader still reading has passed. Called under the gate.</summary>
    private void Release()
    {
        var slowest = _first + _chunks.Count;
        for (var i = 0; i < _at.Length; i++)
        {
            if (!_done[i])
                slowest = Math.Min(slowest, _at[i]);
        }
        var passed = (int)(slowest - _first);
        if (passed <= 0)
            return;
        for (var i = 0; i < passed; i++)
            ArrayPool<byte>.Shared.Return(_chunks[i].Bytes);
        _chunks.RemoveRange(0, passed);
        _first = slowest;
        Monitor.PulseAll(_gate);
    }

    private void Finish(int reader)
    {
        lock (_gate)
        {
            _done[reader] = true;
            Release();
            Monitor.PulseAll(_gate);
        }
    }

    private sealed class Chunk
    {
        public byte[] Bytes { get; } = ArrayPool<byte>.Shared.Rent(ChunkSize);

        public int Length { get; set; }
    }

    private sealed class Reader(ArchiveFanOut archive, int index) : ForwardReadStream
    {
        private int _inChunk;
        private bool _finished;

        public override int Read(byte[] buffer, int offset, int count) => archive.Read(index, buffer, offset, count, ref _inChunk);

        protected override void Dispose(bool disposing)
        {
            if (disposing && !_finished)
            {
                _finished = true;
                archive.Finish(index);
            }
            base.Dispose(disposing);
        }
    }
}
