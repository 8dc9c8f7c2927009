using Engine;
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.Options;

namespace LocalServer.Tests.Protocol;

/// <summary>The server opens what the client's encoder sends and the client's decoder reads what the server seals.</summary>
public sealed class ProtocolCipherTests : IDisposable
{
    private readonly ProtocolCipher _server = new(Options.Create(new NetOptions { AesKey = TestSettings.Defaults.GetString(HttpManager.AesKeySetting) }));
    private readonly Game.HttpClient _client = new(
        "http://127.0.0.1:1/",
        new NetSecrets(TestSettings.Defaults.GetString(HttpManager.AesKeySetting)),
        new FakeWebRequests(new MainThreadQueue(), _ => null),
        new FixedVersions(),
        new EngineLog());

    public void Dispose() => _client.Dispose();

    [Fact]
    public void RecordsOfEveryPaddingLengthGoBothWays()
    {
        // Passwords of 0 to 40 characters give packed records of every length modulo the 16-byte block.
        for (var length = 0; length <= 40; length++)
        {
            var sent = new AuthData(Guid.NewGuid().ToString("D"), new string('p', length));
            var data = Convert.ToBase64String(_client.PackToAddSize(sent));

            Assert.True(_server.TryOpen<AuthData>(data, _client.calcSHA256(System.Text.Encoding.UTF8.GetBytes(data)), out var opened, out var problem), problem);
            Assert.Equal((sent.uuid, sent.pw), (opened!.uuid, opened.pw));

            var answer = _client.Unpack<AuthData>(_server.Seal(sent))!;
            Assert.Equal((sent.uuid, sent.pw), (answer.uuid, answer.pw));
        }
    }
}
