/*
 * Checks asynchronous scene loading from start to activation, including loads that are held,
 * additive, failing or served by an asset bundle. The constructor fills an in-memory source with
 * small scene documents, some of them unusable on purpose. Each test starts operations through
 * SceneManager and steps the host, since progress and activation happen only while it runs.
 * Results are read both from the operation and from the lists of active and loaded scenes, so that
 * a failed load can be shown to change neither.
 */
using System.Text;
using Engine.Tests.Assets;

namespace Engine.Tests.Scenes;

public class SceneLoadingTests
{
    private readonly HeadlessHost _host = new();

    public SceneLoadingTests()
    {
        // Scene documents name components by their registered name, so Probe must be known before
        // "Scenes/Probed" is built.
        World.Templates.Registry.Register<Probe>();
        // "Broken" is JSON cut off after a key, "Unbuildable" parses but names an unknown
        // component, and "Template" lies under a scene path with the wrong kind. Each fails at a
        // different stage of loading.
        World.Resources.Source = new MemorySource()
            .Add("Scenes/Title", AssetKinds.Scene, TestBundles.SceneDocument("Title", ["logo", "menu"]).ToJson())
            .Add("Scenes/Boot", AssetKinds.Scene, TestBundles.SceneDocument("Boot", ["boot"]).ToJson())
            .Add("Scenes/Probed", AssetKinds.Scene, TestBundles.SceneDocument("Probed", ["a", "b"], _ => [new TemplateComponent(nameof(Probe))]).ToJson())
            .Add("Scenes/Unbuildable", AssetKinds.Scene, TestBundles.SceneDocument("Unbuildable", ["x"], _ => [new TemplateComponent("NotRegistered")]).ToJson())
            .Add("Scenes/Broken", AssetKinds.Scene, Encoding.UTF8.GetBytes("{\"objects\":"))
            .Add("Scenes/Template", AssetKinds.Template, TestBundles.SceneDocument("Template", ["t"]).ToJson());
    }

    private World World => _host.World;

    private SceneManager Scenes => World.Scenes;

    [Fact]
    public void AHeldLoadStaysAtExactlyNinetyPercentUntilActivationIsAllowed()
    {
        var op = Scenes.LoadAsync("Title");
        op.AllowSceneActivation = false;
        // Reading the document takes an unfixed number of steps, so the test waits for progress
        // and does not count them.
        _host.StepUntilLoaded(() => op.Progress > 0f, "the document to be read");

        for (var i = 0; i < 120; i++)
        {
            _host.Step();
            // Exact equality is meant: callers may compare with 0.9f to see that a load is ready
            // and waiting.
            Assert.Equal(0.9f, op.Progress);
            Assert.False(op.IsDone);
        }
        Assert.Equal("(untitled)", Scenes.Active.Name);
        Assert.DoesNotContain(Scenes.Loaded, s => s.Name == "Title");

        op.AllowSceneActivation = true;
        // Setting the flag only gives permission; the scene is activated by the next step.
        Assert.False(op.IsDone);
        _host.Step();

        Assert.True(op.Succeeded, op.Error);
        Assert.Equal(1f, op.Progress);
        Assert.Same(Scenes.Active, op.Result);
        Assert.Equal("Title", Scenes.Active.Name);
        Assert.True(Scenes.Active.Find("menu/child")!.ActiveInHierarchy);
    }

