/*
 * Drives a WWWClient against a fake web backend in a headless world whose frames last half a
 * simulated second, so a 20-second time-out is 40 steps. The client's callbacks append their names
 * to one list and the world's log sink fills another; the tests step the host, answer the pending
 * operation and compare those lists. Request must run before Answer, which expects exactly one
 * sent request. The header test builds its own client, because headers and form data have to be
 * added before sending.
 */
using Engine;

namespace Game.Tests.Net.Session;

public sealed class WWWClientTests
{
    private readonly HeadlessHost _host = new(delta: 0.5f);
    private readonly Net.FakeWebRequests _web = new();
    private readonly List<string> _events = [];
    private readonly List<string> _log = [];

    public WWWClientTests() => _host.World.Log.Sink = (_, line) => _log.Add(line);

    public enum Outcome
    {
        Done,
        Fail,
        Timeout,
    }

    [Theory]
    [InlineData(WebResultKind.Success, 200, 3f, Outcome.Done)]
    [InlineData(WebResultKind.HttpError, 401, 3f, Outcome.Fail)]
    [InlineData(WebResultKind.HttpError, 500, 20f, Outcome.Fail)]
    [InlineData(WebResultKind.NetworkError, 0, 3f, Outcome.Fail)]
    [InlineData(WebResultKind.NetworkError, 0, 20f, Outcome.Timeout)]
    [InlineData(WebResultKind.NetworkError, -1001, 20f, Outcome.Timeout)]
    [InlineData(WebResultKind.Timeout, 0, 5f, Outcome.Timeout)]
    public void OutcomeDependsOnTheAnswerAndTheTimeElapsed(WebResultKind result, long code, float after, Outcome expected)
    {
        Request(timeout: 20);
        // Stops one frame short, so the answer is taken in on the frame that reaches the chosen
        // time: 3 s is 5 steps here and one after the answer. At 20 s the answer meets the time
        // limit on the same frame; a 500 there still ends as Fail, a network error as Timeout.
        _host.Step((int)(after / _host.Delta) - 1);
        Answer(new WebResponse { Result = result, Code = code });
        _host.Step();

        Assert.Equal([expected.ToString(), "Dispose"], _events);
        // A time-out given by an answer logs its code too, such as -1001; Done must leave no such
        // line.
        Assert.Equal(expected != Outcome.Done, _log.Contains("error responseCode: " + code.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void RequestThatNeverAnswersTimesOutOnTheHostClockAndIsAbandoned()
    {
        Request(timeout: 20);

        // 39 frames make 19.5 s, still silent; the fortieth reaches 20 s.
        _host.Step(39);
        Assert.Empty(_events);
        _host.Step();

        Assert.Equal(["Timeout", "Dispose"], _events);
        Assert.Equal(WebResultKind.Aborted, Assert.Single(_web.Sent).Operation.Result!.Result);
    }

    [Fact]
    public void CancelledRequestOnlyDisposesOnce()
    {
        var www = Request(timeout: 20);
        www.Cancel();
        _host.Step(2);
        // An explicit Dispose and a late success both follow the cancel, and neither may add an
        // event.
        www.Dispose();
        Answer(new WebResponse { Result = WebResultKind.Success, Code = 200 });
        _host.Step(2);

        Assert.Equal(["Dispose"], _events);
    }

    [Fact]
    public void HeadersKeepTheirOrderWithParenthesesAsSpacesAndControlCharactersRefused()
    {
        var www = new WWWClient(_host.World.CreateObject("Dispatcher"), _web, "https://game.test/app", WWWClient.HttpMethod.POST);
        www.AddHeader("X-APP-VERSION", "a(b)c");
        www.AddHeader("X-OS-TYPE", "2");
        www.AddData("data", "x");

        var refused = Assert.Throws<ArgumentException>(() => www.AddHeader("X-TOKEN", "secret\r\nX-Evil: 1"));
        // A repeated name is refused as well, so the value sent stays "2".
        Assert.Throws<ArgumentException>(() => www.AddHeader("X-OS-TYPE", "3"));
        www.Request();

        var sent = Assert.Single(_web.Sent).Request;
        Assert.Equal([new KeyValuePair<string, string>("X-APP-VERSION", "a b c"), new KeyValuePair<string, string>("X-OS-TYPE", "2")], sent.Headers);
        Assert.Equal([new KeyValuePair<string, string>("data", "x")], sent.Form!);
        Assert.Equal("POST", sent.Method);
        // The one log line comes from the replaced parentheses: it names the header but must not
        // show its value.
        var warning = Assert.Single(_log);
        Assert.Contains("X-APP-VERSION", warning, StringComparison.Ordinal);
        Assert.DoesNotContain("a(b)c", warning, StringComparison.Ordinal);
        Assert.DoesNotContain("secret", refused.Message, StringComparison.Ordinal);
    }

    private WWWClient Request(int timeout)
    {
        var www = new WWWClient(_host.World.CreateObject("Dispatcher"), _web, "https://game.test/app", WWWClient.HttpMethod.GET)
        {
            Timeout = timeout,
            OnDone = _ => _events.Add(nameof(Outcome.Done)),
            OnFail = _ => _events.Add(nameof(Outcome.Fail)),
            OnTimeout = () => _events.Add(nameof(Outcome.Timeout)),
            OnDispose = () => _events.Add("Dispose"),
        };
        www.Request();
        return www;
    }

    private void Answer(WebResponse response) => Assert.Single(_web.Sent).Operation.Answer(response);
}
