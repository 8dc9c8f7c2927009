/*
 * Checks loading bundles from files and memory, loading assets out of them, and unloading, all
 * through the bundle service of a headless host. A load call returns an operation at once, and its
 * outcome appears only while the host is stepped, so tests start operations, step until they are
 * done and then inspect the result or error. Failed asynchronous loads report an error text, while
 * their synchronous counterparts throw. Each test gets its own folder of bundle files, which is
 * deleted afterwards.
 */
namespace Engine.Tests.Assets;

public sealed class AssetBundleTests : IDisposable
{
    /// <summary>
    /// Lets the inline test data name types as strings. A type name used there needs an entry here,
    /// or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Type> Types = new()
    {
        ["Asset"] = typeof(Asset),
        ["Atlas"] = typeof(Atlas),
        ["Sprite"] = typeof(Sprite),
        ["Texture"] = typeof(Texture),
        ["TextAsset"] = typeof(TextAsset),
    };

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so a test may add or damage files
    /// here without affecting another.
    /// </summary>
    private readonly string _folder = TestBundles.WriteFolder(
        ("manifest", TestBundles.Manifest()),
        ("font", TestBundles.Font()),
        ("ui/common", TestBundles.Common()),
        ("scene/home", TestBundles.Scenes("scene/home", ("Home", ["hud"]))));

