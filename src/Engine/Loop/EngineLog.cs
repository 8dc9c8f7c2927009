namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The platform log. Writes to standard error unless a sink is set; never receives secrets.</summary>
public sealed class EngineLog
{
    /// <summary>Replaces where log lines go (tests capture them here).</summary>
    public Action<LogLevel, string>? Sink { get; set; }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        if (Sink != null)
        {
            Sink(level, message);
            return;
        }
        Console.Error.WriteLine($"[{Name(level)}] {message}");
    }

    /// <summary>
    /// Opens standard error on a worker: opening it, done by the first line written, costs the thread that writes
    /// it several milliseconds (a window's start would otherwise pay them at its first line).
    /// </summary>
    public static void OpenAhead() => _ = Task.Run(static () =>
    {
        _ = Console.Error;
        // The console sets itself up at its first write, even of nothing.
        using var stream = Console.OpenStandardError();
        stream.Write(ReadOnlySpan<byte>.Empty);
    });

    // Spelled out: the first name an enum gives by reflection costs milliseconds.
    private static string Name(LogLevel level) => level switch
    {
        LogLevel.Info => "Info",
        LogLevel.Warning => "Warning",
        LogLevel.Error => "Error",
        _ => level.ToString(),
    };
}
