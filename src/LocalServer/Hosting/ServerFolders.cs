using Engine;
using Microsoft.Extensions.Configuration;

namespace LocalServer;

/// <summary>Where the server keeps its files, from its settings.</summary>
internal static class ServerFolders
{
    /// <summary>"LocalServer:DataFolder", else "LocalServer" in the user's data folder of "App:Name".</summary>
    public static string Data(LocalServerOptions settings, IConfiguration configuration)
    {
        if (!string.IsNullOrWhiteSpace(settings.DataFolder))
            return Path.GetFullPath(settings.DataFolder);
        var app = new DesktopAppInfo(configuration["App:Name"] ?? DesktopAppInfo.DefaultAppName, configuration["App:DataPath"]);
        return Path.Combine(app.PersistentDataPath, "LocalServer");
    }

    /// <summary>"LocalServer:ContentFolder", else "content" in the data folder.</summary>
    public static string Content(LocalServerOptions settings, IConfiguration configuration) =>
        !string.IsNullOrWhiteSpace(settings.ContentFolder)
            ? Path.GetFullPath(settings.ContentFolder)
            : Path.Combine(Data(settings, configuration), "content");
}
