/*
 * Drives HttpManager through whole sessions against the loopback server: queueing before login,
 * logging in again after a lost session, time-outs, registration, refused logins and unsendable
 * headers. Calls enter through Http.WWW, and stepping frames moves them from the queue to the
 * server and back. Answers given to a call's own callbacks land in _seen, while _f.Handler records
 * default handling and login errors, so a test can tell which route an outcome took. Server.Paths
 * gives the order in which requests arrived. Overrides set with Server.On replace the server's
 * normal account and token rules for one path.
 */
namespace Game.Tests.Net.Session;

[Collection(Core.CoreCollection.Name)]
public sealed class HttpManagerTests : IDisposable
{
    private readonly SessionFixture _f = new();
    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so this starts
    /// empty.
    /// </summary>
    private readonly List<(int Id, ResponseStatus Key, ResponseStatus Status, TvWWW? Www)> _seen = [];

    public void Dispose() => _f.Dispose();

    [Fact]
    public void CallsMadeBeforeLoginGoOutInOrderOneAtATime()
    {
        _f.StoreKnownIdentity();
        for (var id = 1; id <= 3; id++)
            _f.Http.WWW(_f.Http.HostUrl + "app/call", SessionFixture.Call(id, _seen), false, true);
        // Without a login the calls must stay queued, however many frames pass; five are enough to
        // show a leak.
        _f.Host.Step(5);
        Assert.Empty(_f.Server.Calls);

        _f.Http.Login();
        _f.StepUntil(() => _seen.Count == 3, "the three answers");

        Assert.Equal(["login", "app/call", "app/call", "app/call"], _f.Server.Paths);
        Assert.Equal([1, 2, 3], _f.Server.Calls.Skip(1).Select(c => c.Record<SessionCall>()!.m_Id));
        // The server holds each answer for a short delay, so two overlapping requests would raise
        // this to 2.
        Assert.Equal(1, _f.Server.MaxInFlight);
        // The server echoes the id from the request, so a pair such as (2, 2) shows that an answer
        // reached the call it belongs to.
        Assert.Equal([(1, 1), (2, 2), (3, 3)], _seen.Select(s => (s.Id, s.Www!.GetData<SessionAnswer>()!.m_Value)));
        Assert.True(_f.Http.IsReady());
    }

    [Fact]
    public void LostSessionLogsInAgainAndResendsTheSameCallBeforeTheQueue()
    {
        _f.StoreKnownIdentity();
        _f.Http.Login();
        _f.StepUntil(_f.Http.IsReady, "the login");
        var lost = 0;
        // The counter is 0 only for the first request, which gets the lost session; the re-send
        // gets a normal answer.
        _f.Server.On("app/first", call => lost++ == 0 ? ServerAnswer.LostSession() : ServerAnswer.Ok(new SessionAnswer { m_Value = call.Record<SessionCall>()!.m_Id }));
        var first = SessionFixture.Call(1, _seen);
        var preCallbacks = 0;
        first.preCallbackAction = (_, _) => preCallbacks++;

        _f.Http.WWW(_f.Http.HostUrl + "app/first", first, false, true);
        _f.Http.WWW(_f.Http.HostUrl + "app/second", SessionFixture.Call(2, _seen), false, true);
        _f.StepUntil(() => _seen.Count == 2, "both answers");

        // The repeated call goes out before app/second, although that one was already waiting when
        // the session was lost.
        Assert.Equal(["login", "app/first", "login", "app/first", "app/second"], _f.Server.Paths);
        var calls = _f.Server.Calls;
        Assert.Equal("tok-1", calls[1].Headers["X-TOKEN"]);
        // Each login issues a new token, so the re-send must build its headers afresh and not
        // replay those of the first try.
        Assert.Equal("tok-2", calls[3].Headers["X-TOKEN"]);
        Assert.Equal(1, calls[3].Record<SessionCall>()!.m_Id);
        Assert.Equal([(1, ResponseStatus.SUCCESS), (2, ResponseStatus.SUCCESS)], _seen.Select(s => (s.Id, s.Status)));
        // The lost attempt must not run the pre-callback; only the final answer does.
        Assert.Equal(1, preCallbacks);
        Assert.Empty(_f.Handler.Defaults);
    }

