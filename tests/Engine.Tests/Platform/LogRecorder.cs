namespace Engine.Tests.Platform;

/// <summary>An engine log whose lines the test reads back.</summary>
internal sealed class LogRecorder
{
    public LogRecorder() => Log.Sink = (level, message) => Lines.Add((level, message));

    public EngineLog Log { get; } = new();

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public string All => string.Join("\n", Lines.Select(l => l.Message));
}