    [Fact]
    public void ASingleLoadReplacesEveryLoadedSceneButKeepsPersistentObjects()
    {
        var old = World.CreateObject("old");
        var kept = World.CreateObject("kept");
        kept.KeepAcrossSceneLoads();
        var additive = Scenes.LoadAsync("Boot", LoadSceneMode.Additive);
        _host.StepUntilLoaded(() => additive.IsDone, "the additive load");
        Assert.Equal(["(untitled)", "Boot"], Scenes.Loaded.Select(s => s.Name));
        // An additive load joins the list but does not take over as the active scene.
        Assert.Equal("(untitled)", Scenes.Active.Name);
        // Taken now because the single load removes the scene through which the object could be
        // found.
        var boot = additive.Result!.Find("boot")!;

        var single = Scenes.LoadAsync("Title");
        _host.StepUntilLoaded(() => single.IsDone, "the single load");
        // One more step, so that deferred destruction of the old objects is over before the
        // checks.
        _host.Step();

        Assert.True(old.IsDestroyed);
        Assert.True(boot.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.True(kept.ActiveInHierarchy);
        Assert.Equal(["Title"], Scenes.Loaded.Select(s => s.Name));
        Assert.Equal("Title", Scenes.Active.Name);
        Assert.Equal(["logo", "menu"], Scenes.Active.Roots.Select(r => r.Name));
    }

    [Fact]
    public void ComponentsWakeOnlyOnceTheWholeSceneIsBuiltAndActive()
    {
        var op = Scenes.LoadAsync("Probed");
        _host.StepUntilLoaded(() => op.IsDone, "the load");

        var probes = op.Result!.Roots.Select(r => r.GetComponent<Probe>()!).ToArray();
        // Even the probe on a sees b among the roots, so no component is created until the whole
        // scene is built, marked as loaded and made active.
        Assert.All(probes, p => Assert.Equal("a,b|loaded|Probed", p.SeenAtCreation));
    }

    [Theory]
    [InlineData("Nowhere", "No scene 'Nowhere' is built in or in a loaded asset bundle.")]
    [InlineData("Template", "The built-in resource 'Scenes/Template' is of the kind 'template', not a scene.")]
    [InlineData("Broken", "'Broken' (scene) does not decode")]
    [InlineData("Unbuildable", "The scene 'Unbuildable' could not be built")]
    public void ASceneThatCannotLoadFailsTheOperationAndLeavesTheWorldAsItWas(string name, string expected)
    {
        var old = World.CreateObject("old");

        var op = Scenes.LoadAsync(name);
        _host.StepUntilLoaded(() => op.IsDone, name);
        // A further step shows that nothing of the failed scene appears late.
        _host.Step();

        // Only the start is compared, because the decoding and building errors go on with details.
        Assert.StartsWith(expected, op.Error, StringComparison.Ordinal);
        Assert.Null(op.Result);
        Assert.Equal("(untitled)", Scenes.Active.Name);
        Assert.Single(Scenes.Loaded);
        Assert.False(old.IsDestroyed);
        // The failure belongs to the operation alone and is not also reported as a host error.
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void ScenesOfALoadedBundleLoadByNameUntilItIsUnloaded()
    {
        // The bundle has its own "Title" beside the built-in one, to show which of the two wins.
        var bundleOp = World.Bundles.LoadFromMemoryAsync(TestBundles.Scenes("scene/home", ("Home", ["hud"]), ("Title", ["bundled"])));
        _host.StepUntilLoaded(() => bundleOp.IsDone, "the scene bundle");

        // Lower case on purpose: the name still finds "Home".
        var home = Scenes.LoadAsync("home");
        _host.StepUntilLoaded(() => home.IsDone, "Home");
        Assert.Equal("Home", Scenes.Active.Name);
        Assert.NotNull(Scenes.Active.Find("hud/child"));

        var title = Scenes.LoadAsync("Title");
        _host.StepUntilLoaded(() => title.IsDone, "Title from the bundle");
        // The built-in scene would have the roots logo and menu, so the bundle comes first.
        Assert.Equal(["bundled"], Scenes.Active.Roots.Select(r => r.Name));

        // Unloading takes away the names for later loads, but the scene already loaded from the
        // bundle stays active, as the last check shows.
        bundleOp.Result!.Unload(unloadAllLoadedObjects: true);
        var again = Scenes.LoadAsync("Home");
        _host.StepUntilLoaded(() => again.IsDone, "Home after unload");
        Assert.Equal("No scene 'Home' is built in or in a loaded asset bundle.", again.Error);
        Assert.Equal("Title", Scenes.Active.Name);
    }

    [Fact]
    public void AHeldLoadHoldsBackTheLoadsStartedAfterIt()
    {
        var first = Scenes.LoadAsync("Boot", LoadSceneMode.Additive);
        first.AllowSceneActivation = false;
        var second = Scenes.LoadAsync("Title");
        // Both documents can be read while the first load is held; only activation has to wait its
        // turn.
        _host.StepUntilLoaded(() => first.Progress == 0.9f && second.Progress == 0.9f, "both documents");
        _host.Step(10);
        // The second load allows its own activation and is still blocked by the first.
        Assert.False(second.IsDone);

        first.AllowSceneActivation = true;
        _host.Step();

        Assert.True(first.IsDone && second.IsDone);
        // Both activate in one step in the order they were started: Boot is added, then Title
        // replaces everything. In the reverse order Boot would still be in the list.
        Assert.Equal(["Title"], Scenes.Loaded.Select(s => s.Name));
    }

    /// <summary>Notes, when created, which roots its scene has, whether it is loaded, and the active scene.</summary>
    private sealed class Probe : Component
    {
        public string SeenAtCreation { get; private set; } = "";

        /// <summary>
        /// The text is put together inside the hook, because the same values read after the load
        /// would not show what a component sees as it wakes.
        /// </summary>
        protected internal override void OnCreated() =>
            SeenAtCreation = $"{string.Join(",", Owner.Scene.Roots.Select(r => r.Name))}|{(Owner.Scene.IsLoaded ? "loaded" : "not loaded")}|{World.Scenes.Active.Name}";
    }
}
