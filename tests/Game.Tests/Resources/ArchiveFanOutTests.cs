/*
 * Runs one source stream into two readers that are drained by separate tasks, because a reader
 * that gets too far ahead is held until the other catches up. The tests compare what each reader
 * received with the source, then check what a stopped reader, a failing source and a reported
 * fault do to those still reading. Trickle plays a slow or broken source, and ReadAll drains a
 * reader to its end.
 */
namespace Game.Tests.Resources;

/// <summary>One archive read once and handed whole to two readers that take it at their own pace.</summary>
public sealed class ArchiveFanOutTests
{
    // Past how far the first reader may lead the last, so that the lead is waited out.
    private const int Length = 20 * 1024 * 1024;

    /// <summary>
    /// Turns a deadlock between the readers into a timeout, so the test fails instead of hanging
    /// the run.
    /// </summary>
    private static readonly TimeSpan Hang = TimeSpan.FromSeconds(30);

    private static byte[] Archive()
    {
        var bytes = new byte[Length];
        // The fixed seed repeats the same bytes in each run, and random content makes a lost,
        // repeated or swapped chunk visible.
        new Random(17).NextBytes(bytes);
        return bytes;
    }

    [Theory]
    [InlineData(65536, 1000)]
    [InlineData(333, 70000)]
    public async Task EachReaderGetsEveryByteInOrderWhateverTheSizesOfItsReads(int first, int second)
    {
        var archive = Archive();
        using var shared = new ArchiveFanOut(new Trickle(archive, piece: 5000), readers: 2);

        // Both drains have to run at once: one after the other, the first would wait for a reader
        // nobody is moving.
        var read = await Task.WhenAll(Task.Run(() => ReadAll(shared.Readers[0], first)), Task.Run(() => ReadAll(shared.Readers[1], second))).WaitAsync(Hang);

        Assert.Equal(archive, read[0]);
        Assert.Equal(archive, read[1]);
    }

    [Fact]
    public async Task AReaderThatStopsHoldsTheOtherBackNoLonger()
    {
        var archive = Archive();
        using var shared = new ArchiveFanOut(new MemoryStream(archive), readers: 2);
        var head = new byte[1000];
        shared.Readers[1].ReadExactly(head);
        // Left open at byte 1000, this reader would hold the other within the allowed lead, and
        // the drain below would time out.
        shared.Readers[1].Dispose();

        var read = await Task.Run(() => ReadAll(shared.Readers[0], 65536)).WaitAsync(Hang);

        Assert.Equal(archive, read);
        Assert.Equal(archive[..1000], head);
    }

    [Fact]
    public async Task AFailureOfTheSourceEndsEveryReaderWithIt()
    {
        var broken = new IOException("the connection was reset");
        using var shared = new ArchiveFanOut(new Trickle(Archive(), piece: 5000, failAt: 3 * 1024 * 1024, broken), readers: 2);

        var outcomes = await Task.WhenAll(
            Task.Run(() => Assert.ThrowsAny<Exception>(() => ReadAll(shared.Readers[0], 65536))),
            Task.Run(() => Assert.ThrowsAny<Exception>(() => ReadAll(shared.Readers[1], 100)))).WaitAsync(Hang);

        // The very exception object must arrive, not a copy or a wrapper around it.
        Assert.All(outcomes, e => Assert.Same(broken, e));
    }

    [Fact]
    public async Task AFailureReportedByOneReaderEndsTheOthersReading()
    {
        var fault = new InvalidDataException("the entry's content is damaged");
        using var shared = new ArchiveFanOut(new MemoryStream(Archive()), readers: 2);
        var waiting = Task.Run(() => Assert.ThrowsAny<Exception>(() => ReadAll(shared.Readers[0], 65536)));
        // Reader 1 then stands still without being disposed, so reader 0 cannot reach the end and
        // only Fail can release it.
        shared.Readers[1].ReadExactly(new byte[10]);

        shared.Fail(fault);

        Assert.Same(fault, await waiting.WaitAsync(Hang));
    }

    private static byte[] ReadAll(Stream reader, int step)
    {
        using var into = new MemoryStream();
        var buffer = new byte[step];
        int read;
        while ((read = reader.Read(buffer, 0, step)) > 0)
            into.Write(buffer, 0, read);
        return into.ToArray();
    }

    /// <summary>Gives at most a piece per read, as a network does, and fails at a place if told to.</summary>
    private sealed class Trickle(byte[] bytes, int piece, int failAt = -1, Exception? failure = null) : ForwardReadStream
    {
        private int _at;

        public override int Read(byte[] buffer, int offset, int count)
        {
            // Checked before copying, so reads of 5000 bytes pass 3,145,728 and fail at position
            // 3,150,000.
            if (failAt >= 0 && _at >= failAt)
                throw failure!;
            var n = Math.Min(Math.Min(count, piece), bytes.Length - _at);
            bytes.AsSpan(_at, n).CopyTo(buffer.AsSpan(offset));
            _at += n;
            return n;
        }
    }
}
