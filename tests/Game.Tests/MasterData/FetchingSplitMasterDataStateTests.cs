/*
 * Runs FetchingSplitMasterDataState from a finished login to its result, with a local server
 * handing out an encrypted container in parts. Serve registers the part addresses and the URL
 * answer, Start creates the fetch, and StepUntil drives the host until a state or result appears.
 * Tests that meet a failure wait for its dialog, press Yes or No, and then check the result, the
 * windows left open and the requests the server saw.
 */
using System.Security.Cryptography;
using Content;
using Content.Texts;
using Game.Tests.Net.Session;

namespace Game.Tests.MasterData;

/// <summary>The whole fetch against a loopback game and content server: URL answer, parts, hash, decryption, worker decode, build.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class FetchingSplitMasterDataStateTests : IDisposable
{
    private readonly SessionFixture _f = new();
    private readonly UIWindowManager _windows;
    private readonly RootBehaviour _title;
    private int _partRequests;

    public FetchingSplitMasterDataStateTests()
    {
        // The text sheets are registered before LoadTextData runs, and the login is stepped to its
        // end here, so the waits in a test body concern the fetch alone.
        var resources = new BuiltInResources();
        TextSheetResources.Register(resources);
        _f.World.Resources.Source = resources;
        Game.Core.dataManager = new DataManager();
        Game.Core.dataManager.LoadTextData();
        _windows = _f.World.CreateObject("UIWindowManager").AddComponent<UIWindowManager>();
        _windows.Init(_f.Vm);
        _title = _f.World.CreateObject("Title").AddComponent<RootBehaviour>();
        _f.StoreKnownIdentity();
        _f.Http.Login();
        _f.StepUntil(_f.Http.IsReady, "the login");
    }

    public void Dispose() => _f.Dispose();

    /// <summary>The container as the content server keeps it: 16 IV bytes, then the AES cipher text of the packed record.</summary>
    private static byte[] Payload(ConnectionMasterData data)
    {
        using var cipher = new Encrypt();
        cipher.SetAesKey(FakeGameServer.Key);
        var iv = cipher.CreateIV();
        cipher.SetIV(iv);
        return [.. iv, .. cipher.Encode(ObjectPacker.Pack(data))];
    }

    /// <summary>Serves the payload in <paramref name="parts"/> parts and answers the URL request with their addresses and <paramref name="hash"/>.</summary>
    private void Serve(byte[] payload, int parts, string? hash = null, Func<int, int, bool>? fails = null)
    {
        // Rounds up so that no bytes are left over: 112 bytes in 3 parts give (112 + 2) / 3 = 38,
        // hence parts of 38, 38 and 36. Math.Max keeps zero parts from dividing by zero.
        var size = (payload.Length + parts - 1) / Math.Max(parts, 1);
        var urls = new List<string>();
        for (var i = 0; i < parts; i++)
        {
            // A for loop has one variable for all its rounds, so the handler needs this copy;
            // otherwise each handler would see the final value of i.
            var part = i;
            var bytes = payload.Skip(i * size).Take(size).ToArray();
            _f.Server.On($"cdn/part{i}", _ =>
            {
                // n counts requests over all parts together, starting at 1, and runs on through
                // retries. The increment is atomic because handlers may run off the test's thread.
                var n = Interlocked.Increment(ref _partRequests);
                return fails?.Invoke(part, n) == true ? ServerAnswer.File(500, "") : new ServerAnswer(200, null, Raw: bytes);
            });
            urls.Add(_f.Server.BaseUrl + $"cdn/part{i}");
        }
        // The default hash is lower-case hex over the whole payload, IV included, as it was before
        // splitting.
        var url = new MasterDataURL { urls = [.. urls], hash = hash ?? System.Convert.ToHexStringLower(SHA256.HashData(payload)) };
        _f.Server.On(FetchingSplitMasterDataState.MasterFromCdnPath, _ => ServerAnswer.Ok(url));
    }

    private FetchingSplitMasterDataState Start() => new(_title);

    /// <summary>
    /// Waits for the state first and then for an idle dialog, so that a button is pressed only once
    /// the window has finished opening.
    /// </summary>
    private CommonDialogController WaitForDialog(FetchingSplitMasterDataState fetch, FetchingSplitMasterDataState.State state)
    {
        _f.StepUntil(() => fetch.state.IsState((int)state), state.ToString());
        _f.StepUntil(() => OpenWindows().OfType<CommonDialogController>().Any(d => d.IsUpdateState(UIWindowController.UpdateState.Idle)), "the dialog");
        return Assert.Single(OpenWindows().OfType<CommonDialogController>());
    }

    private List<IBehaviour> OpenWindows()
    {
        var open = new List<IBehaviour>();
        // Walks the sibling chain under the window manager. A killed window can still be linked
        // there, so it is filtered out, through IsKilled or the killed flag depending on its type.
        for (var c = _windows.child; c != null; c = c.next)
        {
            if (c is ChildBehaviour n ? !n.IsKilled() : !c.killed)
                open.Add(c);
        }
        return open;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void APackedContainerIsFetchedCheckedDecodedAndBuilt(int parts)
    {
        Serve(Payload(MasterDataSamples.Full("v7")), parts);
        var fetch = Start();

        _f.StepUntil(() => fetch.result != FetchingSplitMasterDataState.Result.Continue, "the fetch");

        Assert.Equal(FetchingSplitMasterDataState.Result.Success, fetch.result);
        Assert.Equal("v7", Game.Core.dataManager.version);
        Assert.NotNull(Game.Core.dataManager.cachePalaceQuestMDatas);
        Assert.Equal(parts, _partRequests);
        Assert.Single(_f.Server.Paths, p => p == FetchingSplitMasterDataState.MasterFromCdnPath);
    }

    /// <summary>
    /// Each function turns a valid payload into a faulty one. The first leaves the bytes alone, as
    /// the test changes only the hash, and the last two ignore their input and pack a container
    /// that the build must refuse.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> BrokenPayloads => new()
    {
        { "upper-case hash", p => p },
        { "shorter than the IV", p => p[..10] },
        { "cipher text not whole blocks", p => p[..^3] },
        { "no record inside", p => [.. p[..16], .. new byte[32]] },
        { "duplicate key", _ => Payload(WithDuplicateBuff()) },
        { "missing mandatory array", _ => Payload(new ConnectionMasterData { version = "x" }) },
    };

    private static ConnectionMasterData WithDuplicateBuff()
    {
        var data = MasterDataSamples.Full();
        data.buffDatas = [MasterDataSamples.Record<BuffData>(4), MasterDataSamples.Record<BuffData>(4)];
        return data;
    }

    [Theory]
    [MemberData(nameof(BrokenPayloads))]
    public void BrokenDataOpensTheBrokenDataDialogAndNoEndsTheFetchWithNoWindowLeft(string fault, Func<byte[], byte[]> breakIt)
    {
        var payload = breakIt(Payload(MasterDataSamples.Full()));
        // The hash is taken from the payload after it was broken, so it matches in all cases but
        // the first, and the fault has to be found by a later step.
        Serve(payload, 2, fault == "upper-case hash" ? System.Convert.ToHexString(SHA256.HashData(payload)) : null);
        var fetch = Start();

        var dialog = WaitForDialog(fetch, FetchingSplitMasterDataState.State.BrokenWait);
        Assert.Equal(MiscText.GetText(SystemTextType.BrokenDataDownload), dialog.data!.mainText);
        Assert.Equal(MiscText.GetText(SystemTextType.DataDownloadRetry), dialog.data.decideText);
        dialog.OnPressNo();
        _f.StepUntil(() => fetch.result != FetchingSplitMasterDataState.Result.Continue, "the refusal");
        // The extra steps let a dialog that is still closing when the result is set leave the
        // window list.
        _f.Host.Step(3);

        Assert.Equal(FetchingSplitMasterDataState.Result.Failed, fetch.result);
        Assert.Empty(OpenWindows());
    }

    [Fact]
    public void YesAfterAFailedPartFetchesEveryPartAgainFromTheFirstWithoutAskingTheServerAgain()
    {
        // The last of three parts fails once; the retry must start again at part 0.
        Serve(Payload(MasterDataSamples.Full("again")), 3, fails: (part, n) => part == 2 && n == 3);
        var fetch = Start();

        var dialog = WaitForDialog(fetch, FetchingSplitMasterDataState.State.RetryWait);
        Assert.Equal(MiscText.GetText(SystemTextType.FailedDataDownload), dialog.data!.mainText);
        dialog.OnPressYes();
        _f.StepUntil(() => fetch.result != FetchingSplitMasterDataState.Result.Continue, "the retried fetch");

        Assert.Equal(FetchingSplitMasterDataState.Result.Success, fetch.result);
        Assert.Equal(6, _partRequests);
        Assert.Equal(["cdn/part0", "cdn/part1", "cdn/part2", "cdn/part0", "cdn/part1", "cdn/part2"], _f.Server.Paths.Where(p => p.StartsWith("cdn/", StringComparison.Ordinal)));
        Assert.Single(_f.Server.Paths, p => p == FetchingSplitMasterDataState.MasterFromCdnPath);
        Assert.Equal("again", Game.Core.dataManager.version);
    }

    [Fact]
    public void YesOnTheBrokenDataDialogRefetchesFromTheFirstPart()
    {
        var good = Payload(MasterDataSamples.Full("fixed"));
        // The parts arrive whole but never match this hash, so the second round ends in the same
        // dialog as the first.
        Serve(good, 2, hash: new string('0', 64));
        var fetch = Start();

        var dialog = WaitForDialog(fetch, FetchingSplitMasterDataState.State.BrokenWait);
        dialog.OnPressYes();
        // The state may still be BrokenWait right after the press, so waiting for request 4 (two
        // rounds of two parts) keeps the next wait from passing on the first round's state.
        _f.StepUntil(() => _partRequests == 4, "the second download");
        _f.StepUntil(() => fetch.state.IsState((int)FetchingSplitMasterDataState.State.BrokenWait), "the second check");

        Assert.Equal(["cdn/part0", "cdn/part1", "cdn/part0", "cdn/part1"], _f.Server.Paths.Where(p => p.StartsWith("cdn/", StringComparison.Ordinal)));
    }
}