    private AssetBundleService Bundles => _host.World.Bundles;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void DependenciesFromTheManifestLoadAndCompleteOnLaterFrames()
    {
        var manifestOp = Start("manifest");
        _host.StepUntilLoaded(() => manifestOp.IsDone, "the manifest bundle");
        var manifest = manifestOp.Result!.LoadAsset<AssetBundleManifest>(AssetBundleManifest.AssetName);

        // GetAllDependencies leaves out the bundle asked about, so it is appended, after
        // everything it needs.
        var names = manifest.GetAllDependencies("scene/home").Append("scene/home").ToArray();
        var completedAt = new Dictionary<string, int>();
        var startFrame = _host.Frame;
        var ops = names.Select(Start).ToArray();
        // Handlers can be attached after the loads have started because no operation completes
        // until the host is stepped.
        foreach (var op in ops)
            op.Completed += o => completedAt[((AssetBundleLoadOperation)o).Result!.Name] = _host.Frame;
        // Workers may be done by now; completion must still wait for a frame.
        Thread.Sleep(50);
        Assert.All(ops, op => Assert.False(op.IsDone));
        _host.StepUntilLoaded(() => ops.All(o => o.IsDone), "every bundle");

        Assert.Equal(["font", "ui/common", "scene/home"], names);
        Assert.All(ops, op => Assert.True(op.Succeeded, op.Error));
        Assert.All(completedAt.Values, frame => Assert.True(frame > startFrame));
        // Sorted first, because the loads run side by side and this check should not depend on
        // which was registered first.
        Assert.Equal(["font", "manifest", "scene/home", "ui/common"], Bundles.Loaded.Select(b => b.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ABundleLoadedTwiceFailsTheSecondLoadUntilItIsUnloaded()
    {
        var fromFile = Start("font");
        var fromMemory = Bundles.LoadFromMemoryAsync(TestBundles.Font());
        _host.StepUntilLoaded(() => fromFile.IsDone && fromMemory.IsDone, "both loads");

        // Either load may finish first, so the test accepts any winner but demands exactly one.
        var winner = Assert.Single(new[] { fromFile, fromMemory }, op => op.Succeeded);
        var loser = winner == fromFile ? fromMemory : fromFile;
        Assert.Equal("The asset bundle 'font' is already loaded; unload it before loading it again.", loser.Error);
        Assert.Same(winner.Result, Assert.Single(Bundles.Loaded));
        Assert.Same(winner.Result, Bundles.GetLoaded("FONT"));

        // Unloading releases the name. The new load must then succeed and yield a different bundle
        // object, not revive the old one.
        winner.Result!.Unload(unloadAllLoadedObjects: false);
        var again = Start("font");
        _host.StepUntilLoaded(() => again.IsDone, "the reload");
        Assert.True(again.Succeeded, again.Error);
        Assert.NotSame(winner.Result, again.Result);
    }

    [Theory]
    [InlineData("missing", "cannot be read")]
    [InlineData("corrupt", "checksum does not match")]
    [InlineData("empty", "not an asset bundle")]
    public void UnreadableFilesFailTheLoadWithoutThrowing(string name, string expected)
    {
        var good = TestBundles.Font();
        // Only the last byte changes, by one bit, so the header still reads correctly and the
        // checksum is what exposes the damage. No file is written for "missing".
        File.WriteAllBytes(Path.Combine(_folder, "corrupt"), [.. good[..^1], (byte)(good[^1] ^ 1)]);
        File.WriteAllBytes(Path.Combine(_folder, "empty"), []);

        var op = Start(name);
        _host.StepUntilLoaded(() => op.IsDone, name);

        Assert.Contains(expected, op.Error, StringComparison.Ordinal);
        Assert.Null(op.Result);
        Assert.Empty(Bundles.Loaded);
    }

    /// <summary>
    /// "one" loads a single asset, "all" everything of a type, and "sub" an asset with its
    /// sub-assets, the main one first. Sprites are reached only through their atlas: "all" with
    /// Sprite finds nothing, while "sub" on icons gives a and b. The name is unused for "all", and
    /// an expected text starting with "error:" is the message both ways of loading must give.
    /// </summary>
    [Theory]
    [InlineData("one", "ICONS", "Atlas", "icons")]
    [InlineData("one", "frame", "Asset", "frame")]
    [InlineData("all", "", "Texture", "frame")]
    [InlineData("all", "", "Asset", "frame,icons,labels")]
    [InlineData("all", "", "Sprite", "")]
    [InlineData("sub", "icons", "Sprite", "a,b")]
    [InlineData("sub", "Icons", "Asset", "icons,a,b")]
    [InlineData("sub", "frame", "Texture", "frame")]
    [InlineData("one", "icons", "Texture", "error:'icons' in the asset bundle 'ui/common' is of type Atlas, not Texture.")]
    [InlineData("one", "nothing", "Asset", "error:The asset bundle 'ui/common' has no asset 'nothing'.")]
    [InlineData("sub", "nothing", "Asset", "error:The asset bundle 'ui/common' has no asset 'nothing'.")]
    public void SyncAndAsyncLoadsGiveTheSameAssets(string how, string name, string typeName, string expected)
    {
        var bundle = LoadBundle("ui/common");
        var type = Types[typeName];

        var request = how switch
        {
            "one" => bundle.LoadAssetAsync(name, type),
            "all" => bundle.LoadAllAssetsAsync(type),
            _ => bundle.LoadAssetWithSubAssetsAsync(name, type),
        };
        _host.StepUntilLoaded(() => request.IsDone, "the request");
        // A local function, so the synchronous load runs only when called and the error branch can
        // hand it to Assert.Throws.
        Asset[] Sync() => how switch
        {
            "one" => [bundle.LoadAsset(name, type)],
            "all" => bundle.LoadAllAssets(type),
            _ => bundle.LoadAssetWithSubAssets(name, type),
        };

        if (expected.StartsWith("error:", StringComparison.Ordinal))
        {
            Assert.Equal(expected[6..], request.Error);
            Assert.Null(request.Result);
            Assert.Equal(expected[6..], Assert.Throws<AssetLoadException>(Sync).Message);
            return;
        }
        Assert.True(request.Succeeded, request.Error);
        Assert.Equal(expected.Length == 0 ? [] : expected.Split(','), request.AllAssets.Select(a => a.Name));
        Assert.Equal(request.AllAssets, Sync());
        // Result is the first of the loaded assets. A request that matches nothing still succeeds,
        // with an empty list and a null Result.
        Assert.Same(request.AllAssets.Count > 0 ? request.AllAssets[0] : null, request.Result);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnloadMarksLoadedAssetsOnlyWhenAskedAndStopsFurtherLoads(bool unloadAllLoadedObjects)
    {
        var bundle = LoadBundle("ui/common");
        var atlas = bundle.LoadAsset<Atlas>("icons");
        // Left unfinished on purpose: no frame is stepped before Unload, so this request must end
        // with an error instead of delivering an asset.
        var pending = bundle.LoadAssetAsync<TextAsset>("labels");

        bundle.Unload(unloadAllLoadedObjects);
        _host.StepUntilLoaded(() => pending.IsDone, "the pending load");

        // The flag decides the fate of assets already handed out, and the atlas's sprites share
        // it. Closing the bundle and failing the pending load happen with either value.
        Assert.Equal(unloadAllLoadedObjects, atlas.IsUnloaded);
        Assert.All(atlas.Sprites, s => Assert.Equal(unloadAllLoadedObjects, s.IsUnloaded));
        Assert.Equal("The asset bundle 'ui/common' was unloaded before 'labels' of 'ui/common' finished loading.", pending.Error);
        Assert.True(bundle.IsUnloaded);
        Assert.False(bundle.Contains("icons"));
        Assert.Null(Bundles.GetLoaded("ui/common"));
        // On an unloaded bundle the synchronous call throws at once, while the asynchronous one
        // returns a request that fails once the host is stepped.
        Assert.Throws<AssetLoadException>(() => bundle.LoadAsset<Atlas>("icons"));
        var late = bundle.LoadAssetAsync<Atlas>("icons");
        _host.StepUntilLoaded(() => late.IsDone, "the late load");
        Assert.Contains("is unloaded", late.Error, StringComparison.Ordinal);

        // Loading again builds a new atlas even when the old one was left usable, so the two must
        // not be the same object.
        var reloaded = LoadBundle("ui/common").LoadAsset<Atlas>("icons");
        Assert.NotSame(atlas, reloaded);
        Assert.False(reloaded.IsUnloaded);
    }

    [Fact]
    public void NamesAreListedAsWrittenAndFoundIgnoringCase()
    {
        var bundle = LoadBundle("ui/common");

        Assert.Equal(["frame", "icons", "labels"], bundle.GetAllAssetNames());
        Assert.True(bundle.Contains("LABELS"));
        Assert.False(bundle.Contains("label"));
        // Two spellings of one name must return the same object, so repeated loads do not create
        // copies.
        Assert.Same(bundle.LoadAsset<TextAsset>("labels"), bundle.LoadAsset<TextAsset>("Labels"));
    }

    /// <summary>
    /// Only starts the load. The operation stays unfinished until the caller steps the host, and a
    /// file that cannot be read shows up in its Error.
    /// </summary>
    private AssetBundleLoadOperation Start(string name) => Bundles.LoadFromFileAsync(Path.Combine(_folder, name));

    private AssetBundle LoadBundle(string name)
    {
        var op = Start(name);
        _host.StepUntilLoaded(() => op.IsDone, name);
        // Stops a test whose setup failed right here, showing the load's own error instead of a
        // later null reference.
        Assert.True(op.Succeeded, op.Error);
        return op.Result!;
    }
}
