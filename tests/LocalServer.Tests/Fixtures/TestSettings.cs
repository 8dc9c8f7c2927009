using Engine;
using Microsoft.Extensions.Configuration;

namespace LocalServer.Tests.Fixtures;

/// <summary>The shipped defaults, which the client and the server both read, plus a test's overrides.</summary>
internal static class TestSettings
{
    /// <summary>
    /// "settings.defaults.json" as shipped beside the server, without the user's file or the environment, plus a
    /// receipt key of the tests' own: the servers they start check it, and a booted client's store signs with it.
    /// The shipped file holds none; a server without one makes its own (<see cref="Gacha.ReceiptKeyTests"/>).
    /// </summary>
    public static GameSettings Defaults { get; } = Shipped.With(PurchaseReceipt.KeySetting, "receipt-key-of-the-tests-0123456789");

    /// <summary>The shipped defaults alone.</summary>
    public static GameSettings Shipped => GameSettings.Load(new GameSettingsSources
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
