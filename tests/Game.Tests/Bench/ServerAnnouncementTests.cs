/*
 * Checks how a server's address is read from its output: the listening line gives the address, but
 * the read completes only when the key file is named. Output that stops without ending must time
 * out, and output that ends early is a different error.
 */
using Benchmarks;

namespace Game.Tests.Bench;

public sealed class ServerAnnouncementTests
{
    private const string KeyFile = "receipt-key.txt";

    [Fact]
    public async Task TheAddressIsTakenOnceTheKeyFileIsNamed()
    {
        var output = new StringReader($"starting\n{ServerAnnouncement.Listening}http://127.0.0.1:5123/\nMade {KeyFile}\nmore\n");

        var address = await ServerAnnouncement.ReadAsync(output, KeyFile, "LocalServer.dll");

        Assert.Equal(new Uri("http://127.0.0.1:5123/"), address);
        // Reading stops at the key file's line, so what follows is still there for the caller.
        Assert.Equal("more", await output.ReadLineAsync());
    }

    // An older server listens but names no key file and keeps running: the load run used to wait for it for ever.
    [Fact]
    public async Task AServerThatNamesNoKeyFileIsGivenUpAfterTheLimitWithWhy()
    {
        // A StringReader would end after its line and lead to the other error; this reader leaves
        // the read pending, so only the limit can end it.
        using var output = new OpenEndedReader($"{ServerAnnouncement.Listening}http://127.0.0.1:5123/");
        var clock = System.Diagnostics.Stopwatch.StartNew();

        var e = await Assert.ThrowsAsync<TimeoutException>(() => ServerAnnouncement.ReadAsync(output, KeyFile, "old/LocalServer.dll", TimeSpan.FromMilliseconds(300)));

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"gave up after {clock.Elapsed}");
        Assert.Contains("old/LocalServer.dll listens on http://127.0.0.1:5123/ but did not name its receipt-key file (receipt-key.txt)", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public async Task AServerThatEndsFirstIsAnError()
    {
        var e = await Assert.ThrowsAsync<InvalidOperationException>(() => ServerAnnouncement.ReadAsync(new StringReader("Unhandled exception.\n"), KeyFile, "LocalServer.dll"));

        Assert.Contains("ended before it listened", e.Message, StringComparison.Ordinal);
    }

    /// <summary>Output of a process that is still running: its lines, then nothing more, never an end.</summary>
    private sealed class OpenEndedReader(params string[] lines) : TextReader
    {
        private readonly Queue<string> _lines = new(lines);
        /// <summary>
        /// Never completed, so a read past the last line stays pending, whereas a null result would
        /// mean the end of the output.
        /// </summary>
        private readonly TaskCompletionSource<string?> _never = new();

        public override Task<string?> ReadLineAsync() => _lines.Count > 0 ? Task.FromResult<string?>(_lines.Dequeue()) : _never.Task;
    }
}
