/*
 * Starts servers on a temporary data folder and follows the receipt-signing key through its
 * making, a restart, its loss and a key given by the settings. FolderThatLost prepares a used
 * folder whose key file is gone, and both tests of a lost key build on it. One of them starts the
 * server inside the test process and looks at the exception; the other runs it as a process of its
 * own and looks at the exit code and the output.
 */
using System.Diagnostics;
using Content.MasterData;
using Engine;
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Gacha;

/// <summary>The receipt-signing key: the data folder's own, made at random at its first start, unless the settings set one.</summary>
public sealed class ReceiptKeyTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees a folder another has used.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task ADataFolderMakesItsOwnKeyAtItsFirstStartKeepsItForItsOwnerAndAStoreReadingItsFileSignsReceiptsItTakes()
    {
        var data = _folder.Sub("server");
        var settings = TestSettings.Server(data).With(PurchaseReceipt.KeySetting, "");
        string key;
        // This server is disposed before the next one starts on the same folder, so the later one
        // has to find the key in what was left on disk.
        await using (var first = await LocalServerHost.StartAsync(settings))
            key = first.ReceiptKey;
        var file = Path.Combine(data, ReceiptKey.FileName);

        Assert.True(key.Length >= PurchaseReceipt.MinimumKeyLength);
        Assert.Equal(key, File.ReadAllText(file));
        // The mode must be exactly read and write for the owner; .NET does not support reading it
        // on Windows.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        await using var again = await LoopbackServer.StartAsync(settings);
        Assert.Equal(key, again.Host.ReceiptKey);
        Assert.Equal(file, ReceiptKey.FileFor(settings));
        // A store told where the server's key file lies signs what the server grants.
        var store = PurchaseReceipt.KeyFromSettings(TestSettings.Shipped.With(PurchaseReceipt.KeyFileSetting, file));
        using var http = new System.Net.Http.HttpClient { BaseAddress = again.Address };
        using var calls = new ProtocolCalls(http);
        var (_, token) = await calls.SignUpAndLogInAsync();
        var pack = SampleShop.Coins[0];
        var claims = new ReceiptClaims(pack.ProductId, Guid.NewGuid().ToString("N"), DateTimeOffset.UnixEpoch.AddYears(56));
        // The post repeats the product and transaction of the signed claims, and the signature is
        // made with the key read from the file, not with the one the server holds. The server's
        // success status below therefore shows that the two agree.
        var post = new PaymentPostData { product_id = pack.ProductId, product_name = pack.ProductId, transaction_id = claims.TransactionId, receipt = PurchaseReceipt.Sign(claims, store) };
        var answer = await calls.SendAsync(calls.Call("app/payment/googleplay_coin", token, post, encrypted: false));
        Assert.Equal("10000", answer.Header("X-APP-STATUS"));
    }

    /// <summary>
    /// File.Exists is false in both cases, so that check alone could not tell them apart, yet the
    /// refusal has to say which one it met.
    /// </summary>
    public enum LostKey
    {
        Missing,
        Folder,
    }

    // Receipts signed with the old key and not yet redeemed would be refused for good under a new one.
    [Theory]
    [InlineData(LostKey.Missing, "is missing")]
    [InlineData(LostKey.Folder, "is a folder")]
    public async Task AFolderWithADatabaseThatLostItsKeyDoesNotStartAndMakesNoNewKey(LostKey lost, string said)
    {
        var (settings, file) = await FolderThatLost(lost);

        var refused = await Assert.ThrowsAsync<SettingsException>(() => LocalServerHost.StartAsync(settings));

        Assert.Contains(file, refused.Message, StringComparison.Ordinal);
        Assert.Contains(said, refused.Message, StringComparison.Ordinal);
        // This also holds when a folder stands at the path, because File.Exists is true only for
        // files.
        Assert.False(File.Exists(file));
    }

    [Theory]
    [InlineData(LostKey.Missing)]
    [InlineData(LostKey.Folder)]
    public async Task TheStandaloneServerSaysWhatIsWrongWithTheKeyAndNeverThatItListens(LostKey lost)
    {
        var (_, file) = await FolderThatLost(lost);
        // Redirected streams and a changed environment both need the shell to be left out.
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "LocalServer.dll"));
        // A GAME_ variable inherited from the machine could change the settings under test. The
        // names are copied to a list first because the loop removes from the collection they come
        // from.
        foreach (var name in start.Environment.Keys.Where(k => k.StartsWith("GAME_", StringComparison.Ordinal)).ToList())
            start.Environment.Remove(name);
        // The same subfolder name as in FolderThatLost, so the process opens the folder that lost
        // its key.
        start.Environment["GAME_LocalServer__DataFolder"] = _folder.Sub("server");
        start.Environment["GAME_LocalServer__ContentFolder"] = SharedContent.Folder;
        start.Environment["GAME_LocalServer__Port"] = "0";

        using var process = Process.Start(start)!;
        // Both streams are read from the start: a child that fills an unread pipe blocks, and the
        // wait below would then run out.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill();
            Assert.Fail("The server kept running with its key lost.");
        }

        Assert.Equal(1, process.ExitCode);
        Assert.Contains(file, await errors, StringComparison.Ordinal);
        Assert.DoesNotContain("listening", await output, StringComparison.Ordinal);
    }

    // A data folder started once (its key made, a player signed up), then its key file lost or replaced by a folder.
    private async Task<(GameSettings Settings, string KeyFile)> FolderThatLost(LostKey lost)
    {
        var data = _folder.Sub("server");
        var settings = TestSettings.Server(data).With(PurchaseReceipt.KeySetting, "");
        // The server is disposed at the end of this block, so it is no longer running when its key
        // file is taken away.
        await using (var first = await LoopbackServer.StartAsync(settings))
        {
            using var http = new System.Net.Http.HttpClient { BaseAddress = first.Address };
            using var calls = new ProtocolCalls(http);
            await calls.SignUpAndLogInAsync();
        }
        var file = Path.Combine(data, ReceiptKey.FileName);
        // The file has to go in both cases, since a folder cannot be created where a file of that
        // name exists.
        File.Delete(file);
        if (lost == LostKey.Folder)
            Directory.CreateDirectory(file);
        return (settings, file);
    }

    [Fact]
    public async Task AKeySetInTheSettingsWinsAndNoKeyFileIsMade()
    {
        var data = _folder.Sub("server");

        await using var server = await LocalServerHost.StartAsync(TestSettings.Server(data));

        Assert.Equal(TestSettings.Defaults.GetString(PurchaseReceipt.KeySetting), server.ReceiptKey);
        // No file is recorded for a key that came from the settings.
        Assert.Null(server.Services.GetRequiredService<ReceiptKey>().File);
        Assert.False(File.Exists(Path.Combine(data, ReceiptKey.FileName)));
    }

    [Fact]
    public async Task TwoServersInMemoryHaveKeysOfTheirOwn()
    {
        // Without a data folder there is no key file to share, so equal keys would mean that the
        // key is not made afresh at each start.
        var settings = TestSettings.Server().With(PurchaseReceipt.KeySetting, "");

        await using var one = await LocalServerHost.StartAsync(settings);
        await using var two = await LocalServerHost.StartAsync(settings);

        Assert.NotEqual(one.ReceiptKey, two.ReceiptKey);
    }
}
