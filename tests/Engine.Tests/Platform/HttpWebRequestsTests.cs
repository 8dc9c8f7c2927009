/*
 * Exercises HttpWebRequests over real loopback connections and checks both ends of each exchange.
 * LoopbackHttpServer answers with a CannedAnswer chosen by the test and records what arrived in
 * Received, which stays empty when a request was refused or held back. Send returns an operation
 * at once; the test then awaits MainThreadPump with the same queue that the requests were given,
 * and gets the finished response from it. Outcomes come back as a WebResultKind on the response,
 * so failures are asserted as values and not as thrown exceptions.
 */
using System.Text;

namespace Engine.Tests.Platform;

public class HttpWebRequestsTests
{
    /// <summary>
    /// The requests and the pump must share this queue. xUnit creates a new instance of the class
    /// for each test, so no queued work carries over.
    /// </summary>
    private readonly MainThreadQueue _queue = new();

    [Fact]
    public async Task HeadersGoOutInTheGivenOrderAndTheAnswerComesBackWhole()
    {
        // Two Set-Cookie lines check that repeated headers come back as separate entries, in
        // order, and are not joined into one.
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer(Text: "本文")
        {
            Headers = [("X-APP-STATUS", "10000"), ("Set-Cookie", "a=1"), ("Set-Cookie", "b=2"), ("X-Alpha", "last")],
        });
        var request = WebRequest.Get(server.Url("/app/title?x=1"))
            .WithHeader("X-REQUEST-ID", "r1")
            .WithHeader("X-OS-TYPE", "2")
            .WithHeader("X-IGNORE-APP-VERSION", "")
            .WithHeader("Accept", "*/*")
            .WithHeader("X-APP-VERSION", "1.0.0");

        var response = await MainThreadPump.ResultAsync(_queue, new HttpWebRequests(_queue).Send(request));

        var received = Assert.Single(server.Received);
        Assert.Equal(("GET", "/app/title?x=1"), (received.Method, received.Target));
        // Header names are case-insensitive and the client writes some in their registered casing.
        string[] sent = ["X-REQUEST-ID", "X-OS-TYPE", "X-IGNORE-APP-VERSION", "ACCEPT", "X-APP-VERSION"];
        // The client may add headers of its own, such as Host, so the received list is cut down to
        // the given names before the order is compared.
        Assert.Equal(sent, received.Headers.Select(h => h.Name.ToUpperInvariant()).Where(sent.Contains));
        // An empty value still goes out as a header; it is not dropped.
        Assert.Equal("", received.Header("X-IGNORE-APP-VERSION"));

