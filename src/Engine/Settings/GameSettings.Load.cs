using Microsoft.Extensions.Configuration;

namespace Engine;

public sealed partial class GameSettings
{
    /// <summary>Reads the defaults file, the user's file and the environment; a clear error when a file is malformed.</summary>
    public static GameSettings Load(GameSettingsSources? sources = null)
    {
        sources ??= new GameSettingsSources();
        string? userFile = null;
        if (sources.ReadUserFile)
        {
            // The user's folder is named by the application name, which only the defaults and the environment may set.
            userFile = sources.UserFile ?? Path.Combine(UserConfigFolder(Build(sources.DefaultsFile, null, sources.EnvironmentPrefix)), UserFileName);
        }
        var origin = userFile == null
            ? $"{Path.GetFileName(sources.DefaultsFile)} and the environment"
            : $"{Path.GetFileName(sources.DefaultsFile)}, {userFile} and the environment";
        return new GameSettings(Build(sources.DefaultsFile, userFile, sources.EnvironmentPrefix), origin);
    }

    /// <summary>The folder of the user's settings file: "App:ConfigPath" if set, else the per-user config folder of "App:Name".</summary>
    public static string UserConfigFolder(IConfiguration configuration)
    {
        var overridden = configuration["App:ConfigPath"];
        if (!string.IsNullOrEmpty(overridden))
            return Path.GetFullPath(overridden);
        var name = configuration["App:Name"] ?? DesktopAppInfo.DefaultAppName;
        DesktopAppInfo.CheckFolderName(name);
        return Path.Combine(UserConfigRoot(), name);
    }

    /// <summary>%APPDATA% on Windows, ~/Library/Application Support on macOS, else XDG_CONFIG_HOME or ~/.config.</summary>
    public static string UserConfigRoot()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return DesktopAppInfo.UserDataRoot();
        var xdg = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        return !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
    }

    private static IConfigurationRoot Build(string defaultsFile, string? userFile, string? environmentPrefix)
    {
        var builder = new ConfigurationBuilder();
        AddJson(builder, defaultsFile);
        if (userFile != null)
            AddJson(builder, userFile);
        if (environmentPrefix != null)
            builder.AddEnvironmentVariables(environmentPrefix);
        try
        {
            return builder.Build();
        }
        catch (Exception e) when (e is FormatException or InvalidDataException)
        {
            // The parser names the file and the position, never a value.
            throw new SettingsException($"A settings file is not valid: {e.Message} {e.InnerException?.Message}", e);
        }
    }

    private static void AddJson(ConfigurationBuilder builder, string path)
    {
        // An absent file is allowed: a missing required key is reported by name when asked for.
        var full = Path.GetFullPath(path);
        if (File.Exists(full))
            builder.AddJsonFile(full, optional: false, reloadOnChange: false);
    }
}
