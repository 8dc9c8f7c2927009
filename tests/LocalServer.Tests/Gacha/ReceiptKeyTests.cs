using Content.MasterData;
using Engine;
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Gacha;

/// <summary>The receipt-signing key: the data folder's own, made at random at its first start, unless the settings set one.</summary>
public sealed class ReceiptKeyTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task ADataFolderMakesItsOwnKeyAtItsFirstStartKeepsItForItsOwnerAndAStoreReadingItsFileSignsReceiptsItTakes()
    {
        var data = _folder.Sub("server");
        var settings = TestSettings.Server(data).With(PurchaseReceipt.KeySetting, "");
        string key;
        await using (var first = await LocalServerHost.StartAsync(settings))
            key = first.ReceiptKey;
        var file = Path.Combine(data, ReceiptKey.FileName);

        Assert.True(key.Length >= PurchaseReceipt.MinimumKeyLength);
        Assert.Equal(key, File.ReadAllText(file));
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
        var post = new PaymentPostData { product_id = pack.ProductId, product_name = pack.ProductId, transaction_id = claims.TransactionId, receipt = PurchaseReceipt.Sign(claims, store) };
        var answer = await calls.SendAsync(calls.Call("app/payment/googleplay_coin", token, post, encrypted: false));
        Assert.Equal("10000", answer.Header("X-APP-STATUS"));
    }

    [Fact]
    public async Task AKeySetInTheSettingsWinsAndNoKeyFileIsMade()
    {
        var data = _folder.Sub("server");

        await using var server = await LocalServerHost.StartAsync(TestSettings.Server(data));

        Assert.Equal(TestSettings.Defaults.GetString(PurchaseReceipt.KeySetting), server.ReceiptKey);
        Assert.Null(server.Services.GetRequiredService<ReceiptKey>().File);
        Assert.False(File.Exists(Path.Combine(data, ReceiptKey.FileName)));
    }

    [Fact]
    public async Task TwoServersInMemoryHaveKeysOfTheirOwn()
    {
        var settings = TestSettings.Server().With(PurchaseReceipt.KeySetting, "");

        await using var one = await LocalServerHost.StartAsync(settings);
        await using var two = await LocalServerHost.StartAsync(settings);

        Assert.NotEqual(one.ReceiptKey, two.ReceiptKey);
    }
}
