using System.Diagnostics;
using Content.MasterData;
using Engine;
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests.Data;

/// <summary>
/// The server run alone, as "dotnet LocalServer.dll" runs it, killed with SIGKILL while many players' purchases
/// and draws share its commits, then started again on the same folder: every acknowledged call is found, and the
/// calls cut off by the kill, sent again with their own request ids, are counted once.
/// </summary>
public sealed class KillDuringCallsTests : IDisposable
{
    private const int Players = 24;
    private const int DrawPrice = 50;
    private const int SingleDraw = 101;
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task EveryAcknowledgedCallIsFoundAfterAKillAndTheCutOffOnesCountOnceWhenSentAgain()
    {
        var players = new List<Player>();
        try
        {
            await PlayAndKillAsync(players);
        }
        finally
        {
            foreach (var player in players)
                player.Dispose();
        }
    }

    private async Task PlayAndKillAsync(List<Player> players)
    {
        using (var server = await ServerProcess.StartAsync(_folder.Path))
        {
            using var http = new System.Net.Http.HttpClient { BaseAddress = server.Address };
            for (var i = 0; i < Players; i++)
                players.Add(await Player.ArriveAsync(http));

            using var stop = new CancellationTokenSource();
            var play = players.Select(p => p.PlayAsync(stop.Token)).ToList();
            // Killed once the players have been answered a few hundred times, wherever their calls then stand.
            while (players.Sum(p => p.Acknowledged) < 400 && play.All(p => !p.IsCompleted))
                await Task.Delay(10);
            server.Kill();
            await stop.CancelAsync();
            await Task.WhenAll(play);
        }

        using (var server = await ServerProcess.StartAsync(_folder.Path))
        {
            using var http = new System.Net.Http.HttpClient { BaseAddress = server.Address };
            foreach (var player in players)
                await player.SendCutOffAgainAsync(http);
            foreach (var player in players)
                Assert.Equal(player.Expected, await player.HeldAsync(http));
        }
        Assert.Equal("ok", IntegrityCheck());
        Assert.True(players.Sum(p => p.Acknowledged) >= 400);
    }

