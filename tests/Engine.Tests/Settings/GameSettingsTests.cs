/*
 * Checks how settings are merged from files and environment, read as typed values, validated and
 * printed. Tests of merging write real files into a temporary folder and call GameSettings.Load,
 * while the others build settings from key and value pairs with FromValues. Keys join section and
 * name with a colon. Errors are expected as SettingsException, and their text is checked because
 * it must lead the user to the faulty key or file. One test reads the defaults file from the
 * solution folder itself.
 */
using Engine.Tests.Platform;

namespace Engine.Tests.Settings;

public class GameSettingsTests
{
    [Fact]
    public void EnvironmentOverridesTheUserFileWhichOverridesTheDefaults()
    {
        using var folder = new TempFolder();
        // Environment variables belong to the whole process, so a random section name keeps this
        // test from affecting others that run at the same time.
        var section = "Test" + Guid.NewGuid().ToString("N");
        var defaults = folder.File("settings.defaults.json");
        var user = folder.File("settings.json");
        // With two dollar signs only double braces insert a value, so the single braces of the
        // JSON can stand as they are.
        File.WriteAllText(defaults, $$"""{ "{{section}}": { "A": "default", "B": "default", "C": "default", "Port": 1 } }""");
        File.WriteAllText(user, $$"""{ "{{section}}": { "B": "user", "C": "user" } }""");
        // The double underscore takes the place of the colon in the key, so this variable sets the
        // section's C.
        var variable = $"GAME_{section}__C";
        Environment.SetEnvironmentVariable(variable, "environment");
        try
        {
            var settings = GameSettings.Load(new GameSettingsSources { DefaultsFile = defaults, UserFile = user });

            // A is only in the defaults, B is also in the user file and C is in all three, so each
            // value shows which source won.
            Assert.Equal("default", settings.GetString($"{section}:A"));
            Assert.Equal("user", settings.GetString($"{section}:B"));
            Assert.Equal("environment", settings.GetString($"{section}:C"));
            Assert.Equal(1, settings.GetInt($"{section}:Port"));
        }
        finally
        {
            // Null removes the variable, even when a check above has failed.
            Environment.SetEnvironmentVariable(variable, null);
        }
    }

    [Fact]
    public void DumpMasksSecretsAndShowsTheRest()
    {
        var settings = GameSettings.FromValues(
        [
            new("Purchase:ReceiptKey", "hmac-value-1"),
            new("Account:Password", "pw-value-2"),
            new("Attribution:AppSecret", "salt-value-3"),
            new("Push:DeviceToken", "token-value-4"),
            new("Server:Url", "https://example.com/"),
        ]);

        var dump = settings.ToString();

        foreach (var secret in new[] { "hmac-value-1", "pw-value-2", "salt-value-3", "token-value-4" })
            Assert.DoesNotContain(secret, dump, StringComparison.Ordinal);
        // The key stays visible with its value masked, so a dump still shows that the setting is
        // present.
        Assert.Contains("Purchase:ReceiptKey = ***", dump, StringComparison.Ordinal);
        Assert.Contains("Server:Url = https://example.com/", dump, StringComparison.Ordinal);
    }

