/*
 * Drives the bundle manager through real bundle files that the fixture writes, binds and describes
 * in a manifest. A test first binds file records and sets the dependency graph, then requests
 * assets or scenes and steps the fixture until the operations finish. The results are read from
 * the operations, from the reference counts of loaded bundles and from the fixture's world, which
 * lists the bundles and scenes the engine holds. Faults are made by changing the bound records or
 * the files on disk after a good set was written.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Resources;

[Collection(CoreCollection.Name)]
public sealed class AssetbundleManagerTests : IDisposable
{
    /// <summary>
    /// The scene names just ui/labels, so it reaches font and ui/common at second hand; ui/labels
    /// names both directly.
    /// </summary>
    private static readonly Dictionary<string, string[]> Graph = new()
    {
        ["scene/home"] = ["ui/labels"],
        ["ui/labels"] = ["font", "ui/common"],
        ["ui/common"] = [],
        ["font"] = [],
    };

    /// <summary>
    /// Seeded noise, made once for the class and compared byte for byte after loading.
    /// </summary>
    private static readonly byte[] Large = MakeLarge();

    private readonly ResourceFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    private AssetbundleManager Manager => _fx.Bundles;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BundlesLoadWithTheirManifestDependenciesPlainOrDecrypted(bool encrypt)
    {
        WriteAll(encrypt);

        var op = (AssetbundleLoadOperation)Manager.LoadAsset("ui/labels", "labels", typeof(TextAsset), LoadType.Single);
        _fx.StepUntil(op.IsDone, "the text asset");

        Assert.Equal("", op.error);
        Assert.Equal("ok", op.GetAsset<TextAsset>()!.Text);
        // Asking for a type the loaded asset does not have gives null, not a cast error.
        Assert.Null(op.GetAsset<Texture>());

        // Larger than one frame's share of reads: the decrypted chunks come together in order.
        var all = (AssetbundleLoadOperation)Manager.LoadAsset("ui/common", "", typeof(DataAsset), LoadType.Multi);
        _fx.StepUntil(all.IsDone, "the large asset");
        // No single asset was named for this load, so the bundle's one asset, frame, comes back as
        // a list of one.
        Assert.Equal(Large, Assert.Single(all.GetAssets<DataAsset>()!).Bytes);
        // The manifest is itself a loaded bundle and is left out of the comparison. Although
        // ui/common was wanted as a dependency and then directly, it is held once.
        Assert.Equal(["font", "ui/common", "ui/labels"], _fx.World.Bundles.Loaded.Select(b => b.Name).Where(n => n != "manifest").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void DirectAndDependencyCountsRiseWithEachLoadAndTheLastReleaseUnloadsAll()
    {
        WriteAll(encrypt: false);
        Manager.LoadAssetBundleFromFileAsync("ui/labels");
        // Released while still loading: nothing is loaded yet, so nothing changes.
        Manager.UnloadAssetbundle("ui/labels");
        Manager.LoadAssetBundleFromFileAsync("ui/labels");
        _fx.StepUntil(() => Loaded("ui/labels") != null && Loaded("font") != null && Loaded("ui/common") != null, "three bundles");

        // The two requests give ui/labels two direct references, and each of them also put one
        // dependency reference on font and on ui/common.
        Assert.Equal((2, 0), Counts("ui/labels"));
        Assert.Equal((0, 2), Counts("font"));
        Assert.Equal((0, 2), Counts("ui/common"));

        // A release takes one direct reference and, in step, one dependency reference from each
        // bundle below it, so (2, 0) becomes (1, 0) and (0, 2) becomes (0, 1).
        Manager.UnloadAssetbundle("ui/labels");
        Assert.Equal((1, 0), Counts("ui/labels"));
        Assert.Equal((0, 1), Counts("font"));

        Manager.UnloadAssetbundle("ui/labels");
        Assert.All<string>(["ui/labels", "font", "ui/common"], name => Assert.Null(Loaded(name)));
        // The manifest does not belong to the counted graph, so it outlives the last release.
        Assert.Equal(["manifest"], _fx.World.Bundles.Loaded.Select(b => b.Name));

        // Forgotten with the last direct reference: loading again counts afresh.
        Manager.LoadAssetBundleFromFileAsync("ui/labels");
        _fx.StepUntil(() => Loaded("font") != null && Loaded("ui/labels") != null, "the reload");
        Assert.Equal((0, 1), Counts("font"));

        // A cache entry's wrapper gives its operation's reference back once, however often it is unloaded.
        var wrapped = new AssetbundleLoadOperationDecorator(Manager.LoadAsset("ui/labels", "labels", typeof(TextAsset), LoadType.Single));
        // The reload above holds one direct reference and the wrapped operation the other. If the
        // second Unload below counted too, it would take the reload's reference and drop the
        // bundle.
        Assert.Equal((2, 0), Counts("ui/labels"));
        wrapped.Unload();
        wrapped.Unload();
        Assert.Equal((1, 0), Counts("ui/labels"));
    }

    /// <summary>
    /// Each fault breaks the font bundle in its own way, and four waiters must hear of it: two that
    /// ask for font itself, one that needs it through ui/labels, and the scene that needs it one
    /// step further away.
    /// </summary>
    [Theory]
    [InlineData("crc")]
    [InlineData("cipher")]
    [InlineData("missing")]
    public void AFailedEncryptedLoadIsReportedToEveryWaiterAndTheSceneLoad(string fault)
    {
        WriteAll(encrypt: true);
        var font = Path.Combine(_fx.Root, "font");
        switch (fault)
        {
            case "crc":
                // Flipping one bit of the recorded checksum leaves the file intact, so the
                // comparison of the two is what fails.
                _fx.Bind([.. Files(encrypt: true).Select(f => f.name == "font" ? new FileData(f) { crc = f.crc ^ 1 } : f)]);
                break;
            case "cipher":
                // Forty bytes are two and a half blocks of 16, so the cipher text cannot be
                // decrypted to its end.
                File.WriteAllBytes(font, [.. File.ReadAllBytes(font).Take(40)]);
                break;
            default:
                // The record stays bound, so the manager still expects the file and finds out when
                // it opens it.
                File.Delete(font);
                break;
        }

        var own = (AssetbundleLoadOperation)Manager.LoadAsset("font", "Font", typeof(Asset), LoadType.Single);
        var other = (AssetbundleLoadOperation)Manager.LoadAsset("font", "Font", typeof(Asset), LoadType.Single);
        var dependent = (AssetbundleLoadOperation)Manager.LoadAsset("ui/labels", "labels", typeof(TextAsset), LoadType.Single);
        var scene = Manager.LoadSceneAsync("scene/Home", "Home", false);
        // The scene is watched through its error text, because a scene whose bundle failed never
        // gets an engine operation to poll.
        _fx.StepUntil(() => own.IsDone() && other.IsDone() && dependent.IsDone() && scene.error.Length > 0, "every waiter to hear of the failure");

        // Dependents report the bundle that broke, not the one they asked for, so each message
        // starts with font.
        Assert.All(new[] { own.error, other.error, dependent.error, scene.error }, e => Assert.StartsWith("font", e, StringComparison.Ordinal));
        Assert.Null(own.GetAssetPlain());
        Assert.Null(dependent.GetAssetPlain());
        Assert.Null(scene.GetAsyncOperation());
        Assert.Contains("font:has error:font", Manager.GetDependenciesLog("ui/labels"), StringComparison.Ordinal);
    }

    [Fact]
    public void AFailureRecordDoesNotOutliveALaterSuccessfulLoad()
    {
        WriteAll(encrypt: true);
        var files = Files(encrypt: true);
        // The files on disk are good and only the record of font is wrong, so binding the true
        // records later is enough to repair the load.
        _fx.Bind([.. files.Select(f => f.name == "font" ? new FileData(f) { crc = 0 } : f)]);
        var failed = (AssetbundleLoadOperation)Manager.LoadAsset("ui/labels", "labels", typeof(TextAsset), LoadType.Single);
        _fx.StepUntil(failed.IsDone, "the failed load");
        Assert.NotEqual("", failed.error);
        // Gives the failed request back before the records change, so the second load does not
        // lean on a reference held by the first.
        failed.Unload();

        // Replaces the wrong record with the true one; from here only a remembered failure could
        // still fail the load.
        _fx.Bind(files);
        var again = (AssetbundleLoadOperation)Manager.LoadAsset("ui/labels", "labels", typeof(TextAsset), LoadType.Single);
        _fx.StepUntil(again.IsDone, "the second load");

        Assert.Equal("", again.error);
        Assert.Equal("ok", again.GetAsset<TextAsset>()!.Text);
        // The first operation reported its failure and stays failed.
        Assert.NotEqual("", failed.error);
    }

    [Fact]
    public void ScenesLoadFromTheirBundleWithActivationHeldAtNinetyPercent()
    {
        WriteAll(encrypt: false);
        // The bundle is asked for as scene/Home but found as scene/home: the bundle name is
        // lower-cased, while the scene name keeps its capital.
        var op = Manager.LoadSceneAsync(string.Format(System.Globalization.CultureInfo.InvariantCulture, "scene/{0}", "Home"), "Home", false);
        Assert.Equal("scene/home", op.GetAssetBundleName());
        // The engine's operation does not exist until the bundles are in, so callers must expect
        // null here.
        Assert.Null(op.GetAsyncOperation());

        _fx.StepUntil(() => op.GetAsyncOperation() is { Progress: SceneLoadOperation.ReadyProgress }, "the held scene");
        // Gives a scene that wrongly activates by itself the time to do so before the checks
        // below.
        _fx.Settle();
        var load = op.GetAsyncOperation()!;
        Assert.False(load.IsDone);
        Assert.NotEqual("Home", _fx.World.Scenes.Active.Name);

        load.AllowSceneActivation = true;
        _fx.StepUntil(() => load.IsDone, "the activation");
        Assert.Equal("Home", _fx.World.Scenes.Active.Name);
        Assert.NotNull(Loaded("scene/home"));

        // Releasing the scene's operation also releases what its bundle pulled in, down to font.
        op.Unload();
        Assert.Null(Loaded("scene/home"));
        Assert.Null(Loaded("font"));
    }

    [Fact]
    public void TheBinderOfHighestPriorityWinsAndASecondBindAtOnePriorityReplacesTheFirst()
    {
        var temporary = Path.Combine(_fx.Folder, "temporary");
        var persistent = _fx.Write(ResourceFixture.TextBundle("ui/labels", "labels", "persistent"));
        var first = _fx.Write(ResourceFixture.TextBundle("ui/first", "first", "first"));
        // The same bundle name lies under both roots with different text, so the text that loads
        // tells which root was used.
        var moved = WriteUnder(temporary, ResourceFixture.TextBundle("ui/labels", "labels", "temporary"));
        _fx.Bind(AssetPriority.PersistentAssets, _fx.Root, persistent, first);
        _fx.Bind(AssetPriority.TemporaryAssets, temporary, moved);
        _fx.SetManifest(new() { ["ui/labels"] = [], ["ui/first"] = [] });

        var op = (AssetbundleLoadOperation)Manager.LoadAsset("ui/labels", "labels", typeof(TextAsset), LoadType.Single);
        _fx.StepUntil(op.IsDone, "the text asset");
        Assert.Equal("temporary", op.GetAsset<TextAsset>()!.Text);
        // This name is bound only at the lower priority, so the lookup must go on past the higher
        // binder that lacks it.
        Assert.True(Manager.FileExists("ui/first"));

        // The new list lacks ui/first, which must vanish although its file is still on disk: the
        // records are replaced, not merged.
        _fx.Bind(AssetPriority.PersistentAssets, _fx.Root, persistent);
        Assert.False(Manager.FileExists("ui/first"));
        Assert.Null(Manager.GetAssetFileBindData(AssetPriority.StreamingAssets));
    }

    [Theory]
    [InlineData(AssetPriority.StreamingAssets, "00.00.00")]
    [InlineData(AssetPriority.PersistentAssets, "01.02.03")]
    public void BindingSetsTheVersionAndStoresItUnlessBuiltIn(AssetPriority priority, string stored)
    {
        _fx.Bind(priority, _fx.Root);
        Assert.Equal("01.02.03", Manager.version);
        // Binding at the streaming priority changes the manager's version but leaves the stored
        // one at 00.00.00.
        Assert.Equal(stored, PlayerPrefsController.LoadAssetbundleVersion());
        // Bound files alone are not enough; the manager is ready only once it has a manifest as
        // well.
        Assert.False(Manager.IsReady());

        _fx.SetManifest(Graph);
        Assert.True(Manager.IsReady());

        // Clearing the cache drops the readiness and takes the version back to the stored one, so
        // the streaming case falls from 01.02.03 to 00.00.00.
        _fx.Subjects.eventSubject.Notify(ObserverEvent.CacheClear, null);
        Assert.False(Manager.IsReady());
        Assert.Equal(stored, Manager.version);
    }

    /// <summary>
    /// The first dependency has no record at all; the second has one, but its name climbs out of
    /// the root. Both errors must surface on the bundle that depends on them.
    /// </summary>
    [Theory]
    [InlineData("ui/absent", "ファイルが見つかりません:ui/absent")]
    [InlineData("../outside", "../outside is not a plain relative path; the bundle is not loaded.")]
    public void ADependencyThatCannotBeOpenedFailsItsDependents(string dependency, string expected)
    {
        // A real bundle waits outside the root, so the second case is stopped by its name and not
        // by a missing file.
        File.WriteAllBytes(Path.Combine(_fx.Folder, "outside"), ResourceFixture.TextBundle("outside", "x", "x").ToArray());
        var labels = _fx.Write(ResourceFixture.TextBundle("ui/labels", "labels", "ok"));
        _fx.Bind(labels, new FileData("../outside", "h", 0, "Default", false));
        _fx.SetManifest(new() { ["ui/labels"] = [dependency] });

        var op = (AssetbundleLoadOperation)Manager.LoadAsset("ui/labels", "labels", typeof(TextAsset), LoadType.Single);
        _fx.Settle();

        Assert.True(op.IsDone());
        Assert.Equal(expected, op.error);
        Assert.DoesNotContain(_fx.World.Bundles.Loaded, b => b.Name == "outside");
    }

    private void WriteAll(bool encrypt)
    {
        _fx.Bind(Files(encrypt));
        _fx.SetManifest(Graph);
    }

    /// <summary>
    /// Writes the four bundles to disk on each call and returns their records, so a second call
    /// also refreshes the files.
    /// </summary>
    private FileData[] Files(bool encrypt) =>
    [
        _fx.Write(new AssetBundleWriter("font").Add("Font", AssetKinds.Bytes, [1, 2, 3]), encrypt),
        _fx.Write(new AssetBundleWriter("ui/common").Add("frame", AssetKinds.Bytes, Large), encrypt),
        _fx.Write(ResourceFixture.TextBundle("ui/labels", "labels", "ok"), encrypt),
        _fx.Write(ResourceFixture.SceneBundle("scene/home", "Home"), encrypt),
    ];

    /// <summary>
    /// Writes below a root of the caller's choice and records the checksum of the plain bytes just
    /// written, so the record matches the file.
    /// </summary>
    private static FileData WriteUnder(string root, AssetBundleWriter bundle)
    {
        var path = Path.Combine(root, bundle.BundleName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var bytes = bundle.ToArray();
        File.WriteAllBytes(path, bytes);
        return new FileData(bundle.BundleName, "hash", Crc32.Compute2(bytes), "Default", false);
    }

    private static byte[] MakeLarge()
    {
        var bytes = new byte[1_300_000];
        new Random(11).NextBytes(bytes);
        return bytes;
    }

    private LoadedAssetbundle? Loaded(string name) => Manager.GetLoadedAssetbundleInternal(name, out _);

    /// <summary>
    /// Throws for an absent bundle, so a test cannot mistake one that is not loaded for one whose
    /// counts are zero.
    /// </summary>
    private (int Direct, int Dependency) Counts(string name) =>
        Loaded(name) is { } b ? (b.referencedCount, b.dependencyCount) : throw new InvalidOperationException($"{name} is not loaded.");
}
