/*
 * Tests the resource manager by calling it directly, without handles, so a test that needs a
 * reference count sets it by hand. Ready binds one text bundle and its manifest; tests that skip
 * it see how the manager behaves before bundles are available. A request returns its entry at
 * once, or null when it cannot be served, and its callback runs either during later frames or
 * inside the call if the path is already loaded. The splitting of paths into bundle and asset
 * names is covered here too.
 */
using System.Text;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Resources;

[Collection(CoreCollection.Name)]
public sealed class ResourceManagerTests : IDisposable
{
    /// <summary>
    /// Resolves to the bundle "ui/labels"; the manager keeps entries by this exact spelling, though
    /// the bundle name is lower case.
    /// </summary>
    private const string Path = "UI/Labels";

    private readonly ResourceFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    private ResourceManager Resources => _fx.Resources;

    [Fact]
    public void OnePathIsOneEntryWhoseCallbacksRunInRequestOrderAndACachedPathAnswersAtOnce()
    {
        Ready();
        var order = new List<string>();

        var first = Resources.LoadAsync<TextAsset>(Path, LoadType.Single, ResourceFlag.Managed, _ => order.Add("first"));
        var second = Resources.LoadAsync<TextAsset>(Path, LoadType.Single, ResourceFlag.Managed, _ => order.Add("second"));
        Assert.Same(first, second);
        // No frame has been stepped yet, so neither callback may have run.
        Assert.Empty(order);
        _fx.StepUntil(() => order.Count == 2, "both callbacks");
        Assert.Equal(["first", "second"], order);

        var answered = false;
        var third = Resources.LoadAsync<TextAsset>(Path, LoadType.Single, ResourceFlag.Managed, _ => answered = true);
        // Checked without stepping: for a loaded path the callback runs before LoadAsync returns.
        Assert.True(answered);
        Assert.Same(first, third);

        // Another spelling is another entry, on the same bundle and the same decoded asset.
        var other = Resources.LoadAsync<TextAsset>("ui/labels", LoadType.Single, ResourceFlag.None, null)!;
        Assert.NotSame(first, other);
        // Requested with None, so the manager marks the entry as its own.
        Assert.True(other.HasFlag(ResourceFlag.ManagedByResourceManager));
        _fx.StepUntil(other.IsLoadingDone, "the second spelling");
        Assert.Same(first!.GetAsset<TextAsset>(), other.GetAsset<TextAsset>());
        Assert.Equal("ok", other.GetAsset<TextAsset>()!.Text);
    }

    [Fact]
    public void AnyRequestEvenOneThatCannotBeServedMakesTheManagerBusyUntilItsNextStep()
    {
        Ready();
        // Brings the manager to rest first, so that the busy state below can only come from the
        // failed request.
        _fx.StepUntil(Resources.IsLoadingDone, "the font load that binding starts");

        Assert.Null(Resources.LoadAsync<TextAsset>("UI/Absent", LoadType.Single, ResourceFlag.Managed, null));
        Assert.False(Resources.IsLoadingDone());
        _fx.Host.Step();
        Assert.True(Resources.IsLoadingDone());
    }

    [Fact]
    public void TheLastReleaseWhileLoadingParksTheEntryAndANewRequestLoadsAfresh()
    {
        Ready();
        var heard = false;
        var parked = Resources.LoadAsync<TextAsset>(Path, LoadType.Single, ResourceFlag.Managed, _ => heard = true)!;
        // No handle holds this entry, so the count is set by hand to make the Unload below the
        // last release.
        parked.refCount = 1;
        Resources.Unload(parked);
        Assert.True(Resources.HasGarbage());

        var fresh = Resources.LoadAsync<TextAsset>(Path, LoadType.Single, ResourceFlag.Managed, null)!;
        Assert.NotSame(parked, fresh);
        // Waits for both loads, because the parked one still has to finish before it can give its
        // bundle back.
        _fx.StepUntil(() => fresh.IsLoadingDone() && !Resources.HasGarbage(), "the fresh load and the parked one's end");
        _fx.Settle();

        Assert.False(heard);
        // The parked load gave its bundle reference back; the fresh one still holds its own.
        Assert.Equal(1, _fx.Bundles.GetLoadedAssetbundleInternal("ui/labels", out _)!.referencedCount);
    }

