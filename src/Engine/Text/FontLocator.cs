using System.ComponentModel;
using System.Diagnostics;

namespace Engine;

/// <summary>
/// Finds the font file for the game's text: a configured path, else a font with Japanese glyphs found
/// through fontconfig, preferring the families the game was laid out with.
/// </summary>
public sealed class FontLocator
{
    /// <summary>The setting that names a font file to use instead of a system font.</summary>
    public const string PathSetting = "Font:Path";

    private static readonly string[] PreferredPatterns = ["Noto Sans CJK JP", "IPAGothic", ":lang=ja"];
    private readonly Func<string, string[], string?> _runTool;
    private readonly Func<string, FontMatch?> _match;

    /// <param name="runTool">Runs a tool with arguments and returns its output, or null when the tool is missing.</param>
    /// <param name="match">Matches a pattern as fc-match does, in this process; null when it cannot (the tools are run then).</param>
    public FontLocator(Func<string, string[], string?>? runTool = null, Func<string, FontMatch?>? match = null)
    {
        _runTool = runTool ?? RunTool;
        _match = match ?? FontconfigLibrary.Match;
    }

    /// <summary>Returns the path of the font to use.</summary>
    /// <exception cref="FontNotFoundException">The configured file is missing, or no Japanese font is installed.</exception>
    public string Locate(string? configuredPath)
    {
        if (!string.IsNullOrWhiteSpace(configuredPath))
        {
            if (!File.Exists(configuredPath))
                throw new FontNotFoundException($"The configured font file \"{configuredPath}\" does not exist. Name an existing .ttf, .otf or .ttc file, or leave the setting empty to use a system font.");
            return Path.GetFullPath(configuredPath);
        }

        // The preferred family asked with its languages: where it is installed, as it mostly is, this one match finds
        // it. fontconfig's library answers it in the process; without it, a tool run does (each takes a while to start).
        var preferred = _match(PreferredPatterns[0]) ?? MatchByTool(PreferredPatterns[0]);
        if (preferred is { HasJapanese: true, File: var file } && File.Exists(file))
            return file;

        var listed = _runTool("fc-list", ["-f", "%{file}\n", ":lang=ja"])
            ?? throw new FontNotFoundException($"fontconfig (fc-list, fc-match) is not installed, so no system font can be found. Install fontconfig and a Japanese font such as fonts-noto-cjk, or name a font file in the setting \"{PathSetting}\".");
        var japanese = new HashSet<string>(Lines(listed), StringComparer.Ordinal);

        // fc-match always answers, with a Latin fallback if need be: take its answer only if it has Japanese.
        foreach (var pattern in PreferredPatterns)
        {
            var match = _runTool("fc-match", ["-f", "%{file}", pattern])?.Trim();
            if (!string.IsNullOrEmpty(match) && japanese.Contains(match) && File.Exists(match))
                return match;
        }
        var any = japanese.Where(File.Exists).Order(StringComparer.Ordinal).FirstOrDefault();
        return any ?? throw new FontNotFoundException($"No font with Japanese glyphs is installed. Install one (for example the package fonts-noto-cjk or fonts-ipafont-gothic), or name a font file in the setting \"{PathSetting}\".");
    }

    private FontMatch? MatchByTool(string pattern) =>
        _runTool("fc-match", ["-f", "%{file}\n%{lang}", pattern]) is { } answer && Lines(answer) is [var file, var languages]
            ? new FontMatch(file, languages.Split('|').Contains("ja", StringComparer.Ordinal))
            : null;

    private static string[] Lines(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static string? RunTool(string tool, string[] arguments)
    {
        var info = new ProcessStartInfo(tool)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
            info.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(info);
            if (process == null)
                return null;
            // Drain standard error alongside, so a chatty tool cannot block on a full pipe.
            _ = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : "";
        }
        catch (Win32Exception)
        {
            return null; // not installed
        }
    }
}
