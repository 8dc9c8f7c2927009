/*
 * Checks the requests HttpClient builds: encrypted and plain bodies, the header order, the login
 * form and what is refused before sending. The encrypted body is rebuilt here with the platform's
 * AES and a hand-written record, using only the IV from the request, so an error in the client's
 * own packing or encryption cannot hide. CreateRequest and CreateAuthRequest are inspected without
 * a send; WWW is used where the point is that nothing reaches the transport.
 */
using System.Security.Cryptography;
using System.Text;
using Game.Tests.Net.Pack;
using static Game.Tests.Net.Pack.Wire;

namespace Game.Tests.Net;

public class HttpClientRequestTests
{
    /// <summary>
    /// The record takes 14 bytes for map header, keys and m_Id, then one header byte and the name:
    /// 14 + 1 + 17 = 32, and 14 + 1 + 24 = 39, which is 0x27.
    /// </summary>
    [Theory]
    [InlineData(17, 32)] // packs to 32 bytes: whole blocks, nothing added
    [InlineData(24, 48)] // packs to 0x27 bytes: zero-padded to 48
    public void BodyFieldsAreRebuiltIndependentlyFromTheSameIvKeyAndRecord(int nameLength, int cipherLength)
    {
        using var net = new NetFixture();
        var name = new string('x', nameLength);
        var expectedPacked = Bytes("82" + Str("m_Id") + "05" + Str("m_Name") + Str(name));

        var request = net.Client.CreateRequest("app/quest/start", new Parameter(new IdName { m_Id = 5, m_Name = name }));

        Assert.Equal("POST", request.Method);
        Assert.Equal(["data", "h"], request.Form!.Select(f => f.Key));
        var form = request.Form!;
        var data = form[0].Value;
        var body = System.Convert.FromBase64String(data);
        // The body is the packed length in decimal, a colon, 16 IV bytes and the cipher text, all
        // in Base64. For 32 bytes the prefix is "32:", so the IV fills positions 3 to 18. Zero
        // padding does not tell where the record ends; the length does.
        var prefix = Encoding.ASCII.GetBytes($"{expectedPacked.Length}:");
        var iv = body[prefix.Length..(prefix.Length + 16)];
        Assert.All(iv, b => Assert.InRange(b, (byte)'0', (byte)'z'));

        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(NetFixture.Key);
        // The IV is random for each request. Reusing the one just read makes the cipher text
        // predictable, so it can be compared as a whole.
        var expectedCipher = aes.EncryptCbc(expectedPacked, iv, PaddingMode.Zeros);
        var expectedData = System.Convert.ToBase64String([.. prefix, .. iv, .. expectedCipher]);
        Assert.Equal(cipherLength, expectedCipher.Length);
        Assert.Equal(expectedData, data);
        // The hash covers the Base64 text as sent, not the bytes it encodes.
        Assert.Equal(NetFixture.Sha256Hex(Encoding.UTF8.GetBytes(expectedData)), form[1].Value);
    }

    [Fact]
    public void CallHeadersComeInOrderWithOneEntryPerIgnoredCheck()
    {
        using var net = new NetFixture();
        net.Client.token = "tok";
        // Setting the same check twice must still give one header, and setting a check and then
        // clearing it must give none.
        net.Client.SetIgnore(HttpClient.IgnoreType.DataVersion, true);
        net.Client.SetIgnore(HttpClient.IgnoreType.DataVersion, true);
        net.Client.SetIgnore(HttpClient.IgnoreType.Maintenance, true);
        net.Client.SetIgnore(HttpClient.IgnoreType.Maintenance, false);

        // A parameter without a record makes the call a GET with no form. The address may be
        // complete, as here, or only a path, as in the other tests.
        var request = net.Client.CreateRequest(NetFixture.Host + "app/title/data/user", new Parameter());

        Assert.Equal("GET", request.Method);
        Assert.Null(request.Form);
        Assert.Equal(20, request.TimeoutSeconds);
        Assert.Equal(
            ["X-TOKEN", "X-REQUEST-ID", "X-OS-TYPE", "X-APP-VERSION", "X-DATA-VERSION", "X-ASSET-VERSION", "X-IGNORE-DATA-VERSION"],
            request.Headers.Select(h => h.Key));
        // The request id is left out because it differs from call to call; its form is checked
        // separately.
        Assert.Equal(["tok", "2", "1.2.3", "d42", "a7", ""], request.Headers.Where(h => h.Key != "X-REQUEST-ID").Select(h => h.Value));
        Assert.True(Guid.TryParseExact(request.Headers[1].Value, "D", out _));
        // TryParseExact also accepts capital letters, so lower case needs a check of its own.
        Assert.Equal(request.Headers[1].Value, request.Headers[1].Value.ToLowerInvariant());
    }

