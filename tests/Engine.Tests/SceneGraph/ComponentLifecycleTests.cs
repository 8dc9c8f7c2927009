/*
 * Pins down the order and timing of component hooks as objects are created, switched on and off,
 * and destroyed. HookRecorder components write into one shared log, which the tests compare as a
 * list after direct calls and after host steps. Created, enabled and disabled can run inside the
 * call that causes them, while started, frame, late and the destruction hooks wait for a step.
 * Tests clear the log between phases so that each comparison covers only the latest calls.
 */
namespace Engine.Tests.SceneGraph;

public class ComponentLifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so host and log start empty every
    /// time.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];

    private World World => _host.World;

    private HookRecorder Record(SceneObject obj)
    {
        // The log is set before AddComponent because on an active object that call already runs
        // the created and enabled hooks.
        var r = new HookRecorder { Log = _log };
        obj.AddComponent(r);
        return r;
    }

    [Fact]
    public void HooksRunInOrderAcrossALife()
    {
        var obj = World.CreateObject("a");
        var r = Record(obj);
        Assert.Equal(["a:created", "a:enabled"], _log);

        _host.Step();
        Assert.Equal(["a:created", "a:enabled", "a:started", "a:frame", "a:late"], _log);

        _log.Clear();
        obj.SetActive(false);
        // This step must log nothing: an inactive object gets no frame or late hook.
        _host.Step();
        obj.SetActive(true);
        Assert.Equal(["a:disabled", "a:enabled"], _log);

        _log.Clear();
        r.Enabled = false;
        r.Enabled = true;
        obj.Destroy();
        // Destroy has added nothing yet, as it only marks the object until the end of the next
        // step.
        Assert.Equal(["a:disabled", "a:enabled"], _log);
        _host.Step();
        // The doomed object still gets its full frame, then is disabled before it is destroyed.
        // Started is missing because it ran in the first step and does not repeat.
        Assert.Equal(["a:disabled", "a:enabled", "a:frame", "a:late", "a:disabled", "a:destroyed"], _log);
        Assert.Equal(ComponentStage.Destroyed, r.Stage);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void ComponentOnInactiveObjectIsCreatedOnlyWhenFirstActive()
    {
        var obj = World.CreateObject("pooled", active: false);
        var r = Record(obj);
        _host.Step();
        Assert.Empty(_log);
        // Attaching to an inactive object stops at this stage, and stepping does not move it on.
        Assert.Equal(ComponentStage.Attached, r.Stage);

        obj.SetActive(true);
        _host.Step();
        Assert.Equal(["pooled:created", "pooled:enabled", "pooled:started", "pooled:frame", "pooled:late"], _log);
    }

    [Fact]
    public void NeverCreatedComponentGetsNoDestroyHook()
    {
        var obj = World.CreateObject("never", active: false);
        var r = Record(obj);
        obj.Destroy();
        _host.Step();
        Assert.Empty(_log);
        // The stage goes from Attached to Destroyed without hooks, so OnDestroyed runs only as the
        // counterpart of an earlier OnCreated.
        Assert.Equal(ComponentStage.Destroyed, r.Stage);
    }

    [Fact]
    public void ParentDeactivationDisablesTheWholeSubtreeButKeepsActiveSelf()
    {
        var root = World.CreateObject("root");
        var child = World.CreateObject("child", root);
        var grandchild = World.CreateObject("grandchild", child);
        Record(root);
        Record(child);
        Record(grandchild);
        _log.Clear();

        root.SetActive(false);
        // Disabling goes from parent to child, the reverse of the order in which a subtree is
        // destroyed.
        Assert.Equal(["root:disabled", "child:disabled", "grandchild:disabled"], _log);
        Assert.True(grandchild.ActiveSelf);
        Assert.False(grandchild.ActiveInHierarchy);

        // An inactive child stays off when its parent comes back.
        child.SetActive(false);
        _log.Clear();
        root.SetActive(true);
        // The grandchild stays off too: its own flag is still on, but its parent is inactive.
        Assert.Equal(["root:enabled"], _log);
    }

    [Fact]
    public void DestroyIsDeferredToTheEndOfTheFrameAndTakesTheSubtreeChildrenFirst()
    {
        var root = World.CreateObject("root");
        var a = World.CreateObject("a", root);
        World.CreateObject("a1", a);
        World.CreateObject("b", root);
        // Recorders are added parent first, so the children-first result below must come from the
        // hierarchy and not from the order of adding.
        foreach (var o in new[] { root, a, a.Children[0], root.Children[1] })
            Record(o);
        _host.Step();
        _log.Clear();

        root.Destroy();
        Assert.False(root.IsDestroyed);
        // Until the step ends, the whole subtree can still be found by path.
        Assert.NotNull(World.Scenes.Active.Find("root/a/a1"));

        _host.Step();
        // Only the destroyed entries are kept, so the test does not fix how the disabled hooks are
        // mixed in between.
        var destroyed = _log.Where(l => l.EndsWith(":destroyed", StringComparison.Ordinal)).ToList();
        Assert.Equal(["a1:destroyed", "a:destroyed", "b:destroyed", "root:destroyed"], destroyed);
        // The frame still ran for them before they went.
        Assert.Contains("root:frame", _log);
        Assert.Null(World.Scenes.Active.Find("root"));
    }

    [Fact]
    public void ComponentAddedDuringAFrameUpdatesFromTheNextFrame()
    {
        var obj = World.CreateObject("spawner");
        // The new object and its recorder are made while the frame hooks are running, which is the
        // case under test.
        var spawner = new ActionOnFrame(() => Record(World.CreateObject("late")));
        obj.AddComponent(spawner);
        _host.Step();
        Assert.DoesNotContain("late:frame", _log);
        _host.Step();
        Assert.Contains("late:frame", _log);
    }

    [Fact]
    public void AFaultyHookIsReportedAndTheFrameGoesOn()
    {
        // With this off, the host collects the exception in Errors and Step does not throw it into
        // the test.
        _host.ThrowOnError = false;
        World.CreateObject("bad").AddComponent(new ActionOnFrame(() => throw new InvalidOperationException("boom")));
        Record(World.CreateObject("good"));
        _host.Step();
        Assert.Contains("good:frame", _log);
        Assert.Single(_host.Errors);
    }

    private sealed class ActionOnFrame(Action action) : Component, IFrameUpdate
    {
        private bool _done;

        public void OnFrame()
        {
            if (_done)
                return;
            // Set before the action runs, so an action that throws is not tried again in the next
            // frame.
            _done = true;
            action();
        }
    }
}
