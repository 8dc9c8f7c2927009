/*
 * Plays a draw whose answer is lost after the server has done the work, and checks that the
 * client's repeat neither charges nor grants again. LosingWebRequests sits between the client and
 * the real transport: it records each request, passes it on, and replaces the first answer for the
 * chosen path with a network error. The client then logs in and sends the draw again by itself.
 * The proof comes from three sides: the server's log, the stored coins and units, and the request
 * ids that were sent.
 */
using Engine;
using Game;
using LocalServer.Tests.Fixtures;
using LocalServer.Tests.Gacha;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Protocol;

/// <summary>A call whose answer is lost on the way back is repeated by the client after a new login, and granted once.</summary>
[Collection(ClientCollection.Name)]
public sealed class LostAnswerTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task ADrawWhoseAnswerWasLostIsRepeatedWithItsRequestIdAndChargedAndGrantedOnce()
    {
        await using var server = await LoopbackServer.StartAsync(TestSettings.Server());
        LosingWebRequests? web = null;
        // The wrapper is created while the client is being built, and the lambda keeps a reference
        // to it so that the sent requests can be read at the end.
        using var client = new ClientRun(server.Address, _folder.Sub("device"), real => web = new LosingWebRequests(real, "app/gacha/roll"));
        client.Http.Login();
        client.StepUntil(() => client.Http.IsReady() && PlayerPrefsController.LoadAuthData() != null, "the registration");
        var uuid = PlayerPrefsController.LoadAuthData()!.uuid;
        var account = ServerRows.Scalar<long>(server.Services, "SELECT id FROM accounts WHERE uuid = $uuid", ("$uuid", uuid));
        // This test does not read the user data over the protocol, so the player's rows are
        // created here, before coins are set and units counted. The returned 0 merely gives the
        // delegate a result.
        server.Services.GetRequiredService<ServerDatabase>().InTransaction((c, t) =>
        {
            server.Services.GetRequiredService<PlayerStore>().Ensure(c, t, account);
            return 0;
        });
        ServerRows.SetCoins(server.Services, account, pay: 1000, free: 0);
        var units = ServerRows.Scalar<int>(server.Services, "SELECT COUNT(*) FROM player_units WHERE account_id = $a", ("$a", account));
        var answers = new List<GachaRollResponse>();
        var roll = new Parameter(new GachaRollRequest { gachaButtonId = 102, _amount = 10 });
        roll.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) => answers.Add(www!.GetData<GachaRollResponse>()!));

        client.Http.WWW(client.Http.HostUrl + "app/gacha/roll", roll, false, true);
        // Ends on an answer, on a call to the default handler or on an error, so an unexpected
        // outcome reaches the asserts instead of running out the wait.
        client.StepUntil(() => answers.Count > 0 || client.Handler.Defaults.Count > 0 || client.Http.IsError(), "the draw's answer");

        // Skip(3) passes over the sign-up, login and registration. The lost draw is logged with
        // 200: the server had finished it, and what failed was the way back.
        Assert.Equal(["POST /app/gacha/roll 200", "POST /login 200", "POST /app/gacha/roll 200"], server.Log.Lines.Skip(3));
        Assert.Equal(500, Assert.Single(answers).payCoin);
        Assert.Equal(500, ServerRows.Scalar<int>(server.Services, "SELECT coin_pay FROM players WHERE account_id = $a", ("$a", account)));
        Assert.Equal(units + 10, ServerRows.Scalar<int>(server.Services, "SELECT COUNT(*) FROM player_units WHERE account_id = $a", ("$a", account)));
        Assert.Empty(client.Handler.Defaults);
        var ids = web!.Sent.Where(r => r.Url.EndsWith("app/gacha/roll", StringComparison.Ordinal)).Select(r => r.Headers.Single(h => h.Key == "X-REQUEST-ID").Value).ToList();
        Assert.Equal(2, ids.Count);
        // The same id on both sends is what lets the server recognise the repeat; a new id would
        // make it a second draw.
        Assert.Equal(ids[0], ids[1]);
    }

    /// <summary>Sends every request for real, but the first answer of the named call never reaches the client (the connection broke).</summary>
    private sealed class LosingWebRequests(IWebRequests real, string lostPath) : IWebRequests
    {
        /// <summary>
        /// Set once the first matching answer has been dropped, so the client's repeat gets
        /// through.
        /// </summary>
        private bool _lost;

        public List<WebRequest> Sent { get; } = [];

        public WebRequestOperation Send(WebRequest request)
        {
            Sent.Add(request);
            var operation = real.Send(request);
            if (_lost || !request.Url.EndsWith(lostPath, StringComparison.Ordinal))
                return operation;
            _lost = true;
            var broken = new BrokenAnswer();
            // The failure is reported when the real operation completes, not earlier, so the
            // server has already handled the draw by the time the client repeats it.
            operation.Completed += _ => broken.Break();
            return broken;
        }
    }

    private sealed class BrokenAnswer : WebRequestOperation
    {
        /// <summary>
        /// Code 0 stands for no HTTP status at all, as when a connection breaks before the
        /// response.
        /// </summary>
        public void Break() => Finish(new WebResponse { Result = WebResultKind.NetworkError, Code = 0, ErrorMessage = "The connection broke before the answer arrived." });

        public override void Abort() => Finish(new WebResponse { Result = WebResultKind.Aborted });
    }
}