    [Fact]
    public void TypedGettersReadInvariantValuesAndNameTheKeyOnError()
    {
        // "12,5" must fail as a float: with the comma taken as a group separator it would silently
        // become 125.
        var settings = GameSettings.FromValues(
        [
            new("N:Int", "-42"), new("N:Float", "0.25"), new("N:Bool", "True"), new("N:Bad", "12,5"), new("N:Secret", "x1y2z3"),
        ]);

        Assert.Equal(-42, settings.GetInt("N:Int"));
        Assert.Equal(0.25f, settings.GetFloat("N:Float"));
        Assert.True(settings.GetBool("N:Bool"));
        // The fallback is used for an absent key, whereas a getter without one throws, as the next
        // check shows.
        Assert.Equal(7, settings.GetInt("N:Absent", 7));
        var missing = Assert.Throws<SettingsException>(() => settings.GetString("Server:Url")).Message;
        Assert.Contains("'Server:Url'", missing, StringComparison.Ordinal);
        // The message also gives the name of the environment variable that would supply the value.
        Assert.Contains("GAME_Server__Url", missing, StringComparison.Ordinal);
        Assert.Contains("'N:Bad'", Assert.Throws<SettingsException>(() => settings.GetFloat("N:Bad")).Message, StringComparison.Ordinal);
        // The value itself must stay out of the message, since a setting that fails to parse may
        // be a secret put under the wrong key.
        Assert.DoesNotContain("x1y2z3", Assert.Throws<SettingsException>(() => settings.GetInt("N:Secret")).Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("https://game.example.com/api/", true)]
    [InlineData("http://127.0.0.1:5000/", true)]
    [InlineData("http://localhost:8080", true)]
    [InlineData("http://[::1]:8080/", true)]
    [InlineData("http://example.com/", false)]
    [InlineData("http://192.168.1.20/", false)]
    [InlineData("ftp://127.0.0.1/", false)]
    [InlineData("https://user:pw@example.com/", false)]
    [InlineData("example.com", false)]
    public void PlainHttpIsAcceptedOnlyForLoopback(string url, bool accepted)
    {
        var settings = GameSettings.FromValues([new("Server:Url", url)]);

        if (accepted)
            Assert.Equal(new Uri(url), settings.RequireSecureUrl("Server:Url"));
        else
            Assert.Contains("'Server:Url'", Assert.Throws<SettingsException>(() => settings.RequireSecureUrl("Server:Url")).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ShippedDefaultsParseAndCarryNoReceiptKey()
    {
        var root = AppContext.BaseDirectory;
        // Climbs from the build output until the solution file is found. GetDirectoryName returns
        // null at the top of the drive, which ends the loop with an error.
        while (!File.Exists(Path.Combine(root, "Client.sln")))
            root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("No Client.sln above the test folder.");

        // The user file and the environment are switched off, so that settings on the developer's
        // machine cannot change the result.
        var settings = GameSettings.Load(new GameSettingsSources
        {
            DefaultsFile = Path.Combine(root, GameSettings.DefaultsFileName),
            ReadUserFile = false,
            EnvironmentPrefix = null,
        });

        // Anyone could sign receipts with a shipped key: each server makes its own.
        Assert.Null(PurchaseReceipt.TryKeyFromSettings(settings));
        // The result is not needed: the call passes if the shipped values can be turned into app
        // information without an exception.
        DesktopAppInfo.FromSettings(settings);
    }

    [Fact]
    public void MalformedUserFileIsAClearError()
    {
        using var folder = new TempFolder();
        var user = folder.File("settings.json");
        File.WriteAllText(user, "{ \"Server\": ");

        // The defaults file does not exist either, but the error must name settings.json, so an
        // absent file is not what fails.
        var error = Assert.Throws<SettingsException>(() => GameSettings.Load(new GameSettingsSources
        {
            DefaultsFile = folder.File("absent.json"),
            UserFile = user,
            EnvironmentPrefix = null,
        }));
        Assert.Contains("settings.json", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void WithReplacesOneValueAndKeepsTheOthers()
    {
        var settings = GameSettings.FromValues([new("Net:GameUrl", "http://127.0.0.1:1/"), new("App:Name", "x")]);
        var moved = settings.With("Net:GameUrl", "http://127.0.0.1:2/");
        Assert.Equal("http://127.0.0.1:2/", moved.GetString("Net:GameUrl"));
        Assert.Equal("x", moved.GetString("App:Name"));
        // With returns a new object, and the settings it was called on keep the old address.
        Assert.Equal("http://127.0.0.1:1/", settings.GetString("Net:GameUrl"));
    }
}
