/*
 * Keeps UTC time as one tick count, read and advanced through Interlocked so that a test can move
 * it while server threads read it.
 */
namespace LocalServer.Tests.Fixtures;

/// <summary>The server's clock, moved only by the test.</summary>
internal sealed class ManualClock : TimeProvider
{
    private long _ticks = new DateTimeOffset(2025, 4, 1, 3, 0, 0, TimeSpan.Zero).UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public long UnixSeconds => GetUtcNow().ToUnixTimeSeconds();

    public void Advance(TimeSpan by) => Interlocked.Add(ref _ticks, by.Ticks);
}
