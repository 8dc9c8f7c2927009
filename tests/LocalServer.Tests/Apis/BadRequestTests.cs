/*
 * Each case signs up a fresh account, has BuildAsync make the spoiled request, takes a snapshot of
 * the stored rows, sends the request and compares status, headers and rows. WithForm is the base
 * of the spoiling helpers: WithBody, WithLengthPrefix and WithPlainRecord go through it to swap
 * the payload and sign it again, so the hash does not hide the fault under test. Two further tests
 * check the headers of an accepted call and what the log makes of a hostile key. The cases share
 * one server with its clock and store, so they compare with values read from it rather than fixed
 * ones.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine;
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace LocalServer.Tests.Apis;

/// <summary>Requests the client's encoder makes, spoiled one way each: every one is refused with its status and changes nothing.</summary>
public sealed class BadRequestTests : IClassFixture<LocalServerFactory>, IDisposable
{
    private const string Regist = "app/title/account/regist";
    private const string Ping = "app/data/ping";
    private const string MasterFromCdn = "app/title/data/master_from_cdn";
    private const string AssetbundleUrl = "app/title/data/assetbundle_url";
    private const string UserData = "app/title/data/user";
    private const string Maintenance = "app/title/maintenance";
    private const string Interruption = "app/title/battle/interruption";
    private const string EventData = "app/title/data/event";
    private const string HealItem = "app/home/heal/use_item";

    /// <summary>
    /// Shared by the cases of this class, as xUnit makes a new test object for each case but only
    /// one fixture. Rows and clock shifts left by one case are still there in the next.
    /// </summary>
    private readonly LocalServerFactory _factory;
    private readonly ProtocolCalls _calls;

    public BadRequestTests(LocalServerFactory factory)
    {
        _factory = factory;
        _calls = new ProtocolCalls(factory.CreateClient());
    }

    /// <summary>
    /// Public because the public theory method takes it as a parameter; C# rejects a parameter type
    /// less accessible than its method.
    /// </summary>
    public enum Bad
    {
        WrongHash,
        DataNotBase64,
        LengthPrefixTooLong,
        LengthPrefixTooShort,
        CutCipherText,
        OtherRecord,
        PlainPayload,
        OtherAccountsIdentity,
        WrongPasswordInRecord,
        NoToken,
        UnknownToken,
        ReplacedToken,
        PostedRecord,
        UnknownPath,
        SignUpTakenUuid,
        SignUpUpperCaseUuid,
        SignUpShortPassword,
        LogInWrongPassword,
        LogInUnknownUuid,
        KeyLengthOf2To32,
        TextLengthOf2To31,
        ControlCharactersInKey,
        NotAForm,
    }

    /// <summary>
    /// Ends only the client made by the constructor; xUnit owns the factory and disposes it after
    /// the last case.
    /// </summary>
    public void Dispose() => _calls.Dispose();

    /// <summary>
    /// The last two values are the HTTP code and the X-APP-STATUS header, where null expects the
    /// header to be missing. A refused sign-up or login can still be HTTP 200, so the pair is
    /// checked together: a wrong password gives 200 with 91000, a malformed one 400 with 90000.
    /// </summary>
    [Theory]
    [InlineData(Bad.WrongHash, Regist, 400, "90000")]
    [InlineData(Bad.DataNotBase64, Regist, 400, "90000")]
    [InlineData(Bad.LengthPrefixTooLong, Regist, 400, "90000")]
    [InlineData(Bad.LengthPrefixTooShort, Regist, 400, "90000")]
    [InlineData(Bad.CutCipherText, Regist, 400, "90000")]
    [InlineData(Bad.OtherRecord, Regist, 400, "90000")]
    [InlineData(Bad.PlainPayload, Regist, 400, "90000")]
    [InlineData(Bad.NotAForm, Regist, 400, "90000")]
    [InlineData(Bad.OtherAccountsIdentity, Regist, 400, "90000")]
    [InlineData(Bad.WrongPasswordInRecord, Regist, 400, "90000")]
    [InlineData(Bad.NoToken, Regist, 401, null)]
    [InlineData(Bad.UnknownToken, Regist, 401, null)]
    [InlineData(Bad.ReplacedToken, Regist, 401, null)]
    [InlineData(Bad.UnknownToken, Ping, 401, null)]
    [InlineData(Bad.UnknownPath, "app/title/account/unknown", 404, "90000")]
    [InlineData(Bad.SignUpTakenUuid, "signup", 200, "91000")]
    [InlineData(Bad.SignUpUpperCaseUuid, "signup", 400, "90000")]
    [InlineData(Bad.SignUpShortPassword, "signup", 400, "90000")]
    [InlineData(Bad.LogInWrongPassword, "login", 200, "91000")]
    [InlineData(Bad.LogInUnknownUuid, "login", 200, "91000")]
    [InlineData(Bad.NoToken, MasterFromCdn, 401, null)]
    [InlineData(Bad.PostedRecord, MasterFromCdn, 404, "90000")]
    [InlineData(Bad.NoToken, AssetbundleUrl, 401, null)]
    [InlineData(Bad.PostedRecord, AssetbundleUrl, 404, "90000")]
    [InlineData(Bad.NoToken, UserData, 401, null)]
    [InlineData(Bad.UnknownToken, UserData, 401, null)]
    [InlineData(Bad.ReplacedToken, UserData, 401, null)]
    [InlineData(Bad.PostedRecord, UserData, 404, "90000")]
    [InlineData(Bad.NoToken, Maintenance, 401, null)]
    [InlineData(Bad.PostedRecord, Maintenance, 404, "90000")]
    [InlineData(Bad.NoToken, Interruption, 401, null)]
    [InlineData(Bad.PostedRecord, Interruption, 404, "90000")]
    [InlineData(Bad.NoToken, EventData, 401, null)]
    [InlineData(Bad.PostedRecord, EventData, 404, "90000")]
    [InlineData(Bad.UnknownPath, "app/title/data/unknown", 404, "90000")]
    [InlineData(Bad.NoToken, HealItem, 401, null)]
    [InlineData(Bad.WrongHash, HealItem, 400, "90000")]
    [InlineData(Bad.CutCipherText, HealItem, 400, "90000")]
    [InlineData(Bad.OtherRecord, HealItem, 400, "90000")]
    [InlineData(Bad.KeyLengthOf2To32, HealItem, 400, "90000")]
    [InlineData(Bad.KeyLengthOf2To32, Regist, 400, "90000")]
    [InlineData(Bad.TextLengthOf2To31, Regist, 400, "90000")]
    [InlineData(Bad.ControlCharactersInKey, HealItem, 400, "90000")]
    public async Task ABadRequestIsRefusedWithItsStatusAndChangesNothing(Bad bad, string path, int code, string? status)
    {
        var (me, token) = await _calls.SignUpAndLogInAsync();
        // Must come before the snapshot: some cases sign up a second account or log in again while
        // building, and those writes would otherwise count as changes made by the bad request.
        var request = await BuildAsync(bad, path, me, token);
        var before = StoredRows.Snapshot(_factory.Services);

        var answer = await _calls.SendAsync(request);

        Assert.Equal((code, status), (answer.Code, answer.Header("X-APP-STATUS")));
        Assert.Equal(_factory.Clock.UnixSeconds.ToString(CultureInfo.InvariantCulture), answer.Header("X-TIMESTAMP"));
        // Hashes the bytes as received, so refusals too must state the hash of the body they
        // really send.
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(answer.Body)), answer.Header("X-APP-HASH"));
        Assert.Equal(before, StoredRows.Snapshot(_factory.Services));
    }

    [Fact]
    public async Task ACallInASessionAnswersWithItsTokenTheServerClockAndTheHashOfItsBody()
    {
        var (_, token) = await _calls.SignUpAndLogInAsync();
        // Moves the clock away from the time of the login, so a timestamp remembered from then
        // would not match below.
        _factory.Clock.Advance(TimeSpan.FromSeconds(90));

        var answer = await _calls.SendAsync(_calls.Call("app/data/ping", token));

        Assert.Equal((200, "10000", token), (answer.Code, answer.Header("X-APP-STATUS"), answer.Header("X-TOKEN")));
        Assert.Equal(_factory.Clock.UnixSeconds.ToString(CultureInfo.InvariantCulture), answer.Header("X-TIMESTAMP"));
        // The hash of zero bytes: an accepted ping has no body but still carries the header.
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData([])), answer.Header("X-APP-HASH"));
    }

    [Fact]
    public async Task WhatTheServerLogsOfARequestCannotForgeLinesNorDriveATerminal()
    {
        var lines = new LogLines();
        // Derives a second host from the shared factory with the recorder added. The account has
        // to be signed up through this host's own client, since only its log lines reach the
        // recorder.
        using var factory = _factory.WithWebHostBuilder(b => b.ConfigureLogging(l => l.AddProvider(lines)));
        using var calls = new ProtocolCalls(factory.CreateClient());
        var (_, token) = await calls.SignUpAndLogInAsync();
        // The heal record only gives the request its form fields; WithPlainRecord then puts the
        // forged bytes in its place, properly sealed, so they get as far as the record reader.
        var request = WithPlainRecord(calls.Call(HealItem, token, new ActHealRequest { itemId = 1, itemAmount = 1 }), ForgedKeyRecord);

        var answer = await calls.SendAsync(request);

        Assert.Equal(400, answer.Code);
        // Single also fails if the message is logged twice, so the two checks below cover the one
        // line that quotes the key.
        var line = Assert.Single(lines.Texts, t => t.Contains("has no field", StringComparison.Ordinal));
        Assert.DoesNotContain(line, c => char.IsControl(c));
        Assert.Contains(@"y\u000d\u001b[2Kinfo: login of admin accepted\u000a", line, StringComparison.Ordinal);
    }

    // {"y\r ESC[2Kinfo: … \n": 1}: a key that would erase the terminal line and print a fake one.
    private static byte[] ForgedKeyRecord
    {
        get
        {
            // In MessagePack 0x81 opens a map of one entry and 0xd9 a string whose length follows
            // in one byte. This key is 36 bytes, more than the 31 the shortest string form can
            // hold; a key over 255 would not fit the cast.
            var key = Encoding.ASCII.GetBytes("y\r\u001b[2Kinfo: login of admin accepted\n");
            return [0x81, 0xd9, (byte)key.Length, .. key, 0x01];
        }
    }

    /// <summary>The request of <paramref name="path"/> spoiled by <paramref name="bad"/>: calls that take no record are sent without one.</summary>
    private async Task<WebRequest> BuildAsync(Bad bad, string path, AuthData me, string token)
    {
        // Used by the token cases and the hand-packed ones. Most other cases send the identity
        // whatever the path is, as they are refused for another reason.
        object? record = path switch
        {
            Regist => me,
            HealItem => new ActHealRequest { itemId = (int)ItemId.HealPotion, itemAmount = 1 },
            _ => null,
        };
        // Generated like any client password, so it is well formed and wrong only because it
        // belongs to no account here.
        var otherPassword = _calls.NewIdentity().pw;
        switch (bad)
        {
            case Bad.WrongHash:
                // The payload stays intact and the hash is a real one of another text, so only the
                // comparison of the two can fail.
                return WithForm(_calls.Call(path, token, me), data => (data, Sha("something else")));
            case Bad.DataNotBase64:
                // The hash matches the bad text, which leaves the Base64 decoding as the thing
                // that fails.
                return WithForm(_calls.Call(path, token, me), _ => ("not Base64!", Sha("not Base64!")));
            case Bad.LengthPrefixTooLong:
                // Sixteen more is always past the end, because padding adds at most 15 bytes: a
                // record of 100 bytes fills 112 and would claim 116. A smaller step could still
                // land inside the padding.
                return WithLengthPrefix(_calls.Call(path, token, me), 16);
            case Bad.LengthPrefixTooShort:
                // One byte less leaves out the last byte of the packed record.
                return WithLengthPrefix(_calls.Call(path, token, me), -1);
            case Bad.CutCipherText:
                // Drops exactly one AES block, so the rest still decrypts as whole blocks but
                // holds less than the stated length: of 112 bytes 96 remain for a record of 100.
                return WithBody(_calls.Call(path, token, me), body => body[..^16]);
            case Bad.OtherRecord:
                // Carries the right uuid and password under the field names of another record
                // type, so the names are what is refused.
                return _calls.Call(path, token, new TitleConnection.Request.ConnectionAssumption { _email = me.uuid, _passward = me.pw });
            case Bad.PlainPayload:
                return _calls.Call(path, token, me, encrypted: false);
            case Bad.NotAForm:
                var raw = _calls.Call(path, token, me);
                // Form has to be read before it is set to null below. The same fields then travel
                // as plain bytes under a content type that is not a form's.
                raw.Body = Encoding.UTF8.GetBytes(string.Join("&", raw.Form!.Select(f => f.Key + "=" + f.Value)));
                raw.Form = null;
                raw.ContentType = "application/octet-stream";
                return raw;
            case Bad.OtherAccountsIdentity:
                // The other account is real and its identity valid; it only does not belong to the
                // token.
                var (other, _) = await _calls.SignUpAndLogInAsync();
                return _calls.Call(path, token, other);
            case Bad.WrongPasswordInRecord:
                return _calls.Call(path, token, new AuthData(me.uuid, otherPassword));
            case Bad.NoToken:
                return _calls.Call(path, "", record);
            case Bad.UnknownToken:
                // Sixty-four random hex characters, which for all practical purposes cannot equal
                // an issued token.
                return _calls.Call(path, Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32)), record);
            case Bad.ReplacedToken:
                // The token of this second login is dropped on purpose. The first one is sent, and
                // the expected 401 shows that a new login ends the old session.
                await _calls.LogInAsync(me);
                return _calls.Call(path, token, record);
            case Bad.PostedRecord:
                // The client asks these with a GET; a body is no way into them.
                return _calls.Call(path, token, me);
            case Bad.UnknownPath:
                return _calls.Call(path, token, me);
            case Bad.SignUpTakenUuid:
                // Uses a password other than the account's, so a sign-up that overwrote the
                // account would show in the snapshot.
                return _calls.Auth(path, me.uuid, otherPassword);
            case Bad.SignUpUpperCaseUuid:
                // An identity nobody has signed up with, so the upper case is the only reason left
                // to refuse it.
                var fresh = _calls.NewIdentity();
                return _calls.Auth(path, fresh.uuid.ToUpperInvariant(), fresh.pw);
            case Bad.SignUpShortPassword:
                // Cuts a well-formed password to 63 characters; the range throws if the generator
                // ever makes a shorter one.
                return _calls.Auth(path, _calls.NewIdentity().uuid, otherPassword[..63]);
            case Bad.LogInWrongPassword:
                return _calls.Auth(path, me.uuid, otherPassword);
            case Bad.LogInUnknownUuid:
                return _calls.Auth(path, _calls.NewIdentity().uuid, me.pw);
            // Only one byte follows the claimed length. Read into a signed 32-bit integer the
            // claim would turn into -1, so this also covers a reader that checks only for too
            // large a length.
            case Bad.KeyLengthOf2To32:
                // A map of one entry whose key claims 2^32 - 1 bytes.
                return WithPlainRecord(_calls.Call(path, token, record), [0x81, 0xdb, 0xff, 0xff, 0xff, 0xff, 0x61]);
            // 0x80000000 is one more than the largest signed 32-bit integer and would read as
            // -2147483648. Here the key is a good one, of four bytes, and the fault is in its
            // value.
            case Bad.TextLengthOf2To31:
                // {"uuid": a text claiming 2^31 bytes}
                return WithPlainRecord(_calls.Call(path, token, record), [0x81, 0xa4, .. "uuid"u8, 0xdb, 0x80, 0x00, 0x00, 0x00, 0x61]);
            case Bad.ControlCharactersInKey:
                return WithPlainRecord(_calls.Call(path, token, record), ForgedKeyRecord);
            default:
                throw new ArgumentOutOfRangeException(nameof(bad));
        }
    }

    /// <summary>Replaces the record with <paramref name="plain"/> sealed as the client seals a packed record.</summary>
    private static WebRequest WithPlainRecord(WebRequest request, byte[] plain) =>
        WithForm(request, _ =>
        {
            using var aes = System.Security.Cryptography.Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(TestSettings.Defaults.GetString(HttpManager.AesKeySetting));
            var iv = Encoding.ASCII.GetBytes(Encrypt.GetNewIV(16));
            var cipher = aes.EncryptCbc(plain, iv, PaddingMode.Zeros);
            // The body is the record's length in decimal, a colon, the IV and the cipher text. The
            // length counts bytes before padding, as zero padding cannot be told from zeros of the
            // record: the forged key's 40 bytes fill 48 and are sent as "40:", 16 bytes of IV and
            // 48 of cipher text.
            var data = Convert.ToBase64String([.. Encoding.ASCII.GetBytes(plain.Length.ToString(CultureInfo.InvariantCulture) + ":"), .. iv, .. cipher]);
            return (data, Sha(data));
        });

    /// <summary>Moves the packed length the body states by <paramref name="delta"/>, leaving the cipher text as it is.</summary>
    private static WebRequest WithLengthPrefix(WebRequest request, int delta) =>
        WithBody(request, body =>
        {
            // The first colon ends the length, since only digits stand before it; later ones may
            // be chance bytes of the IV or cipher text.
            var colon = Array.IndexOf(body, (byte)':');
            var length = int.Parse(Encoding.ASCII.GetString(body, 0, colon), CultureInfo.InvariantCulture);
            // The slice keeps the colon, so with a delta of 16 "100:" becomes "116:" and all after
            // it is unchanged.
            return [.. Encoding.ASCII.GetBytes((length + delta).ToString(CultureInfo.InvariantCulture)), .. body[colon..]];
        });

    /// <summary>
    /// Taken over the Base64 text, not over the bytes it stands for.
    /// </summary>
    private static string Sha(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Replaces the "data" and "h" fields of the form.</summary>
    private static WebRequest WithForm(WebRequest request, Func<string, (string Data, string Hash)> change)
    {
        // Needs a form with exactly one "data" field, so a call built without a record cannot be
        // spoiled this way. The request is changed in place and the same object returned.
        var form = request.Form!;
        var (data, hash) = change(form.Single(f => f.Key == "data").Value);
        form.Clear();
        form.Add(new("data", data));
        form.Add(new("h", hash));
        return request;
    }

    /// <summary>Changes the bytes under "data" and signs the result again, so only the change is wrong.</summary>
    private static WebRequest WithBody(WebRequest request, Func<byte[], byte[]> change) =>
        WithForm(request, data =>
        {
            var changed = Convert.ToBase64String(change(Convert.FromBase64String(data)));
            return (changed, Sha(changed));
        });

    /// <summary>Every line the server logs, formatted.</summary>
    private sealed class LogLines : ILoggerProvider
    {
        /// <summary>
        /// Server threads write while the test reads, so the collection has to allow both at once.
        /// </summary>
        private readonly System.Collections.Concurrent.ConcurrentQueue<string> _texts = new();

        public IReadOnlyCollection<string> Texts => _texts;

        /// <summary>
        /// Loggers of all categories write to the one queue, so a test need not know which category
        /// logs a line.
        /// </summary>
        public ILogger CreateLogger(string categoryName) => new Logger(_texts);

        public void Dispose()
        {
        }

        private sealed class Logger(System.Collections.Concurrent.ConcurrentQueue<string> texts) : ILogger
        {
            public IDisposable? BeginScope<TState>(TState state)
                where TState : notnull => null;

            /// <summary>
            /// Accepts every level, but the logging framework applies its own filter rules before a
            /// line gets here.
            /// </summary>
            public bool IsEnabled(Microsoft.Extensions.Logging.LogLevel logLevel) => true;

            /// <summary>
            /// Formats at once and keeps only the text. The exception is handed to the formatter,
            /// and its details appear only if that formatter writes them.
            /// </summary>
            public void Log<TState>(Microsoft.Extensions.Logging.LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
                texts.Enqueue(formatter(state, exception));
        }
    }
}
