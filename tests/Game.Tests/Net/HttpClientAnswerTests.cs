/*
 * Checks what HttpClient does with an answer: which callback runs and with which status, when it
 * logs in again, and how it takes over token and server clock. Most tests hand a finished
 * WebResponse straight to OnAnswer or OnAuthAnswer, and one goes through WWW and the fake
 * transport. Recording notes the key a callback was registered under beside the status it
 * received, so a fallback to another callback appears as a pair of different values. Each test
 * builds its own NetFixture, because token and log lines are kept there.
 */
using System.Security.Cryptography;
using Engine;
using Game.Tests.Net.Pack;

namespace Game.Tests.Net;

public class HttpClientAnswerTests
{
    private const string Url = NetFixture.Host + "app/home";

    /// <summary>
    /// ERROR_TIMEOUT is left out, so a timeout has to fall back unless a test adds that key itself.
    /// </summary>
    private static readonly ResponseStatus[] s_defaults =
        [ResponseStatus.SUCCESS, ResponseStatus.ERROR_HASH, ResponseStatus.ERROR_UNHANDLE, ResponseStatus.SUCCESS_UNHANDLE];

    /// <summary>
    /// None sends no hash header, Right sends the SHA-256 of the body, and Wrong sends the digest
    /// of unrelated bytes.
    /// </summary>
    public enum Hash
    {
        None,
        Right,
        Wrong,
    }

    /// <summary>
    /// A status may be a number or a name. Status 20000 becomes ERROR_GIFT_RECEIVE, which has no
    /// callback here, so SUCCESS_UNHANDLE runs and is handed the real status. With a wrong hash the
    /// result is ERROR_HASH even if the body cannot be decrypted either, so the hash is judged
    /// first.
    /// </summary>
    [Theory]
    [InlineData("10000", Hash.None, false, ResponseStatus.SUCCESS, ResponseStatus.SUCCESS)]
    [InlineData("10000", Hash.Right, false, ResponseStatus.SUCCESS, ResponseStatus.SUCCESS)]
    [InlineData("SUCCESS", Hash.None, false, ResponseStatus.SUCCESS, ResponseStatus.SUCCESS)]
    [InlineData("10000", Hash.Wrong, false, ResponseStatus.ERROR_HASH, ResponseStatus.ERROR_HASH)]
    [InlineData("10000", Hash.Wrong, true, ResponseStatus.ERROR_HASH, ResponseStatus.ERROR_HASH)]
    [InlineData(null, Hash.None, false, ResponseStatus.ERROR_UNHANDLE, ResponseStatus.ERROR_UNHANDLE)]
    [InlineData("not a status", Hash.None, false, ResponseStatus.ERROR_UNHANDLE, ResponseStatus.ERROR_UNHANDLE)]
    [InlineData("20000", Hash.None, false, ResponseStatus.SUCCESS_UNHANDLE, ResponseStatus.ERROR_GIFT_RECEIVE)]
    [InlineData("10000", Hash.None, true, ResponseStatus.ERROR_UNHANDLE, ResponseStatus.ERROR_UNHANDLE)]
    [InlineData("10000", Hash.Right, true, ResponseStatus.ERROR_UNHANDLE, ResponseStatus.ERROR_UNHANDLE)]
    public void AnswerIsRoutedByStatusHashAndBody(string? status, Hash hash, bool undecryptable, ResponseStatus expectedCallback, ResponseStatus expectedStatus)
    {
        using var net = new NetFixture();
        var body = NetFixture.ServerBody(ObjectPacker.Pack(new IdName { m_Id = 1 }));
        // The packed record has 15 bytes and is padded to one block of 16, which makes 32 bytes
        // with the IV. Cutting 3 leaves 13 cipher bytes, which is no whole block.
        if (undecryptable)
            body = body[..^3];
        var headers = new List<(string, string)>();
        if (status != null)
            headers.Add(("X-APP-STATUS", status));
        // The digest covers the body as sent, IV included and after the cut, so Hash.Right with a
        // cut body passes the hash check and fails only at decryption.
        if (hash != Hash.None)
            headers.Add(("X-APP-HASH", hash == Hash.Right ? NetFixture.Sha256Hex(body) : NetFixture.Sha256Hex([1, 2, 3])));
        var (parameter, calls) = Recording(s_defaults);

        net.Client.OnAnswer(Url, NetFixture.Answer(body, headers: [.. headers]), parameter, (_, _) => Assert.Fail("no re-login"));

        // Single also proves that no second callback ran for the same answer.
        Assert.Equal((expectedCallback, expectedStatus), Assert.Single(calls));
    }

