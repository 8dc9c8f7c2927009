/*
 * Starts a server for each maintenance setting and checks that the status header and the unpacked
 * notice agree with it.
 */
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.Apis;

/// <summary>The maintenance check is open unless "LocalServer:Maintenance" holds a notice, which the client then shows.</summary>
public sealed class MaintenanceTests
{
    [Theory]
    [InlineData("", "10000", null)]
    [InlineData("  ", "10000", null)]
    [InlineData("ただいまメンテナンス中です", "99999", "ただいまメンテナンス中です")]
    public async Task TheCheckAnswersTheConfiguredState(string setting, string status, string? notice)
    {
        // The setting is passed at start, so each case needs its own server.
        await using var server = await LoopbackServer.StartAsync(TestSettings.Server().With(("LocalServer:Maintenance", setting)));
        using var http = new System.Net.Http.HttpClient { BaseAddress = server.Address };
        using var calls = new ProtocolCalls(http);
        // Logging in must work under maintenance too, since the check is called with a token.
        var (_, token) = await calls.SignUpAndLogInAsync();

        var answer = await calls.SendAsync(calls.Call("app/title/maintenance", token));

        // Maintenance shows in the status header; the HTTP code stays 200.
        Assert.Equal((200, status), (answer.Code, answer.Header("X-APP-STATUS")));
        Assert.Equal(notice, calls.Client.Unpack<TitleConnection.Response.Maintenance>(answer.Body)?.mainText);
    }
}
