/*
 * Stands in for the game loop by draining the queue every few milliseconds on the calling side, so
 * callbacks queued by socket work get to run. ResultAsync is the same wait with a web request's
 * IsDone as its condition.
 */
namespace Engine.Tests.Platform;

/// <summary>Runs a main-thread queue in real time until a condition holds, for work that waits on sockets.</summary>
internal static class MainThreadPump
{
    public static async Task UntilAsync(MainThreadQueue queue, Func<bool> condition, double seconds = 10, string what = "the condition")
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (true)
        {
            queue.Drain(e => throw new InvalidOperationException("A queued action threw.", e));
            // Checked before the deadline, so a condition met by the last drain still counts.
            if (condition())
                return;
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException($"Waited {seconds} s for {what}.");
            await Task.Delay(5);
        }
    }

    public static async Task<WebResponse> ResultAsync(MainThreadQueue queue, WebRequestOperation operation, double seconds = 10)
    {
        await UntilAsync(queue, () => operation.IsDone, seconds, "the request");
        return operation.Result!;
    }
}
