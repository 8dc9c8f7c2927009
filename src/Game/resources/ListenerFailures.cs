using System.Runtime.ExceptionServices;

namespace Game;

/// <summary>Runs a batch of callbacks to the end even when some throw, then raises what they threw.</summary>
internal static class ListenerFailures
{
    public static void Add(ref List<Exception>? failures, Exception e) => (failures ??= []).Add(e);

    /// <summary>Raises the one failure as it was thrown, several together; nothing when there were none.</summary>
    public static void ThrowIfAny(List<Exception>? failures)
    {
        if (failures == null || failures.Count == 0)
            return;
        if (failures.Count == 1)
            ExceptionDispatchInfo.Capture(failures[0]).Throw();
        throw new AggregateException("Several load callbacks failed.", failures);
    }
}
