namespace LocalServer;

/// <summary>Times as the rows keep them: whole seconds of the server's clock since the Unix epoch.</summary>
internal static class ServerClock
{
    public static long UnixNow(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeSeconds();
}
