/*
 * Starts a loopback server of its own for each case, because the least version and the store page
 * are settings given at the start. The theory signs in, overwrites the version headers of one call
 * and reads the status the server answers with. The other test gives a setting that is no version
 * and expects the start itself to fail.
 */
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Apis;

/// <summary>
/// An application older than "LocalServer:ClientVersion:Least" is told to update, with the store page; in play,
/// master data or bundles older than the served content send the client back to its title, which fetches them.
/// </summary>
public sealed class ClientVersionTests
{
    private const string Old = "00.00.01";

    /// <summary>
    /// A null version stands for the one the server serves, and an empty least version turns the
    /// application check off. Versions compare number by number: 1.10.0 passes a least of 1.2.0,
    /// though as text it would sort before it. One that cannot be read counts as too old. The last
    /// two cases pass with old content because their paths are not refused for it.
    /// </summary>
    [Theory]
    [InlineData("", "0.1", null, null, "app/home/gift", "10000")]
    [InlineData("1.2.0", "1.1.9", null, null, "app/title/maintenance", "90003")]
    [InlineData("1.2.0", "junk", null, null, "app/home/gift", "90003")]
    [InlineData("1.2.0", "1.2.0", null, null, "app/home/gift", "10000")]
    [InlineData("1.2.0", "1.10.0", null, null, "app/home/gift", "10000")]
    [InlineData("", "1.0.0", Old, null, "app/home/gift", "90001")]
    [InlineData("", "1.0.0", null, Old, "app/home/gift", "90002")]
    [InlineData("", "1.0.0", Old, Old, "app/title/data/user", "10000")]
    [InlineData("", "1.0.0", Old, Old, "app/assumption/check", "10000")]
    public async Task AnOutdatedClientIsAnsweredWithItsVersionUp(string least, string app, string? data, string? asset, string path, string status)
    {
        const string store = "https://store.example/app";
        await using var server = await LoopbackServer.StartAsync(TestSettings.Server().With(
            ("LocalServer:ClientVersion:Least", least), ("LocalServer:ClientVersion:StorePage", store)));
        var site = server.Services.GetRequiredService<ContentSiteHost>().Site;
        using var http = new System.Net.Http.HttpClient { BaseAddress = server.Address };
        using var calls = new ProtocolCalls(http);
        var (_, token) = await calls.SignUpAndLogInAsync();
        var request = calls.Call(path, token);
        // The device's own versions, checked: no skip asked for.
        request.Headers.RemoveAll(h => h.Key.StartsWith("X-IGNORE-", StringComparison.Ordinal));
        Put(request, Game.HttpClient.HTTP_HEADER_APP_VERSION, app);
        Put(request, Game.HttpClient.HTTP_HEADER_DATA_VERSION, data ?? site.MasterVersion);
        Put(request, Game.HttpClient.HTTP_HEADER_ASSET_VERSION, asset ?? site.AssetVersion);

        var answer = await calls.SendAsync(request);

        Assert.Equal(status, answer.Header("X-APP-STATUS"));
        // Only this status carries a body to unpack, the address of the store page.
        if (status == "90003")
            Assert.Equal(store, calls.Client.Unpack<string>(answer.Body));
    }

    [Fact]
    public async Task AnUnreadableLeastVersionStopsTheStart()
    {
        // Accepts any exception type, as only the message matters: it must name the setting to
        // correct.
        var error = await Assert.ThrowsAnyAsync<Exception>(() => LoopbackServer.StartAsync(TestSettings.Server().With(("LocalServer:ClientVersion:Least", "soon"))));
        Assert.Contains("LocalServer:ClientVersion:Least", error.Message, StringComparison.Ordinal);
    }

    private static void Put(Engine.WebRequest request, string name, string value)
    {
        // The header must already be there: without it FindIndex gives -1 and the next line
        // throws, so a renamed header cannot go unnoticed.
        var at = request.Headers.FindIndex(h => h.Key == name);
        request.Headers[at] = new(name, value);
    }
}