    // An empty body is an answer without a record; anything short of an IV and one cipher block is a cut record.
    [Theory]
    [InlineData(0, ResponseStatus.SUCCESS)]
    [InlineData(1, ResponseStatus.ERROR_UNHANDLE)]
    [InlineData(7, ResponseStatus.ERROR_UNHANDLE)]
    [InlineData(15, ResponseStatus.ERROR_UNHANDLE)]
    [InlineData(16, ResponseStatus.ERROR_UNHANDLE)]
    [InlineData(31, ResponseStatus.ERROR_UNHANDLE)]
    [InlineData(32, ResponseStatus.SUCCESS)]
    public void AShortSuccessBodyIsAMalformedAnswer(int length, ResponseStatus expected)
    {
        using var net = new NetFixture();
        var (parameter, calls) = Recording(s_defaults);

        // The recording callbacks never unpack the body, so ERROR_UNHANDLE has to be decided by
        // OnAnswer before it picks a callback.
        net.Client.OnAnswer(Url, NetFixture.Answer(new byte[length], headers: [("X-APP-STATUS", "10000")]), parameter, (_, _) => Assert.Fail("no re-login"));

        Assert.Equal((expected, expected), Assert.Single(calls));
    }

    /// <summary>
    /// The status header claims success in both cases, yet the transport result decides.
    /// </summary>
    [Theory]
    [InlineData(WebResultKind.HttpError, 500, ResponseStatus.ERROR_UNHANDLE, ResponseStatus.ERROR_UNHANDLE)]
    [InlineData(WebResultKind.Timeout, 0, ResponseStatus.ERROR_TIMEOUT, ResponseStatus.ERROR_TIMEOUT)]
    public void FailuresAndTimeoutsSkipTheStatusHeader(WebResultKind result, long code, ResponseStatus expectedCallback, ResponseStatus expectedStatus)
    {
        using var net = new NetFixture();
        var (parameter, calls) = Recording([.. s_defaults, ResponseStatus.ERROR_TIMEOUT]);
        TvWWW? seen = null;
        // Keeps the envelope that the hook receives, so its response code can be checked after the
        // call.
        parameter.preCallbackAction = (www, _) => seen = www;

        net.Client.OnAnswer(Url, NetFixture.Answer([], code, result, ("X-APP-STATUS", "10000")), parameter, (_, _) => Assert.Fail("no re-login"));

        Assert.Equal((expectedCallback, expectedStatus), Assert.Single(calls));
        // A timeout has no HTTP code: the 0 in the response is reported as -1, while an HTTP error
        // keeps its 500.
        Assert.Equal(result == WebResultKind.Timeout ? -1 : code, seen!.GetResponseCode());
    }

    [Fact]
    public void TimeoutWithoutItsOwnCallbackFallsBackToTransportFailure()
    {
        using var net = new NetFixture();
        var (parameter, calls) = Recording(s_defaults);

        net.Client.OnAnswer(Url, NetFixture.Answer([], 0, WebResultKind.Timeout), parameter, (_, _) => { });

        // The callback registered for ERROR_UNHANDLE runs, but its argument is still
        // ERROR_TIMEOUT, so the handler can tell the two apart.
        Assert.Equal((ResponseStatus.ERROR_UNHANDLE, ResponseStatus.ERROR_TIMEOUT), Assert.Single(calls));
    }

