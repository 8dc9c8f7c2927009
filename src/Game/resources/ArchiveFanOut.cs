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
    private readonly List<(byte[] Bytes, int Length)> _chunks = [];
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
            for (var i = 0; i < _chunks.Count; i++)
            {
                if (_chunks[i].Bytes.Length > 0)
                    ArrayPool<byte>.Shared.Return(_chunks[i].Bytes);
            }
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
                var index = _at[reader] - _first;
                if (index < _chunks.Count)
                {
                    var (bytes, length) = _chunks[(int)index];
                    var n = Math.Min(count, length - inChunk);
                    bytes.AsSpan(inChunk, n).CopyTo(buffer.AsSpan(offset, n));
                    inChunk += n;
                    if (inChunk == length)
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
            Fetch(reader);
        }
    }

    /// <summary>Reads the next chunk from the source for the reader at the front, unless another reader has meanwhile.</summary>
    private void Fetch(int reader)
    {
        lock (_fetching)
        {
            lock (_gate)
            {
                // Until the last reader still reading catches up, or the archive fails.
                while (_failure == null && _at[reader] - _first == _chunks.Count && (long)_chunks.Count * ChunkSize > MaxLead)
                    Monitor.Wait(_gate);
                if (_failure != null || _ended || _at[reader] - _first < _chunks.Count)
                    return;
            }
            var bytes = ArrayPool<byte>.Shared.Rent(ChunkSize);
            int read;
            try
            {
                read = _source.Read(bytes, 0, ChunkSize);
            }
            catch (Exception e)
            {
                ArrayPool<byte>.Shared.Return(bytes);
                Fail(e);
                throw;
            }
            lock (_gate)
            {
                if (read == 0)
                {
                    ArrayPool<byte>.Shared.Return(bytes);
                    _ended = true;
                }
                else if (_failure != null)
                {
                    ArrayPool<byte>.Shared.Return(bytes);
                }
                else
                {
                    _chunks.Add((bytes, read));
                }
                Monitor.PulseAll(_gate);
            }
        }
    }

    /// <summary>Lets go of the chunks every reader still reading has passed. Called under the gate.</summary>
    private void Release()
    {
        var last = long.MaxValue;
        for (var i = 0; i < _at.Length; i++)
        {
            if (!_done[i])
                last = Math.Min(last, _at[i]);
        }
        if (last == long.MaxValue)
            last = _first + _chunks.Count;
        var passed = (int)(last - _first);
        if (passed <= 0)
            return;
        for (var i = 0; i < passed; i++)
            ArrayPool<byte>.Shared.Return(_chunks[i].Bytes);
        _chunks.RemoveRange(0, passed);
        _first = last;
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

    private sealed class Reader(ArchiveFanOut archive, int index) : Stream
    {
        private int _inChunk;
        private bool _finished;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => archive.Read(index, buffer, offset, count, ref _inChunk);

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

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