    [Fact]
    public void LoginIsAnEmptyFormPostWithIdentityHeadersAndNoToken()
    {
        using var net = new NetFixture();
        // A token left from an earlier login must not appear among the login headers.
        net.Client.token = "old";

        var request = net.Client.CreateAuthRequest(NetFixture.Host + "login", "uuid-1", "secretpw");

        Assert.Equal("POST", request.Method);
        // The form is present but empty. A null form belongs to a GET, so the two must not be
        // confused.
        Assert.Empty(request.Form!);
        Assert.Equal(
            ["X-UUID", "X-PASSWORD", "X-REQUEST-ID", "X-OS-TYPE", "X-APP-VERSION", "X-DATA-VERSION", "X-ASSET-VERSION"],
            request.Headers.Select(h => h.Key));
        Assert.Equal(["uuid-1", "secretpw"], request.Headers.Take(2).Select(h => h.Value));
    }

    [Fact]
    public void UnencryptedCallSendsIndentedJsonOfPublicFields()
    {
        using var net = new NetFixture();
        // Without encryption the form has the single field payload in place of data and h.
        var parameter = new Parameter(new Receipt { product_id = "coin100", receipt = "r" }) { EncryptFlg = false };

        var form = net.Client.CreateRequest("app/payment/googleplay_coin", parameter).Form!;

        Assert.Equal("payload", Assert.Single(form).Key);
        using var json = System.Text.Json.JsonDocument.Parse(form[0].Value);
        Assert.Equal(["product_id", "receipt"], json.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Contains('\n', form[0].Value);
    }

    /// <summary>
    /// A line break would start a second header, a control character is not allowed, and ö lies
    /// outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("tok\r\nX-Evil: 1")]
    [InlineData("tok\u0001")]
    [InlineData("tök")]
    public void HeaderValueThatCannotBeSentIsRefusedBeforeSendingWithoutShowingIt(string badToken)
    {
        using var net = new NetFixture();
        net.Client.token = badToken;

        // The exception leaves WWW itself and does not arrive through a callback, so callers meet
        // it at the call.
        var e = Assert.Throws<ArgumentException>(() => net.Client.WWW("app/home", new Parameter(), (_, _) => { }));

        Assert.Empty(net.Web.Sent);
        Assert.Contains("X-TOKEN", e.Message, StringComparison.Ordinal);
        // The ordinal comparison respects case, so the X-TOKEN in the message does not count as a
        // leaked tok.
        Assert.DoesNotContain("tok", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void RandomTextsKeepToTheirAlphabets()
    {
        using var net = new NetFixture();

        var password = net.Client.GetNumberAlphabet(64);
        // The long text makes a stray character likely to show. Unlike the password, the IV may
        // contain the punctuation that lies between digits and letters in ASCII.
        var iv = Encrypt.GetNewIV(4096);

        Assert.Equal(64, password.Length);
        Assert.All(password, c => Assert.True(char.IsAsciiLetterOrDigit(c)));
        Assert.All(iv, c => Assert.InRange(c, '0', 'z'));
    }

    /// <summary>
    /// Refused in turn are plain http to a remote host, a missing final slash, another scheme and
    /// no scheme. The slash matters because paths are appended directly.
    /// </summary>
    [Theory]
    [InlineData("http://game.test/")]
    [InlineData("https://game.test")]
    [InlineData("ftp://game.test/")]
    [InlineData("game.test/")]
    public void ServerAddressMustBeHttpsExceptOnLoopback(string host)
    {
        Assert.Throws<ArgumentException>(() => new HttpClient(host, new NetSecrets(NetFixture.Key), new FakeWebRequests(), new FixedVersions(), new Engine.EngineLog()));
        // The check is that this constructor does not throw for plain http on a loopback address.
        using var loopback = new HttpClient("http://127.0.0.1:5000/", new NetSecrets(NetFixture.Key), new FakeWebRequests(), new FixedVersions(), new Engine.EngineLog());
    }

    /// <summary>
    /// The property repeats a field under another name, so it would add a third JSON key if
    /// properties were serialized.
    /// </summary>
    private sealed class Receipt
    {
        public string? product_id;
        public string? receipt;

        public string? productId => product_id;
    }
}