    /// <summary>
    /// Code 401 means lost authentication whether the transport reports an error or a success, and
    /// a network error with code 0 is treated alike. The success status in the header does not
    /// count in these cases.
    /// </summary>
    [Theory]
    [InlineData(WebResultKind.HttpError, 401)]
    [InlineData(WebResultKind.Success, 401)]
    [InlineData(WebResultKind.NetworkError, 0)]
    public void LostAuthenticationLogsInAgainInsteadOfCallingBack(WebResultKind result, long code)
    {
        using var net = new NetFixture();
        var (parameter, calls) = Recording(s_defaults);
        var relogins = new List<(string, Parameter?)>();

        net.Client.OnAnswer(Url, NetFixture.Answer([], code, result, ("X-TOKEN", "fresh"), ("X-APP-STATUS", "10000")), parameter, (u, p) => relogins.Add((u, p)));

        Assert.Empty(calls);
        // The login handler gets the address and parameter of the refused call, which is what it
        // needs to repeat that call.
        Assert.Equal((Url, parameter), Assert.Single(relogins));
        // The token is taken over although no callback runs.
        Assert.Equal("fresh", net.Client.token);
    }

    [Fact]
    public void AnswerSetsServerClockAndTokenButRefusesTokenThatCannotBeSentBack()
    {
        using var net = new NetFixture();
        long? clock = null;
        net.Client.ServerTimestamp = t => clock = t;
        var (parameter, _) = Recording(s_defaults);

        net.Client.OnAnswer(Url, NetFixture.Answer([], headers: [("X-APP-STATUS", "10000"), ("X-TIMESTAMP", "1700000000"), ("X-TOKEN", "t1")]), parameter, (_, _) => { });
        // The bell character cannot stand in a header value, so this token could not be sent with
        // the next request. The answer also has no X-TIMESTAMP, which leaves the clock from the
        // first answer in place.
        net.Client.OnAnswer(Url, NetFixture.Answer([], headers: [("X-APP-STATUS", "10000"), ("X-TOKEN", "t2\u0007secret")]), parameter, (_, _) => { });

        Assert.Equal(1700000000, clock);
        Assert.Equal("t1", net.Client.token);
        // The log must name the refused header but not show its value, which is a credential.
        Assert.Contains(net.LogLines, l => l.Contains("X-TOKEN", StringComparison.Ordinal));
        Assert.DoesNotContain(net.LogLines, l => l.Contains("secret", StringComparison.Ordinal));
    }

    /// <summary>
    /// The second case is one second too early: 62135596800 seconds lie between the year 1 and
    /// 1970, and the nine hours add 32400, giving 62135629200. The last two are the limits of
    /// Int64, where turning seconds into ticks would overflow.
    /// </summary>
    [Theory]
    [InlineData("253402300800")] // the year 10000
    [InlineData("-62135629201")] // before the year 1 (the clock counts from 09:00 on 1 January 1970)
    [InlineData("9223372036854775807")]
    [InlineData("-9223372036854775808")]
    public void AServerClockNoDateCanHoldIsAMalformedAnswerOnTheErrorPath(string timestamp)
    {
        using var net = new NetFixture();
        var clocks = new List<DateTime>();
        // As the request manager wires it: the time is turned into a date.
        net.Client.ServerTimestamp = t => clocks.Add(TimeData.FromUnixTime(t));
        var (parameter, calls) = Recording(s_defaults);

        net.Client.OnAnswer(Url, NetFixture.Answer([], headers: [("X-APP-STATUS", "10000"), ("X-TIMESTAMP", timestamp)]), parameter, (_, _) => { });

        Assert.Equal([(ResponseStatus.ERROR_UNHANDLE, ResponseStatus.ERROR_UNHANDLE)], calls);
        // Add runs only once the conversion has returned a date, so an unusable time leaves the
        // list empty. OnAnswer must not let the failure escape to its caller; it arrives as
        // ERROR_UNHANDLE despite the success status.
        Assert.Empty(clocks);
        Assert.Contains(net.LogLines, l => l.Contains("X-TIMESTAMP", StringComparison.Ordinal));
    }

