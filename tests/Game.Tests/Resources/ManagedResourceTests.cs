/*
 * Exercises the resource and prefab handles, and the ring buffer and pool built on prefabs,
 * against small bundle files written to a temp folder. The constructor binds five bundles and
 * their manifest and makes one root node as owner; xUnit builds the class anew for each test, so
 * counts and loaded bundles start fresh. Tests start a load, step frames until the handle or its
 * owner reports done, then look at the entry's reference count, the applied asset or the instance.
 * Loads progress while frames are stepped, so what is asserted before the first step describes the
 * pending state.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Resources;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other, which matters because
/// the fixture writes static state such as ConstDefines.key.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class ManagedResourceTests : IDisposable
{
    private readonly ResourceFixture _fx = new();
    private readonly ResourceFixture.Owner _owner;

    public ManagedResourceTests()
    {
        _owner = _fx.CreateRoot<ResourceFixture.Owner>("owner");
        // The bundle ui/empty holds an asset named "other", so the path UI/Empty finds its bundle
        // but no asset of its own name.
        _fx.Bind(
            _fx.Write(ResourceFixture.TextBundle("ui/labels", "labels", "ok")),
            _fx.Write(new AssetBundleWriter("ui/empty").Add("other", AssetKinds.Text, [])),
            _fx.Write(new AssetBundleWriter("ui/icon").Add("Icon", ResourceFixture.SpriteKind, [])),
            _fx.Write(new AssetBundleWriter("ui/badge").Add("Badge", ResourceFixture.SpriteKind, [])),
            _fx.Write(ResourceFixture.TemplateBundle("ui/window", "Window")));
        // Lists each bundle with no dependencies. SetManifest steps frames until the manifest
        // itself is loaded, so tests start with it in place.
        _fx.SetManifest(new() { ["ui/labels"] = [], ["ui/empty"] = [], ["ui/icon"] = [], ["ui/badge"] = [], ["ui/window"] = [] });
    }

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void TwoHandlesOnOnePathCountTwiceAndOnlyTheLastReleaseUnloadsTheAsset()
    {
        var first = new ManagedResource();
        var second = new ManagedResource();
        first.LoadAsync<TextAsset>(_owner, "UI/Labels", LoadType.Single);
        second.LoadAsync<TextAsset>(_owner, "UI/Labels", LoadType.Single);
        // The entry is on the handle as soon as LoadAsync returns, so sharing and counting can be
        // checked while the load still runs.
        var entry = first.resource!;
        Assert.Same(entry, second.resource);
        Assert.Equal(2, entry.refCount);
        _fx.StepUntil(_owner.IsLoadingDoneAll, "both handles");
        // Fetched before the releases, because the test needs the asset object afterwards to ask
        // whether it was unloaded.
        var text = entry.GetAsset<TextAsset>()!;

        first.Release();
        Assert.Equal(1, entry.refCount);
        Assert.False(text.IsUnloaded);
        Assert.False(_owner.Contain(first));

        second.Release();
        Assert.Equal(0, entry.refCount);
        Assert.True(text.IsUnloaded);
        // With the count gone from 2 to 1 to 0, the bundle leaves memory along with the asset.
        Assert.Null(_fx.Bundles.GetLoadedAssetbundleInternal("ui/labels", out _));
    }

    /// <summary>
    /// Runs the same release for both kinds of node: a component on a scene object, and a child
    /// node hung under the root owner.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HandlesAreReleasedWithTheNodeThatOwnsThem(bool engineNode)
    {
        IBehaviour node = engineNode
            ? _fx.World.CreateObject("view").AddComponent<Behaviour>()
            : new ChildBehaviour(_owner, null);
        var handle = new ManagedResource();
        handle.LoadAsync<TextAsset>(node, "UI/Labels", LoadType.Single);
        // Kept in a local because the handle drops its reference when the node dies, and the count
        // must still be read.
        var entry = handle.resource!;
        _fx.StepUntil(node.IsLoadingDoneAll, "the handle");

        node.Kill();
        _fx.Host.Step();

        Assert.Null(handle.resource);
        Assert.Equal(0, entry.refCount);
        Assert.False(node.Contain(handle));
        Assert.Null(_fx.Bundles.GetLoadedAssetbundleInternal("ui/labels", out _));
    }

    [Fact]
    public void AHandleOfAPathThatCannotBeServedHoldsNothingAndKeepsItsOwnerWaitingWithAWarning()
    {
        var handle = new ManagedResource();
        handle.LoadAsync<TextAsset>(_owner, "UI/Unlisted", LoadType.Single);
        // A fixed number of frames, since waiting for the handle to be done would not end.
        _fx.Host.Step(3);

        Assert.False(handle.IsLoadingDone());
        Assert.False(_owner.IsLoadingDoneAll());
        // Missing and not done hold together here: the path gave no entry, yet the handle still
        // keeps its owner waiting.
        Assert.True(handle.IsMissing());
        Assert.Null(handle.resource);
        Assert.Contains(_fx.Logged, l => l.Level == LogLevel.Warning && l.Text.Contains("UI/Unlisted", StringComparison.Ordinal));
    }

    [Fact]
    public void AHandleWhoseLoadEndsWithoutAnAssetIsDoneAndSaysItIsMissing()
    {
        var handle = new ManagedResource();
        handle.LoadAsync<TextAsset>(_owner, "UI/Empty", LoadType.Single);
        _fx.StepUntil(_owner.IsLoadingDoneAll, "the owner to stop waiting");

        Assert.True(handle.IsMissing());
        // The entry exists and only its asset is null, unlike an unserved path, where the handle
        // has no entry.
        Assert.Null(handle.resource!.GetAssetPlain());
    }

    [Fact]
    public void LoadingTheHeldPathAgainReappliesItAndAnotherPathReleasesTheOldFirst()
    {
        var image = _fx.World.CreateObject("image").AddComponent<Image>();
        var handle = new ManagedImage { image = image };
        handle.LoadAsync(_owner, PathUtility.Get("UI/Icon"), false);
        // The image is switched off while its sprite is pending and on again once the sprite is
        // applied.
        Assert.False(image.Enabled);
        _fx.StepUntil(handle.IsLoadingDone, "the icon");
        var icon = handle.resource!;
        Assert.Same(icon.GetAsset<Sprite>(), image.Sprite);
        Assert.True(image.Enabled);

        // Clearing the sprite makes the second load observable; otherwise the check below would
        // pass on the sprite left from the first.
        image.Sprite = null;
        handle.LoadAsync(_owner, "UI/Icon");
        Assert.Same(icon.GetAsset<Sprite>(), image.Sprite);
        Assert.Same(icon, handle.resource);
        // Asking again for the held path takes no second reference, so one release is still
        // enough.
        Assert.Equal(1, icon.refCount);

        handle.LoadAsync(_owner, "UI/Badge");
        // Both checks come before any frame is stepped: the old entry is released and the image
        // cleared inside the call, not when the badge arrives.
        Assert.Equal(0, icon.refCount);
        Assert.Null(image.Sprite);
        _fx.StepUntil(handle.IsLoadingDone, "the badge");
        Assert.Same(handle.resource!.GetAsset<Sprite>(), image.Sprite);
    }

    [Fact]
    public void AHandleReleasedWhileItsSharedLoadRunsAppliesNothingWhenTheLoadLands()
    {
        var released = new ManagedImage { image = _fx.World.CreateObject("released").AddComponent<Image>() };
        var kept = new ManagedImage { image = _fx.World.CreateObject("kept").AddComponent<Image>() };
        released.LoadAsync(_owner, "UI/Icon");
        kept.LoadAsync(_owner, "UI/Icon");
        released.Release();
        _fx.StepUntil(kept.IsLoadingDone, "the shared icon");
        // Extra frames give a late callback the chance to run before the released image is
        // checked.
        _fx.Settle();

        // The kept handle's sprite proves that the load succeeded, so the null below comes from
        // the release and not from a failed load.
        Assert.NotNull(kept.image!.Sprite);
        Assert.Null(released.image!.Sprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATemplateHandleReportsDoneOnlyOnceItsInstanceExists(bool typed)
    {
        var plain = new ManagedPrefab(_owner);
        var generic = new ManagedPrefab<ResourceFixture.Marker>(_owner);
        Func<bool> done = typed ? generic.IsLoadingDone : plain.IsLoadingDone;
        // The typed and the untyped handle expose their instance through different members, go and
        // entity.
        Func<SceneObject?> instance = typed ? () => generic.go : () => plain.entity;
        // Polled each frame before the resource manager runs (switching it off and on puts it last in the frame).
        var watcher = _fx.CreateRoot<Watcher>("watcher");
        // Fails only in a frame where the handle says done while the instance is still null; a
        // frame before completion passes.
        watcher.Check = () => !done() || instance() != null;
        _fx.Resources.Enabled = false;
        _fx.Resources.Enabled = true;
        if (typed)
            generic.LoadAsync(_owner, "UI/Window");
        else
            plain.LoadAsync(_owner, "UI/Window");

        // Also waits for at least one watcher frame, as zero failures would mean nothing if the
        // check had not run.
        _fx.StepUntil(() => done() && watcher.Frames > 0, "the window");

        Assert.NotNull(instance());
        Assert.Equal(0, watcher.Failures);
        Assert.True(watcher.Frames > 0);
    }

    /// <summary>
    /// Evaluates a condition in each of its updates and counts the misses, so a state that is wrong
    /// for a single frame is still caught.
    /// </summary>
    private sealed class Watcher : RootBehaviour
    {
        public Func<bool> Check { get; set; } = () => true;

        public int Frames { get; private set; }

        public int Failures { get; private set; }

        public override void OnUpdateState()
        {
            Frames++;
            if (!Check())
                Failures++;
        }
    }

    [Fact]
    public void ATemplateHandleMakesItsInstanceUnderItsOwnerAndDestroysItOnRelease()
    {
        var handle = new ManagedPrefab<ResourceFixture.Marker>(_owner, true, null);
        handle.LoadAsync(_owner, "UI/Window");
        _fx.StepUntil(handle.IsLoadingDone, "the window");

        var instance = handle.go!;
        // With null given as the place, the instance goes under the scene object of the owning
        // node.
        Assert.Same(_owner.Owner, instance.Parent);
        Assert.False(instance.ActiveSelf);
        Assert.NotNull(handle.entity);

        handle.Release();
        // The instance is checked for destruction after one more frame.
        _fx.Host.Step();
        Assert.True(instance.IsDestroyed);
        Assert.Null(handle.entity);
    }

    [Fact]
    public void AnInstanceWhosePlaceWentWithItsSceneWhileLoadingIsMadeAtTheTopAndStillReleased()
    {
        // A closing window of the scene before: its layer is destroyed before its template arrives.
        var layer = _fx.World.CreateObject("layer");
        var handle = new ManagedPrefab<ResourceFixture.Marker>(_owner, false, layer);
        handle.LoadAsync(_owner, "UI/Window");
        // Must come between the request and the first step, so that the parent is gone when the
        // instance is made.
        layer.Destroy();
        _fx.StepUntil(handle.IsLoadingDone, "the window");

        var instance = handle.go!;
        Assert.Null(instance.Parent);
        handle.Release();
        _fx.Host.Step();
        Assert.True(instance.IsDestroyed);
    }

    [Fact]
    public void ARingBufferWaitsForItsNextInstanceAndThenHandsThemOutInTurn()
    {
        var ring = new ManagedPrefabRingBuffer<ResourceFixture.Marker>(_owner, null, 3, "UI/Window");
        ring.CreatePool();
        Assert.Null(ring.Next());
        Assert.False(ring.IsActiveAll());

        _fx.StepUntil(_owner.IsLoadingDoneAll, "the ring");
        // ToList runs the four calls once; a lazy query would advance the ring again on each
        // enumeration. With three instances, calls one to three differ and the fourth returns the
        // first.
        var handed = Enumerable.Range(0, 4).Select(_ => ring.Next()!).ToList();
        Assert.Equal(3, handed.Take(3).Distinct().Count());
        Assert.Same(handed[0], handed[3]);
        Assert.All(handed, m => Assert.False(m.Owner.ActiveSelf));
    }

    [Fact]
    public void APoolHandsOutTheFirstInstanceNotInUse()
    {
        var pool = new ManagedPrefabPool<ResourceFixture.Marker>(_owner, null, 2, "UI/Window", false);
        pool.CreatePool();
        _fx.StepUntil(_owner.IsLoadingDoneAll, "the pool");

        var first = pool.Find()!;
        // An instance counts as in use while its scene object is active, so the caller activates
        // it before asking for another.
        first.Owner.SetActive(true);
        var second = pool.Find()!;
        Assert.NotSame(first, second);
        second.Owner.SetActive(true);
        // Both instances are active, and a full pool answers null instead of growing.
        Assert.Null(pool.Find());

        first.Owner.SetActive(false);
        Assert.Same(first, pool.Find());
    }
}
