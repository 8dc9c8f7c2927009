using Engine;
using Microsoft.Extensions.Configuration;

namespace LocalServer.Tests.Fixtures;

/// <summary>The shipped defaults, which the client and the server both read, plus a test's overrides.</summary>
internal static class TestSettings
{
    /// <summary>"settings.defaults.json" as shipped beside the server, without the user's file or the environment.</summary>
    public static GameSettings Defaults { get; } = GameSettings.Load(new GameSettingsSources
    {
        DefaultsFile = Path.Combine(AppContext.BaseDirectory, GameSettings.DefaultsFileName),
        ReadUserFile = false,
        EnvironmentPrefix = null,
    });

    public static GameSettings With(this GameSettings settings, params (string Key, string Value)[] overrides)
    {
        var values = settings.Configuration.AsEnumerable()
            .Where(kv => kv.Value != null)
            .ToDictionary(kv => kv.Key, kv => kv.Value, StringComparer.OrdinalIgnoreCase);
        foreach (var (key, value) in overrides)
            values[key] = value;
        return GameSettings.FromValues(values);
    }

    /// <summary>
    /// A server on a free loopback port keeping its database in <paramref name="dataFolder"/>, or in
    /// memory, and its content in the tests' shared cache.
    /// </summary>
    public static GameSettings Server(string? dataFolder = null) => dataFolder == null
        ? Defaults.With(("LocalServer:Port", "0"), ("LocalServer:InMemory", "true"), ("LocalServer:ContentFolder", SharedContent.Folder))
        : Defaults.With(("LocalServer:Port", "0"), ("LocalServer:DataFolder", dataFolder), ("LocalServer:ContentFolder", SharedContent.Folder));
}