        Assert.Equal(WebResultKind.Success, response.Result);
        Assert.Equal(200, response.Code);
        Assert.Equal("本文", response.Text);
        string[] answered = ["X-APP-STATUS", "Set-Cookie", "Set-Cookie", "X-Alpha"];
        // The same filter on the answer leaves out headers that the server adds itself.
        Assert.Equal(answered, response.Headers.Select(h => h.Key).Where(answered.Contains));
        Assert.Equal(["a=1", "b=2"], response.Headers.Where(h => h.Key == "Set-Cookie").Select(h => h.Value));
    }

    [Fact]
    public async Task FormPostSendsUrlEncodedFieldsInOrder()
    {
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer());
        var request = WebRequest.PostForm(server.Url("/app/payment"), ("payload", "{\"a\":\"x y\"}"), ("b", "é&="), ("a", ""));

        var response = await MainThreadPump.ResultAsync(_queue, new HttpWebRequests(_queue).Send(request));

        var received = Assert.Single(server.Received);
        Assert.Equal(WebResultKind.Success, response.Result);
        Assert.Equal("POST", received.Method);
        // Only the start is compared, since parameters such as a charset may follow the media
        // type.
        Assert.StartsWith("application/x-www-form-urlencoded", received.Header("Content-Type"), StringComparison.Ordinal);
        // A space becomes +, é becomes its two UTF-8 bytes C3 and A9, and & and = are escaped so
        // that they cannot split a field. The empty field keeps its name and equals sign.
        Assert.Equal("payload=%7B%22a%22%3A%22x+y%22%7D&b=%C3%A9%26%3D&a=", received.BodyText);
    }

    [Fact]
    public async Task MultipartSendsEachSectionWithItsNameFileAndType()
    {
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer());
        var request = new WebRequest("POST", server.Url("/upload"))
        {
            Multipart =
            [
                new("field", Encoding.UTF8.GetBytes("text value"), ContentType: "text/plain"),
                new("file", [0x00, 0xFF, 0x10], FileName: "save.bin"),
            ],
        };

        await MainThreadPump.ResultAsync(_queue, new HttpWebRequests(_queue).Send(request));

        var received = Assert.Single(server.Received);
        var type = received.Header("Content-Type")!;
        Assert.StartsWith("multipart/form-data", type, StringComparison.Ordinal);
        // The 9 skips the length of "boundary=", and the trim is needed because the boundary may
        // be sent in quotes.
        var boundary = type[(type.IndexOf("boundary=", StringComparison.Ordinal) + 9)..].Trim('"');
        // Latin-1 maps each byte to one character, so the binary section can be compared as text
        // without loss.
        var parts = Encoding.Latin1.GetString(received.Body).Split("--" + boundary);
        // Splitting at the delimiter gives an empty piece before the first section, the two
        // sections, and the closing dashes.
        Assert.Equal(4, parts.Length);
        Assert.Matches("name=\"?field\"?", parts[1]);
        Assert.Contains("Content-Type: text/plain", parts[1], StringComparison.Ordinal);
        Assert.EndsWith("\r\n\r\ntext value\r\n", parts[1], StringComparison.Ordinal);
        Assert.Matches("name=\"?file\"?", parts[2]);
        Assert.Matches("filename=\"?save.bin\"?", parts[2]);
        Assert.EndsWith("\r\n\r\n\u0000\u00FF\u0010\r\n", parts[2], StringComparison.Ordinal);
        Assert.Equal("--\r\n", parts[3]);
    }

    /// <summary>
    /// Body carries no type of its own, so the Content-Type among the headers has to end up
    /// describing it. The length is worked out from the three bytes.
    /// </summary>
    [Fact]
    public async Task RawBodyTakesTheContentTypeGivenAsAHeader()
    {
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer());
        var request = new WebRequest("PUT", server.Url("/raw")) { Body = [1, 2, 3] }
            .WithHeader("X-First", "1")
            .WithHeader("Content-Type", "application/x-msgpack");

        await MainThreadPump.ResultAsync(_queue, new HttpWebRequests(_queue).Send(request));

        var received = Assert.Single(server.Received);
        Assert.Equal(new byte[] { 1, 2, 3 }, received.Body);
        Assert.Equal("application/x-msgpack", received.Header("Content-Type"));
        Assert.Equal("3", received.Header("Content-Length"));
    }

    /// <summary>
    /// A complete answer with a failing status is told apart from a broken connection: it keeps its
    /// code and its body.
    /// </summary>
    [Fact]
    public async Task ServerErrorIsAnHttpErrorWithItsCodeAndBody()
    {
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer(500, "Internal Server Error", "boom"));

        var response = await MainThreadPump.ResultAsync(_queue, new HttpWebRequests(_queue).Send(WebRequest.Get(server.Url("/"))));

        Assert.Equal(WebResultKind.HttpError, response.Result);
        Assert.Equal(500, response.Code);
        Assert.Equal("boom", response.Text);
    }

    /// <summary>
    /// On success the reader consumes the body and the response's own Body stays empty. On a 500
    /// the reader gets nothing and the body goes to the response as usual. A body cut short fails
    /// both the read and the request.
    /// </summary>
    [Theory]
    [InlineData(200, "whole", "the body")]
    [InlineData(500, "whole", null)]
    [InlineData(200, "cut short", null)]
    public async Task ABodyReaderGetsTheBodyOfASuccessAndABrokenBodyFailsItsReadAndTheRequest(int status, string sent, string? read)
    {
        // The cut-short case announces 1000 bytes but supplies only the 8 of "the body", so the
        // stream ends too early.
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer(status, status == 200 ? "OK" : "Error", "the body")
        {
            Announced = sent == "cut short" ? 1000 : null,
        });
        string? got = null;
        Exception? failed = null;
        var request = WebRequest.Get(server.Url("/archive.zip"));
        request.BodyReader = async (body, cancel) =>
        {
            try
            {
                using var text = new StreamReader(body);
                got = await text.ReadToEndAsync(cancel);
            }
            catch (Exception e)
            {
                // Recorded for the assertion and then rethrown; if the exception were swallowed
                // here, the reader would seem to have finished normally.
                failed = e;
                throw;
            }
        };

        var response = await MainThreadPump.ResultAsync(_queue, new HttpWebRequests(_queue).Send(request));

        Assert.Equal(read, got);
        if (read != null)
            Assert.Equal((WebResultKind.Success, 0), (response.Result, response.Body.Length));
        else if (status == 500)
            Assert.Equal((WebResultKind.HttpError, "the body", null), (response.Result, response.Text, failed));
        else
            Assert.Equal((WebResultKind.NetworkError, true), (response.Result, failed is IOException));
    }

    /// <summary>
    /// In the slow-reader case six bytes at 400 ms each take about 2.4 seconds, well over the
    /// 1-second timeout, yet the request succeeds. When the server stalls after two bytes, the
    /// third read waits on the network and the timeout applies.
    /// </summary>
    [Theory]
    [InlineData("the reader is slow", WebResultKind.Success)]
    [InlineData("the server stalls", WebResultKind.Timeout)]
    public async Task ABodyReadersTimeOutCountsTheWaitsForTheNetworkAloneNotTheReadersWork(string slow, WebResultKind outcome)
    {
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer(Text: "a body")
        {
            StallAfter = slow == "the server stalls" ? 2 : null,
        });
        var request = WebRequest.Get(server.Url("/archive.zip"));
        request.TimeoutSeconds = 1;
        request.BodyReader = async (body, cancel) =>
        {
            // A one-byte buffer makes the loop pause after each byte instead of taking the body in
            // one read.
            var one = new byte[1];
            while (await body.ReadAsync(one, cancel) > 0)
                await Task.Delay(slow == "the reader is slow" ? 400 : 0, cancel);
        };

        var response = await MainThreadPump.ResultAsync(_queue, new HttpWebRequests(_queue).Send(request), seconds: 8);

        Assert.Equal(outcome, response.Result);
    }

    /// <summary>
    /// The server sends four bytes and holds back the rest. The reader is content with those four,
    /// so the request has to end without waiting to drain the remainder.
    /// </summary>
    [Fact]
    public async Task AReaderThatStopsEarlyEndsTheRequestWhileTheRestIsHeldBack()
    {
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer(Text: "head and a tail never sent") { StallAfter = 4 });
        var request = WebRequest.Get(server.Url("/archive.zip"));
        var head = new byte[4];
        request.BodyReader = (body, cancel) => body.ReadExactlyAsync(head, cancel).AsTask();

        var response = await MainThreadPump.ResultAsync(_queue, new HttpWebRequests(_queue).Send(request), seconds: 5);

        Assert.Equal(WebResultKind.Success, response.Result);
        Assert.Equal("head", Encoding.ASCII.GetString(head));
    }

    /// <summary>
    /// Either the server drops the connection it accepted or nothing listens on the port. No status
    /// line arrives in either case, so the code is 0 and the message carries the cause.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task RefusedOrBrokenConnectionIsANetworkError(bool broken)
    {
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer { Drop = true });
        var url = broken ? server.Url("/") : $"http://127.0.0.1:{LoopbackHttpServer.ClosedPort()}/";

        var response = await MainThreadPump.ResultAsync(_queue, new HttpWebRequests(_queue).Send(WebRequest.Get(url)));

        Assert.Equal(WebResultKind.NetworkError, response.Result);
        Assert.Equal(0, response.Code);
        Assert.False(string.IsNullOrEmpty(response.ErrorMessage));
    }

    [Fact]
    public async Task SlowAnswerTimesOutAfterTheRequestsTimeout()
    {
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer { Delay = TimeSpan.FromSeconds(8) });
        var request = WebRequest.Get(server.Url("/slow"));
        request.TimeoutSeconds = 1;
        var clock = System.Diagnostics.Stopwatch.StartNew();

        var response = await MainThreadPump.ResultAsync(_queue, new HttpWebRequests(_queue).Send(request));

        Assert.Equal(WebResultKind.Timeout, response.Result);
        Assert.Equal(0, response.Code);
        // The lower bound leaves a little room for timer precision. The upper one lies below the
        // 8-second answer, so it was the timeout that ended the request.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.9, 5);
    }

    [Fact]
    public async Task ARequestWaitsForItsGateAndGoesOutOnceItOpens()
    {
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer(Text: "open"));
        var gate = new TaskCompletionSource();
        var operation = new HttpWebRequests(_queue, sendAfter: gate.Task).Send(WebRequest.Get(server.Url("/login")));
        // Gives a request that ignored the gate time to reach the server; without the pause an
        // empty Received would prove nothing.
        await Task.Delay(200);
        await MainThreadPump.UntilAsync(_queue, () => true);
        Assert.Empty(server.Received);
        Assert.False(operation.IsDone);

        gate.SetResult();
        var response = await MainThreadPump.ResultAsync(_queue, operation);

        Assert.Equal((WebResultKind.Success, "open"), (response.Result, response.Text));
        Assert.Single(server.Received);
    }

    /// <summary>
    /// A faulted gate is reported through the response like a failed connection, with the
    /// exception's message kept, and nothing is sent.
    /// </summary>
    [Fact]
    public async Task AGateThatFailsEndsItsRequestsAsNetworkErrorsUnsent()
    {
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer());
        var gate = new TaskCompletionSource();
        var operation = new HttpWebRequests(_queue, sendAfter: gate.Task).Send(WebRequest.Get(server.Url("/login")));

        gate.SetException(new IOException("the database cannot be opened"));
        var response = await MainThreadPump.ResultAsync(_queue, operation);

        Assert.Equal(WebResultKind.NetworkError, response.Result);
        Assert.Contains("the database cannot be opened", response.ErrorMessage, StringComparison.Ordinal);
        Assert.Empty(server.Received);
    }

    [Fact]
    public async Task AbortEndsAtOnceAndALateAnswerDoesNotReplaceIt()
    {
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer(Text: "late") { Delay = TimeSpan.FromMilliseconds(300) });
        var operation = new HttpWebRequests(_queue).Send(WebRequest.Get(server.Url("/")));
        // Waits until the server has the request, so that the abort hits one in flight and not one
        // still unsent.
        await MainThreadPump.UntilAsync(_queue, () => !server.Received.IsEmpty, what: "the request to arrive");

        operation.Abort();

        // The queue is not pumped between Abort and this check, so the abort itself has to finish
        // the operation.
        Assert.True(operation.IsDone);
        Assert.Equal(WebResultKind.Aborted, operation.Result!.Result);
        // The answer is due 300 ms after the request, so by now it has had time to arrive, and
        // pumping the queue gives it the chance to replace the result.
        await Task.Delay(600);
        await MainThreadPump.UntilAsync(_queue, () => true);
        Assert.Equal(WebResultKind.Aborted, operation.Result!.Result);
    }

    /// <summary>
    /// A bad value refuses the whole request; it is not stripped or escaped. The last case has no
    /// control character and shows that text outside ASCII is refused too.
    /// </summary>
    [Theory]
    [InlineData("token\r\nX-Injected: 1")]
    [InlineData("line\nfeed")]
    [InlineData("nul\0")]
    [InlineData("tab\there")]
    [InlineData("del\u007F")]
    [InlineData("非ASCII")]
    public async Task HeaderValueWithAControlCharacterIsRefusedUnsent(string value)
    {
        await using var server = new LoopbackHttpServer(_ => new CannedAnswer());
        var log = new LogRecorder();
        var request = WebRequest.Get(server.Url("/")).WithHeader("X-TOKEN", value);

        var response = await MainThreadPump.ResultAsync(_queue, new HttpWebRequests(_queue, log.Log).Send(request));

        Assert.Equal(WebResultKind.InvalidRequest, response.Result);
        Assert.Contains("X-TOKEN", response.ErrorMessage, StringComparison.Ordinal);
        // Header values can be credentials, so the error names the header while neither the log
        // nor the message repeats its value.
        Assert.DoesNotContain(value, log.All + response.ErrorMessage, StringComparison.Ordinal);
        Assert.Empty(server.Received);
    }

    /// <summary>
    /// Plain http is refused for a host that is not loopback, https when it carries a user name and
    /// password, and ftp even on loopback. The file address and the text that is no address end the
    /// same way, as a result and not an exception.
    /// </summary>
    [Theory]
    [InlineData("http://example.com/app")]
    [InlineData("https://user:pw@127.0.0.1/")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("not an address")]
    public async Task AddressThatIsNotSecureOrLoopbackIsRefusedUnsent(string url)
    {
        var response = await MainThreadPump.ResultAsync(_queue, new HttpWebRequests(_queue).Send(WebRequest.Get(url)));

        Assert.Equal(WebResultKind.InvalidRequest, response.Result);
        Assert.Equal(0, response.Code);
    }
}