    /// <summary>
    /// A login answer without a status header counts as success, whereas OnAnswer turns a missing
    /// status into ERROR_UNHANDLE.
    /// </summary>
    [Theory]
    [InlineData(null, ResponseStatus.SUCCESS)]
    [InlineData("10000", ResponseStatus.SUCCESS)]
    [InlineData("20003", ResponseStatus.ERROR_INVALID_USERNAME)]
    [InlineData("98004", ResponseStatus.ERROR_TAVRIN_ID)]
    [InlineData("garbage", ResponseStatus.ERROR_UNHANDLE)]
    public void LoginRefusedByStatusHeaderIsNotReportedAsSuccess(string? status, ResponseStatus expected)
    {
        using var net = new NetFixture();
        var headers = status == null ? new[] { ("X-TOKEN", "t") } : [("X-TOKEN", "t"), ("X-APP-STATUS", status)];
        ResponseStatus? got = null;

        net.Client.OnAuthAnswer(NetFixture.Host + "login", NetFixture.Answer([], headers: headers), (www, s) =>
        {
            // A login has no Parameter, so a login callback must not rely on one in the envelope.
            Assert.Null(www!.parameter);
            got = s;
        });

        Assert.Equal(expected, got);
        // The token is stored for each of these statuses, refusals included.
        Assert.Equal("t", net.Client.token);
    }

    [Fact]
    public void LoginFailureAndTimeoutReachTheCallback()
    {
        using var net = new NetFixture();
        var got = new List<(bool HasEnvelope, ResponseStatus Status)>();

        net.Client.OnAuthAnswer(NetFixture.Host + "login", NetFixture.Answer([], 500, WebResultKind.HttpError), (w, s) => got.Add((w != null, s)));
        net.Client.OnAuthAnswer(NetFixture.Host + "login", NetFixture.Answer([], 0, WebResultKind.Timeout), (w, s) => got.Add((w != null, s)));

        // An HTTP error still delivers an envelope, but a timeout delivers null, so a login
        // callback has to check before it reads from it.
        Assert.Equal([(true, ResponseStatus.ERROR_UNHANDLE), (false, ResponseStatus.ERROR_TIMEOUT)], got);
    }

    [Fact]
    public void SuccessCallbackDecodesTheRecordTheServerEncrypted()
    {
        using var net = new NetFixture();
        // Written by hand as a map of two entries. The value 200 uses the unsigned form cc c8,
        // which ObjectPacker reads but does not write itself, as a foreign server might send it.
        var record = Pack.Wire.Bytes("82" + Pack.Wire.Str("m_Id") + "cc c8" + Pack.Wire.Str("m_Name") + Pack.Wire.Str("サーバ"));
        var parameter = new Parameter();
        IdName? decoded = null;
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) => decoded = www!.GetData<IdName>());

        var operation = net.Client.WWW("app/home", parameter, (_, _) => { });
        // Nothing is answered until this call. The callback runs inside Answer, which is why the
        // assertions can follow without waiting.
        Assert.Single(net.Web.Sent).Operation.Answer(NetFixture.Answer(NetFixture.ServerBody(record), headers: ("X-APP-STATUS", "10000")));

        Assert.True(operation.IsDone);
        Assert.Equal(200, decoded!.m_Id);
        Assert.Equal("サーバ", decoded.m_Name);
    }

    /// <summary>
    /// typeof(void) stands for no exception. 15 bytes are too short for an IV and decode to null;
    /// 16 are an IV with no cipher text, hence no record to read; 21 leave 5 cipher bytes, which
    /// AES cannot decrypt as a block.
    /// </summary>
    [Theory]
    [InlineData(15, typeof(void))]
    [InlineData(16, typeof(RecordFormatException))]
    [InlineData(21, typeof(CryptographicException))]
    public void BodiesThatHoldNoRecordDecodeToNoneOrRaise(int length, Type expected)
    {
        using var net = new NetFixture();

        // If Unpack returned a record, Assert.Null would throw, and its exception type would fail
        // the comparison below.
        var e = Record.Exception(() => Assert.Null(net.Client.Unpack<IdName>(new byte[length])));

        Assert.Equal(expected, e?.GetType() ?? typeof(void));
    }

    /// <summary>
    /// Returns a parameter with one callback per key, and the list those callbacks append to. The
    /// list fills only when the answer is handled, so read it after that.
    /// </summary>
    private static (Parameter Parameter, List<(ResponseStatus Callback, ResponseStatus Status)> Calls) Recording(ResponseStatus[] keys)
    {
        var parameter = new Parameter(new IdName());
        var calls = new List<(ResponseStatus, ResponseStatus)>();
        // The loop variable is new in each round, so each callback keeps its own key.
        foreach (var key in keys)
            parameter.SetCallbackResult(key, (_, status) => calls.Add((key, status)));
        return (parameter, calls);
    }
}
