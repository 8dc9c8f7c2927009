/*
 * Pins down the order in which the behaviour tree updates, pauses, kills and destroys its nodes,
 * frame by frame. Each test builds a small tree under a Root, advances it with Host.Step and
 * compares what the nodes wrote to their logs. Node writes its name when it is updated, and marks
 * pauses and destruction with a suffix; since updates and pauses share one log, a test that takes
 * several steps sees the entries add up unless it clears the list.
 */
using Engine;

namespace Game.Tests.Core;

[Collection(CoreCollection.Name)]
public sealed class BehaviourTreeTests : IDisposable
{
    private readonly CoreFixture _core = new();
    private readonly List<string> _log = [];

    public void Dispose() => _core.Dispose();

    [Fact]
    public void ALoopingMachineRunsThirtyTwoPassesAndOnlyTheFirstCarriesTheFrameTime()
    {
        var root = _core.CreateRoot<Root>("root");
        var node = new Node(root, "looper", _log) { LoopForever = true };
        _core.Host.Step();

        // The child machine asks for the loops, so the node's own state stays and collects the time.
        Assert.Equal(32, node.Passes.Count);
        // The time is added after a pass, so the first pass still reads 0 and the later ones read
        // 1/60. The total stays 1/60 after 32 passes, and not 32/60, because the later passes add
        // nothing.
        Assert.Equal(0f, node.Passes[0]);
        Assert.All(node.Passes.Skip(1), t => Assert.Equal(1f / 60f, t, 6));
        Assert.Equal(1f / 60f, node.state.info.time, 6);
    }

    [Fact]
    public void UpdateWalkIsPreOrderAndADisabledNodeSkipsItsSubtree()
    {
        var root = _core.CreateRoot<Root>("root");
        var a = new Node(root, "a", _log);
        new Node(a, "a1", _log);
        new Node(root, "b", _log);
        _core.Host.Step();
        Assert.Equal(["a", "a1", "b"], _log);

        // The log is cleared so that what the first frame wrote can't hide whether the paused
        // frame writes anything.
        _log.Clear();
        root.AddBaseFlag(Behaviour.BaseFlag.Pause);
        _core.Host.Step();
        Assert.Empty(_log);
    }

    [Fact]
    public void KilledNodeSkipsItsOwnUpdateButItsChildrenRunUntilTheKillPass()
    {
        var root = _core.CreateRoot<Root>("root");
        var a = new Node(root, "a", _log);
        var a1 = new Node(a, "a1", _log);
        // Kill only marks the node. In the following step a is passed over but a1 still updates,
        // and then both are destroyed, the child first.
        a.Kill();
        _core.Host.Step();

        Assert.Equal(["a1"], _log);
        Assert.True(a.IsKilled());
        Assert.Equal(["a1:destroy", "a:destroy"], a.DestroyLog);
        Assert.Null(root.child);
        Assert.True(a1.IsKilled());
    }

    [Fact]
    public void KillingSiblingsDestroysEachSubtreeThenTheNodeInInsertionOrder()
    {
        var root = _core.CreateRoot<Root>("root");
        // Root is not a Node, so its direct children would each start a destroy log of their own.
        // One list given to all of them makes the order across siblings visible.
        var shared = new List<string>();
        var a = new Node(root, "A", _log, shared);
        new Node(a, "A1", _log, shared);
        var b = new Node(root, "B", _log, shared);
        new Node(b, "B1", _log, shared);
        var c = new Node(root, "C", _log, shared);
        a.Kill();
        b.Kill();
        c.Kill();
        _core.Host.Step();

        Assert.Equal(["A1:destroy", "A:destroy", "B1:destroy", "B:destroy", "C:destroy"], shared);
        // Both ends of the child list must be cleared, or a node appended later would be linked to
        // a destroyed one.
        Assert.Null(root.child);
        Assert.Null(root.tail);
    }

