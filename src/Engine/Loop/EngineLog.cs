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
        Console.Error.WriteLine($"[{level}] {message}");
    }
}
