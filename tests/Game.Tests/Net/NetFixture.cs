/*
 * Gives each test an HttpClient wired to a fake transport, with fixed versions and a log that
 * collects into LogLines. The static helpers play the server, encrypting and hashing with the
 * platform's own classes, so they do not depend on the client code under test.
 */
using System.Security.Cryptography;
using Engine;

namespace Game.Tests.Net;

/// <summary>A client over a fake transport, and the server's side of the body encryption done independently.</summary>
internal sealed class NetFixture : IDisposable
{
    /// <summary>
    /// 32 ASCII characters give 32 bytes, the key size of AES-256.
    /// </summary>
    public const string Key = "0123456789abcdefGHIJKLMNOPQRSTUV";
    public const string Host = "https://game.test/";

    public NetFixture()
    {
        // Set before the client is built, so that lines logged during construction are collected
        // too.
        Log.Sink = (_, line) => LogLines.Add(line);
        Client = new HttpClient(Host, new NetSecrets(Key), Web, new FixedVersions(), Log);
    }

    public FakeWebRequests Web { get; } = new();

    public EngineLog Log { get; } = new();

    public List<string> LogLines { get; } = [];

    public HttpClient Client { get; }

    /// <summary>What a server sends: 16 IV bytes, then the AES-256-CBC cipher text with zero padding.</summary>
    public static byte[] ServerBody(byte[] plain, byte[]? iv = null)
    {
        // A fixed IV makes the body the same in each run.
        iv ??= "0123456789ABCDEF"u8.ToArray();
        using var aes = Aes.Create();
        aes.Key = System.Text.Encoding.UTF8.GetBytes(Key);
        return [.. iv, .. aes.EncryptCbc(plain, iv, PaddingMode.Zeros)];
    }

    public static string Sha256Hex(byte[] data) => System.Convert.ToHexStringLower(SHA256.HashData(data));

    public static WebResponse Answer(byte[] body, long code = 200, WebResultKind result = WebResultKind.Success, params (string Name, string Value)[] headers) =>
        new()
        {
            Result = result,
            Code = code,
            Body = body,
            Headers = headers.Select(h => new KeyValuePair<string, string>(h.Name, h.Value)).ToList(),
        };

    public void Dispose() => Client.Dispose();
}
