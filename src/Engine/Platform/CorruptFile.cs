using System.Globalization;

namespace Engine;

/// <summary>Keeps an unreadable data file for inspection instead of overwriting it.</summary>
public static class CorruptFile
{
    /// <summary>Renames the file with a ".corrupt-" suffix and logs it; returns the new path, or null when even that failed.</summary>
    public static string? MoveAside(string path, EngineLog log, string what, string problem, string instead = "an empty one is used")
    {
        var aside = AsidePath(path);
        try
        {
            File.Move(path, aside);
            log.Warning($"The {what} file {Path.GetFileName(path)} could not be read ({problem}); it was moved aside as {Path.GetFileName(aside)} and {instead}.");
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The {what} file {Path.GetFileName(path)} could not be read ({problem}) nor moved aside ({e.GetType().Name}); {instead}.");
            return null;
        }
    }

    /// <summary>A free name beside the file for keeping what cannot be read: ".corrupt-" and the time.</summary>
    public static string AsidePath(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 1; File.Exists(aside); n++)
            aside = string.Create(CultureInfo.InvariantCulture, $"{path}.corrupt-{stamp}-{n}");
        return aside;
    }
}
