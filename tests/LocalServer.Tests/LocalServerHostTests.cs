/*
 * Runs the server inside the test process over loopback HTTP and checks it from both ends: what a
 * client sees, and what the request log, the stored rows or the files on disk hold. Tests that use
 * a ClientRun start the server first, because the client needs its address, then pump the client
 * with StepUntil until a condition holds. State lives in subfolders of one temporary folder,
 * "server" for the database and "device" for the client, so a restart is played by disposing both
 * and starting again on the same subfolders. Tests about settings, ports and damaged files call
 * LocalServerHost.StartAsync directly instead.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Engine;
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Options;

namespace LocalServer.Tests;

/// <summary>The server started as the desktop game embeds it, driven by the client's own session layers over loopback HTTP.</summary>
[Collection(ClientCollection.Name)]
public sealed class LocalServerHostTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, theory rows included, so no
    /// case sees another's database or stored identity. Dispose runs after the test method has
    /// ended, when the servers it declared with await using are already down.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task ANewClientSignsUpRegistersAndOnItsNextStartOnlyLogsIn()
    {
        string uuid;
        await using (var server = await LoopbackServer.StartAsync(TestSettings.Server(_folder.Sub("server"))))
        using (var client = new ClientRun(server.Address, _folder.Sub("device")))
        {
            client.Http.Login();
            // && binds tighter than ||, so the wait ends when the client is ready and has a stored
            // identity, or on an error. Stopping on an error too lets the asserts below show what
            // went wrong, instead of the wait running out.
            client.StepUntil(() => client.Http.IsReady() && PlayerPrefsController.LoadAuthData() != null || client.Http.IsError(), "the registration");

            Assert.Equal(["POST /signup 200", "POST /login 200", "POST /app/title/account/regist 200"], server.Log.Lines);
            uuid = PlayerPrefsController.LoadAuthData()!.uuid;
            Assert.Equal([(uuid, true)], StoredRows.Accounts(server.Services));
            Assert.Empty(client.Handler.Defaults);
        }

        // Both restart on their stored state: the device's identity and the server's database file.
        await using (var server = await LoopbackServer.StartAsync(TestSettings.Server(_folder.Sub("server"))))
        using (var client = new ClientRun(server.Address, _folder.Sub("device")))
        {
            client.LogIn();

            Assert.True(client.Http.IsReady());
            // This log belongs to the second server run, so a lone login line proves that the
            // stored identity was used and neither sign-up nor registration was repeated.
            Assert.Equal(["POST /login 200"], server.Log.Lines);
            Assert.Equal(uuid, client.Http.GetAuthUUID());
            Assert.Equal([(uuid, true)], StoredRows.Accounts(server.Services));
            // Two logins have reached this account by now, one in each server run, yet one session
            // row is expected: a login must not leave the earlier session beside its own.
            Assert.Equal(1, StoredRows.Sessions(server.Services));
        }
    }

    [Fact]
    public async Task AnExpiredTokenIsAnswered401AndTheClientLogsInAgainAndRepeatsTheCall()
    {
        // The lifetime is set here because the test depends on it: the clock is moved 61 minutes
        // further on, one more than these 60, so the token expires without real waiting.
        await using var server = await LoopbackServer.StartAsync(TestSettings.Server().With(("LocalServer:TokenLifetimeMinutes", "60")));
        using var client = new ClientRun(server.Address, _folder.Sub("device"));
        client.Http.Login();
        client.StepUntil(() => client.Http.IsReady() && PlayerPrefsController.LoadAuthData() != null, "the registration");
        var firstToken = client.Http.httpClient.token;
        server.Clock.Advance(TimeSpan.FromMinutes(61));
        // A list instead of a single variable, so that a callback run twice, once per attempt,
        // would fail the comparison with one expected answer.
        var answers = new List<(ResponseStatus Status, string Timestamp)>();
        var ping = new Parameter();
        ping.SetCallbackResult(ResponseStatus.SUCCESS, (www, status) => answers.Add((status, www!.Data!.GetResponseHeader("X-TIMESTAMP"))));

        client.Http.WWW(client.Http.HostUrl + "app/data/ping", ping, false, true);
        client.StepUntil(() => answers.Count > 0 || client.Http.IsError(), "the ping's answer");

        // The test sends the ping once. The 401, the login and the second ping come from the
        // client's own recovery, and their order shows that the call was repeated after the new
        // token arrived.
        Assert.Equal(
            ["POST /signup 200", "POST /login 200", "POST /app/title/account/regist 200", "GET /app/data/ping 401", "POST /login 200", "GET /app/data/ping 200"],
            server.Log.Lines);
        // The header must equal the server clock to the second, which works because the test's
        // clock has not been advanced since the answer.
        Assert.Equal([(ResponseStatus.SUCCESS, server.Clock.UnixSeconds.ToString(CultureInfo.InvariantCulture))], answers);
        Assert.NotEqual(firstToken, client.Http.httpClient.token);
        Assert.Equal(1, StoredRows.Sessions(server.Services));
        Assert.Empty(client.Handler.Defaults);
    }

    [Fact]
    public async Task AStoredIdentityTheServerNoLongerKnowsIsDroppedByTheScenesResetAndANewSignUpFollows()
    {
        await using var server = await LoopbackServer.StartAsync(TestSettings.Server());
        using var client = ClientRun.Boot(server.Address, _folder.Sub("device"));
        // An account the server lost (a wiped data folder).
        var gone = new AuthData(Guid.NewGuid().ToString("D"), client.Http.httpClient.GetNumberAlphabet(64));
        // The lost identity is put both in the stored preferences and in the running HTTP client,
        // since that client already exists. The reset has to clear both places, which the asserts
        // after the dialog check.
        PlayerPrefsController.SaveAuthData(gone);
        client.Http.httpClient.SetAuthData(gone);
        // Kept for the whole test: the way back must lead to a different TitleScene instance, and
        // this reference is what the new one is compared with.
        var title = (SceneState)Game.Core.sequenceManager.currentScene!;
        // The title scene answers, as in the game.
        client.Http.errorHandler = title;

        client.Http.Login();
        client.StepUntil(() => title.dialog != null, "the identity-reset dialog");

        Assert.Equal(MiscText.GetText(SystemTextType.UUIDReset), title.dialogData!.mainText);
        Assert.Equal((int)SceneState.State.ErrorLogoBack, title.state.GetState());
        // The reset moves the identity instead of destroying it: it leaves the normal store and
        // the client's memory, but its uuid can still be read from the backup.
        Assert.Null(PlayerPrefsController.LoadAuthData());
        Assert.Equal(gone.uuid, PlayerPrefsController.LoadBackupAuthData()!.uuid);
        Assert.Null(client.Http.httpClient.myAuthData);
        Assert.Equal(HttpManager.Status.Unconnect, client.Http.GetConnectionStatus());

        var dialog = title.dialog!;
        // The dialog has to reach its idle state before it is pressed, so the client is stepped on
        // until then.
        client.StepUntil(() => dialog.IsUpdateState(UIWindowController.UpdateState.Idle), "the dialog to take a press");
        dialog.OnPressOk();
        // Being on a TitleScene is not enough, as the old title would satisfy that at once. The
        // scene must be a new instance, and the sequence manager must be waiting for a request,
        // before the next login starts.
        client.StepUntil(
            () => Game.Core.sequenceManager.currentScene is TitleScene again && again != title && Game.Core.sequenceManager.IsWaitRequest(),
            "the way back through the logo to the title");
        // The first title scene has been replaced, so errors go back to the test's own handler for
        // the second login.
        client.Http.errorHandler = client.Handler;
        client.Http.Login();
        client.StepUntil(() => client.Http.IsReady() && PlayerPrefsController.LoadAuthData() != null || client.Http.IsError(), "the new sign-up");

        var fresh = PlayerPrefsController.LoadAuthData()!;
        Assert.NotEqual(gone.uuid, fresh.uuid);
        Assert.Equal([(fresh.uuid, true)], StoredRows.Accounts(server.Services));
        // The refused login is logged with 200 as well: the server reports an unknown identity
        // inside the answer, not through the HTTP status. The client then signs up and logs in
        // with the new identity.
        Assert.Equal(["POST /login 200", "POST /signup 200", "POST /login 200", "POST /app/title/account/regist 200"], server.Log.Lines);
        Assert.Equal(0, client.Handler.LoginErrors);
    }

    [Fact]
    public async Task ItListensOnLoopbackAloneOnTheConfiguredPortWhatEverElseTheSettingsSay()
    {
        var port = FreePort();
        var other = FreePort();
        // The second pair is Kestrel's own endpoint setting, for every interface on another port.
        // It has to be ignored, or the server would be reachable from outside the machine.
        var settings = TestSettings.Server().With(
            ("LocalServer:Port", port.ToString(CultureInfo.InvariantCulture)),
            ("Kestrel:Endpoints:Open:Url", $"http://0.0.0.0:{other}"));

        await using var server = await LocalServerHost.StartAsync(settings);

        Assert.Equal(new Uri($"http://127.0.0.1:{port}/"), server.Address);
        // A failed connection to the second port is the proof that the Kestrel endpoint was not
        // opened; the address assert alone would not show an extra listener.
        using var probe = new TcpClient();
        await Assert.ThrowsAnyAsync<SocketException>(() => probe.ConnectAsync(IPAddress.Loopback, other));
    }

    /// <summary>
    /// One row per kind of bad value: a port above 65535, a lifetime of zero, and a key of 22
    /// characters, which is no AES key length. The message must help to find the setting without
    /// printing a secret.
    /// </summary>
    [Theory]
    [InlineData("LocalServer:Port", "70000")]
    [InlineData("LocalServer:TokenLifetimeMinutes", "0")]
    [InlineData("Net:AesKey", "too-short-secret-value")]
    public async Task ABadSettingStopsTheStartNamingTheKeyButNotTheValue(string key, string value)
    {
        var error = await Assert.ThrowsAsync<OptionsValidationException>(() => LocalServerHost.StartAsync(TestSettings.Server().With((key, value))));

        Assert.Contains(key, error.Message, StringComparison.Ordinal);
        // This is a plain substring check, so in the row with value "0" the message may not
        // contain the digit 0 anywhere; a limit such as 10 in its text would fail here.
        Assert.DoesNotContain(value, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Two ways in which server.db cannot be opened: a file whose content is no database, and a
    /// folder that stands where the file should be. Public because a public theory method takes it
    /// as a parameter.
    /// </summary>
    public enum BadDatabase
    {
        RandomBytes,
        Directory,
    }

    [Theory]
    [InlineData(BadDatabase.RandomBytes)]
    [InlineData(BadDatabase.Directory)]
    public async Task ADatabaseThatCannotBeOpenedStopsTheStartNamingTheFileAndADamagedOneIsSetAsideNotEmptied(BadDatabase bad)
    {
        var data = _folder.Sub("server");
        Directory.CreateDirectory(data);
        var file = Path.Combine(data, "server.db");
        var damaged = new byte[8192];
        // The fixed seed gives the same 8192 bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(damaged);
        if (bad == BadDatabase.RandomBytes)
            File.WriteAllBytes(file, damaged);
        else
            Directory.CreateDirectory(file);

        // ThrowsAsync wants exactly IOException, so a SQLite exception that escapes unwrapped, or
        // a subclass of IOException, fails the test.
        var error = await Assert.ThrowsAsync<IOException>(() => LocalServerHost.StartAsync(TestSettings.Server(data)));

        Assert.Contains($"The players' database {file}", error.Message, StringComparison.Ordinal);
        if (bad == BadDatabase.RandomBytes)
        {
            // The damaged file must survive byte for byte under a new name that the message gives,
            // and the old path must be free, so that a later start can create a fresh database
            // there.
            var aside = Assert.Single(Directory.GetFiles(data, "server.db.corrupt-*"));
            Assert.Equal(damaged, File.ReadAllBytes(aside));
            Assert.Contains(Path.GetFileName(aside), error.Message, StringComparison.Ordinal);
            Assert.False(File.Exists(file));
            // The next start begins a new database.
            await using var server = await LocalServerHost.StartAsync(TestSettings.Server(data));
            Assert.Empty(StoredRows.Accounts(server.Services));
        }
        else
        {
            // A folder is not moved or removed: the start fails and leaves it in place, with no
            // copy set aside.
            Assert.True(Directory.Exists(file));
            Assert.Empty(Directory.GetFiles(data, "server.db.corrupt-*"));
        }
    }

    [Fact]
    public async Task OnAFileDatabaseACallThatWritesAfterAllIsRunAgainAloneAndKeepsWhatItWrote()
    {
        await using var server = await LoopbackServer.StartAsync(TestSettings.Server(_folder.Sub("server")));
        using var http = new System.Net.Http.HttpClient { BaseAddress = server.Address };
        using var calls = new ProtocolCalls(http);
        var (_, token) = await calls.SignUpAndLogInAsync();

        // The first read makes the player; the rename is no call answered once, and writes.
        var first = await calls.SendAsync(calls.Call("app/title/data/user", token));
        var renamed = await calls.SendAsync(calls.Call("app/home/profile/change_name", token, new HomeProfileChangeName { changeName = "ゆうしゃ" }));
        var after = await calls.SendAsync(calls.Call("app/title/data/user", token));

        Assert.Equal(("10000", "10000", "10000"), (first.Header("X-APP-STATUS"), renamed.Header("X-APP-STATUS"), after.Header("X-APP-STATUS")));
        // The name is read through a separate later call, so a rename that was answered with
        // success but rolled back would be caught here.
        Assert.Equal("ゆうしゃ", calls.Client.Unpack<TitleConnection.Response.ConnectionUserData>(after.Body)!.userData!.userName);
    }

    [Fact]
    public async Task OnAFileDatabaseWhatIsCommittedReachesTheDatabaseFileWhileTheServerRuns()
    {
        var data = _folder.Sub("server");
        await using var server = await LoopbackServer.StartAsync(TestSettings.Server(data));
        var database = server.Services.GetRequiredService<ServerDatabase>();

        // Commits only append to the journal; the copy into the database file runs beside them.
        const int Commits = 450;
        for (var i = 1; i <= Commits; i++)
        {
            // The lambda captures this copy and not the loop variable, which all turns share.
            var id = i;
            await database.InTransactionAsync((connection, transaction) =>
                SqlRows.Execute(connection, transaction, "INSERT INTO arena_terms (arena_id, term) VALUES ($id, 0)", ("$id", id)));
        }

        // The file alone, read without its journal, holds what the checkpoints copied (read while a copy runs, it may not
        // be whole yet).
        var file = new Microsoft.Data.Sqlite.SqliteConnectionStringBuilder
        {
            DataSource = new Uri(Path.Combine(data, "server.db")).AbsoluteUri + "?immutable=1", Mode = Microsoft.Data.Sqlite.SqliteOpenMode.ReadOnly, Pooling = false,
        };
        // With immutable=1 SQLite reads the main file alone and ignores the journal and locks, and
        // without pooling each try opens the file afresh, so the count reflects what has been
        // copied by then.
        var copied = 0L;
        // Polls for up to 200 tries of 50 ms, about ten seconds plus the reads, and stops early
        // once 450 - 250 = 200 rows are seen. The remaining rows may still be in the journal,
        // since the server keeps running.
        for (var tries = 0; tries < 200 && copied < Commits - 250; tries++)
        {
            await Task.Delay(50);
            try
            {
                using var connection = new Microsoft.Data.Sqlite.SqliteConnection(file.ToString());
                connection.Open();
                using var count = SqlRows.Command(connection, null, "SELECT COUNT(*) FROM arena_terms");
                copied = (long)count.ExecuteScalar()!;
            }
            catch (Microsoft.Data.Sqlite.SqliteException)
            {
                // Not whole yet.
            }
        }
        Assert.True(copied >= Commits - 250, $"the database file holds {copied} of {Commits} committed rows");
    }

    [Fact]
    public async Task TheDatabaseFileIsCreatedForItsOwnerAlone()
    {
        if (OperatingSystem.IsWindows())
            return; // Windows files have no Unix mode.
        var data = _folder.Sub("server");

        await using (await LocalServerHost.StartAsync(TestSettings.Server(data)))
        {
        }

        // Compared for equality, so one extra bit for the group or for others fails the test.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(data, "server.db")));
    }

    private static int FreePort()
    {
        // Port 0 makes the system choose an unused port. The listener is disposed on return, which
        // frees the port for the server under test.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