    /// <summary>
    /// Without bundles, a Managed single load falls back to the built-in path under
    /// "Assetbundles/", while a Multi load gets null. LocalResource reads the plain path whether or
    /// not bundles are ready, but WithSubAssets is refused there. With bundles ready, a Managed
    /// load takes the bundle's "ok" over the fallback.
    /// </summary>
    [Theory]
    [InlineData(false, ResourceFlag.Managed, LoadType.Single, "fallback")]
    [InlineData(false, ResourceFlag.LocalResource | ResourceFlag.Managed, LoadType.Single, "local")]
    [InlineData(false, ResourceFlag.Managed, LoadType.Multi, null)]
    [InlineData(true, ResourceFlag.LocalResource, LoadType.WithSubAssets, null)]
    [InlineData(true, ResourceFlag.LocalResource | ResourceFlag.Managed, LoadType.Single, "local")]
    [InlineData(true, ResourceFlag.Managed, LoadType.Single, "ok")]
    public void ThePathLoadsFromABundleOrTheBuiltInResources(bool ready, ResourceFlag flag, LoadType loadType, string? expected)
    {
        // Each place holds a different text, so the loaded text tells which one served the
        // request.
        _fx.World.Resources.Source = new Source()
            .Add("Assetbundles/" + Path, "fallback")
            .Add(Path, "local");
        if (ready)
            Ready();

        var entry = Resources.LoadAsync<TextAsset>(Path, loadType, flag, null);
        if (expected == null)
        {
            Assert.Null(entry);
            return;
        }
        _fx.StepUntil(entry!.IsLoadingDone, "the load");
        Assert.Equal(expected, entry.GetAsset<TextAsset>()!.Text);
    }

    [Fact]
    public void PathUtilitySplitsAPathAndReusesItsSixObjectsInTurn()
    {
        var first = PathUtility.Get("UI/Common/Atlas/Common");
        // Read before the further Get calls, since the object is reused and its names are
        // overwritten.
        Assert.Equal(("UI/Common/Atlas/Common", "ui/common/atlas/common", "Common"), (first.GetResourceName(), first.GetAssetbundleName(), first.GetAssetName()));
        // Five more calls use up the other five objects, so the seventh call, GetFont, returns the
        // first one again.
        var others = Enumerable.Range(0, 5).Select(_ => PathUtility.Get("x")).ToList();
        Assert.DoesNotContain(first, others);
        var font = PathUtility.GetFont("Font/Main");
        Assert.Same(first, font);
        // A font's bundle is the folder alone: "Font/Main" gives "font", where Get would give the
        // whole path in lower case.
        Assert.Equal(("font", "Main"), (font.GetAssetbundleName(), font.GetAssetName()));
    }

    /// <summary>
    /// Has to run before the requests that should be served from a bundle; SetManifest steps frames
    /// until the manifest is loaded.
    /// </summary>
    private void Ready()
    {
        _fx.Bind(_fx.Write(ResourceFixture.TextBundle("ui/labels", "labels", "ok")));
        _fx.SetManifest(new() { ["ui/labels"] = [] });
    }

    /// <summary>
    /// Built-in resources held in memory. Keys compare ordinally, so a path must match in case, and
    /// an unknown path gives false.
    /// </summary>
    private sealed class Source : IResourceSource
    {
        private readonly Dictionary<string, AssetData> _items = new(StringComparer.Ordinal);

        public IEnumerable<string> Paths => _items.Keys;

        /// <summary>
        /// Returns itself so that calls can be chained; adding a path again replaces its text.
        /// </summary>
        public Source Add(string path, string text)
        {
            _items[path] = new AssetData(AssetKinds.Text, Encoding.UTF8.GetBytes(text));
            return this;
        }

        public bool TryGet(string path, out AssetData data) => _items.TryGetValue(path, out data);
    }
}
