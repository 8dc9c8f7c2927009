using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Engine;

/// <summary>
/// The program's settings: shipped defaults, overridden by the user's file, overridden by "GAME_" environment
/// variables. Keys are paths such as "Server:Url". Secrets are masked in every dump.
/// </summary>
public sealed partial class GameSettings
{
    public const string DefaultsFileName = "settings.defaults.json";
    public const string UserFileName = "settings.json";
    public const string EnvironmentPrefix = "GAME_";

    private static readonly string[] SecretMarkers = ["Key", "Password", "Secret", "Token"];

    private GameSettings(IConfiguration configuration, string origin)
    {
        Configuration = configuration;
        Origin = origin;
    }

    /// <summary>The merged configuration, for binding options in the server.</summary>
    public IConfiguration Configuration { get; }

    /// <summary>Where the values came from, for error messages.</summary>
    public string Origin { get; }

    /// <summary>Settings from fixed values, for tests.</summary>
    public static GameSettings FromValues(IEnumerable<KeyValuePair<string, string?>> values) =>
        new(new ConfigurationBuilder().AddInMemoryCollection(values).Build(), "the test values");

    /// <summary>These settings with one value replaced (the host points the client at a server it started).</summary>
    public GameSettings With(string key, string value) =>
        new(new ConfigurationBuilder().AddConfiguration(Configuration).AddInMemoryCollection([new(key, value)]).Build(), Origin);

    public bool Has(string key) => Configuration[key] != null;

    /// <summary>A required text; a clear error when missing.</summary>
    public string GetString(string key) => Configuration[key] ?? throw Missing(key);

    public string GetString(string key, string defaultValue) => Configuration[key] ?? defaultValue;

    public int GetInt(string key) => ParseInt(key, GetString(key));

    public int GetInt(string key, int defaultValue) => Has(key) ? GetInt(key) : defaultValue;

    public bool GetBool(string key) => bool.TryParse(GetString(key), out var b) ? b : throw Malformed(key, "true or false");

    public bool GetBool(string key, bool defaultValue) => Has(key) ? GetBool(key) : defaultValue;

    public float GetFloat(string key)
    {
        var text = GetString(key);
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f)
            ? f
            : throw Malformed(key, "a number");
    }

    public float GetFloat(string key, float defaultValue) => Has(key) ? GetFloat(key) : defaultValue;

    /// <summary>A whole number from 0 to 255; another number is a settings error, a missing one the default.</summary>
    public byte GetByte(string key, byte defaultValue)
    {
        if (!Has(key))
            return defaultValue;
        var value = GetInt(key);
        return value is >= 0 and <= 255
            ? (byte)value
            : throw new SettingsException(string.Format(CultureInfo.InvariantCulture, "The setting {0} must be a byte (0-255).", key));
    }

    /// <summary>A required address that is https, or http to a loopback host only.</summary>
    public Uri RequireSecureUrl(string key)
    {
        if (!SecureAddress.IsAllowed(GetString(key), out var address, out var reason) || address == null)
            throw new SettingsException($"Setting '{key}' is not an acceptable address: {reason}.");
        return address;
    }

    /// <summary>True for keys that name a key, password, secret or token anywhere in their path; their values are never shown.</summary>
    public static bool IsSecretKey(string key)
    {
        foreach (var marker in SecretMarkers)
        {
            if (key.Contains(marker, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }

    /// <summary>Every setting as "key = value" lines, sorted, with secrets shown as "***".</summary>
    public override string ToString()
    {
        var lines = Configuration.AsEnumerable()
            .Where(kv => kv.Value != null)
            .OrderBy(kv => kv.Key, StringComparer.OrdinalIgnoreCase)
            .Select(kv => $"{kv.Key} = {(IsSecretKey(kv.Key) ? "***" : kv.Value)}");
        return string.Join(Environment.NewLine, lines);
    }

    private int ParseInt(string key, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : throw Malformed(key, "a whole number");

    private SettingsException Missing(string key) => new(
        $"Setting '{key}' is missing from {Origin}. Set it in {DefaultsFileName}, the user's {UserFileName}, "
        + $"or the environment variable {EnvironmentPrefix}{key.Replace(":", "__", StringComparison.Ordinal)}.");

    private static SettingsException Malformed(string key, string expected) => new($"Setting '{key}' must be {expected}.");
}
