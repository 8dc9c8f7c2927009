namespace Benchmarks;

/// <summary>
/// What the local server prints as it starts: the address it listens on, then the receipt-key file it made. A
/// store that plays against it signs with that key, so a server that does not name one (an older build) cannot
/// be driven: reading gives up after a time limit and says so.
/// </summary>
internal static class ServerAnnouncement
{
    public const string Listening = "LocalServer is listening on ";

    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Reads the server's output until it has named its address and the key file; what follows is left unread.
    /// Raises <see cref="TimeoutException"/> when that takes longer than <paramref name="limit"/>, and
    /// <see cref="InvalidOperationException"/> when the output ends first.
    /// </summary>
    public static async Task<Uri> ReadAsync(TextReader output, string keyFileName, string server, TimeSpan? limit = null)
    {
        var longest = limit ?? Limit;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Uri? address = null;
        while (true)
        {
            var read = output.ReadLineAsync();
            var left = longest - clock.Elapsed;
            if (left <= TimeSpan.Zero || await Task.WhenAny(read, Task.Delay(left)) != read)
            {
                throw new TimeoutException(address == null
                    ? $"The server {server} did not say where it listens within {longest.TotalSeconds:F0} s."
                    : $"The server {server} listens on {address} but did not name its receipt-key file ({keyFileName}) within {longest.TotalSeconds:F0} s: " +
                      "the load run signs its purchases with that key, so it cannot drive a build that makes none (an older one).");
            }
            if (await read is not { } line)
                throw new InvalidOperationException($"The server {server} ended before it {(address == null ? "listened" : "named its receipt-key file")}.");
            if (line.StartsWith(Listening, StringComparison.Ordinal))
                address = new Uri(line[Listening.Length..]);
            if (address != null && line.Contains(keyFileName, StringComparison.Ordinal))
                return address;
        }
    }
}
