/*
 * Turns log calls into text for the main world's log. The Format variants build their message
 * first, then everything but the assertions meets in Write, which appends the context and picks
 * the text form. Messages sent while Core is not created are dropped, not queued.
 */
using System.Globalization;

namespace Game;

/// <summary>A log front end for developer aids: each call goes to the platform log at its level; assertions log nothing.</summary>
public static class DebugLogWrapper
{
    public static void Log(object message) => Write(LogLevel.Info, message);

    public static void Log(object message, object? context) => Write(LogLevel.Info, message, context);

    public static void LogFormat(string format, params object?[] args) => Write(LogLevel.Info, Format(format, args));

    public static void LogWarning(object message) => Write(LogLevel.Warning, message);

    public static void LogWarning(object message, object? context) => Write(LogLevel.Warning, message, context);

    public static void LogWarningFormat(string format, params object?[] args) => Write(LogLevel.Warning, Format(format, args));

    public static void LogError(object message) => Write(LogLevel.Error, message);

    public static void LogError(object message, object? context) => Write(LogLevel.Error, message, context);

    public static void LogErrorFormat(string format, params object?[] args) => Write(LogLevel.Error, Format(format, args));

    public static void LogException(Exception exception) => Write(LogLevel.Error, exception);

    public static void LogException(Exception exception, object? context) => Write(LogLevel.Error, exception, context);

    public static void LogAssertion(object message) => _ = message;

    public static void LogAssertionFormat(string format, params object?[] args) => _ = (format, args);

    /// <summary>
    /// Runs before the Core check in Write, so a placeholder without a matching argument throws
    /// FormatException even when nothing would be logged. The invariant culture keeps numbers alike
    /// on every device: 1.5 never becomes 1,5.
    /// </summary>
    private static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    private static void Write(LogLevel level, object message, object? context = null)
    {
        // The log is reached through Core.main, so this test has to come first.
        if (!Core.IsCreated)
            return;
        // A null message becomes empty text, and an exception becomes its full ToString text.
        var text = Convert.ToString(message, CultureInfo.InvariantCulture) ?? "";
        // Message "lost" with context "door" is written as "lost (door)".
        Core.main.World.Log.Write(level, context == null ? text : text + " (" + context + ")");
    }
}