    private string IntegrityCheck()
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(_folder.Path, ServerDatabase.FileName), Pooling = false }.ToString());
        connection.Open();
        return SqlRows.Read(connection, null, "PRAGMA integrity_check", r => r.GetString(0)).Single();
    }

    /// <summary>One player: redeems a coin receipt, then draws, again and again; what the server acknowledged is counted.</summary>
    private sealed class Player(ProtocolCalls calls, string token, long coins, int units) : IDisposable
    {
        private static readonly SampleShop.CoinPack Pack = SampleShop.Coins[1];
        private long _coins = coins;
        private int _units = units;

        // The call the kill cut off (its answer never came), with what it brings when it is counted.
        private (WebRequest Request, long Coins, int Units)? _cutOff;

        public int Acknowledged { get; private set; }

        public (long Coins, int Units) Expected => (_coins, _units);

        public static async Task<Player> ArriveAsync(System.Net.Http.HttpClient http)
        {
            var calls = new ProtocolCalls(http);
            var (_, token) = await calls.SignUpAndLogInAsync();
            var user = calls.Client.Unpack<TitleConnection.Response.ConnectionUserData>((await calls.SendAsync(calls.Call("app/title/data/user", token))).Body)!;
            return new Player(calls, token, (long)user.userData!.coinPay + user.userData.coinFree, user.unitDatas!.Length);
        }

        public async Task PlayAsync(CancellationToken stop)
        {
            while (!stop.IsCancellationRequested)
            {
                var claims = new ReceiptClaims(Pack.ProductId, Guid.NewGuid().ToString("N"), DateTimeOffset.UtcNow);
                var post = new PaymentPostData { product_id = Pack.ProductId, product_name = Pack.Name, transaction_id = claims.TransactionId, receipt = PurchaseReceipt.Sign(claims, ReceiptKeyBytes) };
                if (!await SendAsync(calls.Call("app/payment/googleplay_coin", token, post, encrypted: false), Pack.Coin + Pack.FreeCoin, 0)
                    || !await SendAsync(calls.Call("app/gacha/roll", token, new GachaRollRequest { gachaButtonId = SingleDraw, _amount = 1 }), -DrawPrice, 1))
                    return;
            }
        }

        /// <summary>The cut-off call once more, to the restarted server, under its own request id.</summary>
        public async Task SendCutOffAgainAsync(System.Net.Http.HttpClient http)
        {
            if (_cutOff is not { } cutOff)
                return;
            using var here = new ProtocolCalls(http);
            var answer = await here.SendAsync(ToServer(cutOff.Request, http.BaseAddress!));
            Assert.Equal((200, "10000"), (answer.Code, answer.Header("X-APP-STATUS")));
            Count(cutOff.Coins, cutOff.Units);
        }

        public async Task<(long Coins, int Units)> HeldAsync(System.Net.Http.HttpClient http)
        {
            using var here = new ProtocolCalls(http);
            var user = here.Client.Unpack<TitleConnection.Response.ConnectionUserData>((await here.SendAsync(here.Call("app/title/data/user", token))).Body)!;
            return ((long)user.userData!.coinPay + user.userData.coinFree, user.unitDatas!.Length);
        }

        // False once the server is gone: the call is kept to be sent again.
        private async Task<bool> SendAsync(WebRequest request, long coinChange, int unitChange)
        {
            try
            {
                var answer = await calls.SendAsync(request);
                Assert.Equal((200, "10000"), (answer.Code, answer.Header("X-APP-STATUS")));
                Count(coinChange, unitChange);
                Acknowledged++;
                return true;
            }
            catch (HttpRequestException)
            {
                _cutOff = (request, coinChange, unitChange);
                return false;
            }
        }

        public void Dispose() => calls.Dispose();

        private void Count(long coinChange, int unitChange)
        {
            _coins += coinChange;
            _units += unitChange;
        }

        // The same request, its headers and form as they were, to the server's new address.
        private static WebRequest ToServer(WebRequest request, Uri server)
        {
            var copy = new WebRequest(request.Method, new Uri(server, new Uri(request.Url).PathAndQuery).AbsoluteUri) { Form = request.Form };
            foreach (var (name, value) in request.Headers)
                copy.WithHeader(name, value);
            return copy;
        }
    }

    private static byte[] ReceiptKeyBytes => System.Text.Encoding.UTF8.GetBytes(TestSettings.Defaults.GetString(PurchaseReceipt.KeySetting));

    /// <summary>The built server in a process of its own, on the shipped defaults, the tests' receipt key and a free port.</summary>
    private sealed class ServerProcess : IDisposable
    {
        private const string Listening = "LocalServer is listening on ";
        private readonly Process _process;

        private ServerProcess(Process process, Uri address)
        {
            _process = process;
            Address = address;
        }

        public Uri Address { get; }

        public static async Task<ServerProcess> StartAsync(string dataFolder)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "LocalServer.dll"));
            foreach (var name in start.Environment.Keys.Where(k => k.StartsWith("GAME_", StringComparison.Ordinal)).ToList())
                start.Environment.Remove(name);
            start.Environment["GAME_LocalServer__DataFolder"] = dataFolder;
            start.Environment["GAME_LocalServer__ContentFolder"] = SharedContent.Folder;
            start.Environment["GAME_LocalServer__Port"] = "0";
            start.Environment["GAME_Purchase__ReceiptKey"] = TestSettings.Defaults.GetString(PurchaseReceipt.KeySetting);
            start.Environment["Logging__LogLevel__Default"] = "Warning";
            var process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
            while (await process.StandardOutput.ReadLineAsync(patience.Token) is { } line)
            {
                if (!line.StartsWith(Listening, StringComparison.Ordinal))
                    continue;
                // The rest of its output is not read: drained so that it never blocks on a full pipe.
                _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                return new ServerProcess(process, new Uri(line[Listening.Length..]));
            }
            process.Kill();
            throw new InvalidOperationException($"The server ended before it listened (exit {process.ExitCode}).");
        }

        /// <summary>SIGKILL: the server has no moment to finish anything.</summary>
        public void Kill()
        {
            if (_process.HasExited)
                return;
            _process.Kill();
            _process.WaitForExit();
        }

        public void Dispose()
        {
            Kill();
            _process.Dispose();
        }
    }
}