    [Fact]
    public void KilledChildrenOfADisabledNodeWaitUntilItIsEnabledAgain()
    {
        var root = _core.CreateRoot<Root>("root");
        // The holder is a component on an object of its own and joins the tree only through
        // Attach.
        var holder = _core.World.CreateObject("holder", root.Owner).AddComponent<Leaf>();
        holder.Attach(root);
        var child = new Node(holder, "child", _log);
        child.Kill();
        holder.AddBaseFlag(Behaviour.BaseFlag.Pause);
        _core.Host.Step(3);
        // Three frames pass and the child is still there, because the kill pass doesn't go below a
        // paused node.
        Assert.False(child.IsDestroyed);

        holder.DelBaseFlag(Behaviour.BaseFlag.Pause);
        _core.Host.Step();
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void AnEngineNodeWithoutParentIsDestroyedAtOnceAPlainOneIsNever()
    {
        var root = _core.CreateRoot<Root>("root");
        root.Kill();
        // With no parent, no walk reaches this node, so the kill mark is set but the destruction
        // never follows. The root is destroyed through the engine object that owns it.
        var orphan = new Node(null, "orphan", _log);
        orphan.Kill();
        _core.Host.Step();

        Assert.True(root.Owner.IsDestroyed);
        Assert.False(orphan.IsDestroyed);
        Assert.True(orphan.IsKilled());
    }

    [Fact]
    public void PauseReachesEveryDescendantDeepestFirstButNotTheRoot()
    {
        var root = _core.CreateRoot<Root>("root");
        var a = new Node(root, "A", _log);
        new Node(a, "A1", _log);
        // This notification is separate from BaseFlag.Pause, which stops updates: it calls
        // BehaviourOnApplicationPause on the nodes.
        _core.World.NotifyPause(true);

        Assert.Equal(["A1:pause", "A:pause"], _log);
    }

    [Fact]
    public void OwnedHandlesAreHeldOnceAndReleasedOnceWithTheNode()
    {
        var root = _core.CreateRoot<Root>("root");
        var node = new Node(root, "owner", _log);
        var handles = Enumerable.Range(0, 3).Select(_ => new Handle(node)).ToList();
        handles.ForEach(node.Add);
        // The first handle is added a second time on purpose; a collection that kept both entries
        // could release it twice.
        node.Add(handles[0]);
        Assert.False(node.IsLoadingDoneAll());
        handles.ForEach(h => h.Done = true);
        Assert.True(node.IsLoadingDoneAll());

        node.Kill();
        _core.Host.Step();

        // A handle removes itself from its owner while it is being released, so the owner's
        // release loop has to cope with a collection that shrinks under it.
        Assert.All(handles, h => Assert.Equal(1, h.Releases));
        Assert.All(handles, h => Assert.False(node.Contain(h)));
    }

    [Fact]
    public void AChildAppendedWhileTheWalkIsOnTheLastChildWaitsForTheNextFrame()
    {
        var root = _core.CreateRoot<Root>("root");
        var a = new Node(root, "a", _log);
        // In the first frame a is the last child when it appends the new node. The log isn't
        // cleared, so the second check holds "a" from frame one followed by "a" and "late" from
        // frame two.
        a.OnFirstUpdate = () => new Node(root, "late", _log);
        _core.Host.Step();
        Assert.Equal(["a"], _log);
        _core.Host.Step();
        Assert.Equal(["a", "a", "late"], _log);
    }

    private sealed class Root : RootBehaviour;

    private sealed class Leaf : Behaviour;

    private sealed class Node : ChildBehaviour
    {
        private readonly string _name;
        private readonly List<string> _log;

        /// <summary>
        /// The destroy log is the list passed in, else the one of a parent that is a Node, else a
        /// new list. A subtree therefore shares one list without being told to.
        /// </summary>
        public Node(IBehaviour? parent, string name, List<string> log, List<string>? destroyLog = null) : base(parent, null)
        {
            _name = name;
            _log = log;
            DestroyLog = destroyLog ?? (parent as Node)?.DestroyLog ?? [];
        }

        public List<string> DestroyLog { get; }

        public List<float> Passes { get; } = [];

        public bool LoopForever { get; set; }

        public Action? OnFirstUpdate { get; set; }

        /// <summary>
        /// Killed marks the finished destruction, while IsKilled already answers true after Kill.
        /// The orphan above is killed but not destroyed.
        /// </summary>
        public bool IsDestroyed => HasBaseFlag(BaseFlag.Killed);

        public override string name => _name;

        public override void OnUpdateState()
        {
            if (LoopForever)
            {
                // The time is noted before the child machine is touched. Raising the child's state
                // by one gives it a new state in each pass, which keeps asking for another pass
                // until the limit ends the loop.
                Passes.Add(state.info.time);
                var child = state.GetChild();
                child.SetState(child.GetState() + 1, true);
                return;
            }
            _log.Add(_name);
            // The callback is cleared before it is called, so it runs once, and it may set a new
            // one for the next update.
            var first = OnFirstUpdate;
            OnFirstUpdate = null;
            first?.Invoke();
        }

        public override void BehaviourOnDestroy()
        {
            // Written before the base call, so a child listed ahead of its parent was destroyed
            // before the parent's own handler began.
            DestroyLog.Add($"{_name}:destroy");
            base.BehaviourOnDestroy();
        }

        public override void BehaviourOnApplicationPause(bool _b) => _log.Add($"{_name}:pause");
    }

    private sealed class Handle(IManagedResourceCollection owner) : IManagedResource
    {
        public bool Done { get; set; }

        public int Releases { get; private set; }

        /// <summary>
        /// Counts each call, so that a second release shows as 2 and isn't swallowed.
        /// </summary>
        public void Release()
        {
            Releases++;
            owner.Remove(this);
        }

        public bool IsLoadingDone() => Done;
    }
}
