using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Content.MasterData;
using Engine;
using Game;
using Microsoft.Data.Sqlite;

namespace Benchmarks;

/// <summary>
/// The local server under many players at once: the server run alone in its own process on 127.0.0.1 (as
/// "dotnet LocalServer.dll" runs it, on a new data folder), and N clients, each a player sending what the game
/// sends, built by the game's own encoder, for a fixed time. Afterwards every player's coins and units on the
/// server are checked against the calls the server acknowledged.
/// </summary>
internal static class LoadRun
{
    private const int FirstQuest = 1011;
    private const int SingleDraw = 101;
    private const int DrawPrice = 50;

    private const string Usage = "load --clients N [N ...] --seconds S [--think MS] [--peer LocalServer.dll] [--dry]";

    /// <summary>
    /// "load --clients N [N ...] --seconds S [--think MS] [--peer DLL] [--dry]": one table row per client count; with a
    /// peer (another build of the server), each row is run against that build right after this one's, so that both
    /// meet the same machine.
    /// </summary>
    public static int Main(IReadOnlyList<string> args)
    {
        var clients = new List<int>();
        var seconds = 30.0;
        var think = 500;
        string? peer = null;
        for (var i = 1; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--clients":
                    while (i + 1 < args.Count && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var n))
                    {
                        clients.Add(n);
                        i++;
                    }
                    break;
                case "--seconds":
                    seconds = double.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--think":
                    think = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--peer":
                    peer = Path.GetFullPath(args[++i]);
                    if (!File.Exists(peer))
                    {
                        Console.Error.WriteLine($"No server build at {peer}.");
                        return 2;
                    }
                    break;
                case "--dry":
                    // A few seconds in all, for CI: the same run, small.
                    clients = [4];
                    seconds = 2;
                    break;
                default:
                    Console.Error.WriteLine($"Unknown option {args[i]}. Use: {Usage}");
                    return 2;
            }
        }
        if (clients.Count == 0)
            clients = [50, 200, 500];
        Console.WriteLine($"{seconds:F0} s per row; each player waits {think / 2}-{think * 3 / 2} ms between calls (0: none)");
        var servers = new List<(string Name, string Assembly)> { ("this", ServerProcess.OwnAssembly()) };
        if (peer != null)
            servers.Add(("peer", peer));
        Console.WriteLine((peer == null ? "" : "| server ") + "| clients | requests | req/s | p50 ms | p99 ms | max ms | errors | state check | load avg |");
        Console.WriteLine((peer == null ? "" : "|---") + "|---|---|---|---|---|---|---|---|---|");
        var failed = false;
        var undriven = new HashSet<string>(StringComparer.Ordinal);
        foreach (var count in clients)
        {
            foreach (var (name, assembly) in servers)
            {
                var load = LoadAverage.LastMinute();
                if (undriven.Contains(name))
                {
                    Console.WriteLine((peer == null ? "" : $"| {name} ") + $"| {count} | not run: as above |");
                    continue;
                }
                Row row;
                try
                {
                    row = RunAsync(assembly, count, TimeSpan.FromSeconds(seconds), think).GetAwaiter().GetResult();
                }
                catch (Exception e) when (e is TimeoutException or InvalidOperationException)
                {
                    // A server that cannot be driven is told in its row, once; the other server's rows go on.
                    Console.WriteLine((peer == null ? "" : $"| {name} ") + $"| {count} | not run: {e.Message} |");
                    undriven.Add(name);
                    failed = true;
                    continue;
                }
                Console.WriteLine((peer == null ? "" : $"| {name} ") + row.Line + $" {load} → {LoadAverage.LastMinute()} |");
                failed |= row.Errors > 0 || !row.StateHolds;
            }
        }
        return failed ? 1 : 0;
    }

    private static async Task<Row> RunAsync(string assembly, int count, TimeSpan length, int think)
    {
        var root = Directory.CreateTempSubdirectory("bench-load-").FullName;
        ServerProcess? server = null;
        try
        {
            server = await ServerProcess.StartAsync(assembly, root);
            using var handler = new SocketsHttpHandler { MaxConnectionsPerServer = count + 8, PooledConnectionLifetime = TimeSpan.FromMinutes(10) };
            using var http = new System.Net.Http.HttpClient(handler) { BaseAddress = server.Address, Timeout = TimeSpan.FromSeconds(20) };
            var key = PurchaseReceipt.ReadKeyFile(server.KeyFile);
            var players = Enumerable.Range(0, count).Select(i => new Player(http, server.Address, System.Text.Encoding.UTF8.GetBytes(key), i)).ToList();
            // Everyone signs up and logs in first, as a crowd arriving; the timed mix follows.
            await Task.WhenAll(players.Select(p => p.ArriveAsync()));
            var watch = Stopwatch.StartNew();
            var end = DateTime.UtcNow + length;
            await Task.WhenAll(players.Select(p => p.PlayAsync(end, think)));
            watch.Stop();
            server.Stop();
            var latencies = players.SelectMany(p => p.Latencies).Order().ToList();
            var errors = players.Sum(p => p.Errors);
            var (holds, note) = Check(Path.Combine(root, "server", "server.db"), players);
            return new Row(count, latencies, watch.Elapsed, errors, holds, note);
        }
        finally
        {
            server?.Dispose();
            try
            {
                Directory.Delete(root, recursive: true);
            }
            catch (IOException)
            {
                // Left for the system's temporary folder cleaning.
            }
        }
    }

    /// <summary>Every player's coins and units on the server against what the server acknowledged to him.</summary>
    private static (bool Holds, string Note) Check(string database, IReadOnlyList<Player> players)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        var wrong = 0;
        var unsure = 0;
        foreach (var player in players)
        {
            if (player.Unsure)
            {
                unsure++;
                continue;
            }
            using var command = new SqliteCommand(
                "SELECT coin_pay + coin_free, (SELECT COUNT(*) FROM player_units u WHERE u.account_id = p.account_id) FROM players p WHERE account_id = $a", connection);
            command.Parameters.AddWithValue("$a", player.AccountId);
            using var reader = command.ExecuteReader();
            if (!reader.Read() || reader.GetInt64(0) != player.ExpectedCoins || reader.GetInt64(1) != player.ExpectedUnits)
                wrong++;
        }
        var note = $"{players.Count - unsure - wrong}/{players.Count - unsure} exact" + (unsure > 0 ? $", {unsure} with an unanswered call left out" : "");
        return (wrong == 0, note);
    }

    private sealed record Row(int Clients, List<double> Latencies, TimeSpan Elapsed, int Errors, bool StateHolds, string Note)
    {
        public string Line => string.Create(CultureInfo.InvariantCulture,
            $"| {Clients} | {Latencies.Count} | {Latencies.Count / Elapsed.TotalSeconds:F0} | {At(0.50):F0} | {At(0.99):F0} | {(Latencies.Count == 0 ? 0 : Latencies[^1]):F0} | {Errors} | {Note} |");

        private double At(double share) => Latencies.Count == 0 ? 0 : Latencies[Math.Min(Latencies.Count - 1, (int)(share * Latencies.Count))];
    }

    /// <summary>One player: the game's request layer, and what the server acknowledged to him.</summary>
    private sealed class Player(System.Net.Http.HttpClient http, Uri server, byte[] receiptKey, int seed)
    {
        private readonly Game.HttpClient _client = SkipContentChecks(new(
            server.AbsoluteUri,
            new NetSecrets(Defaults().GetString(HttpManager.AesKeySetting)),
            new FakeWebRequests(new MainThreadQueue(), _ => throw new InvalidOperationException("The load run sends its requests itself.")),
            new Versions(),
            new EngineLog()));

        private readonly Random _random = new(seed);
        private string _token = "";

        public long AccountId { get; private set; }

        public long ExpectedCoins { get; private set; }

        public long ExpectedUnits { get; private set; }

        /// <summary>A call went unanswered (a time-out or a lost connection): its effect on the server is not known.</summary>
        public bool Unsure { get; private set; }

        public int Errors { get; private set; }

        public List<double> Latencies { get; } = [];

        public async Task ArriveAsync()
        {
            var identity = new AuthData(Guid.NewGuid().ToString("D"), _client.GetNumberAlphabet(64));
            await SendAsync(_client.CreateAuthRequest("signup", identity.uuid, identity.pw), timed: false);
            var login = await SendAsync(_client.CreateAuthRequest("login", identity.uuid, identity.pw), timed: false);
            _token = login?.Token ?? "";
            var user = await CallAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", null, timed: false);
            if (user?.userData is not { } data)
                return;
            AccountId = data.userId;
            ExpectedCoins = (long)data.coinPay + data.coinFree;
            ExpectedUnits = user.unitDatas?.Length ?? 0;
        }

        public async Task PlayAsync(DateTime end, int think)
        {
            if (AccountId == 0)
                return;
            var pack = SampleShop.Coins[1];
            var mana = SampleShop.Mana[0];
            while (DateTime.UtcNow < end)
            {
                var user = await CallAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", null);
                await PauseAsync(think);
                await CallAsync<HomeSceneDataResponse>("app/home/top", new HomeSceneDataRequest { unitIds = [], pawnIds = [] });
                await CallAsync<HomeGiftDataResponse>("app/home/gift", null);
                await CallAsync<HomeMissionDataResponse>("app/home/mission", null);
                await PauseAsync(think);
                await CallAsync<ShopConnectionData.Response.ShopData>("app/shop", null);
                if (await RedeemAsync(pack) is not null)
                    ExpectedCoins += pack.Coin + pack.FreeCoin;
                if (await CallAsync<ShopConnectionData.Response.BuyMana>("app/shop/buy_mana", new ShopConnectionData.Request.BuyMana { manaId = mana.Id }) is not null)
                    ExpectedCoins -= mana.Price;
                await PauseAsync(think);
                if (user?.unitDatas is { Length: > 0 } units)
                    await QuestAsync(units[0].id);
                await PauseAsync(think);
                if (await CallAsync<GachaRollResponse>("app/gacha/roll", new GachaRollRequest { gachaButtonId = SingleDraw, _amount = 1 }) is { } drawn)
                {
                    ExpectedCoins -= DrawPrice;
                    ExpectedUnits += drawn.gachaGetDatas?.receiveUnitData?.Length ?? 0;
                }
                await PauseAsync(think);
            }
        }

        // A story quest won; with the act points spent, a refill bought with coins first.
        private async Task QuestAsync(int unitId)
        {
            var party = new PartyData { id = 1, partyName = "A" };
            party.partyUnitDatas.Add(new PartyUnitData { position = 5, tUnitId = unitId });
            var start = new BattleConnection.Request.QuestStart
            {
                questId = FirstQuest, currentPartyNumber = 1, partiesData = [new PartyConnection.Request.PartyData(party)], _difficulty = (int)Difficulty.Default,
            };
            var (answer, status) = await CallStatusAsync<BattleConnection.Responce.QuestStart>("app/quest/start", start, ResponseStatus.ERROR_NOT_ENOUGH_AP);
            if (status == ResponseStatus.ERROR_NOT_ENOUGH_AP)
            {
                if (await CallAsync<ShopConnectionData.Response.ActHealByCoin>("app/shop/heal_act_coin", new ShopConnectionData.Request.ActHealByCoin { _amount = SampleShop.ActPointPrice }) is null)
                    return;
                ExpectedCoins -= SampleShop.ActPointPrice;
                (answer, _) = await CallStatusAsync<BattleConnection.Responce.QuestStart>("app/quest/start", start);
            }
            if (answer != null)
                await CallAsync<BattleConnection.Responce.QuestResult>("app/quest/end", new BattleConnection.Request.QuestEnd { _result = 1, _alive = 1 });
        }

        private Task<ShopConnectionData.Response.BuyCoin?> RedeemAsync(SampleShop.CoinPack pack)
        {
            var claims = new ReceiptClaims(pack.ProductId, Guid.NewGuid().ToString("N"), DateTimeOffset.UtcNow);
            var post = new PaymentPostData { product_id = pack.ProductId, product_name = pack.Name, transaction_id = claims.TransactionId, receipt = PurchaseReceipt.Sign(claims, receiptKey) };
            return CallAsync<ShopConnectionData.Response.BuyCoin>("app/payment/googleplay_coin", post, encrypted: false);
        }

        private Task PauseAsync(int think) => think <= 0 ? Task.CompletedTask : Task.Delay(_random.Next(think / 2, (think * 3 / 2) + 1));

        private async Task<T?> CallAsync<T>(string path, object? record, bool timed = true, bool encrypted = true)
            where T : class =>
            (await CallStatusAsync<T>(path, record, null, timed, encrypted)).Answer;

        // The record of a success; an expected refusal is answered with its status, anything else counts as an error.
        private async Task<(T? Answer, ResponseStatus? Status)> CallStatusAsync<T>(string path, object? record, ResponseStatus? expected = null, bool timed = true, bool encrypted = true)
            where T : class
        {
            _client.token = _token;
            var answer = await SendAsync(_client.CreateRequest(path, new Parameter(record) { EncryptFlg = encrypted }), timed);
            if (answer == null)
                return (null, null);
            if (answer.Status == ResponseStatus.SUCCESS)
                return (_client.Unpack<T>(answer.Body), ResponseStatus.SUCCESS);
            if (answer.Status != expected)
                Errors++;
            return (null, answer.Status);
        }

        private async Task<Answer?> SendAsync(Engine.WebRequest request, bool timed)
        {
            using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
            if (request.Form != null)
                message.Content = new FormUrlEncodedContent(request.Form);
            foreach (var (name, value) in request.Headers)
                message.Headers.TryAddWithoutValidation(name, value);
            var watch = Stopwatch.StartNew();
            try
            {
                using var response = await http.SendAsync(message);
                var body = await response.Content.ReadAsByteArrayAsync();
                if (timed)
                    Latencies.Add(watch.Elapsed.TotalMilliseconds);
                var status = response.Headers.TryGetValues(Game.HttpClient.HTTP_HEADER_STATUS, out var values)
                    && int.TryParse(values.First(), CultureInfo.InvariantCulture, out var code) ? (ResponseStatus)code : ResponseStatus.ERROR_UNHANDLE;
                if (response.StatusCode != System.Net.HttpStatusCode.OK)
                {
                    Errors++;
                    return null;
                }
                var token = response.Headers.TryGetValues(Game.HttpClient.HTTP_HEADER_TOKEN, out var tokens) ? tokens.First() : null;
                return new Answer(status, body, token);
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
            {
                Errors++;
                Unsure = true;
                return null;
            }
        }

        private sealed record Answer(ResponseStatus Status, byte[] Body, string? Token);

        // The players hold no master data or bundles: they ask the server to skip those version checks.
        private static Game.HttpClient SkipContentChecks(Game.HttpClient client)
        {
            client.SetIgnore(Game.HttpClient.IgnoreType.DataVersion, true);
            client.SetIgnore(Game.HttpClient.IgnoreType.AssetVersion, true);
            return client;
        }

        private sealed class Versions : IRequestVersions
        {
            public string AppVersion => "1.0.0";

            public string DataVersion => "";

            public string AssetVersion => "";
        }
    }

    private static GameSettings Defaults() => GameSettings.Load(new GameSettingsSources
    {
        DefaultsFile = Path.Combine(AppContext.BaseDirectory, GameSettings.DefaultsFileName),
        ReadUserFile = false,
        EnvironmentPrefix = null,
    });

    /// <summary>The server run alone, as "dotnet LocalServer.dll" runs it, on its own data folder and a free port.</summary>
    private sealed class ServerProcess : IDisposable
    {
        private readonly Process _process;

        private ServerProcess(Process process, Uri address, string keyFile)
        {
            _process = process;
            Address = address;
            KeyFile = keyFile;
        }

        public Uri Address { get; }

        public string KeyFile { get; }

        public static async Task<ServerProcess> StartAsync(string assembly, string root)
        {
            var port = FreePort();
            var start = new ProcessStartInfo("dotnet", assembly)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.Environment["GAME_LocalServer__DataFolder"] = Path.Combine(root, "server");
            start.Environment["GAME_LocalServer__Port"] = port.ToString(CultureInfo.InvariantCulture);
            // The server's built content is cached across runs by the hash of its inputs.
            start.Environment["GAME_LocalServer__ContentFolder"] = MapBoot.ContentFolder;
            start.Environment["Logging__LogLevel__Default"] = "Warning";
            var process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data != null)
                    Console.Error.WriteLine("server: " + e.Data);
            };
            process.BeginErrorReadLine();
            try
            {
                var address = await ServerAnnouncement.ReadAsync(process.StandardOutput, LocalServer.ReceiptKey.FileName, assembly);
                // The rest of its output is not read: drained so that it never blocks on a full pipe.
                _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                return new ServerProcess(process, address, Path.Combine(root, "server", LocalServer.ReceiptKey.FileName));
            }
            catch
            {
                if (!process.HasExited)
                    process.Kill(entireProcessTree: true);
                process.Dispose();
                throw;
            }
        }

        /// <summary>Ends the server at once, as a crash would: what it acknowledged is in its database all the same.</summary>
        public void Stop()
        {
            if (!_process.HasExited)
            {
                _process.Kill();
                _process.WaitForExit();
            }
        }

        public void Dispose()
        {
            Stop();
            _process.Dispose();
        }

        // The server's own build beside this one (its runtime settings and defaults file with it).
        public static string OwnAssembly()
        {
            var root = AppContext.BaseDirectory;
            while (!File.Exists(Path.Combine(root, "Client.sln")))
                root = Path.GetDirectoryName(root.TrimEnd(Path.DirectorySeparatorChar)) ?? throw new InvalidOperationException("No Client.sln above the benchmark.");
            var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
            var path = Path.Combine(root, "src", "LocalServer", "bin", configuration, "net10.0", "LocalServer.dll");
            return File.Exists(path) ? path : throw new InvalidOperationException($"Build the server first: {path} is missing.");
        }

        private static int FreePort()
        {
            using var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            return ((IPEndPoint)listener.LocalEndpoint).Port;
        }
    }
}
