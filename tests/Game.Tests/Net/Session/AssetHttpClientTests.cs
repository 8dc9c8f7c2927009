/*
 * Runs AssetHttpClient against the loopback server, first for plain files and then for asset
 * bundles. Each test registers the server's answers, sends one request with its own Parameter, and
 * steps frames until a callback has fired. The file test also keeps a logged-in game session alive
 * beside the client, to show that none of its headers reach the content request. The bundle test
 * follows the load operation taken from the answer until it is done.
 */
namespace Game.Tests.Net.Session;

[Collection(Core.CoreCollection.Name)]
public sealed class AssetHttpClientTests : IDisposable
{
    private readonly SessionFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData("assets/config", AssetHttpClient.ResponseStatus.SUCCESS, 200L, "catalogue")]
    [InlineData("assets/missing", AssetHttpClient.ResponseStatus.ERROR_UNHANDLE, 404L, "no such file")]
    [InlineData("assets/stalled", AssetHttpClient.ResponseStatus.ERROR_TIMEOUT, -1L, "")]
    public void EachOutcomeReachesItsOwnCallbackWithoutSessionHeaders(string path, AssetHttpClient.ResponseStatus expected, long code, string text)
    {
        // A game-server session is running, yet the content server sees none of it.
        _f.StoreKnownIdentity();
        _f.Http.Login();
        _f.StepUntil(_f.Http.IsReady, "the login");
        _f.Server.On("assets/config", _ => ServerAnswer.File(200, "catalogue"));
        _f.Server.On("assets/missing", _ => ServerAnswer.File(404, "no such file"));
        _f.Server.On("assets/stalled", _ => ServerAnswer.Never());
        var seen = new List<(AssetHttpClient.ResponseStatus Status, long Code, string Text)>();
        var parameter = new AssetHttpClient.Parameter();
        // A callback is registered for each status, so an unexpected outcome is recorded too
        // instead of leaving the wait hanging. The -1 marks an envelope without response data, as
        // in the time-out row.
        foreach (var status in Enum.GetValues<AssetHttpClient.ResponseStatus>())
            parameter.SetCallbackResult(status, (www, s) => seen.Add((s, www.Data?.GetResponseCode() ?? -1, www.GetResponseText())));
        var before = _f.Now;

        new AssetHttpClient().WWW(_f.Server.BaseUrl + path, parameter, WWWClient.HttpMethod.GET);
        // The login was the first call, so the asset request is the second and sits at index 1
        // below.
        _f.StepUntil(() => _f.Server.Calls.Count == 2, "the request to arrive");
        if (expected == AssetHttpClient.ResponseStatus.ERROR_TIMEOUT)
            _f.StepFixedUntil(() => seen.Count > 0, "the time-out", 0.05f, 600);
        else
            _f.StepUntil(() => seen.Count > 0, "the answer");

        Assert.Equal((expected, code, text), Assert.Single(seen));
        var headers = _f.Server.Calls[1].Headers.AllKeys;
        Assert.DoesNotContain(headers, h => h!.StartsWith("X-", StringComparison.OrdinalIgnoreCase));
        Assert.Equal("GET", _f.Server.Calls[1].Method);
        // The lower bound catches giving up early; the upper one allows ten frames of 0.05 s
        // beyond the 400 that make up 20 s.
        if (expected == AssetHttpClient.ResponseStatus.ERROR_TIMEOUT)
            Assert.InRange(_f.Now - before, 20f, 20.5f);
    }

    [Theory]
    [InlineData(WWWClient.HttpMethod.GET_AssetBundle, "bundle", "hello")]
    [InlineData(WWWClient.HttpMethod.GET_AssetBundle, "junk", null)]
    [InlineData(WWWClient.HttpMethod.GET, "bundle", null)]
    public void AnAssetBundleDownloadHandsBackItsBundleLoadingOverTheEnginesLoad(WWWClient.HttpMethod method, string body, string? asset)
    {
        _f.Server.On("assets/bundle", _ => new ServerAnswer(200, null, Raw: new Engine.AssetBundleWriter("answered").Add("hello", Engine.AssetKinds.Bytes, [1, 2, 3]).ToArray()));
        _f.Server.On("assets/junk", _ => ServerAnswer.File(200, "no bundle at all"));
        Engine.AssetBundleLoadOperation? load = null;
        var again = false;
        var parameter = new AssetHttpClient.Parameter();
        parameter.SetCallbackResult(AssetHttpClient.ResponseStatus.SUCCESS, (www, _) =>
        {
            load = www.GetAssetBundle();
            // Asking twice inside the callback must give the same operation.
            again = ReferenceEquals(load, www.GetAssetBundle());
        });
        var answered = false;
        parameter.preCallbackAction = () => answered = true;

        new AssetHttpClient().WWW(_f.Server.BaseUrl + "assets/" + body, parameter, method);
        // The wait is on the pre-callback's flag and not on load, because load stays null in the
        // plain GET row.
        _f.StepUntil(() => answered, "the answer");

        if (method != WWWClient.HttpMethod.GET_AssetBundle)
        {
            // The body was a valid bundle, so it is the request method that decides whether a load
            // is offered.
            Assert.Null(load);
            return;
        }
        Assert.True(again, "a second ask started a second load");
        _f.StepUntil(() => load!.IsDone, "the bundle's load");
        // A junk body still gives an operation that finishes, but with a null Result, so the
        // expected name is null. For the real bundle, Single also requires exactly one asset.
        Assert.Equal(asset, load!.Result?.GetAllAssetNames().Single());
        load.Result?.Unload(true);
    }
}