    [Fact]
    public void ACallKeepsItsRequestIdWhenSentAgainAfterALostSessionAndTakesANewOneOnceAnswered()
    {
        _f.StoreKnownIdentity();
        _f.Http.Login();
        _f.StepUntil(_f.Http.IsReady, "the login");
        var lost = 0;
        _f.Server.On("app/first", _ => lost++ == 0 ? ServerAnswer.LostSession() : ServerAnswer.Ok(new SessionAnswer { m_Value = 1 }));
        var first = SessionFixture.Call(1, _seen);

        _f.Http.WWW(_f.Http.HostUrl + "app/first", first, false, true);
        _f.Http.WWW(_f.Http.HostUrl + "app/second", SessionFixture.Call(2, _seen), false, true);
        _f.StepUntil(() => _seen.Count == 2, "both answers");
        // The id is cleared once the call is answered, which is why the same envelope gets a new
        // one when sent again below.
        Assert.Null(first.requestId);
        _f.Http.WWW(_f.Http.HostUrl + "app/first", first, false, true);
        _f.StepUntil(() => _seen.Count == 3, "the envelope's second answer");

        var calls = _f.Server.Calls.Where(c => c.Path != "login").ToList();
        Assert.Equal(["app/first", "app/first", "app/second", "app/first"], calls.Select(c => c.Path));
        var ids = calls.Select(c => c.Headers["X-REQUEST-ID"]!).ToList();
        Assert.All(ids, id => Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id));
        // The re-send after the new login is the same request; the next call and the answered envelope sent again are new ones.
        Assert.Equal(ids[0], ids[1]);
        // Four requests with three ids: the first two share one.
        Assert.Equal(3, ids.Distinct().Count());
        Assert.Null(first.requestId);
    }

    [Fact]
    public void ReloginAfterLostSessionsIsBoundedThenTheSessionFails()
    {
        _f.StoreKnownIdentity();
        // Logins still succeed, but each call loses its session again, so only the relogin limit
        // can end the loop.
        _f.Server.On("app/call", _ => ServerAnswer.LostSession());
        _f.Http.Login();
        _f.Http.WWW(_f.Http.HostUrl + "app/call", SessionFixture.Call(1, _seen), false, true);
        _f.Http.WWW(_f.Http.HostUrl + "app/call", SessionFixture.Call(2, _seen), false, true);

        _f.StepUntil(_f.Http.IsError, "the session to give up");
        // The error state can be reached while a request is still open, so the count is taken only
        // after that has ended.
        _f.StepUntil(() => _f.Http.currentRequest == null, "the last request to end");
        var sent = _f.Server.Calls.Count;
        // Thirty further frames must not send anything more.
        _f.Host.Step(30);

        // Each login is followed by one try of the call, so both counts are the first attempt plus
        // MaxRelogin. The second queued call adds nothing to them, as it is never sent.
        Assert.Equal(1 + HttpManager.MaxRelogin, _f.Server.Paths.Count(p => p == "login"));
        Assert.Equal(1 + HttpManager.MaxRelogin, _f.Server.Paths.Count(p => p == "app/call"));
        Assert.Equal(sent, _f.Server.Calls.Count);
        // Neither call's own callbacks nor the default handling run; the failure is reported once,
        // as a login error.
        Assert.Empty(_seen);
        Assert.Empty(_f.Handler.Defaults);
        Assert.Equal(1, _f.Handler.LoginErrors);

        // While in error, a call is answered at once, without an envelope, and not queued.
        _f.Http.WWW(_f.Http.HostUrl + "app/call", SessionFixture.Call(3, _seen), false, true);
        Assert.Equal([(ResponseStatus.ERROR_AUTH, ResponseStatus.ERROR_AUTH)], _f.Handler.Defaults);
        Assert.Empty(_f.Http.requestQue);
    }

    /// <summary>
    /// Only a call sent at once with autoClose false keeps the indicator open. The last row shows
    /// that a queued call closes it even with autoClose false.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    public void ConnectionIndicatorClosesAfterTheCallUnlessSentAtOnceWithoutAutoClose(bool sentAtOnce, bool autoClose, bool staysOpen)
    {
        _f.StoreKnownIdentity();
        if (sentAtOnce)
        {
            _f.Http.Login();
            _f.StepUntil(_f.Http.IsReady, "the login");
        }
        _f.Http.WWW(_f.Http.HostUrl + "app/call", SessionFixture.Call(1, _seen), true, autoClose);
        // Kept in a local because the manager's own reference is null once the indicator has
        // closed.
        var indicator = _f.Http.screenEffect!;
        _f.Http.Login();

        _f.StepUntil(() => _seen.Count == 1, "the answer");
        _f.Host.Step(3);

        Assert.Equal(staysOpen, !indicator.IsClosed());
        Assert.Equal(staysOpen ? indicator : null, _f.Http.screenEffect);
    }

    public enum Stall
    {
        Call,
        Login,
    }

    [Theory]
    [InlineData(Stall.Call)]
    [InlineData(Stall.Login)]
    public void NoAnswerWithinTwentySecondsIsATimeOut(Stall stall)
    {
        _f.StoreKnownIdentity();
        // In the login case no session is opened beforehand, so the login sent below is the one
        // that stalls.
        if (stall == Stall.Login)
        {
            _f.Server.On("login", _ => ServerAnswer.Never());
        }
        else
        {
            _f.Http.Login();
            _f.StepUntil(_f.Http.IsReady, "the login");
            _f.Server.On("app/call", _ => ServerAnswer.Never());
        }
        var before = _f.Now;
        _f.Http.Login();
        _f.Http.WWW(_f.Http.HostUrl + "app/call", SessionFixture.Call(1, _seen, ResponseStatus.ERROR_TIMEOUT), false, true);
        // The request must reach the server before the fast frames start. A stalled call is the
        // second request, after the login; a stalled login is the only one, as the call stays
        // queued behind it.
        _f.StepUntil(() => _f.Server.Calls.Count == (stall == Stall.Call ? 2 : 1), "the stalled request to arrive");

        // Frames of 50 ms: twenty simulated seconds pass in well under one real second.
        _f.StepFixedUntil(() => _seen.Count > 0 || _f.Handler.LoginErrors > 0, "the time-out", 0.05f, 600);

        Assert.InRange(_f.Now - before, 20f, 20.5f);
        if (stall == Stall.Call)
        {
            var (_, key, status, www) = Assert.Single(_seen);
            Assert.Equal((ResponseStatus.ERROR_TIMEOUT, ResponseStatus.ERROR_TIMEOUT), (key, status));
            Assert.Null(www!.Data);
            Assert.Equal(-1, www.GetResponseCode());
            // A call that times out leaves the session connected, whereas a login that times out
            // raises a login error and empties the queue.
            Assert.Equal(HttpManager.Status.Connect, _f.Http.GetConnectionStatus());
        }
        else
        {
            Assert.Empty(_seen);
            Assert.Equal(1, _f.Handler.LoginErrors);
            Assert.Empty(_f.Http.requestQue);
        }
    }

    [Theory]
    [InlineData("10000", true)]
    [InlineData("20003", false)]
    public void RegistrationStoresTheIdentityOnlyWhenItSucceeds(string registStatus, bool registered)
    {
        _f.Server.On("app/title/account/regist", _ => ServerAnswer.Status(registStatus));

        _f.Http.Login();
        // A refused registration ends in a login error and not in a ready session, so waiting for
        // readiness alone would never finish in that row.
        _f.StepUntil(() => _f.Server.Paths.Contains("app/title/account/regist") && (_f.Http.IsReady() || _f.Handler.LoginErrors > 0), "the registration");

        Assert.Equal(["signup", "login", "app/title/account/regist"], _f.Server.Paths);
        var regist = _f.Server.Calls[2].Record<AuthData>()!;
        // The server created the account from the signup headers, so a match shows that the
        // registration body carries the same uuid and password.
        Assert.True(_f.Server.HasAccount(regist.uuid, regist.pw));
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", regist.uuid);
        Assert.Matches("^[0-9A-Za-z]{64}$", regist.pw);
        var stored = PlayerPrefsController.LoadAuthData();
        if (registered)
        {
            Assert.Equal((regist.uuid, regist.pw), (stored!.uuid, stored.pw));
            Assert.Equal(HttpManager.Status.Connect, _f.Http.GetConnectionStatus());
        }
        else
        {
            // After a refusal the identity is gone both from storage and from the client's memory.
            Assert.Null(stored);
            Assert.Null(_f.Http.httpClient.myAuthData);
            Assert.Equal(1, _f.Handler.LoginErrors);
        }
    }

    public enum LoginAnswer
    {
        RefusedByStatus,
        WithoutToken,
        UnknownIdentity,
    }

    [Theory]
    [InlineData(LoginAnswer.RefusedByStatus)]
    [InlineData(LoginAnswer.WithoutToken)]
    [InlineData(LoginAnswer.UnknownIdentity)]
    public void LoginThatStartsNoSessionEndsInErrorAndDropsTheQueue(LoginAnswer answer)
    {
        // This identity is stored on the client but never added to the server, so the server's
        // normal login rule refuses it.
        if (answer == LoginAnswer.UnknownIdentity)
            PlayerPrefsController.SaveAuthData(new AuthData(Guid.NewGuid().ToString("D"), new string('x', 64)));
        else
            _f.StoreKnownIdentity();
        // The refusal carries a token on purpose: a token alone must not start a session. The next
        // case is the reverse, a success status without a token.
        if (answer == LoginAnswer.RefusedByStatus)
            _f.Server.On("login", _ => ServerAnswer.Status("99999") with { Token = "tok-refused" });
        if (answer == LoginAnswer.WithoutToken)
            _f.Server.On("login", _ => ServerAnswer.Ok());
        _f.Http.WWW(_f.Http.HostUrl + "app/call", SessionFixture.Call(1, _seen), false, true);

        _f.Http.Login();
        _f.StepUntil(_f.Http.IsError, "the failed login");
        // Extra frames give a wrongly kept call the chance to go out before the checks.
        _f.Host.Step(10);

        Assert.Equal(["login"], _f.Server.Paths);
        Assert.Equal(1, _f.Handler.LoginErrors);
        Assert.Empty(_seen);
        Assert.Empty(_f.Handler.Defaults);
        Assert.Empty(_f.Http.requestQue);
    }

    [Fact]
    public void ALoginAnsweredWithTheResetStatusGoesToTheScenesResetAndDropsTheCallsOfTheLostAccount()
    {
        _f.Handler.HandlesReset = true;
        _f.StoreKnownIdentity();
        _f.Http.Login();
        _f.StepUntil(_f.Http.IsReady, "the session");
        // The account is gone from the server: the next call loses its session and the login is refused.
        _f.Server.On("app/call", _ => ServerAnswer.LostSession());
        // This login status is the one that arrives at the handler as RESET_UUID.
        _f.Server.On("login", _ => ServerAnswer.Status("91000"));
        _f.Http.WWW(_f.Http.HostUrl + "app/call", SessionFixture.Call(1, _seen), true, true);
        _f.Http.WWW(_f.Http.HostUrl + "app/call", SessionFixture.Call(2, _seen), true, true);

        _f.StepUntil(() => _f.Handler.Defaults.Count > 0, "the reset");
        _f.Host.Step(10);

        // Two calls were waiting, yet the reset is reported once and neither call's callbacks run.
        Assert.Equal([(ResponseStatus.RESET_UUID, ResponseStatus.RESET_UUID)], _f.Handler.Defaults);
        Assert.Equal(0, _f.Handler.LoginErrors);
        Assert.Empty(_seen);
        Assert.Empty(_f.Http.requestQue);
        // Both calls asked for the connection indicator, so dropping them must close it as well.
        Assert.Null(_f.Http.screenEffect);
    }

    [Fact]
    public void HeaderValuesThatCannotBeSentAreRefusedAsErrorsNotCrashes()
    {
        // An identity whose password holds a line break would forge headers: the login is refused unsent.
        var forged = new AuthData(Guid.NewGuid().ToString("D"), "pw\r\nX-Forged: 1");
        // The server knows this account, so the refusal can only come from the client, which the
        // empty call list confirms.
        _f.Server.AddAccount(forged.uuid, forged.pw);
        PlayerPrefsController.SaveAuthData(forged);
        _f.Http.Login();
        _f.StepUntil(_f.Http.IsError, "the refused login");
        Assert.Empty(_f.Server.Calls);

        // A token that cannot be sent back fails its call the same way, and the queue goes on.
        _f.Http.StateReset(true);
        // Replaces the forged identity both in storage and in the client's memory before the next
        // login.
        _f.Http.httpClient.SetAuthData(_f.StoreKnownIdentity());
        _f.Http.Login();
        _f.StepUntil(_f.Http.IsReady, "the login");
        _f.Http.httpClient.token = "tok\nbad";
        _f.Http.WWW(_f.Http.HostUrl + "app/call", SessionFixture.Call(1, _seen), false, true);

        // No frame is stepped after WWW, so the refusal has to be reported within that call.
        Assert.Equal([(ResponseStatus.ERROR_UNHANDLE, ResponseStatus.ERROR_UNHANDLE)], _f.Handler.Defaults);
        Assert.Equal(["login"], _f.Server.Paths);
        Assert.True(_f.Http.IsReady());
        // The two fragments come from the token and the password, neither of which may show up in
        // the log when refused.
        Assert.DoesNotContain(_f.LogLines, l => l.Contains("bad", StringComparison.Ordinal) || l.Contains("Forged", StringComparison.Ordinal));
    }
}
