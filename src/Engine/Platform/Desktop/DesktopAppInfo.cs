using System.Reflection;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Application information of a desktop run; the data folder follows the platform's per-user convention.</summary>
public sealed class DesktopAppInfo : IAppInfo
{
    /// <summary>Folder name used when the settings name none.</summary>
    public const string DefaultAppName = "GameClient";

    /// <summary>
    /// Data and temp folders are named <paramref name="appName"/>; <paramref name="dataPathOverride"/> replaces
    /// the data folder (tests point it at a temp folder).
    /// </summary>
    public DesktopAppInfo(string appName, string? dataPathOverride = null)
    {
        CheckFolderName(appName);
        AppName = appName;
        PersistentDataPath = string.IsNullOrEmpty(dataPathOverride)
            ? Path.Combine(UserDataRoot(), appName)
            : Path.GetFullPath(dataPathOverride);
        TemporaryCachePath = Path.Combine(Path.GetTempPath(), appName);
    }

    public string AppName { get; }

    /// <summary>From the entry assembly's informational version unless set.</summary>
    public string Version { get; set; } = EntryVersion();

    public string PlatformName { get; } = CurrentPlatformName();

    public string PersistentDataPath { get; }

    public string StreamingAssetsPath { get; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    public string TemporaryCachePath { get; }

    public string DeviceModel { get; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem { get; } = RuntimeInformation.OSDescription;

    /// <summary>Reads "App:Name" and "App:DataPath" (both optional).</summary>
    public static DesktopAppInfo FromSettings(GameSettings settings) =>
        new(settings.GetString("App:Name", DefaultAppName), settings.GetString("App:DataPath", ""));

    public static string CurrentPlatformName() =>
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    /// <summary>%APPDATA% on Windows, ~/Library/Application Support on macOS, else XDG_DATA_HOME or ~/.local/share.</summary>
    public static string UserDataRoot()
    {
        if (System.OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (System.OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // The XDG rules ignore a relative path.
        return !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
    }

    /// <summary>The application name becomes a folder name, so it must be one plain path segment.</summary>
    internal static void CheckFolderName(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name is "." or ".." || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0
            || name.Contains('/', StringComparison.Ordinal) || name.Contains('\\', StringComparison.Ordinal))
            throw new ArgumentException("The application name must be a single plain folder name.", nameof(name));
    }

    private static string EntryVersion()
    {
        var assembly = Assembly.GetEntryAssembly();
        var version = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly?.GetName().Version?.ToString()
            ?? "0.0.0";
        // The build appends "+<commit>"; the game shows and sends only the version itself.
        var plus = version.IndexOf('+', StringComparison.Ordinal);
        return plus >= 0 ? version[..plus] : version;
    }
}
